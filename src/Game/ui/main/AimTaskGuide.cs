using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Ui.Main;

/// <summary>Where an unfinished goal is done: the screen that does it, or the area to look at.</summary>
public static class AimTaskGuide
{
    /// <summary>Opens the goal's screen, or glides the camera to its area unless it is there already.</summary>
    public static void Open(AimTaskAreaType where, AimTaskData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        switch (where)
        {
            case AimTaskAreaType.RestaurantArea:
                MoveCamera(FacilitiesType.Restaurant);
                break;
            case AimTaskAreaType.GardenArea:
                MoveCamera(FacilitiesType.Garden);
                break;
            case AimTaskAreaType.StoreArea:
                MoveCamera(FacilitiesType.Store);
                break;
            case AimTaskAreaType.RestaurantPanel or AimTaskAreaType.KitchenPanel or AimTaskAreaType.StorePanel
                or AimTaskAreaType.GardenPanel or AimTaskAreaType.MenuPanel:
                if (data.taskConfig is { } row)
                    UIManager.Instance.OpenUI<UI_Menu>([row]);
                break;
            case AimTaskAreaType.GoodsPanel:
                if (FacilitiesManager.HasInstance && FacilitiesManager.Instance.GetFreeShelf() is not null)
                    UIManager.Instance.OpenUI<UI_Goods>([1]);
                break;
            case AimTaskAreaType.CustomerPanel:
                UIManager.Instance.OpenUI<UI_Customer>([]);
                break;
        }
    }

    /// <summary>The first flower bed that can be sown, or none.</summary>
    public static GameObject? FreeFlowerBed() =>
        FacilitiesManager.HasInstance ? FacilitiesManager.Instance.GetFreeParterre()?.GameObject : null;

    private static void MoveCamera(FacilitiesType area)
    {
        if ((int)area == Global.FACILITIESTYPE && CameraMove.isFocus)
            return;
        Runtime.Current.Scenes.FindActive(MainSceneContent.CameraObjectName)?.GetComponent<CameraMove>()?.MoveDesignatedArea((int)area);
    }
}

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
            default:
                // Seam: the guest book (6) and the goods screen (7, with 1 when a shelf is free) open here
                // once the guests' and the store's work bring them.
                break;
        }
    }

    /// <summary>The first flower bed with nothing growing; none until the garden work offers the beds.</summary>
    public static GameObject? FreeFlowerBed() => null;

    private static void MoveCamera(FacilitiesType area)
    {
        if ((int)area == Global.FACILITIESTYPE && CameraMove.isFocus)
            return;
        Runtime.Current.Scenes.FindActive(MainSceneContent.CameraObjectName)?.GetComponent<CameraMove>()?.MoveDesignatedArea((int)area);
    }
}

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
            default:
                // Seam: the menu (panels 1–5, with the goal), customer (6) and goods (7, with 1 when a shelf
                // is free) screens open here once their work builds them.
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

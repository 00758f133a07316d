using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Simulate;

/// <summary>Sowing and stocking as the sowing card and the goods card do: the same checks, the same charge, the same report to the goal chain.</summary>
internal static class GardenAndStore
{
    private static PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    /// <summary>Sows the first idle bed when its flower is affordable; true when it sowed.</summary>
    public static bool SowFreeBed()
    {
        if (FacilitiesManager.Instance.GetFreeParterre() is not { } bed)
            return false;
        var flower = GameModuleManager.Instance.GetModule<GardenModule>().GardenConfig(bed.OfferedFlowerId);
        if (flower is null || Player.Fish < flower.price)
            return false;
        bed.Planting();
        TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.Planting, null);
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [-flower.price]);
        return true;
    }

    /// <summary>Stocks the first empty shelf with the dearest goods the player can afford and has the stars for; true when it stocked.</summary>
    public static bool StockFreeShelf()
    {
        if (FacilitiesManager.Instance.GetFreeShelf() is not { } shelf)
            return false;
        var goods = GameModuleManager.Instance.GetModule<StoreModule>().GoodsDatas
            .Where(g => g.needStar <= Player.Star && g.costFish <= Player.Fish)
            .OrderByDescending(g => g.costFish)
            .FirstOrDefault();
        if (goods is null)
            return false;
        shelf.OnDelivery(goods);
        TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.UpperShelf, null);
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [-goods.costFish]);
        return true;
    }

    /// <summary>Presses the sign of an area that can be opened now (the garden once its timer is up, others when affordable); true when one opened.</summary>
    public static bool UnlockArea()
    {
        foreach (var sign in Engine.Runtime.Current.Scenes.FindAll<SystemUnlockCell>())
        {
            if (!sign.CanPress || sign.systemData is not { } data || data.systemStoreData.isUnlock)
                continue;
            var config = data.systemConfig;
            if (sign.systemID != SystemUnlockCell.GardenSystemId && (Player.Star < config.star || Player.Fish < config.price))
                continue;
            sign.Press();
            return true;
        }

        return false;
    }
}

using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>The player's purchases and dish learning, as the buy buttons of the cards (and the tutorial) perform them.</summary>
public static class FacilityPurchase
{
    public const int BoughtTextId = 11106;
    public const int UsedTextId = 11107;
    public const int LearnedTextId = 11108;
    public const string MessageColor = "#4A3725";

    /// <summary>Builds the item, applies its effects, marks it bought and in use, and charges <paramref name="charge"/> fish.</summary>
    public static void Buy(FacilitiesItemData item, int charge)
    {
        ArgumentNullException.ThrowIfNull(item);
        FacilitiesManager.Instance.PurchaseFacility(item, false);
        item.storeData.isPurchase = true;
        Menu.SetUseFacilityItem(item.facilitiesConfigData.id, item.itemId);
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [-charge]);
    }

    /// <summary>What follows a purchase from the card: the lists refresh, a message, a task step, guests that may now come.</summary>
    public static void AfterBuy(FacilitiesItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FACILITIES, []);
        ScreenServices.ShowMsg(LanguageManager.Get(BoughtTextId) + LanguageManager.Get(item.itemConfigData.name), MessageColor);
        TaskManager.Instance.CheckTask(TaskType.UNLOCK_FACILITIES, 1, 0);
        ScreenServices.CheckUnlockActor();
        ScreenServices.LogEvent("PP_Buy", "PurchaseFac", "Button");
    }

    /// <summary>Shows an item bought before again (no effects, no charge).</summary>
    public static void Use(FacilitiesItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        FacilitiesManager.Instance.BuildFacilities(item, false);
        Menu.SetUseFacilityItem(item.facilitiesConfigData.id, item.itemId);
    }

    /// <summary>Learns the dish and charges its price; saved at once.</summary>
    public static void Learn(MenuData dish)
    {
        ArgumentNullException.ThrowIfNull(dish);
        dish.storeData.isStudy = true;
        dish.storeData.isUnluck = true;
        GameModuleManager.Instance.GetModule<PlayerModule>().LearnedMenuCount += 1;
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FOOD, []);
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [-dish.configData.price]);
        ScreenServices.ShowMsg(LanguageManager.Get(LearnedTextId) + "：" + LanguageManager.Get(dish.configData.name), MessageColor);
        Menu.SaveMenuData();
        TaskManager.Instance.CheckTask(TaskType.UNLOCK_COOK, 1, 0);
        ScreenServices.CheckUnlockActor();
        ScreenServices.LogEvent("PP_Buy", "StudyFood", "Button");
        TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.LearnMenu, dish.configData.Id);
    }

    private static MenuModule Menu => GameModuleManager.Instance.GetModule<MenuModule>();
}

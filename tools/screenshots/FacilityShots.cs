/*
 * Plays one fixed sequence in the running main scene, where each shot builds on the state left by
 * the one before. The tables bought first supply the one that pays and later receives the cooked
 * dish, and the menu stays open until the card's purchase is made. Names also filters what the
 * session saves, so a shot missing from it is skipped without an error.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Screenshots;

/// <summary>The furnished restaurant with the main screen, a facility card, the menu and a purchase with its income tip.</summary>
internal static class FacilityShots
{
    public static readonly HashSet<string> Names = new(StringComparer.Ordinal)
    {
        "facilities-main.png", "facility-card.png", "menu.png", "menu-cookbook.png", "purchase-tip.png", "kitchen.png",
    };

    public static void Take(ShotSession camera)
    {
        LanguageChoice.Choose(LANGUAGETYPE.EN);
        // The event carries a change, not a total: 2600 is added to the fish in hand, before the
        // purchases below.
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [2600]);
        camera.Frames(40);
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        // A furnished dining room: the cashier and two tables.
        foreach (var (facility, item) in new[] { (10001, 1001), (10002, 1005), (10007, 1017), (10008, 1021) })
            FacilityPurchase.Buy(menu.GetFacilitiesItemData(facility, item)!, menu.GetFacilitiesItemData(facility, item)!.itemConfigData.price);
        camera.Frames(90);
        camera.Save("facilities-main.png");

        UIManager.Instance.OpenUI<UI_Menu>([]);
        camera.Frames(20);
        camera.Save("menu.png");
        // Switching the toggle changes the page, so the facilities toggle is set again before the
        // card opens.
        UIManager.Instance.GetUI<UI_Menu>(nameof(UI_Menu))!.cookbookBtn!.IsOn = true;
        camera.Frames(10);
        camera.Save("menu-cookbook.png");
        UIManager.Instance.GetUI<UI_Menu>(nameof(UI_Menu))!.facilitiesBtn!.IsOn = true;
        camera.Frames(5);

        UIManager.Instance.OpenUI<UI_TipsControl>([]);
        UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!.ShowFacilitiesTips(menu.GetFacilitiesItemData(10003, 1009)!);
        camera.Frames(20);
        camera.Save("facility-card.png");

        // A table pays while the card's item is bought and the menu closes (the build animation plays).
        var payer = FacilitiesManager.Instance.FacilitiesBuidingDic[10008].sceneObject!.GetComponent<TableEntity>()!;
        // The dish is served before dinner ends, and the picture comes 18 + 14 = 32 frames after
        // the payment but only 14 after the purchase, to catch both.
        payer.DishUp(MenuModule.GetMenuConfig(2001)!);
        payer.HaveDinnerOver(3);
        camera.Frames(18);
        // Invoking the button runs the card's own purchase handler, so the card opened above must
        // still be showing.
        var buy = UIBase.Find(UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!.GameObject, UI_TipsControl.Controls.Purchase)!;
        buy.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        UIManager.Instance.GetUI<UI_Menu>(nameof(UI_Menu))!.Close();
        camera.Frames(14);
        camera.Save("purchase-tip.png");

        // Two stoves, one of them cooking for the new table.
        foreach (var (facility, item) in new[] { (10015, 1057), (10016, 1061) })
            FacilityPurchase.Buy(menu.GetFacilitiesItemData(facility, item)!, 0);
        GameObject.Find(MainSceneContent.CameraObjectName)!.GetComponent<CameraMove>()!.MoveDesignatedArea(2);
        camera.Frames(50);
        FacilitiesManager.Instance.Cooking(2001, payer, null, 0f);
        camera.Frames(60);
        camera.Save("kitchen.png");
    }
}

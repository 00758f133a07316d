/*
 * Checks that facilities are given, bought, built and restored correctly in a running game. Each
 * test launches the game on its own home folder, acts through FacilityPurchase or the tips card,
 * and then compares the menu's purchase data, the built facilities, the area levels and the
 * player's fish and stars. AssertGiftWorld holds the expected state of a fresh save, and the
 * restart test runs it against both launches to show that loading neither loses a gift nor applies
 * its effect again. Purchases need some game time to take effect, so the tests run the host before
 * they read results.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>The facilities in the real game: the first-start gifts, buying a whole area, restarts.</summary>
public sealed class FacilityScenarioTests : IDisposable
{
    /// <summary>
    /// The facilities a fresh save starts with, in ascending order. By the counts in
    /// AssertGiftWorld they are four in the restaurant, two in the kitchen and two in the garden.
    /// </summary>
    private static readonly int[] GiftIds = [10005, 10006, 10013, 10014, 10024, 10025, 10027, 10028];

    /// <summary>
    /// Launches within one test share the save files in this folder, and Dispose removes them
    /// afterwards.
    /// </summary>
    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void A_first_start_builds_the_gifts_once_and_a_restart_restores_the_same_world()
    {
        // The block ends the first game before the second starts on the same folder; both are
        // reached through the same static managers.
        using (var first = RunningGame.Launch(home, tutorialFinished: true))
        {
            AssertGiftWorld();
            Assert.True(File.Exists(Path.Combine(first.DataFolder, MenuModule.FACILITIES_FILE)));
            Assert.True(File.Exists(Path.Combine(first.DataFolder, FacilityModule.FILE_NAME)));
            // Dishes are saved when one is learned, not at start.
            Assert.False(File.Exists(Path.Combine(first.DataFolder, MenuModule.MENU_FILE)));
        }

        using var second = RunningGame.Launch(home, tutorialFinished: true);

        // The same world, and no effect applied a second time.
        AssertGiftWorld();
    }

    [Fact]
    public void Buying_every_kitchen_facility_at_level_one_raises_the_kitchen_to_level_two_with_each_effect_applied_once()
    {
        using var game = RunningGame.Launch(home, tutorialFinished: true);
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [100_000]);
        game.Host.RunSeconds(1f);
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        var facilities = GameModuleManager.Instance.GetModule<FacilityModule>();
        var kitchen = menu.GetFacilitiesListByType(FacilitiesType.Kitchen)!;
        var spent = 0;

        // Gifts are skipped because they are already bought. Each pass first checks that the area
        // is still at level 1, so only the last purchase may raise it.
        foreach (var row in kitchen.Where(r => !GiftIds.Contains(r.id)))
        {
            Assert.Equal(1, facilities.AreaFacStoreCache[(int)FacilitiesType.Kitchen].curLevel);
            var item = menu.GetFacilitiesItemData(row, row.item_1)!;
            spent += item.itemConfigData.price;
            FacilityPurchase.Buy(item, item.itemConfigData.price);
            game.Host.RunFrames(1);
        }

        game.Host.RunSeconds(3f);
        var area = facilities.AreaFacStoreCache[(int)FacilitiesType.Kitchen];
        Assert.Equal(2, area.curLevel);
        Assert.False(area.isMaxLevel);
        Assert.Equal(kitchen.Count, area.facLevelDic[1]);
        Assert.Equal(0, area.facLevelDic[2]);
        Assert.Equal(6, FacilitiesManager.Instance.StoveCookingList.Count);
        // An effect added twice would give 0.10 instead of 0.05.
        Assert.All(FacilitiesManager.Instance.StoveCookingList, stove => Assert.Equal(0.05f, facilities.GetFacilityAddValue(stove.FacilityId), 4));
        // 1081 gives one star and 1085, 1089 two each; the stoves one each.
        Assert.Equal(11, game.Player.Star);
        // The 400 starting fish plus the 100,000 granted, less the prices summed in the loop.
        Assert.Equal(100_400 - spent, game.Player.Fish);
        // The two kitchen gifts are in both GiftIds and kitchen, so 2 is taken off to count them
        // once.
        Assert.Equal(GiftIds.Length + kitchen.Count - 2, game.Player.PurchasedFacilityCount);
    }

    [Fact]
    public void Buying_from_the_card_charges_the_price_builds_the_table_and_says_so()
    {
        using var game = RunningGame.Launch(home, tutorialFinished: true);
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        var item = menu.GetFacilitiesItemData(10002, 1005)!;

        var card = OpenCard(item);
        UiWorld.TapOn(game.Input, card.GameObject, UI_TipsControl.Controls.Purchase);
        game.Host.RunSeconds(0.5f);

        Assert.True(item.storeData.isPurchase);
        Assert.True(menu.CheckIsUseFacilityItem(10002, 1005));
        Assert.Contains(10002, FacilitiesManager.Instance.FacilitiesBuidingDic.Keys);
        Assert.Null(UIManager.Instance.GetResUI(nameof(UI_TipsControl)));
        var message = Assert.Single(TipManager.Instance.Showing).GetComponent<MsgItem>()!.Message!.Content;
        Assert.Equal(LanguageManager.Get(FacilityPurchase.BoughtTextId) + LanguageManager.Get(item.itemConfigData.name), message);
        // The balance is read only after a further 1.5 seconds, to let the charge reach the
        // player's fish.
        game.Host.RunSeconds(1.5f);
        Assert.Equal(400 - item.itemConfigData.price, game.Player.Fish);
    }

    [Fact]
    public void A_card_the_player_cannot_afford_says_how_much_is_missing_and_its_button_does_nothing()
    {
        using var game = RunningGame.Launch(home, tutorialFinished: true);
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        var item = menu.GetFacilitiesItemData(10015, 1057)!;
        // 400 less 300 leaves 100 fish; the card then says that 100 are missing, so the item costs
        // 200.
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [-300]);
        game.Host.RunSeconds(1.5f);

        var card = OpenCard(item);
        var button = UIBase.Find(card.GameObject, UI_TipsControl.Controls.Purchase)!;
        var reason = UIBase.Find(button, UI_TipsControl.Controls.Difference)!;
        // The tap goes to a disabled button on purpose: the fish, the purchase state and the built
        // facilities must stay as they were, and the card must stay open.
        UiWorld.TapOn(game.Input, card.GameObject, UI_TipsControl.Controls.Purchase);
        game.Host.RunSeconds(0.5f);

        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.True(reason.ActiveInHierarchy);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, LanguageManager.Get(UI_TipsControl.NotEnoughFish), 100), reason.GetComponent<Text>()!.Content);
        Assert.Equal(100, game.Player.Fish);
        Assert.False(item.storeData.isPurchase);
        Assert.DoesNotContain(10015, FacilitiesManager.Instance.FacilitiesBuidingDic.Keys);
        Assert.NotNull(UIManager.Instance.GetResUI(nameof(UI_TipsControl)));
    }

    private static UI_TipsControl OpenCard(FacilitiesItemData item)
    {
        UIManager.Instance.OpenUI<UI_TipsControl>([]);
        var card = UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!;
        // OpenUI is given no arguments, so the card receives its item here, before a test taps it.
        card.ShowFacilitiesTips(item);
        return card;
    }

    private static void AssertGiftWorld()
    {
        var built = FacilitiesManager.Instance.FacilitiesBuidingDic;
        // Both sides are sorted because a dictionary promises no key order; a missing or an extra
        // building fails the test.
        Assert.Equal(GiftIds.Order(), built.Keys.Order());
        foreach (var (id, record) in built)
        {
            var area = (FacilitiesType)record.facilitiesConfigData.type;
            // The building must hang under the node of its own area: a kitchen record with
            // position p gives PathMap/Kitchen/p.
            Assert.Equal($"PathMap/{area}/{record.pos}", PathOf(record.sceneObject!.Transform.Parent!));
            Assert.True(record.storeData.isPurchase, $"gift {id} is bought");
            Assert.True(record.sceneObject.GetComponent<FacilityEntity>()!.FacilityReady);
        }

        var facilities = GameModuleManager.Instance.GetModule<FacilityModule>();
        // An effect added twice would show here, for example as 30 instead of 15 for this
        // facility.
        Assert.Equal(15f, facilities.GetFacilityAddValue(10005));
        Assert.Equal(20f, facilities.GetFacilityAddValue(10006));
        Assert.Equal(25f, facilities.GetFacilityAddValue(10013));
        Assert.Equal(30f, facilities.GetFacilityAddValue(10014));
        Assert.Equal(GiftIds.Length, GameModuleManager.Instance.GetModule<PlayerModule>().PurchasedFacilityCount);
        Assert.Equal(4, facilities.AreaFacStoreCache[(int)FacilitiesType.Restaurant].facLevelDic[1]);
        Assert.Equal(2, facilities.AreaFacStoreCache[(int)FacilitiesType.Kitchen].facLevelDic[1]);
        Assert.Equal(2, facilities.AreaFacStoreCache[(int)FacilitiesType.Garden].facLevelDic[1]);
    }

    /// <summary>
    /// Climbs to the root, whose name stands alone, then joins the names with slashes on the way
    /// back, so the path reads root first.
    /// </summary>
    private static string PathOf(Engine.Transform transform) =>
        transform.Parent is null ? transform.GameObject.Name : PathOf(transform.Parent) + "/" + transform.GameObject.Name;
}

/*
 * Takes a flower bed and a store shelf through their full cycles, each with a restart in the
 * middle. Both tests grant fish, buy the facility, start its work through the UI, close the game
 * and move the manual clock on. They then launch again on the same home folder and check that the
 * stage resumes with the time it had left. After that the bed goes from Seeding through Flowering,
 * Show and WaitSow to Idle, and the shelf from Load through Sell and Wait to Idle. The facility
 * objects belong to one launch, so they are looked up anew after the restart.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>A flower bed and a store shelf through their whole cycles in the real game, across restarts.</summary>
public sealed class GardenStoreScenarioTests : IDisposable
{
    private const int BedId = 10032;
    private const int ShelfId = 10048;
    /// <summary>
    /// Game seconds per step in the longer waits, so 120 seconds take 1200 steps.
    /// </summary>
    private const float Step = 0.1f;

    private readonly string home = GameTestContext.NewHome();
    /// <summary>
    /// Moves only through Advance and is handed to both launches, so the test decides how long the
    /// game seems to have been closed.
    /// </summary>
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 6, 1, 10, 0, 0));

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    private static T Module<T>() where T : BaseModule, new() => GameModuleManager.Instance.GetModule<T>();

    /// <summary>
    /// Works only for a facility that is already built: the dictionary indexer throws on an unknown
    /// id.
    /// </summary>
    private static T Built<T>(int facilityId) where T : FacilityEntity =>
        FacilitiesManager.Instance.FacilitiesBuidingDic[facilityId].sceneObject!.GetComponent<T>()!;

    private static void Buy(RunningGame game, int facilityId)
    {
        var menu = Module<MenuModule>();
        // The two lists are joined so that one helper finds both the bed and the shelf; First
        // throws if the id is in neither.
        var row = menu.GetFacilitiesListByType(FacilitiesType.Garden)!.Concat(menu.GetFacilitiesListByType(FacilitiesType.Store)!).First(r => r.id == facilityId);
        var item = menu.GetFacilitiesItemData(row, row.item_1)!;
        FacilityPurchase.Buy(item, item.itemConfigData.price);
        // Construction must be over within these four seconds, as the check below demands.
        game.Host.RunSeconds(4f, Step);
        Assert.True(Built<FacilityEntity>(facilityId).FacilityReady);
    }

    private static void Tap(RunningGame game, GameObject control)
    {
        game.Input.Tap(UI.UiWorld.ScreenPointOf(control));
        game.Host.RunFrames(2);
    }

    [Fact]
    public void A_bed_is_sown_grows_resumes_after_a_restart_is_admired_and_freed()
    {
        using (var first = RunningGame.Launch(home, tutorialFinished: true, clock))
        {
            UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [50_000]);
            first.Host.RunSeconds(1f, Step);
            Buy(first, BedId);
            var bed = Built<ParterreEntity>(BedId);
            Assert.Equal(ParterreStatus.Idle, bed.Status);
            Assert.True(bed.bubble!.ActiveSelf);
            // Read after the bed is paid for, so the 300 checked below is the cost of sowing
            // alone.
            var fish = first.Player.Fish;

            bed.ClickEffect();
            var sowing = (UI_Parterre)UIManager.Instance.GetResUI(nameof(UI_Parterre))!;
            Tap(first, sowing.btnSowing!.GameObject);
            first.Host.RunSeconds(1f, Step);

            Assert.Equal(ParterreStatus.Seeding, bed.Status);
            Assert.Equal(fish - 300, first.Player.Fish);
            Assert.False(bed.bubble.ActiveSelf);
            Assert.Equal(4001, bed.ParterreStoreData!.flowerId);
            // The bed's item cuts 1 % off the 60 s of seeding.
            Assert.InRange(bed.totalTime, 57, 59);
            first.Host.RunSeconds(20f, Step);
            Assert.InRange(bed.ParterreStoreData.remainTime, 37, 39);
            first.Host.RunSeconds(1.5f, Step);
        }

        // An hour is far more than the seconds left, so seeding would be over if closed time
        // counted.
        clock.Advance(TimeSpan.FromHours(1));
        using var second = RunningGame.Launch(home, tutorialFinished: true, clock);
        var restored = Built<ParterreEntity>(BedId);
        // Stage timers wait while the game is closed: seeding resumes where it stopped.
        Assert.Equal(ParterreStatus.Seeding, restored.Status);
        Assert.InRange(restored.totalTime, 30, 39);

        // No rare kind this time: the garden-wide cooldown is running.
        Module<GardenModule>().MutationCDTime = 10_000;
        // At most 39 seconds of seeding were left, so 40 are enough to reach Flowering.
        second.Host.RunSeconds(40f, Step);
        Assert.Equal(ParterreStatus.Flowering, restored.Status);
        second.Host.RunSeconds(120f, Step);
        Assert.Equal(ParterreStatus.Show, restored.Status);
        Assert.True(restored.IsInSight);
        Assert.Contains(restored, FacilitiesManager.Instance.GetShowParterres());

        // Two visits by default and one more from the bed's item; each drops 150 fish.
        Assert.Equal(3, restored.ParterreStoreData!.remainVisitTimes);
        var before = second.Player.Fish;
        // Each pass uses up one of the three visits and leaves 2.5 seconds for its 150 fish to
        // arrive, which makes 450 in all.
        for (var i = 0; i < 3; i++)
        {
            restored.Ornamental();
            second.Host.RunSeconds(2.5f, Step);
        }

        Assert.Equal(before + 450, second.Player.Fish);
        Assert.Equal(ParterreStatus.WaitSow, restored.Status);
        // The visits are used up, yet one more call is made; after 31 seconds the bed must still
        // end up Idle and be offered as free.
        restored.Ornamental();
        second.Host.RunSeconds(31f, Step);
        Assert.Equal(ParterreStatus.Idle, restored.Status);
        Assert.True(restored.bubble!.ActiveSelf);
        Assert.Same(restored, FacilitiesManager.Instance.GetFreeParterre());
    }

    [Fact]
    public void A_shelf_is_stocked_loads_across_a_restart_sells_out_and_asks_for_goods_again()
    {
        // Declared outside the block because the second game is measured against it.
        int expectedLeft;
        using (var first = RunningGame.Launch(home, tutorialFinished: true, clock))
        {
            UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [50_000]);
            first.Host.RunSeconds(1f, Step);
            Buy(first, ShelfId);
            var shelf = Built<ShelfEntity>(ShelfId);
            Assert.Same(shelf, FacilitiesManager.Instance.GetFreeShelf());
            var fish = first.Player.Fish;

            shelf.ClickEffect();
            var goods = (UI_Goods)UIManager.Instance.GetResUI(nameof(UI_Goods))!;
            first.Host.RunFrames(2);
            // The first cell stands for GoodsDatas[0], whose cost, id and number of sales are
            // checked below.
            Tap(first, goods.goodsPan!.CellAt(0)!);
            var card = UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!;
            UI.UiWorld.TapOn(first.Input, card.GameObject, UI_TipsControl.Controls.Load);
            first.Host.RunSeconds(1f, Step);

            var row = Module<StoreModule>().GoodsDatas[0];
            Assert.Equal(ShelfStatus.Load, shelf.Status);
            Assert.Equal(fish - row.costFish, first.Player.Fish);
            Assert.Equal(row.Id, shelf.ShelfData!.goodsId);
            Assert.Equal(row.soldTimes, shelf.ShelfData.remainSellTimes);
            first.Host.RunSeconds(20f, Step);
            // The cast drops the fraction. About 21 seconds have passed since loading began, so a
            // load time of 100 would leave 78 or 79, inside the accepted range of 78 to 81.
            expectedLeft = (int)shelf.ShelfData.remainLoadTime;
            Assert.InRange(expectedLeft, row.loadTime - 22, row.loadTime - 19);
        }

        clock.Advance(TimeSpan.FromMinutes(30));
        using var second = RunningGame.Launch(home, tutorialFinished: true, clock);
        var restored = Built<ShelfEntity>(ShelfId);
        // Loading waits while the game is closed; only the few seconds since this start have passed.
        Assert.Equal(ShelfStatus.Load, restored.Status);
        Assert.InRange(restored.ShelfData!.remainLoadTime, expectedLeft - 6, expectedLeft);

        // The two extra seconds cover the fraction that the cast dropped.
        second.Host.RunSeconds(expectedLeft + 2f, Step);
        Assert.Equal(ShelfStatus.Sell, restored.Status);
        Assert.Contains(restored, FacilitiesManager.Instance.GetSellShelves());

        var before = second.Player.Fish;
        var price = Module<StoreModule>().GoodsDatas[0].soldPrice;
        // Copied before the loop, so that the number of passes stays fixed even as Sales changes
        // the shelf's own count.
        var sales = restored.ShelfData.remainSellTimes;
        for (var i = 0; i < sales; i++)
        {
            restored.Sales();
            second.Host.RunSeconds(2.5f, Step);
        }

        var earned = second.Player.Fish - before;
        // Each sale pays the price, or twice it on a lucky draw (the shelf's item sets the multiple 2).
        Assert.InRange(earned, sales * price, 2 * sales * price);
        // With 3 sales at a price of 100, for example, earnings lie between 300 and 600 and must
        // be a multiple of 100.
        Assert.Equal(0, earned % price);
        Assert.Equal(ShelfStatus.Wait, restored.Status);
        second.Host.RunSeconds(3.5f, Step);
        Assert.Equal(ShelfStatus.Idle, restored.Status);
        Assert.True(restored.bubble!.ActiveSelf);
    }
}

/*
 * Plays the money-related screens as a player would, by opening them, tapping and letting time
 * pass. Most screens report their result through a callback set by a static method, so the tests
 * set it before opening the screen and then count the calls. Fish and stars are set and read on
 * PlayerModule, while the money bar opened in the constructor carries out the charges. Rewards
 * behind an ad go through UI_SponsorBreak, which the tests play for 6.2 seconds before collecting.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tests.ShippedContent;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Economy;

/// <summary>The garden, store, cashier, pool and offer screens on the shipped tables.</summary>
public sealed class EconomyScreenTests : IDisposable
{
    /// <summary>
    /// The sowing tests expect flower 4001, the number in funParam_1. The object is static and
    /// shared between tests, so none may change it.
    /// </summary>
    private static readonly FacilitiesItemData Bed = new() { itemConfigData = new ItemConfigData { Id = 3301, name = 94001, funParam_1 = [4001], funParam_2 = [0, 30] } };

    private readonly UiWorld world = new(assetsRoot: ShippedTablesTests.ShippedAssetsRoot);
    // The money bar credits and charges the fish the screens send.
    public EconomyScreenTests() => world.Manager.OpenUI<UI_Money>([]);

    public void Dispose() => world.Dispose();

    private static PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    [Fact]
    public void The_sowing_card_shows_the_flower_its_growing_time_and_price()
    {
        var screen = world.Open<UI_Parterre>(Bed);

        var flower = GameModuleManager.Instance.GetModule<GardenModule>().GardenConfig(4001)!;
        Assert.Equal(LanguageManager.Get(Bed.itemConfigData.name), screen.txtName!.Content);
        Assert.Equal("300", screen.txtPrice!.Content);
        // The growing time shown is the sum of the flower's two GrowthTime entries.
        Assert.Contains((flower.GrowthTime[0] + flower.GrowthTime[1]).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.txtDes!.Content, StringComparison.Ordinal);
        Assert.EndsWith("？", screen.txtDes.Content, StringComparison.Ordinal);
    }

    /// <summary>
    /// The flower costs 300 fish: 299 is one short, and 300 is just enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void Sowing_needs_the_flower_s_price_in_fish(int fish, bool sows)
    {
        Player.Fish = fish;
        var planted = 0;
        UI_Parterre.SetPlantingAction(() => planted++);
        var screen = world.Open<UI_Parterre>(Bed);

        world.Tap(screen.btnSowing!.GameObject);
        // Planting is checked only after the screen has had time to finish and close.
        world.Play(1.5f);

        Assert.Equal(sows ? 1 : 0, planted);
        Assert.Equal(sows ? 0 : fish, Player.Fish);
        // A refused sowing leaves the screen open and shows text 11101; a successful one closes
        // it.
        Assert.Equal(!sows, world.Manager.GetResUI(nameof(UI_Parterre)) is not null);
        if (!sows)
            Assert.Equal([(LanguageManager.Get(11101), "#4A3725")], world.Messages);
    }

    [Fact]
    public void The_first_doubled_tip_collection_is_free_and_the_second_needs_a_sponsor_break()
    {
        var gains = new List<int>();
        UI_Cashier.SetGainFishActin(gains.Add);

        var cashier = world.Open<UI_Cashier>(120);
        Assert.Equal("+120", cashier.txtValue!.Content);
        world.Tap(cashier.btnGainx2!.GameObject);
        // The callback receives the multiplier, 2 for doubled and 1 for collecting as it is, and
        // not the amount of 120.
        Assert.Equal([2], gains);
        Assert.Equal(1, Player.FreeCashier);
        Assert.Null(world.Manager.GetResUI(nameof(UI_SponsorBreak)));

        cashier = world.Open<UI_Cashier>(80);
        world.Tap(cashier.btnGainx2!.GameObject);
        // The free doubling is used up, so the tap only opens the sponsor break. The second 2
        // arrives after collecting there.
        Assert.Equal([2], gains);
        var sponsor = (UI_SponsorBreak)world.Manager.GetResUI(nameof(UI_SponsorBreak))!;
        world.Play(6.2f);
        world.Tap(sponsor.btnCollect!.GameObject);

        Assert.Equal([2, 2], gains);
    }

    [Fact]
    public void Collecting_as_it_is_runs_the_action_once_and_closes()
    {
        var gains = new List<int>();
        UI_Cashier.SetGainFishActin(gains.Add);
        var cashier = world.Open<UI_Cashier>(50);

        world.Tap(cashier.btnGain!.GameObject);

        Assert.Equal([1], gains);
        Assert.Null(world.Manager.GetResUI(nameof(UI_Cashier)));
    }

    [Fact]
    public void The_mutation_offer_s_mask_keeps_the_bed_waiting_and_its_back_button_sends_it_flowering()
    {
        var backs = new List<bool>();
        UI_SeedMutationAds.SetCallBack(null, null, null, backs.Add);

        var offer = world.Open<UI_SeedMutationAds>();
        Assert.Equal(LanguageManager.Get(11166), offer.txtName!.Content);
        world.Tap(offer.mask!.GameObject);
        // Tapping the mask reports nothing, so the bed's state is left as it was. The offer is
        // opened again because the back button is a separate way out, and that one reports false.
        Assert.Empty(backs);

        offer = world.Open<UI_SeedMutationAds>();
        world.Tap(offer.btnBack!.GameObject);
        Assert.Equal([false], backs);
        Assert.Null(world.Manager.GetResUI(nameof(UI_SeedMutationAds)));
    }

    [Fact]
    public void Watching_on_the_delivery_offer_runs_the_shelf_s_success_after_the_break()
    {
        var skipped = 0;
        // Only the first callback is given, so the count shows that the success path ran, and ran
        // once.
        UI_DeliveryAds.SetCallBack((_, _, _) => skipped++, null, null);
        var offer = world.Open<UI_DeliveryAds>();

        world.Tap(offer.btnWatch!.GameObject);
        world.Play(6.2f);
        world.Tap(((UI_SponsorBreak)world.Manager.GetResUI(nameof(UI_SponsorBreak))!).btnCollect!.GameObject);

        Assert.Equal(1, skipped);
    }

    [Fact]
    public void Three_wishes_a_cycle_wait_10_then_30_seconds_then_the_pool_rests_14_hours()
    {
        var garden = GameModuleManager.Instance.GetModule<GardenModule>();
        // Both the cycle's size and what is left of it are set, so that the test starts with a
        // full cycle of three.
        garden.WishTimes = 3;
        garden.RemainWishTimes = 3;
        var rewards = 0;
        UI_WishingPool.SetWishActin(() => rewards++);

        Wish(expectOpen: true);
        // The wish's 1.5 s animation already ate into the wait.
        Assert.Equal((1, 2), (rewards, garden.RemainWishTimes));
        // Slot 0 holds the wait after the first wish and slot 1 the wait after the second, each
        // counting down.
        Assert.InRange(garden.WishIntervalTime[0], 9, 10);

        var pool = world.Open<UI_WishingPool>();
        // The label reads wishes left over wishes in the cycle. The button stays locked although
        // two are left, because the wait is still running.
        Assert.Equal("2/3", pool.txtCount!.Content);
        Assert.False(pool.btnWish!.Interactable);
        world.Manager.CloseUI(LayerMenue.UI);
        // At most 10 seconds were left, so 10.5 is enough to end the wait; 30.5 does the same for
        // the second one.
        world.Play(10.5f);

        Wish(expectOpen: true);
        Assert.Equal((2, 1), (rewards, garden.RemainWishTimes));
        Assert.InRange(garden.WishIntervalTime[1], 29, 30);
        world.Play(30.5f);

        Wish(expectOpen: true);
        Assert.Equal((3, 0), (rewards, garden.RemainWishTimes));
        // The rest has begun counting down within the 1.6 seconds that Wish plays, hence the 2
        // seconds of slack.
        Assert.InRange(garden.RemainResetTime, GardenModule.RESET_SECONDS - 2, GardenModule.RESET_SECONDS);
        Assert.False(world.Open<UI_WishingPool>().CanWish);
    }

    [Fact]
    public void The_mask_does_not_close_the_pool_while_a_wish_is_being_made()
    {
        var garden = GameModuleManager.Instance.GetModule<GardenModule>();
        garden.WishTimes = 1;
        garden.RemainWishTimes = 1;
        var pool = world.Open<UI_WishingPool>();

        world.Tap(pool.btnWish!.GameObject);
        // No time passes between the two taps, so the mask is hit while the wish is still under
        // way. The pool then closes by itself once the animation is over.
        world.Tap(pool.mask!.GameObject);

        Assert.NotNull(world.Manager.GetResUI(nameof(UI_WishingPool)));
        world.Play(1.6f);
        Assert.Null(world.Manager.GetResUI(nameof(UI_WishingPool)));
    }

    /// <summary>
    /// Levels 1 to 4 use the texts 11173 + level, so level 1 gives 11174 and level 4 gives 11177.
    /// Level 5 is past the last note and uses text 0.
    /// </summary>
    [Theory]
    [InlineData(1, 11174)]
    [InlineData(4, 11177)]
    [InlineData(5, 0)]
    public void The_level_up_note_names_levels_one_to_four(int level, int textId)
    {
        var screen = world.Open<UI_FacilityUpdate>(level);

        Assert.Equal(LanguageManager.Get(textId), screen.content!.Content);
    }

    [Fact]
    public void The_promotion_offer_s_reward_starts_the_drum_run_and_offers_double_income()
    {
        // Opened before the offer so that it is there to record the events the reward sends.
        var probe = world.Open<ProbeMain>();
        var offer = world.Open<UI_Progress>();
        // A backslash followed by n in the table text must reach the screen as a real line break,
        // not as two characters.
        Assert.DoesNotContain("\\n", offer.txtDes!.Content, StringComparison.Ordinal);

        world.Tap(offer.watchBtn!.GameObject);
        world.Play(6.2f);
        world.Tap(((UI_SponsorBreak)world.Manager.GetResUI(nameof(UI_SponsorBreak))!).btnCollect!.GameObject);

        // Other events are filtered out, but the order of these two counts: the drum run starts
        // before double income is offered.
        Assert.Equal([GameEvent.UPDATE_PROPAGANDA, GameEvent.UFO_ADS], probe.Received.Select(r => r.Event).Where(e => e is GameEvent.UPDATE_PROPAGANDA or GameEvent.UFO_ADS));
    }

    [Fact]
    public void A_goods_row_opens_its_card_which_stocks_only_with_the_stars_and_fish_it_needs()
    {
        var store = GameModuleManager.Instance.GetModule<StoreModule>();
        var loaded = new List<int>();
        UI_Goods.SetLoadCallBack(g => loaded.Add(g.Id));
        var screen = world.Open<UI_Goods>();
        var second = store.GoodsDatas[1];
        Assert.Equal(store.GoodsDatas.Count, screen.goodsPan!.ItemCount);
        Player.Fish = 10000;
        // One star short with plenty of fish, so the stars alone must lock the button.
        Player.Star = second.needStar - 1;

        world.Tap(screen.goodsPan.CellAt(1)!);
        var card = world.Manager.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!;
        var load = UIBase.Find(card.GameObject, UI_TipsControl.Controls.Load)!.GetComponent<Engine.UI.Button>()!;
        Assert.False(load.Interactable);
        // The card is closed and opened again after the star count changes, so the second card is
        // fetched anew and judged on the new count.
        world.Manager.CloseUI(LayerMenue.TIPS);

        Player.Star = second.needStar;
        world.Tap(screen.goodsPan.CellAt(1)!);
        card = world.Manager.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!;
        UiWorld.TapOn(world.Input, card.GameObject, UI_TipsControl.Controls.Load);
        world.Play(1.5f);

        Assert.Equal([second.Id], loaded);
        // 10000 less the goods' own cost: the stock is charged once.
        Assert.Equal(10000 - second.costFish, Player.Fish);
        Assert.Null(world.Manager.GetResUI(nameof(UI_Goods)));
    }

    /// <summary>
    /// Makes one wish from opening the pool to its end. The 1.6 seconds outlast the 1.5-second
    /// animation, so the reward has been given and the next wait has begun when it returns.
    /// </summary>
    private void Wish(bool expectOpen)
    {
        var pool = world.Open<UI_WishingPool>();
        Assert.Equal(expectOpen, pool.CanWish);
        world.Tap(pool.btnWish!.GameObject);
        world.Play(1.6f);
    }
}


/*
 * Drives the ad visitor and its boosts through a small host screen. A UFO_ADS event reaches
 * MainBoosts through the host's event map, with 1 offering double income and 0 auto order. Tapping
 * the visitor opens a sponsor break, and collecting there starts the boost. The outcome is read
 * from the Global flags, the daily counts in UFOAdsModule and the host's own controls. Time moves
 * only through world.Play, so the waits are in simulated seconds.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tests.ShippedContent;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.Economy;

/// <summary>The flying ad visitor and the two boosts, on a stand-in of the main screen that hosts them as the main screen does.</summary>
public sealed class BoostTests : IDisposable
{
    private readonly UiWorld world;
    private readonly BoostHost host;

    public BoostTests()
    {
        world = new UiWorld(assetsRoot: ShippedTablesTests.ShippedAssetsRoot);
        // The template has to be registered before the constructor opens BoostHost. It adds the
        // host component last, once the controls that Bind works with are in place.
        world.Runtime.Resources.Templates.Register(ScreenLayouts.Kind, nameof(BoostHost), parent =>
        {
            var root = UiBuilder.ScreenRoot(nameof(BoostHost), parent, ScreenOrder.Main);
            BoostLayout.Build(root.Transform);
            UiBuilder.Button(UI_Main.Controls.PropagandaX, root.Transform, new System.Numerics.Vector2(130f, -420f), new System.Numerics.Vector2(120f, 120f), UiStyle.OrangeButton).GameObject.SetActive(false);
            root.AddComponent<BoostHost>();
            return root;
        });
        host = world.Open<BoostHost>();
    }

    public void Dispose() => world.Dispose();

    private MainBoosts Boosts => host.Boosts;

    private static UFOAdsModule Ads => GameModuleManager.Instance.GetModule<UFOAdsModule>();

    /// <summary>
    /// Needs a visitor on screen. It taps the visitor, lets the sponsor break run for 6.2 seconds
    /// and collects, which is the moment the boost starts.
    /// </summary>
    private void WatchTheVisitor()
    {
        world.Tap(Boosts.btnUFOAds!.GameObject);
        world.Play(6.2f);
        world.Tap(((UI_SponsorBreak)world.Manager.GetResUI(nameof(UI_SponsorBreak))!).btnCollect!.GameObject);
    }

    [Fact]
    public void A_double_income_video_turns_the_boost_on_for_60_seconds_and_holds_the_visitor_back()
    {
        world.Send(GameEvent.UFO_ADS, 1);
        Assert.True(Boosts.UfoShowing);
        Assert.True(Global.ISUFO_FLYING);

        WatchTheVisitor();

        Assert.True(Global.ISDOUBLE_INCOME);
        Assert.False(Global.ISUFO_READY);
        Assert.False(Boosts.UfoShowing);
        Assert.Equal(1, Ads.DoubleIncomeTimes);
        Assert.True(Boosts.doubleIncome!.ActiveSelf);

        world.Play(30f);
        // Half of the 60 seconds has gone, so the mask should be about half full; the margin of
        // 0.05 equals 3 seconds. The next 31 seconds bring the total to 61, just past the end.
        Assert.InRange(Boosts.imgDoubleMask!.FillAmount, 0.45f, 0.55f);
        world.Play(31f);
        Assert.False(Global.ISDOUBLE_INCOME);
        Assert.False(Boosts.doubleIncome.ActiveSelf);

        // Held back: offers are ignored until the module lets the visitor come again.
        world.Send(GameEvent.UFO_ADS, 1);
        Assert.False(Boosts.UfoShowing);
    }

    [Fact]
    public void An_auto_order_video_starts_180_seconds_of_ordering_and_offers_double_income_at_once()
    {
        world.Send(GameEvent.UFO_ADS, 0);

        WatchTheVisitor();

        Assert.True(Global.ISAUTO_ORDER);
        Assert.Equal(1, Ads.AutoOrderTimes);
        Assert.True(Boosts.UfoShowing);
        // Collecting the auto-order reward brings the next visitor without another event, this
        // time with double income.
        Assert.Equal(MainBoosts.DOUBLE_INCOME, Boosts.ufoAdsType);
        world.Play(181f);
        Assert.False(Global.ISAUTO_ORDER);
    }

    [Fact]
    public void The_eighth_video_of_a_day_is_not_offered()
    {
        for (var i = 0; i < 7; i++)
        {
            world.Send(GameEvent.UFO_ADS, 1);
            WatchTheVisitor();
            // A watched double-income video holds the visitor back, so the flag is raised by hand;
            // otherwise the next offer would be ignored and the count would stop at 1.
            Global.ISUFO_READY = true;
        }

        Assert.Equal(7, Ads.DoubleIncomeTimes);
        // The visitor is ready again after the loop, so only the count of 7 can refuse this offer.
        // The auto-order offer that follows is accepted, which shows that the limit is kept per
        // kind of boost.
        world.Send(GameEvent.UFO_ADS, 1);
        Assert.False(Boosts.UfoShowing);
        world.Send(GameEvent.UFO_ADS, 0);
        Assert.True(Boosts.UfoShowing);
    }

    [Fact]
    public void A_visitor_nobody_taps_leaves_after_60_seconds_and_holds_the_next_one_back()
    {
        world.Send(GameEvent.UFO_ADS, 0);
        world.Play(59f);
        Assert.True(Boosts.UfoShowing);

        // Brings the total to 60.5 seconds, just past the visitor's stay.
        world.Play(1.5f);

        Assert.False(Boosts.UfoShowing);
        Assert.False(Global.ISUFO_FLYING);
        Assert.False(Global.ISUFO_READY);
    }

    [Fact]
    public void A_video_closed_early_gives_no_boost()
    {
        world.Send(GameEvent.UFO_ADS, 1);
        world.Tap(Boosts.btnUFOAds!.GameObject);
        world.Play(2f);

        // Skipping after 2 seconds leaves the visitor on screen, so the offer can still be taken.
        world.Tap(((UI_SponsorBreak)world.Manager.GetResUI(nameof(UI_SponsorBreak))!).btnSkip!.GameObject);

        Assert.False(Global.ISDOUBLE_INCOME);
        Assert.Equal(0, Ads.DoubleIncomeTimes);
        Assert.True(Boosts.UfoShowing);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_ad_propaganda_button_opens_the_promotion_offer_unless_the_queue_is_full(bool queueFull, bool opens)
    {
        // The host supplies the queue check as a function, which lets the test choose the answer
        // without a dining room.
        Boosts.IsDinnerQueueFull = () => queueFull;

        world.Tap(Boosts.propagandax!.GameObject);

        Assert.Equal(opens, world.Manager.GetResUI(nameof(UI_Progress)) is not null);
        // A full queue gives one message in place of the offer window.
        Assert.Equal(queueFull ? 1 : 0, world.Messages.Count);
    }
}

/// <summary>Hosts the boosts the way the main screen does: bound on entry, stepped each frame, handed the offers.</summary>
internal sealed class BoostHost : UIBase
{
    /// <summary>
    /// Created with the host, so CtorEvent can hand out its handler even before Enter has bound the
    /// controls.
    /// </summary>
    public MainBoosts Boosts { get; } = new();

    public override void Init() => Layer = LayerMenue.PUBLIC;

    public override void Enter()
    {
        base.Enter();
        // Binding gives the boosts their controls from this screen, which they need before they
        // are stepped or tapped.
        Boosts.Bind(GameObject);
    }

    public override void MainUpdate() => Boosts.MainUpdate(Runtime.Time.DeltaTime);

    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new() { [GameEvent.UFO_ADS] = Boosts.OnUfoAds };
}

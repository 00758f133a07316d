/*
 * Runs the special guests' scripts in a launched game, placing each guest at the door and
 * following its state machine until it leaves. Spawn creates the guest from its configuration row,
 * Tap triggers its tap handler directly, and RunUntil advances the game until a condition holds or
 * the time is up. The test class is constructed anew for each case, so every case has its own game
 * and device folder. The constructor also records the UI events sent, which the singer's test
 * searches.
 */
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>Each special guest's script in the real game, from the door to leaving.</summary>
public sealed class SpecialGuestScenarioTests : IDisposable
{
    /// <summary>
    /// Seconds of game time per frame, which makes 20 frames a second; a limit of 25 seconds
    /// becomes 500 frames.
    /// </summary>
    private const float Step = 0.05f;

    private readonly string home = GameTestContext.NewHome();
    private readonly RunningGame game;
    private readonly List<(GameEvent Event, List<object> Args)> sent = [];

    public SpecialGuestScenarioTests()
    {
        game = RunningGame.Launch(home, tutorialFinished: true);
        var deliver = PresentationServices.SendUIEvent;
        // The wrapper is installed after the launch, so it surrounds the handler the running game
        // uses. It must pass each event on, or the screens would stop reacting.
        PresentationServices.SendUIEvent = (e, args) =>
        {
            sent.Add((e, args));
            deliver(e, args);
        };
    }

    public void Dispose()
    {
        // The game is shut down before its folder is deleted, because it works on real files
        // there.
        game.Dispose();
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    private static GameManager Guests => GameManager.Instance;

    /// <summary>A special guest of the kind at the door, as the spawner sends one.</summary>
    private static T Spawn<T>(int kind) where T : BaseSpecialActor
    {
        // The first entry of customerType selects both the row and the factory. A kind without a
        // row makes First throw.
        var row = Guests.SpecialConfigList.First(c => c.customerConfig.customerType[0] == kind).customerConfig;
        var actor = (T)Guests.SpecialActorFactory[kind](row)!;
        actor.Transform.Position = Guests.GetDoor()!.Transform.Position;
        // The list entry and the flag are set by hand because the factory is called directly here.
        // Gone reads the list, and the thief tests expect the flag to be cleared on leaving.
        Guests.guestList.Add(actor);
        Guests.isExsit = true;
        return actor;
    }

    /// <summary>
    /// No frame runs between the taps, so state checks right after a call see the immediate effect
    /// of the handler.
    /// </summary>
    private static void Tap(BaseSpecialActor actor, int times)
    {
        for (var i = 0; i < times; i++)
            ((IColliderPointerHandler)actor).OnColliderTap();
    }

    private bool RunUntil(Func<bool> condition, float seconds) => game.Host.RunUntil(condition, (int)(seconds / Step), Step);

    private static bool Gone(BaseActor actor) => actor.IsDestroyed || !Guests.guestList.Contains(actor);

    private static FSMStateID State(BaseActor actor) => actor.AiController!.CurrentStateID;

    /// <summary>
    /// For example, 3 points give 0.333, rounded to 0.3, and the bar needs 4 taps because three
    /// reach only 0.9. With 25 points, 0.04 rounds to 0, so no number of taps fills it and the
    /// count is not checked.
    /// </summary>
    [Theory]
    [InlineData(3, 0.3f, 4)]
    [InlineData(5, 0.2f, 5)]
    [InlineData(10, 0.1f, 10)]
    [InlineData(25, 0f, int.MaxValue)]
    public void A_bar_step_is_one_over_the_taps_rounded_to_a_tenth(int points, float step, int tapsToFill)
    {
        Assert.Equal(step, BaseSpecialActor.StepOf(points));
        // The small allowance keeps float rounding from lifting a whole quotient just above
        // itself, which Ceiling would turn into an extra tap.
        if (step > 0f)
            Assert.Equal(tapsToFill, (int)Math.Ceiling((1f - 1e-4f) / step));
    }

    [Fact]
    public void The_thief_empties_the_tip_jar_until_five_taps_drive_it_off()
    {
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        var cashierRow = menu.GetFacilitiesListByType(FacilitiesType.Restaurant)!.First(r => r.id == FacilitiesManager.CashierId);
        // The thief needs a cashier to go for the tip jar. It is bought at price 0, so the
        // player's fish do not matter, and the run that follows gives it time to be built.
        FacilityPurchase.Buy(menu.GetFacilitiesItemData(cashierRow, cashierRow.item_1)!, 0);
        game.Host.RunSeconds(4f, Step);
        var tips = GameModuleManager.Instance.GetModule<FacilityModule>();
        tips.CurGratuity = 500;

        var thief = Spawn<Thief>(SpecialGuests.ThiefKind);
        Assert.True(RunUntil(() => State(thief) == FSMStateID.Steal, 25f), "the thief never went for the tip jar");
        Assert.True(RunUntil(() => tips.CurGratuity == 0, 15f), "the tips were never taken");

        Tap(thief, 4);
        Assert.Equal(FSMStateID.Steal, State(thief));
        Tap(thief, 1);

        Assert.True(thief.eventComplete);
        Assert.Equal(FSMStateID.Leave, State(thief));
        Assert.True(RunUntil(() => Gone(thief), 30f), "the thief never left");
        Assert.False(Guests.isExsit);
    }

    [Fact]
    public void The_thief_without_a_cashier_only_walks_and_leaves_at_its_30_seconds()
    {
        var thief = Spawn<Thief>(SpecialGuests.ThiefKind);

        // The checks at 29 seconds and within the next 2 bracket the 30-second limit.
        game.Host.RunSeconds(29f, Step);
        Assert.Equal(FSMStateID.ThiefRandomMove, State(thief));
        Assert.True(RunUntil(() => thief.isLeave, 2f));
        Assert.Equal(FSMStateID.Leave, State(thief));
        Assert.False(Guests.isExsit);
    }

    [Fact]
    public void The_litterer_drops_litter_every_ten_seconds_that_a_tap_clears()
    {
        var litterer = Spawn<GarbageThrower>(SpecialGuests.GarbageThrowerKind);
        var carried = litterer.ThrowNumber;
        Assert.True(carried > 0);

        Assert.True(RunUntil(() => Guests.garbageList.Count == 1, 11f), "no litter after ten seconds");
        var litter = Guests.garbageList[0];
        Assert.NotNull(litter.GetComponent<SpriteRenderer>()!.Sprite);
        ((IColliderPointerHandler)litter.GetComponent<GarbageItem>()!).OnColliderTap();
        // The tap takes the litter off the list at once, while the object itself may last up to a
        // second longer.
        Assert.Empty(Guests.garbageList);
        game.Host.RunSeconds(1f, Step);
        Assert.True(litter.IsDestroyed);

        Assert.True(RunUntil(() => Guests.garbageList.Count == 1, 11f), "no second piece");
        // Each piece thrown lowers the number by one, whether or not it was cleared: a litterer
        // starting with 5 would now have 3.
        Assert.Equal(carried - 2, litterer.ThrowNumber);
        Tap(litterer, 5);
        Assert.Equal(FSMStateID.Leave, State(litterer));
    }

    [Fact]
    public void The_singer_counts_taps_only_at_the_stage_and_ten_start_an_advertising_run_without_drummers()
    {
        var singer = Spawn<WanderingSinger>(SpecialGuests.SingerKind);
        // A full set of ten taps away from the stage must leave the bar at zero, or the later
        // count would finish early.
        Tap(singer, 10);
        Assert.Equal(0f, singer.current);

        Assert.True(RunUntil(() => singer.StartOperation, 20f), "the singer never reached the stage");
        Tap(singer, 9);
        Assert.False(singer.eventComplete);
        Tap(singer, 1);

        Assert.True(singer.eventComplete);
        // The single false argument is what marks the run as one without drummers.
        Assert.Contains(sent, s => s.Event == GameEvent.UPDATE_PROPAGANDA && s.Args.Count == 1 && s.Args[0] is false);
        Assert.Equal(FSMStateID.SpecialPointMove, State(singer));
        Assert.True(RunUntil(() => State(singer) == FSMStateID.Leave, 11f), "the singer never stopped singing");
    }

    [Fact]
    public void The_skunk_walks_to_its_point_breaks_wind_and_leaves_with_its_cloud_cleared()
    {
        var skunk = Spawn<SkunkActor>(SpecialGuests.SkunkKind);

        Assert.True(RunUntil(() => State(skunk) == FSMStateID.SkunkFart, 20f), "the skunk never reached its point");
        var fart = (SkunkFartState)skunk.AiController!.CurrentState!;
        Assert.True(RunUntil(() => fart.fartObject is not null, 4f), "no cloud");
        // The cloud is held in a local so that it can still be checked once the skunk has left
        // this state.
        var cloud = fart.fartObject!;
        Assert.True(RunUntil(() => State(skunk) == FSMStateID.Leave, 12f), "the skunk stayed");
        game.Host.RunFrames(2);
        Assert.True(cloud.IsDestroyed);
    }

    [Fact]
    public void The_rich_heir_drops_fish_on_every_tap_until_his_countdown_ends()
    {
        var heir = Spawn<RichSon>(SpecialGuests.RichSonKind);
        var fish = game.Player.Fish;

        Tap(heir, 3);
        game.Host.RunSeconds(3f, Step);

        // Three taps must bring 30 to 300 fish, which is 10 to 100 a tap on average. The seconds
        // before this let the dropped fish be credited.
        Assert.InRange(game.Player.Fish - fish, 30, 300);
        Assert.True(heir.isClick);
        Assert.NotEmpty(heir.showTimeTxt!.Content);
        Assert.True(RunUntil(() => heir.eventComplete, heir.waitime + 1f), "the countdown never ended");
        Assert.Equal(FSMStateID.Leave, State(heir));
        Tap(heir, 1);
        game.Host.RunSeconds(2f, Step);
    }

    [Fact]
    public void The_advertising_guest_pays_a_pile_of_fish_for_a_sponsor_break_watched_to_the_end()
    {
        var guest = Spawn<AdvertisementActor>(SpecialGuests.AdvertisementKind);
        Assert.True(RunUntil(() => guest.StartOperation, 20f));
        var fish = game.Player.Fish;

        Tap(guest, 1);
        // The cast also proves that the tap opened the sponsor screen, since a different screen
        // would throw.
        var sponsor = (UI_SponsorBreak)UIManager.Instance.GetResUI(nameof(UI_SponsorBreak))!;
        game.Host.RunSeconds(6.5f, Step);
        // Collecting goes through simulated input at the button's place on screen, unlike the
        // direct taps on the guest.
        game.Input.Tap(UI.UiWorld.ScreenPointOf(sponsor.btnCollect!.GameObject));
        game.Host.RunSeconds(3f, Step);

        Assert.InRange(game.Player.Fish - fish, 10000, 19999);
        Assert.Equal(FSMStateID.Leave, State(guest));
        Tap(guest, 1);
        // A guest that has already paid must not open the sponsor screen again.
        Assert.Null(UIManager.Instance.GetResUI(nameof(UI_SponsorBreak)));
    }
}

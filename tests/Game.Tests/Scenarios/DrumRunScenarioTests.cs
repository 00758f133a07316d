/*
 * Drives the main screen's drum run, which fills a bar again and again and calls BringGuest at
 * each filling until fourteen calls are made. The tests start it by sending UPDATE_PROPAGANDA or
 * by watching the drum video, then read the run's flag and count together with the buttons, the
 * slider and the drummer. The constructor wraps BringGuest in a counter that the tests share as
 * their measure of progress. Further cases cover a full dinner line, a run without drummers, and
 * the welcome back card's button that moves the camera to the cashier.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>The main screen's drum run after a watched ad, in the real game.</summary>
public sealed class DrumRunScenarioTests : IDisposable
{
    // Eight slider steps at 0.14 a frame bring one guest; fourteen guests and some slack.
    private const int RunFrames = 1000;

    private readonly Restaurant restaurant = new();
    private readonly UI_Main main;
    /// <summary>
    /// Counts calls to BringGuest, not guests who appear; a crowded line can make the two differ.
    /// </summary>
    private int brought;

    /// <summary>
    /// xUnit builds a new instance for each test, so the restaurant and the count start afresh. The
    /// guest timer is stopped so that timed arrivals don't mix with the guests of the run.
    /// </summary>
    public DrumRunScenarioTests()
    {
        Restaurant.StopGuestTimer();
        main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        var bring = main.DrumRun.BringGuest;
        // The wrapper counts and then calls the saved delegate, so the guests still come. It has
        // to be saved first: reading the property inside the lambda would make the wrapper call
        // itself without end.
        main.DrumRun.BringGuest = () =>
        {
            brought++;
            bring();
        };
    }

    public void Dispose() => restaurant.Dispose();

    private MainDrumRun Run => main.DrumRun;

    private bool ButtonsUsable => main.guestButtons.propaganda!.Interactable && main.Boosts.propagandax!.Interactable;

    private GameObject Drummer => Run.drummer!;

    [Fact]
    public void A_watched_ad_starts_a_drum_run_that_brings_fourteen_advertising_guests_and_gives_the_buttons_back()
    {
        var before = restaurant.Guests.guestList.Count;

        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, []);
        restaurant.Game.Host.RunFrames(1);

        Assert.True(Run.starPropaganda);
        Assert.True(Drummer.ActiveSelf);
        Assert.True(main.guestButtons.propagandaSlider!.ActiveSelf);
        Assert.False(main.guestButtons.propaganda!.Interactable);
        Assert.False(main.Boosts.propagandax!.Interactable);

        // One guest takes 8 / 0.14, about 58 frames, so fourteen need roughly 810 of the 1000
        // allowed.
        Assert.True(restaurant.Game.Host.RunUntil(() => !Run.starPropaganda, RunFrames));
        Assert.Equal(MainDrumRun.GuestsPerRun, brought);
        Assert.True(restaurant.Guests.guestList.Count > before, "the advertising guests walk in");
        Assert.Equal(0, Run.propagandaNum);
        Assert.True(ButtonsUsable);
        Assert.False(Drummer.ActiveSelf);
        Assert.False(main.guestButtons.propagandaSlider.ActiveSelf);
        Assert.True(main.guestButtons.progressSlider!.WholeNumbers);

        restaurant.Game.Host.RunFrames(200);
        Assert.Equal(MainDrumRun.GuestsPerRun, brought);
    }

    [Fact]
    public void The_drum_video_watched_to_the_end_brings_the_advertising_guests_as_the_line_has_room()
    {
        restaurant.Buy(Restaurant.FirstTableItem, Restaurant.FirstStoveItem);
        var manager = restaurant.Guests;
        var created = manager.GuestsCreated;
        var game = restaurant.Game;

        UIManager.Instance.OpenUI<UI_Progress>([]);
        game.Host.RunFrames(2);
        var offer = (UI_Progress)UIManager.Instance.GetResUI(nameof(UI_Progress))!;
        WhiskerBistro.Game.Tests.UI.UiWorld.TapOn(game.Input, offer.GameObject, UI_Progress.Controls.WatchBtn);
        game.Host.RunFrames(2);
        var sponsor = (UI_SponsorBreak)UIManager.Instance.GetResUI(nameof(UI_SponsorBreak))!;
        Assert.True(game.Host.RunUntil(() => sponsor.CanCollect, 30 * 30));
        game.Host.RunFrames(2);
        game.Input.Tap(WhiskerBistro.Game.Tests.UI.UiWorld.ScreenPointOf(sponsor.btnCollect!.GameObject));
        game.Host.RunFrames(2);

        Assert.True(Run.starPropaganda, "the watched video starts the drum run");
        // This RunUntil takes seconds, so the 1000 frames become about 33.3 at 30 frames a second.
        Assert.True(restaurant.RunUntil(() => !Run.starPropaganda, RunFrames / 30f));
        Assert.Equal(MainDrumRun.GuestsPerRun, brought);

        // A bar filled while eight wait in line brings nobody, as at the door for every guest.
        var came = manager.GuestsCreated - created;
        Assert.True(came == MainDrumRun.GuestsPerRun || manager.GetQueueDinner()!.Count() > GameManager.MAX_DINNER_QUEUE_FOR_GUESTS, $"{came} came with room in the line");
        // The line must grow past the limit before anyone is turned away, which gives the lower
        // bound of the limit plus one.
        Assert.InRange(came, GameManager.MAX_DINNER_QUEUE_FOR_GUESTS + 1, MainDrumRun.GuestsPerRun);
    }

    [Fact]
    public void A_full_dinner_line_pauses_the_run_with_its_count_kept_and_room_resumes_it()
    {
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, []);
        // Stopping at 3 leaves eleven guests to come, so a kept count can be told from one that
        // was reset.
        Assert.True(restaurant.Game.Host.RunUntil(() => Run.propagandaNum == 3, RunFrames));

        var queue = restaurant.Guests.GetQueueDinner()!;
        var waiting = Enumerable.Range(0, 15)
            .Select(_ => new GameObject(restaurant.Game.Runtime, "waiting").AddComponent<BaseActor>())
            .ToList();
        waiting.ForEach(queue.AddToQueueList);

        Assert.True(restaurant.Game.Host.RunUntil(() => !Run.starPropaganda, 100));
        // 300 frames are enough for about five guests, so a count still at 3 shows that the run is
        // really paused.
        restaurant.Game.Host.RunFrames(300);
        Assert.False(Run.starPropaganda);
        Assert.Equal(3, Run.propagandaNum);
        Assert.Equal(3, brought);
        Assert.True(ButtonsUsable);
        Assert.False(Drummer.ActiveSelf);
        Assert.False(main.guestButtons.propagandaSlider!.ActiveSelf);

        // ToList copies the other guests out before the queue is cleared; a lazy Where would find
        // it empty afterwards. They then go back in their old order.
        var others = queue.queue.Where(a => !waiting.Contains(a)).ToList();
        queue.queue.Clear();
        others.ForEach(queue.queue.Enqueue);
        restaurant.Game.Host.RunFrames(1);

        Assert.True(Run.starPropaganda);
        Assert.True(Drummer.ActiveSelf);
        Assert.False(main.Boosts.propagandax!.Interactable);
        Assert.True(restaurant.Game.Host.RunUntil(() => !Run.starPropaganda, RunFrames));
        // The total is 14, the 3 from before the pause and 11 after it, not 3 plus a full new run.
        Assert.Equal(MainDrumRun.GuestsPerRun, brought);
        Assert.True(ButtonsUsable);
    }

    [Fact]
    public void The_singers_run_comes_without_drummers_and_the_tutorials_solicit_button_stays_usable()
    {
        PresentationServices.IsGuideFinished = static () => false;

        // Two things differ from the first test: the guide reports itself unfinished and the event
        // carries false. The 120 frames then cover two guests at about 58 frames each, but not a
        // third, who would need about 174.
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, [false]);
        restaurant.Game.Host.RunFrames(120);

        Assert.True(Run.starPropaganda);
        Assert.Equal(2, Run.propagandaNum);
        Assert.False(Drummer.ActiveSelf);
        Assert.True(main.guestButtons.propaganda!.Interactable);
        Assert.False(main.Boosts.propagandax!.Interactable);
    }

    [Fact]
    public void The_welcome_back_cards_button_takes_the_camera_to_the_cashier()
    {
        var menu = Restaurant.Module<MenuModule>();
        var cashierRow = menu.GetFacilitiesListByType(FacilitiesType.Restaurant)!.First(r => r.id == FacilitiesManager.CashierId);
        // The second argument is the price charged, so the cashier costs nothing here. The second
        // of game time that follows lets it be built before GetCashier looks for it.
        FacilityPurchase.Buy(menu.GetFacilitiesItemData(cashierRow, cashierRow.item_1)!, 0);
        restaurant.Game.Host.RunSeconds(1f);
        var cashier = FacilitiesManager.Instance.GetCashier();
        Assert.NotNull(cashier);
        UIManager.Instance.OpenUI<UI_WelcomeBack>([]);
        restaurant.Game.Host.RunFrames(3);

        var card = UIManager.Instance.GetUI<UI_WelcomeBack>(nameof(UI_WelcomeBack))!;
        WhiskerBistro.Game.Tests.UI.UiWorld.TapOn(restaurant.Game.Input, card.GameObject, UI_WelcomeBack.Controls.BtnCashier);
        restaurant.Game.Host.RunSeconds(1f);

        var camera = Camera.Main!.GameObject.Transform.Position;
        Assert.Equal(cashier.Transform.Position.X, camera.X, 2);
        Assert.Equal(cashier.Transform.Position.Y, camera.Y, 2);
    }
}

/*
 * Drives the solicit and guest book buttons of the main screen through simulated input and checks
 * the tap count, the guest list, the opened book and the claw prompt. Tap presses a named control
 * and runs a few frames, so each assertion sees the result of the press. The dinner line is filled
 * with bare actors where a test needs people waiting. Most timing checks depend on the prompt's
 * quiet time being restarted at a known moment.
 */
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>The main screen's guest book and solicit buttons, tapped in the real game.</summary>
public sealed class MainGuestButtonsScenarioTests
{
    [Fact]
    public void Seven_taps_on_solicit_bring_nobody_and_the_eighth_brings_one_guest()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        // With the timer stopped, a longer list later on comes from the taps. The comparison is
        // relative, so guests already present do not matter.
        var before = restaurant.Guests.guestList.Count;

        for (var i = 0; i < 7; i++)
            Tap(restaurant, UI_Main.Controls.Propaganda);
        Assert.Equal(7, main.guestButtons.pointNum);
        Assert.Equal(before, restaurant.Guests.guestList.Count);

        Tap(restaurant, UI_Main.Controls.Propaganda);
        // The eighth tap spends the whole count, so the next guest again needs eight.
        Assert.Equal(0, main.guestButtons.pointNum);
        Assert.Equal(before + 1, restaurant.Guests.guestList.Count);
    }

    [Fact]
    public void A_line_of_more_than_fourteen_refuses_the_solicit_taps()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        var queue = restaurant.Guests.GetQueueDinner()!;
        // Fifteen waiting in line (no table is built, so nobody leaves it).
        for (var i = 0; i < 15; i++)
            queue.AddToQueueList(new WhiskerBistro.Engine.GameObject(restaurant.Game.Runtime, "waiting").AddComponent<WhiskerBistro.Game.Actors.BaseActor>());
        // Confirms that the line counts as full before the tap, so that the refusal has the
        // intended cause.
        Assert.True(restaurant.Guests.CheckDinnerLimited());

        Tap(restaurant, UI_Main.Controls.Propaganda);

        // A refused tap is not counted towards the eight either.
        Assert.Equal(0, main.guestButtons.pointNum);
    }

    [Fact]
    public void The_guest_book_button_opens_the_guest_book_with_the_count_of_kinds_met()
    {
        using var restaurant = new Restaurant();

        Tap(restaurant, UI_Main.Controls.Customer);
        restaurant.Game.Host.RunSeconds(0.5f);

        var book = Assert.IsType<UI_Customer>(UIManager.Instance.Current[LayerMenue.UI]);
        var customers = Restaurant.Module<WhiskerBistro.Game.Modules.CustomerModule>();
        // The expected text is built from the module's own counts, so it follows the content
        // tables.
        Assert.Equal($"{customers.GetUnlockedCustomer()}/{customers.GetAllCustomer().Count}", book.customerNum!.Content);
        Assert.Equal(customers.GetOrdinaryCustomerData().Count, book.customerCount);
    }

    [Fact]
    public void The_armed_prompt_points_at_solicit_after_thirty_quiet_seconds_for_three_and_a_tap_hides_it()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        var claw = main.guestButtons.prompt.clawFinger!;
        WhiskerBistro.Game.Core.Global.ISTIMING_SOLICIT = true;
        // Start the quiet time from now; the game may have armed the prompt while it started.
        main.guestButtons.prompt.ShowSolicitFinger(false);

        restaurant.Game.Host.RunSeconds(29f);
        Assert.False(claw.ActiveSelf);
        restaurant.Game.Host.RunSeconds(1.5f);
        Assert.True(claw.ActiveSelf);
        // The claw appeared at 30 seconds and stays for three, so it is gone at 33.7.
        restaurant.Game.Host.RunSeconds(3.2f);
        Assert.False(claw.ActiveSelf);

        // The quiet time starts again when the claw hides, at about 33 seconds. The next showing
        // therefore begins near 63, and 63.7 falls inside it.
        restaurant.Game.Host.RunSeconds(30f);
        Assert.True(claw.ActiveSelf);
        // The tap takes only three frames, well before the showing would end by itself near 66
        // seconds, so it is the tap that hides the claw.
        Tap(restaurant, UI_Main.Controls.Propaganda);
        Assert.False(claw.ActiveSelf);
    }

    /// <summary>
    /// Each row breaks one condition alone: the first has an empty line but no arming, the second
    /// is armed with one actor waiting.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_prompt_waits_while_it_is_not_armed_or_someone_waits_for_dinner(bool armed, int waiting)
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        WhiskerBistro.Game.Core.Global.ISTIMING_SOLICIT = armed;
        var queue = restaurant.Guests.GetQueueDinner()!;
        for (var i = 0; i < waiting; i++)
            queue.AddToQueueList(new WhiskerBistro.Engine.GameObject(restaurant.Game.Runtime, "waiting").AddComponent<WhiskerBistro.Game.Actors.BaseActor>());

        restaurant.Game.Host.RunSeconds(35f);

        Assert.False(main.guestButtons.prompt.clawFinger!.ActiveSelf);
    }

    private static void Tap(Restaurant restaurant, string control)
    {
        UiWorld.TapOn(restaurant.Game.Input, UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!.GameObject, control);
        restaurant.Game.Host.RunFrames(3);
    }
}

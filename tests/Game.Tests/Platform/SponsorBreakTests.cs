/*
 * Asks for rewarded videos through SDKManager and plays them in the sponsor break screen. Each
 * callback adds a word to a shared list, so the assertions see which ones ran and in what order.
 * Play moves the time on and Tap presses a button; the collect button takes the place of skip once
 * the break has run its full length.
 */
using WhiskerBistro.Game.Platform;
using WhiskerBistro.Game.Tests.ShippedContent;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Platform;

/// <summary>Rewarded videos as the game asks for them, answered by the in-game sponsor break.</summary>
public sealed class SponsorBreakTests : IDisposable
{
    private readonly UiWorld world = new(assetsRoot: ShippedTablesTests.ShippedAssetsRoot);
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    private void Request() => SDKManager.Instance.ShowBasedVideo(
        (unit, label, amount) => calls.Add("reward"),
        (unit, error) => calls.Add("failed"),
        unit => calls.Add("closed"));

    /// <summary>
    /// Looked up afresh at each use, so it turns null as soon as the screen has closed.
    /// </summary>
    private UI_SponsorBreak? Break => world.Manager.GetResUI(nameof(UI_SponsorBreak)) as UI_SponsorBreak;

    [Fact]
    public void Watched_to_the_end_the_break_rewards_and_then_closes()
    {
        Request();
        Assert.NotNull(Break);
        Assert.False(Break.btnCollect!.GameObject.ActiveSelf);
        Assert.True(Break.btnSkip!.GameObject.ActiveSelf);

        // A break lasts 6 seconds by default; 6.2 passes the end with a little to spare.
        world.Play(6.2f);

        Assert.True(Break.CanCollect);
        Assert.True(Break.btnCollect.GameObject.ActiveSelf);
        Assert.False(Break.btnSkip.GameObject.ActiveSelf);
        world.Tap(Break.btnCollect.GameObject);

        Assert.Equal(["reward", "closed"], calls);
        Assert.Null(Break);
    }

    /// <summary>
    /// Skipping at 3 seconds runs the failure callback alone; "closed" belongs to a break that was
    /// collected.
    /// </summary>
    [Fact]
    public void A_break_closed_early_fails_and_gives_no_reward()
    {
        Request();
        world.Play(3f);

        world.Tap(Break!.btnSkip!.GameObject);

        Assert.Equal(["failed"], calls);
        Assert.Null(Break);
    }

    /// <summary>
    /// After 2.5 of 6 seconds 3.5 are left, shown rounded up as 4, and the bar stands at 2.5 / 6,
    /// about 0.417.
    /// </summary>
    [Fact]
    public void The_countdown_shows_the_seconds_left_and_the_card_is_about_a_cat_or_a_dish()
    {
        Request();
        world.Play(2.5f);

        Assert.True(Break!.txtCountdown!.Content.Contains('4', StringComparison.Ordinal), Break.txtCountdown.Content);
        Assert.NotEmpty(Break.txtName!.Content);
        Assert.NotEmpty(Break.txtContent!.Content);
        Assert.InRange(Break.imgProgress!.FillAmount, 0.4f, 0.44f);
    }

    [Fact]
    public void With_sponsor_breaks_turned_off_no_video_is_ready_the_message_shows_and_no_callback_runs()
    {
        ServicePreferences.SponsorBreaksOn = false;

        Request();
        // Longer than a whole break, so a callback that came late would show up in the list.
        world.Play(7f);

        Assert.False(SDKManager.Instance.IsRewardVideoLoad());
        Assert.Null(Break);
        Assert.Empty(calls);
        Assert.Equal([(WhiskerBistro.Game.Config.LanguageManager.Get(11097), "#4A3725")], world.Messages);
    }

    /// <summary>
    /// Both requests come before any time passes, and one tap on collect must reach the second
    /// callback only.
    /// </summary>
    [Fact]
    public void A_second_request_replaces_the_callbacks_of_the_first()
    {
        SDKManager.Instance.ShowBasedVideo((_, _, _) => calls.Add("first"), null, null);
        SDKManager.Instance.ShowBasedVideo((_, _, _) => calls.Add("second"), null, null);
        world.Play(6.2f);

        world.Tap(Break!.btnCollect!.GameObject);

        Assert.Equal(["second"], calls);
    }

    /// <summary>
    /// The two buttons trade places: downAdsBtn shows while breaks are on and turns them off,
    /// openAdsBtn does the reverse.
    /// </summary>
    [Fact]
    public void The_settings_switch_turns_sponsor_breaks_off_and_on()
    {
        var settings = world.Open<UI_Setting>();

        world.Tap(settings.downAdsBtn!.GameObject);
        Assert.False(SDKManager.Instance.IsRewardVideoLoad());
        Assert.True(settings.openAdsBtn!.GameObject.ActiveSelf);

        world.Tap(settings.openAdsBtn.GameObject);
        Assert.True(SDKManager.Instance.IsRewardVideoLoad());
        Assert.True(settings.downAdsBtn.GameObject.ActiveSelf);
    }
}

/*
 * Starts the whole game on an empty home folder and checks what a new player sees: the title text,
 * the 400 starting fish and a counter that follows a spend. Most steps go through
 * RunningGame.Launch, which hands back a game whose player and fish counter can be read. The
 * restart test launches twice on the same folder to show when progress is kept.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.ShippedContent;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>
/// The whole game headless on the shipped content and real files: splash, start screen, play,
/// loading, the restaurant with its currency bar; then a restart on the same device.
/// </summary>
public sealed class FirstRunScenarioTests : IDisposable
{
    /// <summary>
    /// Allows 1800 frames, one minute at 30 frames a second, before a wait gives up.
    /// </summary>
    private const int FrameLimit = 30 * 60;

    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void A_fresh_game_reaches_the_restaurant_with_400_fish_and_the_bar_follows_a_spend()
    {
        using var game = Launch();

        Assert.Equal(400, game.Player.Fish);
        Assert.Equal("400", game.FishCounter.Content);

        // The amount is a change, not a new balance: 400 - 150 = 250. The two seconds let both the
        // player's fish and the counter's text arrive there.
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [-150]);
        game.Host.RunSeconds(2f);

        Assert.Equal(250, game.Player.Fish);
        Assert.Equal("250", game.FishCounter.Content);
    }

    [Fact]
    public void The_start_screen_built_before_start_up_shows_its_texts_once_they_are_loaded()
    {
        // Launch is not used here, because the test has to look at the start screen itself.
        using var context = new GameTestContext(ShippedTablesTests.ShippedAssetsRoot, home);
        using var host = new HeadlessHost(context.Runtime);
        GameBootstrap.Register(context.Runtime);
        GameBootstrap.Start(context.Runtime);

        Assert.True(host.RunUntil(() => PlayButton(context.Runtime) is not null && Main.Instance.HasStarted, FrameLimit));
        host.RunFrames(2);

        var title = context.Runtime.Scenes.FindActive("Title")!.GetComponent<Text>()!;
        // Both sides come from text 11811, so they could match while empty; the check that follows
        // rules that out.
        Assert.Equal(WhiskerBistro.Game.Config.LanguageManager.Get(11811), title.Content);
        Assert.NotEmpty(title.Content);
    }

    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 250)]
    public void A_restart_begins_afresh_until_the_tutorial_was_finished_once(bool tutorialFinished, int fishAfterRestart)
    {
        using (var first = Launch())
        {
            UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [-150]);
            first.Host.RunSeconds(2f);
            Assert.Equal(250, first.Player.Fish);
            // This key is what separates the two cases: without it the next start gives 400 again,
            // with it the 250 left after the spend is kept.
            if (tutorialFinished)
                Preferences.Store.SetInt(GuideManager.NEW_GUIDE_KEY, 1);
        }

        using var second = Launch();

        Assert.Equal(fishAfterRestart, second.Player.Fish);
        Assert.Equal(fishAfterRestart.ToString(System.Globalization.CultureInfo.InvariantCulture), second.FishCounter.Content);
    }

    private RunningGame Launch() => RunningGame.Launch(home);

    private static GameObject? PlayButton(Runtime runtime) => RunningGame.PlayButton(runtime);
}

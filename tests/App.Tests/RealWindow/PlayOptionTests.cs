namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>
/// With --play the real executable presses the start screen's play button itself and enters the
/// restaurant; with --guests it then closes the welcome-back card and calls guests with the solicit button.
/// </summary>
public sealed class PlayOptionTests
{
    [Fact]
    public void The_play_option_enters_the_restaurant_through_the_play_button()
    {
        var log = RunInTemporaryHome(withBistro: false, "--play", "--frames", "330");

        // The splash takes about two hundred frames; the loading bar a hundred more.
        var startScreen = log.IndexOf("Scene 'Game' first on screen", StringComparison.Ordinal);
        var pressed = log.IndexOf("Pressed the start screen's play button.", StringComparison.Ordinal);
        var restaurant = log.IndexOf("Scene 'MainScene' first on screen", StringComparison.Ordinal);
        Assert.True(startScreen >= 0 && pressed > startScreen, "the button was not pressed after the start screen showed");
        Assert.True(restaurant > pressed, "the restaurant never reached the screen after the press");
    }

    [Fact]
    public void The_guests_option_closes_the_welcome_back_card_and_calls_guests_through_the_solicit_button()
    {
        // The saved bistro's clock lies long before today, so it opens on the welcome-back card. About
        // 350 frames to the main screen, 40 for the taps; the rest is room for a slow machine.
        var log = RunInTemporaryHome(withBistro: true, "--guests", "2", "--frames", "600");

        var steps = new[]
        {
            "Pressed the start screen's play button.",
            "Scene 'MainScene' first on screen",
            "Closed the welcome-back card.",
            "Tapped the solicit button 8 times for guest 1 of 2.",
            "Tapped the solicit button 8 times for guest 2 of 2.",
            "Called 2 guests; ",
        };
        var at = steps.Select(step => log.IndexOf(step, StringComparison.Ordinal)).ToArray();
        Assert.True(at.All(index => index >= 0) && at.SequenceEqual(at.Order()), $"the steps are missing or out of order:\n{log}");
        Assert.DoesNotContain("Gave up", log, StringComparison.Ordinal);
        var present = log[(at[^1] + steps[^1].Length)..].Split(' ', 2)[0];
        // The bistro opens empty (guests are not saved); the game may turn a called guest away.
        Assert.True(int.Parse(present, System.Globalization.CultureInfo.InvariantCulture) >= 1, "no guest came");
    }

    /// <summary>Runs the game in a throw-away home (with the saved bistro in it when asked) and returns its log.</summary>
    private static string RunInTemporaryHome(bool withBistro, params string[] arguments)
    {
        var home = Path.Combine(Path.GetTempPath(), "whisker-bistro-play-" + Guid.NewGuid().ToString("N"));
        try
        {
            if (withBistro)
                CopyBistro(home);
            var result = AppProcess.Run(true, home, arguments);
            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.StandardError}");
            return File.ReadAllText(Path.Combine(home, "state", "whisker-bistro", "game.log"));
        }
        finally
        {
            try
            {
                Directory.Delete(home, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    // The saves go to the data folder, the finished-tutorial preference to the config folder.
    private static void CopyBistro(string home)
    {
        var fixture = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Bistro");
        var saves = Directory.CreateDirectory(Path.Combine(home, "data", "whisker-bistro")).FullName;
        var preferences = Directory.CreateDirectory(Path.Combine(home, "config", "whisker-bistro")).FullName;
        foreach (var file in Directory.GetFiles(fixture))
            File.Copy(file, Path.Combine(saves, Path.GetFileName(file)));
        foreach (var file in Directory.GetFiles(Path.Combine(fixture, "preferences")))
            File.Copy(file, Path.Combine(preferences, Path.GetFileName(file)));
    }
}

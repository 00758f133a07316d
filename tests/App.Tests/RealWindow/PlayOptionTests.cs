namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>With --play the real executable presses the start screen's play button itself and enters the restaurant.</summary>
public sealed class PlayOptionTests
{
    [Fact]
    public void The_play_option_enters_the_restaurant_through_the_play_button()
    {
        var home = Path.Combine(Path.GetTempPath(), "whisker-bistro-play-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The splash takes about two hundred frames; the loading bar a hundred more.
            var result = AppProcess.Run(true, home, "--play", "--frames", "330");
            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.StandardError}");

            var log = File.ReadAllText(Path.Combine(home, "state", "whisker-bistro", "game.log"));
            var startScreen = log.IndexOf("Scene 'Game' first on screen", StringComparison.Ordinal);
            var pressed = log.IndexOf("Pressed the start screen's play button.", StringComparison.Ordinal);
            var restaurant = log.IndexOf("Scene 'MainScene' first on screen", StringComparison.Ordinal);
            Assert.True(startScreen >= 0 && pressed > startScreen, "the button was not pressed after the start screen showed");
            Assert.True(restaurant > pressed, "the restaurant never reached the screen after the press");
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
}

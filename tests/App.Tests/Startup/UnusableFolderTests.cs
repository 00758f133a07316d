/*
 * Gives the game one unusable folder per case, through its environment, and checks the exit code,
 * terminal and log. The constructor makes a home with an ordinary file in it, which the XDG cases
 * then name as a folder; the log still goes to the state folder under that home.
 */
using WhiskerBistro.App.Tests.RealWindow;

namespace WhiskerBistro.App.Tests.Startup;

/// <summary>The real executable with a folder it cannot use: one sentence naming it, in the terminal and the log, and exit code 1.</summary>
public sealed class UnusableFolderTests : IDisposable
{
    private readonly string home = Path.Combine(Path.GetTempPath(), "wb-app-folders-" + Guid.NewGuid().ToString("N"));

    public UnusableFolderTests()
    {
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, "a-file"), "not a folder");
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    [InlineData("XDG_DATA_HOME", "saves")]
    [InlineData("XDG_CONFIG_HOME", "preferences")]
    [InlineData("HOME", "saves")]
    public void A_folder_that_cannot_be_made_is_named_and_the_game_exits_with_1(string variable, string purpose)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        var file = Path.Combine(home, "a-file");
        // No directory can be made beneath a regular file, whatever the permissions. The HOME case
        // also clears XDG_DATA_HOME, because a data folder set there would be used without
        // consulting HOME.
        var environment = variable == "HOME"
            ? new Dictionary<string, string?> { ["HOME"] = null, ["XDG_DATA_HOME"] = null }
            : new Dictionary<string, string?> { [variable] = file };

        var result = AppProcess.Run(needsDisplay: false, home, environment, "--frames", "1");

        Assert.Equal(1, result.ExitCode);
        // Trimmed, so that the same text can be looked up inside the log line.
        var sentence = Assert.Single(result.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains($"for its {purpose}", sentence, StringComparison.Ordinal);
        Assert.Contains(variable == "HOME" ? "HOME is not set" : file, sentence, StringComparison.Ordinal);
        var log = File.ReadAllText(Path.Combine(home, "state", "whisker-bistro", "game.log"));
        Assert.Contains(sentence, log, StringComparison.Ordinal);
    }
}

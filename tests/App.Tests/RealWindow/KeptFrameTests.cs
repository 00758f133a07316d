using System.Globalization;
using System.Text.RegularExpressions;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>
/// Real windows with every frame also drawn in full and compared pixel for pixel: the frames
/// kept from the last one, and those drawn over the cached layer, must look exactly as a full
/// redraw would, on moving and on still scenes.
/// </summary>
public sealed partial class KeptFrameTests
{
    [Fact]
    public void A_scripted_scene_of_walking_sprites_a_pan_and_changed_pixels_matches_a_full_redraw()
    {
        // The program always checks its frames.
        var program = Path.Combine(AppContext.BaseDirectory, "WhiskerBistroFrameCheck.dll");
        var (result, _) = RunInTemporaryHome(home => AppProcess.RunProgram(program, AppProcess.DefaultScreen, home, new Dictionary<string, string?>()));
        var counts = Counts(ScriptedSummary(), result.StandardOutput, result.StandardError);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.StandardError}");
        Assert.Equal(counts["total"], counts["checked"]);
        Assert.Equal(0, counts["differ"]);
        // The script's stretches: sprites walking over the floor, stills, a pan, a texture and a tile changing.
        Assert.True(counts["layer"] >= 60, $"only {counts["layer"]} frames over the cached layer");
        Assert.True(counts["kept"] >= 100, $"only {counts["kept"]} kept frames");
        Assert.True(counts["full"] >= 20, $"only {counts["full"]} full redraws (the pan alone has twenty)");
    }

    [Fact]
    public void The_game_from_its_fading_splash_to_the_still_start_screen_matches_a_full_redraw()
    {
        // Past the seven-second splash into a few seconds of the start screen, at 30 frames a second.
        const int frames = 300;
        var (result, log) = RunInTemporaryHome(home =>
            AppProcess.Run(true, home, "--check-frames", "--frames", frames.ToString(CultureInfo.InvariantCulture)));
        var counts = Counts(GameSummary(), log, result.StandardError);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.StandardError}");
        Assert.Equal(frames, counts["total"]);
        Assert.Equal(frames, counts["checked"]);
        Assert.True(counts["differ"] == 0, $"{counts["differ"]} frames differ from a full redraw:\n{log}");
        Assert.True(counts["full"] > 0, "no frame was drawn in full");
        Assert.True(counts["layer"] > 0, "no frame was drawn over the cached layer");
        Assert.True(counts["kept"] > 30, $"only {counts["kept"]} frames were kept on the still start screen");
    }

    /// <summary>Runs in a throw-away home; also returns the game's log from it (empty when there is none).</summary>
    private static (AppProcess.Result Result, string Log) RunInTemporaryHome(Func<string, AppProcess.Result> run)
    {
        var home = Path.Combine(Path.GetTempPath(), "whisker-bistro-kept-" + Guid.NewGuid().ToString("N"));
        try
        {
            var result = run(home);
            var logPath = Path.Combine(home, "state", "whisker-bistro", "game.log");
            return (result, File.Exists(logPath) ? File.ReadAllText(logPath) : string.Empty);
        }
        finally
        {
            try
            {
                Directory.Delete(home, recursive: true);
            }
            catch (IOException)
            {
                // Gone already, or still busy: a leftover temporary folder is harmless.
            }
        }
    }

    private static Dictionary<string, int> Counts(Regex summary, string text, string errors)
    {
        var match = summary.Match(text);
        Assert.True(match.Success, $"no frame summary in:\n{text}\n{errors}");
        return summary.GetGroupNames().Where(name => !char.IsDigit(name[0]))
            .ToDictionary(name => name, name => int.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"frames (?<total>\d+) full (?<full>\d+) layer (?<layer>\d+) made (?<made>\d+) kept (?<kept>\d+) checked (?<checked>\d+) differ (?<differ>\d+)")]
    private static partial Regex ScriptedSummary();

    [GeneratedRegex(@"Frames: (?<total>\d+) \((?<full>\d+) drawn in full, (?<layer>\d+) over the cached layer, (?<kept>\d+) kept; (?<made>\d+) layers made\); checked against a full redraw: (?<differ>\d+) of (?<checked>\d+) differ")]
    private static partial Regex GameSummary();
}

/*
 * Covers start-up by three routes: the real executable through AppProcess, WindowFit's arithmetic
 * called directly, and GameSession.LogCrash called with a log held in memory. A null screen runs
 * the executable without a display; a string such as 1366x768x24 gives it one of that size. xUnit
 * makes a new instance for each test case, so each case has its own home folder name, and Dispose
 * removes the folder.
 */
using WhiskerBistro.App.Startup;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>What a new player meets before the game is running: the help, a missing display, a small screen, a crash.</summary>
public sealed class StartupFaultTests : IDisposable
{
    private readonly string home = Path.Combine(Path.GetTempPath(), "whisker-bistro-startup-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // The tests that start no process never create this folder, so its absence is expected
            // here.
            Directory.Delete(home, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
        catch (IOException)
        {
        }
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--frames", "3", "--help")]
    public void Help_prints_the_usage_and_exits_0(params string[] args)
    {
        var result = AppProcess.Run(screen: null, home, args);

        Assert.Equal(0, result.ExitCode);
        Assert.StartsWith(AppOptions.Usage + "\n", result.StandardOutput, StringComparison.Ordinal);
        Assert.Contains("--screenshot PATH", result.StandardOutput, StringComparison.Ordinal);
        Assert.Equal(string.Empty, result.StandardError);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_sentence_and_exits_1()
    {
        var result = AppProcess.Run(screen: null, home, "--frames", "5");

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(NoDisplayException.Sentence, line);
        Assert.Contains("[error] " + NoDisplayException.Sentence, File.ReadAllText(Path.Combine(home, "state", "whisker-bistro", "game.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void On_a_768_pixel_screen_the_window_keeps_its_shape_within_nine_tenths_of_the_height()
    {
        var shot = Path.Combine(home, "small.png");

        var result = AppProcess.Run("1366x768x24", home, "--frames", "20", "--screenshot", shot);

        Assert.True(result.ExitCode == 0, result.StandardError);
        var picture = new Screenshot(shot);
        // Nine tenths of 768 is 691.2, so 691 is the upper limit. Width × 16 / height is 9 for an
        // exact 9:16 picture; 389 × 691 gives 9.007.
        Assert.InRange(picture.Height, 680, 691);
        Assert.InRange(picture.Width * 16f / picture.Height, 8.95f, 9.05f);
    }

    /// <summary>
    /// In these rows height is rounded down and width to the nearest pixel: 1024 gives 921.6, so
    /// 921, and 600 gives 540 with width 303.75, so 304. At 1080 the limit of 972 exceeds the
    /// wanted 960, so the size stays; a monitor reported as 0 × 0 leaves it unchanged too.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 389, 691)]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(1280, 1024, 518, 921)]
    [InlineData(800, 600, 304, 540)]
    [InlineData(0, 0, 540, 960)]
    public void The_window_fits_nine_tenths_of_the_monitor_at_nine_by_sixteen(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowFit.Within(monitorWidth, monitorHeight, 540, 960, 0.9f));
    }

    [Fact]
    public void A_crash_is_logged_with_its_stack()
    {
        var log = new MemoryLogSink();
        using var runtime = new Runtime(log: log);

        GameSession.LogCrash(runtime, Thrown());

        var (level, message) = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, level);
        Assert.StartsWith("Whisker Bistro crashed: System.InvalidOperationException: the stove caught fire", message, StringComparison.Ordinal);
        Assert.Contains(nameof(Thrown), message, StringComparison.Ordinal);
    }

    private static Exception Thrown()
    {
        try
        {
            // The exception has to be thrown, since one that is only constructed has no stack
            // trace in which the crash test could find this method's name.
            throw new InvalidOperationException("the stove caught fire");
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }
}

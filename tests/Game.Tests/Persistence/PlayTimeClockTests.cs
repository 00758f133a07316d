/*
 * Checks the counter of minutes played and the settings file that keeps it. StartClock starts a
 * process, optionally with given settings text, and starts the game clock; PlaySeconds then steps
 * frames and updates the clock after each. The count grows when an update finds that a minute
 * boundary has been passed, and the file is written at that moment.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class PlayTimeClockTests
{
    /// <summary>
    /// The text has to be on disk before the configuration loads. Null leaves an existing file
    /// alone, which is how a second call acts as a restart.
    /// </summary>
    private static void StartClock(SaveWorld world, string? storedSettings)
    {
        world.Start();
        if (storedSettings is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(world.SettingsPath)!);
            File.WriteAllText(world.SettingsPath, storedSettings);
        }

        ConfigManager.Instance.Init();
        TimerManager.Instance.StartGameTime();
    }

    /// <summary>Frames of one real second each, with the clock read after every frame as the frame loop does.</summary>
    private static void PlaySeconds(SaveWorld world, int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            world.Host!.Step(1f);
            TimerManager.Instance.UpdateGameTime();
        }
    }

    [Fact]
    public void The_first_minute_boundary_adds_one_minute_and_saves_the_settings_file()
    {
        using var world = new SaveWorld();
        StartClock(world, "GameTotalTime:5\n");

        // 59 seconds stay short of the boundary, so both count and file keep the stored 5; the
        // 60th second makes it 6.
        PlaySeconds(world, 59);
        Assert.Equal(5, TimerManager.Instance.GameTotalTime);
        Assert.Equal("GameTotalTime:5\n", File.ReadAllText(world.SettingsPath));

        PlaySeconds(world, 1);
        Assert.Equal(6, TimerManager.Instance.GameTotalTime);
        Assert.Equal("GameTotalTime:6\n", File.ReadAllText(world.SettingsPath));
    }

    [Fact]
    public void Each_minute_of_play_is_saved_once_and_a_restart_carries_on_from_it()
    {
        using var world = new SaveWorld();
        StartClock(world, null);

        // 210 seconds pass the boundaries at 60, 120 and 180; the last 30 add nothing.
        PlaySeconds(world, (60 * 3) + 30);

        // Only the minute boundaries saved: the backup holds the save before the last one.
        Assert.Equal(3, TimerManager.Instance.GameTotalTime);
        Assert.Equal("GameTotalTime:3\n", File.ReadAllText(world.SettingsPath));
        Assert.Equal("GameTotalTime:2\n", File.ReadAllText(world.SettingsPath + ".bak"));

        StartClock(world, null);
        Assert.Equal(3, TimerManager.Instance.GameTotalTime);
        PlaySeconds(world, 60);
        Assert.Equal(4, TimerManager.Instance.GameTotalTime);
    }

    /// <summary>
    /// The 600 seconds hold ten minutes, but they arrive in one update, and an update adds at most
    /// one: 10 becomes 11.
    /// </summary>
    [Fact]
    public void A_long_pause_between_two_frames_adds_only_one_minute()
    {
        using var world = new SaveWorld();
        StartClock(world, "GameTotalTime:10\n");

        world.Host!.Step(600f);
        TimerManager.Instance.UpdateGameTime();

        Assert.Equal(11, TimerManager.Instance.GameTotalTime);
    }

    [Fact]
    public void Without_a_stored_value_the_clock_starts_from_zero()
    {
        using var world = new SaveWorld();
        StartClock(world, null);

        // 61 seconds pass one boundary, so the missing value counts as 0 and the file is saved
        // with 1.
        PlaySeconds(world, 61);

        Assert.Equal(1, TimerManager.Instance.GameTotalTime);
        Assert.Equal("GameTotalTime:1\n", File.ReadAllText(world.SettingsPath));
    }

    /// <summary>
    /// The unreadable text counts as 0 and does not stop the start, so one minute of play gives 1.
    /// </summary>
    [Fact]
    public void A_stored_value_that_is_not_a_number_counts_from_zero_and_is_logged()
    {
        using var world = new SaveWorld();
        StartClock(world, "GameTotalTime:lots\n");

        PlaySeconds(world, 60);

        Assert.Equal(1, TimerManager.Instance.GameTotalTime);
        Assert.Contains("\"lots\" is not a number", world.Context!.LogText, StringComparison.Ordinal);
    }
}

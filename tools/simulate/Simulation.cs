using System.Diagnostics;
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.Scenarios;
using WhiskerBistro.Simulate.Players;

namespace WhiskerBistro.Simulate;

/// <summary>
/// One run: the real game headless in a throw-away home, fixed 1/30 s frames, a seeded random
/// source and a device clock that moves with the frames, played by one scripted player.
/// </summary>
internal sealed class Simulation(SimulationOptions options, TextWriter output)
{
    private const int FramesPerSecond = 30;
    private const float FrameStep = 1f / FramesPerSecond;
    private const int MemoryCheckMinute = 60;

    public int Run()
    {
        var home = Path.Combine(Path.GetTempPath(), "whisker-bistro-sim-" + Guid.NewGuid().ToString("N"));
        try
        {
            return RunIn(home);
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

    private int RunIn(string home)
    {
        PointFoldersAt(home);
        var clock = new ManualDeviceClock(new DateTime(2026, 1, 5, 9, 0, 0, DateTimeKind.Local));
        using var runtime = new Runtime(clock, new SystemRandomSource(options.Seed), new MemoryLogSink());
        GameStorage.UseDisk(runtime);
        var player = PlayerKinds.Create(options.Player);
        var figures = new MinuteFigures(player);
        var invariants = new Invariants(runtime);
        var history = new List<IReadOnlyList<(string Name, long Value)>>();
        var input = new InputSimulator(runtime) { FrameSeconds = FrameStep };
        (long Managed, long Images)? memoryAtHour = null;
        string? broken = null;
        var brokenAt = 0;
        var wall = Stopwatch.StartNew();
        var frame = 0;

        // One frame of play: the device clock moves with it, the invariants are checked and each minute prints its line.
        void Step()
        {
            frame++;
            clock.Advance(TimeSpan.FromSeconds(FrameStep));
            input.Frame();
            figures.Observe();
            if (broken is null && invariants.Check() is { } what)
                (broken, brokenAt) = (what, frame);
            if (frame % (60 * FramesPerSecond) != 0)
                return;
            var minute = frame / (60 * FramesPerSecond);
            var line = figures.Gather(minute);

            // Kept for the chart only: the run must not grow the memory it measures.
            if (options.ChartFile is not null)
                history.Add(line);

            // A full collection is slow, so memory is measured at the end of the first hour and at the end only.
            if (minute == MemoryCheckMinute)
            {
                memoryAtHour = MeasureMemory(runtime);
                line = [.. line, ("managedBytes", memoryAtHour.Value.Managed), ("imageBytes", memoryAtHour.Value.Images)];
            }

            output.WriteLine(MinuteFigures.ToJsonLine(line));
        }

        try
        {
            runtime.Time.MaximumDeltaTime = FrameStep;
            var freshStart = options.DataDirectory is null;
            using var game = HeadlessGame.EnterRestaurant(runtime, tutorialFinished: !freshStart);
            var loop = Stopwatch.StartNew();
            if (freshStart && !PlayTutorial(runtime, input, Step, out var stuck))
                return broken is null ? Fail(frame, "the tutorial stopped: " + stuck) : Fail(brokenAt, broken);
            var totalFrames = options.Minutes * 60 * FramesPerSecond;
            while (frame < totalFrames && broken is null)
            {
                Step();
                if (frame % FramesPerSecond == 0)
                    player.Act(game);
            }

            if (broken is not null)
                return Fail(brokenAt, broken);
            var atEnd = MeasureMemory(runtime);
            if (options.KeepDirectory is { } keep)
                KeepSaves(keep);
            if (options.ChartFile is { } chart)
                RunChart.Write(chart, $"{options.Player}, seed {options.Seed}, {options.Minutes} minutes", history);

            // Speed counts the play only; start-up and the way into the restaurant are in the wall time.
            var simulated = options.Minutes * 60.0;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{{\"wallSeconds\":{wall.Elapsed.TotalSeconds:0.###},\"playSeconds\":{loop.Elapsed.TotalSeconds:0.###},\"speed\":{simulated / loop.Elapsed.TotalSeconds:0.#},\"managedBytes\":{atEnd.Managed},\"imageBytes\":{atEnd.Images}")
                + (memoryAtHour is { } hour ? string.Create(CultureInfo.InvariantCulture, $",\"managedBytesAtHour\":{hour.Managed},\"imageBytesAtHour\":{hour.Images}}}") : "}"));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return Fail(frame, "exception: " + error);
        }

        return 0;
    }

    /// <summary>
    /// The managed memory after a full collection, and the part of it that is decoded art: images
    /// load when first shown and stay, so that part grows as new areas and facilities appear.
    /// </summary>
    private static (long Managed, long Images) MeasureMemory(Runtime runtime) =>
        (GC.GetTotalMemory(forceFullCollection: true), runtime.Resources.Sprites.LoadedImageBytes);

    /// <summary>
    /// A fresh start begins, as for every new player, with the tutorial played by tapping what each
    /// step asks: its table, stove and cashier, its solicited guest and its free drum run are the
    /// first minutes of every player. A tap takes two frames of play.
    /// </summary>
    private static bool PlayTutorial(Runtime runtime, InputSimulator input, Action step, out string stuck)
    {
        var walker = new TutorialWalker(step, point =>
        {
            // Pressed and released within a frame: the next frame sees the press, the one after the release.
            input.MoveTo(point);
            runtime.Input.QueuePointer(point, true);
            runtime.Input.QueuePointer(point, false);
            step();
            step();
        });
        return walker.Walk(out stuck);
    }

    /// <summary>
    /// Writes every module's save and copies the save folder out before the home is deleted, with the
    /// preferences in a "preferences" folder inside: without the finished-tutorial flag the real game
    /// would start the tutorial, which clears the saves.
    /// </summary>
    private static void KeepSaves(string target)
    {
        GameModuleManager.Instance.SaveGameData();
        var folders = FileUtils.Instance.Folders;
        CopyFiles(folders.Data, target);
        CopyFiles(folders.Config, Path.Combine(target, "preferences"));
    }

    private static void CopyFiles(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }

    private int Fail(int frame, string what)
    {
        var minute = frame / (double)(60 * FramesPerSecond);
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"invariant broken at minute {minute:0.##}: {what}"));
        return 1;
    }

    /// <summary>Saves, preferences, the log and caches go under <paramref name="home"/>; --data saves are copied in.</summary>
    private void PointFoldersAt(string home)
    {
        foreach (var (variable, folder) in new[] { ("XDG_DATA_HOME", "data"), ("XDG_CONFIG_HOME", "config"), ("XDG_STATE_HOME", "state"), ("XDG_CACHE_HOME", "cache") })
        {
            Directory.CreateDirectory(Path.Combine(home, folder));
            Environment.SetEnvironmentVariable(variable, Path.Combine(home, folder));
        }

        if (options.DataDirectory is not { } source)
            return;
        var target = FileUtils.Instance.Folders.Data;
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }
}

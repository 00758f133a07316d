using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Simulate;

namespace WhiskerBistro.Benchmarks.Guests;

/// <summary>
/// One frame of the real game with the restaurant at its busiest: every table taken, a line at the
/// door, every stove cooking. <see cref="Tick"/> is what the simulator pays per frame (its speed is
/// 1/30 s over the mean); <see cref="TickAndDraw"/> adds building the frame's draw list.
/// </summary>
[MemoryDiagnoser]
public class FullRestaurantBenchmark
{
    private const float FrameStep = 1f / 30f;
    private Runtime runtime = null!;
    private HeadlessGame game = null!;
    private int frames;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(random: new SystemRandomSource(1), log: new MemoryLogSink());
        game = HeadlessGame.EnterRestaurant(runtime, tutorialFinished: true);
        FullRestaurant.Furnish(game.RunFrames);

        // Let the guests sit down and the kitchen get busy.
        for (var i = 0; i < 30 * 40; i++)
            Step(draw: false);
        var manager = GameManager.Instance;
        if (manager.guestList.Count < manager.GetDinnerDesk().Count + FullRestaurant.QueueLength)
            throw new InvalidOperationException($"The restaurant is not full: {manager.guestList.Count} guests.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        game.Dispose();
        runtime.Dispose();
    }

    [Benchmark]
    public void Tick() => Step(draw: false);

    [Benchmark]
    public void TickAndDraw() => Step(draw: true);

    private void Step(bool draw)
    {
        // Guests leave as they finish; the door lets new ones in once a second.
        if (++frames % 30 == 0)
            FullRestaurant.TopUp();
        if (draw)
            game.Host.Step(FrameStep);
        else
            runtime.Tick(FrameStep);
    }
}

using System.Diagnostics;
using WhiskerBistro.App.Tests.RealWindow;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;

namespace WhiskerBistro.App.Tests.Windowing;

/// <summary>Each frame begins one period after the last, never sooner: on a clock the test moves, and in a real window.</summary>
[Collection(InProcessWindow.Name)]
public sealed class FramePacerTests
{
    // A clock of 1000 ticks a second and 10 frames a second: a period of 100 ticks.
    private const long TicksPerSecond = 1000;

    [Fact]
    public void The_first_frame_never_waits_and_the_next_waits_out_the_rest_of_the_period()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(10);

        pacer.WaitForNextFrame();
        clock.Now += 30; // the frame's own work
        pacer.WaitForNextFrame();

        Assert.Equal([0.07], clock.Waits);
        Assert.Equal(100, clock.Now);
    }

    [Fact]
    public void A_wait_woken_early_by_an_event_waits_again_for_the_rest()
    {
        var clock = new FakeClock { WakeEarlyBy = [60, 0] };
        var pacer = clock.Pacer(10);

        pacer.WaitForNextFrame();
        pacer.WaitForNextFrame();

        Assert.Equal([0.1, 0.06], clock.Waits);
        Assert.Equal(100, clock.Now);
    }

    [Fact]
    public void A_late_wake_up_does_not_shift_the_cadence()
    {
        var clock = new FakeClock { WakeLateBy = 5 };
        var pacer = clock.Pacer(10);

        pacer.WaitForNextFrame();
        pacer.WaitForNextFrame(); // wakes at 105
        pacer.WaitForNextFrame(); // still due at 200

        Assert.Equal([0.1, 0.095], clock.Waits);
    }

    [Fact]
    public void A_frame_that_overran_starts_the_cadence_afresh_without_rushing_the_next()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(10);

        pacer.WaitForNextFrame();
        clock.Now += 250; // a long frame: loading a scene
        pacer.WaitForNextFrame();
        clock.Now += 10;
        pacer.WaitForNextFrame();

        Assert.Equal([0.09], clock.Waits);
        Assert.Equal(350, clock.Now);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Without_a_frame_rate_nothing_waits(int rate)
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(rate);

        pacer.WaitForNextFrame();
        pacer.WaitForNextFrame();

        Assert.Empty(clock.Waits);
    }

    [Fact]
    public void A_real_window_runs_no_faster_than_its_frame_rate_and_ticks_the_game_by_the_time_that_passed()
    {
        using var display = VirtualDisplay.Start();
        using var runtime = new Runtime(log: new MemoryLogSink());
        using var host = new RaylibHost(runtime);
        host.Open(new WindowSettings("Paced", 270, 480));
        // Past the first frames, whose work (and so the time each tick reports, from the frame before) is uneven.
        host.Run(4);
        var ticked = runtime.Time.UnscaledTime;
        var clock = Stopwatch.StartNew();

        host.Run(host.FrameCount + 15);

        // Lower bounds only: a busy machine makes frames later, never sooner. Unpaced, these frames take a few milliseconds each.
        var least = 15 / 30.0 * 0.9;
        Assert.True(clock.Elapsed.TotalSeconds >= least, $"15 frames took {clock.Elapsed.TotalMilliseconds:F0} ms");
        Assert.True(runtime.Time.UnscaledTime - ticked >= least, $"the game was ticked {runtime.Time.UnscaledTime - ticked:F3} s over 15 frames");
    }

    private sealed class FakeClock
    {
        public long Now { get; set; }

        public List<double> Waits { get; } = [];

        /// <summary>Ticks each successive wait returns before its time, as an event arriving would make it.</summary>
        public long[] WakeEarlyBy { get; init; } = [];

        public long WakeLateBy { get; init; }

        public FramePacer Pacer(int rate) => new(Wait, () => Now, TicksPerSecond) { FrameRate = rate };

        private void Wait(double seconds)
        {
            Waits.Add(Math.Round(seconds, 6));
            var ticks = (long)Math.Round(seconds * TicksPerSecond);
            var early = Waits.Count <= WakeEarlyBy.Length ? WakeEarlyBy[Waits.Count - 1] : 0;
            Now += early > 0 ? ticks - early : ticks + WakeLateBy;
        }
    }
}

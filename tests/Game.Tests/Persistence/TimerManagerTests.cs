/*
 * Checks when TimerManager fires, orders and removes its timers. Each test takes a fresh
 * GameTestContext, and nearly all drive time by stepping a HeadlessHost, whose frames tick the
 * timers. Callbacks record into local lists or counters, which the asserts compare with the frames
 * run. Removal by name is queued until the end of a frame, while DestroyTimer acts at once, so it
 * matters whether a step lies between a call and its assert.
 */
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class TimerManagerTests
{
    /// <summary>Runs frames of <paramref name="step"/> seconds and returns the game times at which the timer fired.</summary>
    private static List<float> FiringTimes(GameTestContext context, string name, float delay, float interval, float step, int frames)
    {
        // Allows frames of up to one second, so that the 0.25 and 0.4 second steps used by the
        // callers count in full.
        context.Runtime.Time.MaximumDeltaTime = 1f;
        using var host = new HeadlessHost(context.Runtime);
        var fired = new List<float>();
        TimerManager.Instance.CreateTimer(name, delay, interval, () => fired.Add(context.Runtime.Time.Time));
        host.RunFrames(frames, step);
        return fired;
    }

    [Fact]
    public void A_repeating_timer_with_a_delay_fires_at_the_delay_then_every_interval()
    {
        using var context = new GameTestContext();

        // Twenty frames of 0.25 seconds make 5 seconds. The first firing comes at the delay itself
        // (2), not at delay plus interval (3). A step of 0.25 is exact in binary, so the times can
        // be compared without rounding.
        var fired = FiringTimes(context, "t", delay: 2f, interval: 1f, step: 0.25f, frames: 20);

        Assert.Equal([2f, 3f, 4f, 5f], fired);
    }

    [Fact]
    public void The_overshoot_of_the_frame_that_crosses_the_interval_is_dropped()
    {
        using var context = new GameTestContext();

        // Three frames reach 1.2 and cross the interval. The extra 0.2 is thrown away and counting
        // restarts from zero, so the next firing is at 2.4; carrying it over would give 2.0. The
        // times are rounded because 0.4 is not exact as a float.
        var fired = FiringTimes(context, "t", delay: 0f, interval: 1f, step: 0.4f, frames: 10);

        Assert.Equal([1.2f, 2.4f, 3.6f], fired.Select(t => MathF.Round(t, 3)));
    }

    [Fact]
    public void A_one_shot_timer_fires_once_and_is_gone_after_the_end_of_that_frame()
    {
        using var context = new GameTestContext();
        var timers = TimerManager.Instance;
        using var host = new HeadlessHost(context.Runtime);
        var count = 0;
        timers.CreateTimer("once", 0.5f, 0f, () => count++);

        // Fourteen frames come to about 0.467 seconds, just short of the 0.5 delay; the fifteenth
        // reaches it.
        host.RunFrames(14, 1f / 30f);
        Assert.Equal(0, count);
        Assert.True(timers.HasTimer("once"));

        host.Step(1f / 30f);
        Assert.Equal(1, count);
        Assert.False(timers.HasTimer("once"));

        // Another second of frames shows that a zero interval means no repeat.
        host.RunFrames(30, 1f / 30f);
        Assert.Equal(1, count);
    }

    [Fact]
    public void A_one_shot_timer_with_no_delay_fires_on_the_first_tick()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost(context.Runtime);
        var count = 0;
        // With delay and interval both zero the timer is due at once, but it still waits for a
        // tick and does not fire inside CreateTimer.
        TimerManager.Instance.CreateTimer("now", 0f, 0f, () => count++);

        host.Step();

        Assert.Equal(1, count);
    }

    [Fact]
    public void A_name_in_use_creates_nothing_and_the_existing_timer_keeps_its_callback_and_times()
    {
        using var context = new GameTestContext();
        var timers = TimerManager.Instance;
        using var host = new HeadlessHost(context.Runtime);
        var first = 0;
        var second = 0;
        var timer = timers.CreateTimer("t", 0f, 1f, () => first++);
        // Half a second of the one-second interval is used up before the name clash, so a
        // restarted timer would show in CurrentTime.
        host.RunFrames(15, 1f / 30f);

        Assert.Null(timers.CreateTimer("t", 5f, 9f, () => second++));

        Assert.Same(timer, timers.GetTimer("t"));
        Assert.Equal(1f, timer!.Frequency);
        Assert.Equal(0.5f, timer.CurrentTime, 3);
        // Now 31 frames have run, about 1.03 seconds: past one interval with a frame to spare for
        // float rounding, and well short of two.
        host.RunFrames(16, 1f / 30f);
        Assert.Equal((1, 0), (first, second));
    }

    [Fact]
    public void Timers_fire_in_creation_order_and_one_made_by_a_callback_ticks_from_the_next_frame()
    {
        using var context = new GameTestContext();
        var timers = TimerManager.Instance;
        using var host = new HeadlessHost(context.Runtime);
        var order = new List<string>();
        // The names run against alphabetical order, so the result can only come from creation
        // order. "late" is added while the timers are being ticked and has no delay, yet it must
        // wait for the next frame.
        timers.CreateTimer("b", 0f, 0f, () =>
        {
            order.Add("b");
            timers.CreateTimer("late", 0f, 0f, () => order.Add("late"));
        });
        timers.CreateTimer("a", 0f, 0f, () => order.Add("a"));

        host.Step();
        Assert.Equal(["b", "a"], order);

        host.Step();
        Assert.Equal(["b", "a", "late"], order);
    }

    [Fact]
    public void Removals_happen_at_the_end_of_the_frame_and_an_unknown_name_is_harmless()
    {
        using var context = new GameTestContext();
        var timers = TimerManager.Instance;
        using var host = new HeadlessHost(context.Runtime);
        var fired = new List<string>();
        // An interval of 1/30 second makes these timers due on every default step, so a missing
        // entry means that the timer is gone.
        timers.CreateTimer("x", 0f, 1f / 30f, () => fired.Add("x"));
        timers.CreateTimer("y", 0f, 1f / 30f, () => fired.Add("y"));
        timers.CreateTimer("z", 0f, 1f / 30f, () => fired.Add("z"));

        timers.AddToRemove("x");
        timers.AddToRemove("y");
        timers.AddToRemove("no such timer");
        Assert.True(timers.HasTimer("x"));
        host.Step();

        // Still live in the frame they were named in, gone after its end.
        Assert.Equal(["x", "y", "z"], fired);
        Assert.False(timers.HasTimer("x"));
        Assert.False(timers.HasTimer("y"));
        Assert.True(timers.HasTimer("z"));
        host.Step();
        Assert.Equal(["x", "y", "z", "z"], fired);
    }

    [Fact]
    public void A_destroyed_timer_is_cleared_and_its_name_can_be_used_again()
    {
        using var context = new GameTestContext();
        var timers = TimerManager.Instance;
        var old = timers.CreateTimer("t", 1f, 2f, () => { })!;

        // No host is stepped here: the old object is emptied and the name is free as soon as the
        // call returns.
        timers.DestroyTimer("t");

        Assert.Equal((string.Empty, null, 0f, 0f), (old.TimerName, old.Handler, old.DelayTime, old.Frequency));
        Assert.NotNull(timers.CreateTimer("t", 0f, 1f, () => { }));
    }

    [Fact]
    public void Releasing_the_manager_removes_every_timer_at_the_end_of_the_frame()
    {
        using var context = new GameTestContext();
        var timers = TimerManager.Instance;
        using var host = new HeadlessHost(context.Runtime);
        timers.CreateTimer("a", 0f, 1f, () => { });
        timers.CreateTimer("b", 3f, 0f, () => { });

        // Like AddToRemove, this takes effect when the frame ends, hence the step before the
        // asserts. Neither timer is due in that frame, so they go because of the release and not
        // because they finished.
        timers.ReleaseTimerManager();
        host.Step();

        Assert.False(timers.HasTimer("a"));
        Assert.False(timers.HasTimer("b"));
    }

    [Fact]
    public void An_args_timer_gets_its_arguments_after_the_plain_callback()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost(context.Runtime);
        var calls = new List<string>();
        // Both callbacks belong to one timer and run in the same firing, the plain one first. The
        // argument array is passed on in its given order.
        TimerManager.Instance.Create("t", () => calls.Add("plain"), args => calls.Add("args:" + string.Join(",", args!)), 0f, 0f, [1, "two"]);

        host.Step();

        Assert.Equal(["plain", "args:1,two"], calls);
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_game_seconds()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost(context.Runtime);
        var firedAt = new List<float>();
        // Moves the clock off zero first, so the delay is shown to count from the call and not
        // from the start of the game.
        host.Step();
        var start = context.Runtime.Time.Time;

        TimerManager.Instance.CreateUnityTimer(2.5f, () => firedAt.Add(context.Runtime.Time.Time));
        // Ten seconds of frames, four times the delay, so a call that wrongly repeated would break
        // the Single check.
        host.RunFrames(200, 0.05f);

        // The first frame at or after the due time, up to float rounding.
        var only = Assert.Single(firedAt);
        // The upper limit is the delay plus one 0.05 second frame.
        Assert.InRange(only - start, 2.5f - 1e-3f, 2.55f + 1e-3f);
    }
}

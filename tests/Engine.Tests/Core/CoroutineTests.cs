/*
 * Checks in which frame, and at which point of it, a coroutine resumes for each kind of yield.
 * Every test starts its routines on a shared Runner component, steps the runtime with Tick and
 * then looks at the log or at captured locals. The constructor makes the runtime add "end" to the
 * same log when a frame closes, so the entries between two marks belong to one frame. The routines
 * are mostly local functions, which lets them write straight into the test's own variables.
 */
using System.Collections;

namespace WhiskerBistro.Engine.Tests.Core;

public class CoroutineTests
{
    private readonly Runtime runtime = new();
    private readonly List<string> log = [];
    private readonly LifecycleTests.Runner runner;

    public CoroutineTests()
    {
        runner = new GameObject(runtime, "Runner").AddComponent<LifecycleTests.Runner>();
        // Without this mark the log would show the order of the steps but not which frame they ran
        // in.
        runtime.EndOfFrame += () => log.Add("end");
    }

    [Fact]
    public void The_first_step_runs_at_once_and_null_waits_one_frame()
    {
        // No tick has happened when "a" is checked, so the first step has to run inside
        // StartCoroutine itself.
        runner.StartCoroutine(Steps());
        Assert.Equal(["a"], log);

        runtime.Tick(0.01f);
        runtime.Tick(0.01f);

        Assert.Equal(["a", "b", "end", "c", "end"], log);

        IEnumerator Steps()
        {
            log.Add("a");
            yield return null;
            log.Add("b");
            yield return null;
            log.Add("c");
        }
    }

    [Fact]
    public void Wait_for_seconds_counts_scaled_game_time_and_holds_at_time_scale_zero()
    {
        var done = false;
        runner.StartCoroutine(Wait());
        // Ten frames pass about 1.67 s of unscaled time, more than the wait, yet none of it may
        // count.
        runtime.Time.TimeScale = 0f;
        for (var i = 0; i < 10; i++)
            runtime.Tick(0.5f / 3f);
        Assert.False(done);

        runtime.Time.TimeScale = 2f;
        // At scale 2 this frame adds 0.4 s of game time and the next adds 0.6 s, which completes
        // the one-second wait.
        runtime.Tick(0.2f);
        Assert.False(done);
        runtime.Tick(0.3f);
        Assert.True(done);

        IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
            done = true;
        }
    }

    [Fact]
    public void Wait_for_end_of_frame_resumes_after_every_update_of_the_same_frame()
    {
        var probe = new GameObject(runtime, "Late").AddComponent(new LateLogger(log));
        // The first frame gets the new component going, and clearing the log leaves only the
        // second frame to compare.
        runtime.Tick(0.01f);
        log.Clear();
        // Starting from inside Update puts the routine ahead of that frame's LateUpdate, so "late"
        // before "resumed" proves that the wait lasts past it.
        probe.StartNext = () => runner.StartCoroutine(AtEnd());

        runtime.Tick(0.01f);

        Assert.Equal(["late", "resumed", "end"], log);

        IEnumerator AtEnd()
        {
            yield return new WaitForEndOfFrame();
            log.Add("resumed");
        }
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        // Starting logs "outer" and "inner1". The first tick ends Inner, goes on to "after-inner"
        // and starts Short, which pauses at once. Short finishes during the second tick, and Outer
        // resumes in the third.
        runner.StartCoroutine(Outer());
        runtime.Tick(0.01f);
        runtime.Tick(0.01f);
        runtime.Tick(0.01f);

        // A finished nested routine hands back in the same step; a waited-on coroutine is seen finished the frame after.
        Assert.Equal(["outer", "inner1", "inner2", "after-inner", "end", "end", "after-started", "end"], log);

        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Inner();
            log.Add("after-inner");
            yield return runner.StartCoroutine(Short());
            log.Add("after-started");
        }

        IEnumerator Inner()
        {
            log.Add("inner1");
            yield return null;
            log.Add("inner2");
        }

        IEnumerator Short()
        {
            yield return null;
        }
    }

    [Fact]
    public void Wait_until_resumes_in_the_frame_the_condition_holds()
    {
        var open = false;
        var resumed = -1;
        runner.StartCoroutine(Waiting());
        runtime.Tick(0.01f);
        runtime.Tick(0.01f);
        // Two frames have passed with the condition false, so resuming in the next one must read a
        // frame count of 3.
        open = true;
        runtime.Tick(0.01f);

        Assert.Equal(3, resumed);

        IEnumerator Waiting()
        {
            yield return new WaitUntil(() => open);
            resumed = runtime.Time.FrameCount;
        }
    }

    [Fact]
    public void A_failing_coroutine_is_logged_and_stopped()
    {
        var sink = new MemoryLogSink();
        runtime.Log = sink;
        runner.StartCoroutine(Failing());
        runtime.Tick(0.01f);

        Assert.Contains(sink.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("broken", StringComparison.Ordinal));
        Assert.Equal(0, runtime.Coroutines.Count);

        static IEnumerator Failing()
        {
            // Yielding first moves the exception out of StartCoroutine and into Tick, which must
            // catch it, log it and drop the routine.
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    /// <summary>
    /// Runs StartNext during one Update only, since the property is cleared after the call, and
    /// logs each LateUpdate.
    /// </summary>
    private sealed class LateLogger(List<string> log) : Behaviour
    {
        public Action? StartNext { get; set; }

        protected internal override void Update()
        {
            StartNext?.Invoke();
            StartNext = null;
        }

        protected internal override void LateUpdate() => log.Add("late");
    }
}

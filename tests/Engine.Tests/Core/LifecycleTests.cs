/*
 * Checks which callbacks a Behaviour receives, in what order and how often, as its object is
 * created, ticked, switched off and on, and destroyed. A Probe appends "name.Callback" lines to a
 * list held by the test, and comparing the whole list catches missing, extra and misplaced calls
 * alike. Each test owns a Runtime that is disposed at its end. Probe and Runner are internal
 * because other test classes in this assembly use them too.
 */
using System.Collections;

namespace WhiskerBistro.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Calls_come_in_order_awake_enable_start_then_update_and_late_update_once_per_tick()
    {
        using var runtime = new Runtime();
        // A fixed step of 1 s is far longer than the 0.02 s ticked here, which keeps FixedUpdate
        // lines out of the expected list.
        runtime.Time.FixedDeltaTime = 1f;
        var log = new List<string>();
        var go = new GameObject(runtime, "Cat");

        go.AddComponent(new Probe(log, "p"));
        // Awake and OnEnable run within AddComponent, while Start waits for the first tick.
        Assert.Equal(["p.Awake", "p.OnEnable"], log);

        runtime.Tick(0.01f);
        runtime.Tick(0.01f);

        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate"], log);
    }

    [Fact]
    public void Disable_and_destroy_call_OnDisable_then_OnDestroy()
    {
        using var runtime = new Runtime();
        var log = new List<string>();
        var go = new GameObject(runtime, "Cat");
        var probe = go.AddComponent(new Probe(log, "p"));
        runtime.Tick(0.01f);
        log.Clear();

        probe.Enabled = false;
        // This frame runs while the probe is disabled; the expected list has no update lines, so a
        // disabled component must be skipped.
        runtime.Tick(0.01f);
        probe.Enabled = true;
        // The probe is enabled again at this point, so destroying it must call OnDisable before
        // OnDestroy.
        GameObject.DestroyImmediate(go);

        Assert.Equal(["p.OnDisable", "p.OnEnable", "p.OnDisable", "p.OnDestroy"], log);
    }

    /// <summary>
    /// Time left over carries into the next frame. With a step of 0.02 s, a frame of 0.05 s runs
    /// two steps and keeps 0.01 s, so a further 0.01 s completes the third. Three frames of 0.03 s
    /// run 1, 2 and 1 steps.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05f }, 2)]
    [InlineData(new[] { 0.01f }, 0)]
    [InlineData(new[] { 0.01f, 0.01f }, 1)]
    [InlineData(new[] { 0.05f, 0.01f }, 3)]
    [InlineData(new[] { 0.03f, 0.03f, 0.03f }, 4)]
    public void Fixed_updates_run_once_per_fixed_step_accumulated_over_frames(float[] frames, int expected)
    {
        using var runtime = new Runtime();
        runtime.Time.FixedDeltaTime = 0.02f;
        var log = new List<string>();
        new GameObject(runtime, "Body").AddComponent(new Probe(log, "p"));

        foreach (var dt in frames)
            runtime.Tick(dt);

        Assert.Equal(expected, log.Count(l => l == "p.FixedUpdate"));
    }

    [Fact]
    public void A_second_of_thirty_frames_gives_fifty_fixed_steps_of_a_fiftieth()
    {
        using var runtime = new Runtime();
        var log = new List<string>();
        new GameObject(runtime, "Body").AddComponent(new Probe(log, "p"));

        // The thirty float additions may not sum to exactly one second, and that rounding must not
        // cost the fiftieth step. The step length is the runtime's default here.
        for (var i = 0; i < 30; i++)
            runtime.Tick(1f / 30f);

        Assert.Equal(50, log.Count(l => l == "p.FixedUpdate"));
    }

    [Fact]
    public void An_object_created_during_update_starts_next_frame()
    {
        using var runtime = new Runtime();
        runtime.Time.FixedDeltaTime = 1f;
        var log = new List<string>();
        var spawner = new GameObject(runtime, "Spawner").AddComponent(new Spawner(log));
        runtime.Tick(0.01f);
        // The child appears during Update but does not even get that frame's LateUpdate; the rest
        // waits for the second tick.
        Assert.Equal(["child.Awake", "child.OnEnable"], log);

        runtime.Tick(0.01f);

        Assert.Equal(["child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate"], log);
        Assert.True(spawner.Spawned);
    }

    [Fact]
    public void Components_of_an_inactive_object_wake_when_it_is_activated()
    {
        using var runtime = new Runtime();
        runtime.Time.FixedDeltaTime = 1f;
        var log = new List<string>();
        var parent = new GameObject(runtime, "Parent");
        // The parent is switched off before the child exists, so the child is inactive through its
        // parent alone, and adding the probe must not wake it.
        parent.SetActive(false);
        var child = new GameObject(runtime, "Child", parent.Transform);
        child.AddComponent(new Probe(log, "c"));
        runtime.Tick(0.01f);
        Assert.Empty(log);

        parent.SetActive(true);
        runtime.Tick(0.01f);

        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate"], log);
    }

    [Fact]
    public void Deactivating_stops_coroutines_and_they_do_not_come_back()
    {
        using var runtime = new Runtime();
        var go = new GameObject(runtime, "Pool");
        var runner = go.AddComponent<Runner>();
        var steps = 0;
        runner.StartCoroutine(Counting(() => steps++));
        runtime.Tick(0.01f);
        // One step ran inside StartCoroutine and one in the tick.
        Assert.Equal(2, steps);

        // No tick falls between the two calls, so the routine must be dropped at the moment of
        // deactivation; a check made during the next tick would find the object active again.
        go.SetActive(false);
        go.SetActive(true);
        runtime.Tick(0.01f);

        Assert.Equal(2, steps);
        Assert.Equal(0, runtime.Coroutines.Count);
    }

    /// <summary>
    /// Never ends by itself, so a coroutine count of zero can only come from the routine being
    /// stopped.
    /// </summary>
    private static IEnumerator Counting(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }

    /// <summary>
    /// Gives coroutines a component to run on, with no callbacks of its own to disturb a log.
    /// </summary>
    internal sealed class Runner : Behaviour
    {
    }

    private sealed class Spawner(List<string> log) : Behaviour
    {
        public bool Spawned { get; private set; }

        protected internal override void Update()
        {
            if (Spawned)
                return;
            // Without the flag the second frame would create another child and add its lines to
            // the log.
            Spawned = true;
            new GameObject(Runtime, "Child").AddComponent(new Probe(log, "child"));
        }
    }

    /// <summary>
    /// Writes to the caller's list, so a probe and the code around it can share one ordered log;
    /// the name tells the entries apart.
    /// </summary>
    internal sealed class Probe(List<string> log, string name) : Behaviour
    {
        protected override void Awake() => log.Add($"{name}.Awake");

        protected override void OnEnable() => log.Add($"{name}.OnEnable");

        protected override void Start() => log.Add($"{name}.Start");

        protected internal override void Update() => log.Add($"{name}.Update");

        protected internal override void FixedUpdate() => log.Add($"{name}.FixedUpdate");

        protected internal override void LateUpdate() => log.Add($"{name}.LateUpdate");

        protected override void OnDisable() => log.Add($"{name}.OnDisable");

        protected override void OnDestroy() => log.Add($"{name}.OnDestroy");
    }
}

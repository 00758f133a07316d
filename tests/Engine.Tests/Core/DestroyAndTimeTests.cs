/*
 * Checks when destroyed objects really go away and how the length given to Tick turns into game,
 * unscaled and real time. Destroy takes effect later, so those tests tick before they expect
 * IsDestroyed, while DestroyImmediate is checked right after the call. Tests that depend on clock
 * settings set them on their own Runtime first.
 */
namespace WhiskerBistro.Engine.Tests.Core;

public class DestroyAndTimeTests
{
    private readonly Runtime runtime = new();

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_immediate_destroy_does_not()
    {
        var log = new List<string>();
        var doomed = new GameObject(runtime, "Doomed");
        doomed.AddComponent(new LifecycleTests.Probe(log, "d"));
        // Killer calls Destroy in Update and looks again in LateUpdate, so one tick shows the
        // object both still alive and, afterwards, gone.
        var killer = new GameObject(runtime, "Killer").AddComponent(new Killer(doomed));
        runtime.Tick(0.01f);

        Assert.True(doomed.IsDestroyed);
        Assert.True(killer.SawAliveAfterDestroy);
        // The probe also logs its other callbacks, so being last shows that OnDestroy came after
        // the frame's updates.
        Assert.Equal("d.OnDestroy", log[^1]);

        var now = new GameObject(runtime, "Now");
        GameObject.DestroyImmediate(now);
        Assert.True(now.IsDestroyed);
        Assert.DoesNotContain(now, runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void A_delayed_destroy_counts_game_time()
    {
        var target = new GameObject(runtime, "Fish");
        GameObject.Destroy(target, 1f);

        // The higher limit lets half-second frames through uncut. At scale 0.5 each adds 0.25 s,
        // so three frames reach 0.75 s and the fourth reaches the full delay.
        runtime.Time.MaximumDeltaTime = 1f;
        runtime.Time.TimeScale = 0.5f;
        runtime.Tick(0.5f);
        runtime.Tick(0.5f);
        runtime.Tick(0.5f);
        Assert.False(target.IsDestroyed);

        runtime.Tick(0.5f);
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_parent_takes_its_children()
    {
        var parent = new GameObject(runtime, "Parent");
        var child = new GameObject(runtime, "Child", parent.Transform);

        GameObject.Destroy(parent);
        runtime.Tick(0.01f);

        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void A_long_frame_is_clamped_and_scaled_but_real_time_is_not()
    {
        runtime.Time.MaximumDeltaTime = 0.25f;
        runtime.Time.TimeScale = 2f;

        // The limit applies before the scale: 1 s is cut to 0.25 s and then doubled to 0.5 s.
        // Scaling first would give 0.25 s. Real time takes the whole second.
        runtime.Tick(1f);

        Assert.Equal(0.25f, runtime.Time.UnscaledDeltaTime);
        Assert.Equal(0.5f, runtime.Time.DeltaTime);
        Assert.Equal(0.5f, runtime.Time.Time);
        Assert.Equal(1f, runtime.Time.RealtimeSinceStartup);
        Assert.Equal(1, runtime.Time.FrameCount);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_only()
    {
        runtime.Time.TimeScale = 0f;

        runtime.Tick(0.1f);

        Assert.Equal(0f, runtime.Time.Time);
        Assert.Equal(0.1f, runtime.Time.UnscaledTime, 5);
        Assert.Equal(0.1f, runtime.Time.RealtimeSinceStartup, 5);
    }

    private sealed class Killer(GameObject target) : Behaviour
    {
        public bool SawAliveAfterDestroy { get; private set; }

        protected internal override void Update()
        {
            GameObject.Destroy(target);
        }

        /// <summary>
        /// Each LateUpdate overwrites the flag, so it answers for the latest frame; the test ticks
        /// once for that reason.
        /// </summary>
        protected internal override void LateUpdate() => SawAliveAfterDestroy = !target.IsDestroyed;
    }
}

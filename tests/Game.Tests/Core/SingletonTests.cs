/*
 * Checks how the two kinds of singleton come into being within one test context. A scene singleton
 * is a component: reading Instance finds one already placed or creates an object for it, and it
 * outlives scene changes. A plain singleton has to be created once even under a race. The last
 * test reads the global flags in a fresh context.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_singleton_with_none_in_the_scenes_creates_an_object_named_after_its_class()
    {
        using var context = new GameTestContext();

        var timers = TimerManager.Instance;

        Assert.Equal("TimerManager", timers.GameObject.Name);
        Assert.Same(timers, TimerManager.Instance);
        // Counts the components after two reads of Instance, so a second read that created another
        // would show.
        Assert.Single(context.Runtime.Scenes.FindAll<TimerManager>());
    }

    [Fact]
    public void A_scene_singleton_already_in_the_scene_is_found()
    {
        using var context = new GameTestContext();
        // Placed before the first read of Instance, since a read would create one of its own.
        var placed = new GameObject("Placed").AddComponent<TimerManager>();

        Assert.Same(placed, TimerManager.Instance);
    }

    [Fact]
    public void A_scene_singleton_survives_a_scene_change_and_a_second_copy_removes_its_own_object()
    {
        using var context = new GameTestContext();
        var runtime = context.Runtime;
        // The Next scene brings its own TimerManager, whose object must go while the first one
        // stays.
        runtime.Scenes.Register("Next", _ => new GameObject("Second").AddComponent<TimerManager>());
        var first = TimerManager.Instance;
        runtime.Tick(1 / 30f);

        runtime.Scenes.LoadScene("Next");
        runtime.Tick(1 / 30f);

        Assert.Same(first, TimerManager.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Null(runtime.Scenes.FindActive("Second"));
        Assert.Same(runtime.Scenes.PersistentScene, first.GameObject.Scene);
    }

    [Fact]
    public void A_plain_singleton_is_created_once_even_when_first_reached_from_many_threads()
    {
        using var context = new GameTestContext();
        // Holds all eight threads until each has made the runtime current, so their first reads
        // collide. The count must equal the number of threads, or SignalAndWait would never
        // return.
        using var gate = new Barrier(8);
        var seen = new GameModuleManager[8];

        var threads = Enumerable.Range(0, 8).Select(i => new Thread(() =>
        {
            context.Runtime.MakeCurrent();
            gate.SignalAndWait();
            // Each thread writes only its own slot, and the array is read after the joins, so no
            // lock is needed.
            seen[i] = GameModuleManager.Instance;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.All(seen, s => Assert.Same(seen[0], s));
    }

    [Fact]
    public void Global_flags_start_at_their_start_values()
    {
        using var context = new GameTestContext();

        Assert.True(Global.OPEN_GUIDE);
        Assert.True(Global.ISFACILITIES);
        Assert.False(Global.ISAUTO_ORDER);
        Assert.False(Global.ISDOUBLE_INCOME);
        Assert.False(Global.ISTIMING_SOLICIT);
        Assert.False(Global.ISUFO_FLYING);
        Assert.True(Global.ISUFO_READY);
        Assert.Equal(0, Global.SCROLLBAR_VALUE);
        Assert.Equal(0, Global.FACILITIESTYPE);
    }
}

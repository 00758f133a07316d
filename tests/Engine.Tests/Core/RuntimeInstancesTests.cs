/*
 * Checks the per-runtime store that holds one instance for each type. Get makes a missing
 * instance, Find only looks, Set replaces or forgets, and GetOrCreate runs a maker. Disposing the
 * runtime closes the store.
 */
namespace WhiskerBistro.Engine.Tests.Core;

public sealed class RuntimeInstancesTests
{
    private sealed class Counter
    {
        public int Value;
    }

    [Fact]
    public void Each_runtime_keeps_its_own_instance_of_a_type()
    {
        using var first = new Runtime();
        using var second = new Runtime();

        first.Instances.Get<Counter>().Value = 3;

        Assert.Same(first.Instances.Get<Counter>(), first.Instances.Get<Counter>());
        Assert.Equal(0, second.Instances.Get<Counter>().Value);
    }

    [Fact]
    public void A_maker_that_stores_the_type_itself_keeps_the_first()
    {
        using var runtime = new Runtime();
        var inner = new Counter { Value = 1 };

        // The maker stores an instance of its own type while it runs. That one wins and the
        // maker's return value is dropped, so code that already holds the inner instance shares it
        // with later callers.
        var got = runtime.Instances.GetOrCreate(() =>
        {
            runtime.Instances.Set(inner);
            return new Counter { Value = 2 };
        });

        Assert.Same(inner, got);
        Assert.Same(inner, runtime.Instances.Find<Counter>());
    }

    [Fact]
    public void Setting_null_forgets_and_a_disposed_runtime_hands_out_nothing()
    {
        var runtime = new Runtime();
        runtime.Instances.Set(new Counter());
        runtime.Instances.Set<Counter>(null);
        Assert.Null(runtime.Instances.Find<Counter>());
        // Forgetting is not final: Get makes a new instance, so the store is not empty when the
        // runtime is disposed.
        runtime.Instances.Get<Counter>();

        runtime.Dispose();

        Assert.True(runtime.IsDisposed);
        Assert.False(Runtime.HasCurrent);
        Assert.Throws<ObjectDisposedException>(() => runtime.Instances.Find<Counter>());
        Assert.Throws<ObjectDisposedException>(runtime.MakeCurrent);
    }
}

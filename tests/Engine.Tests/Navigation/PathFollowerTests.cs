/*
 * Moves a PathFollower along hand-made paths in 0.1 s ticks and checks its position, velocity and
 * end flag. The constructor puts the walker at depth 2 and ticks once before any path is set, so
 * that frame adds no movement to the sums below. Each test then sets a path and ticks, and one
 * tick covers MaxSpeed × 0.1 units. xUnit builds a new instance per test, so no walker is shared.
 */
using System.Numerics;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Engine.Tests.Navigation;

public sealed class PathFollowerTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime runtime = new(log: new MemoryLogSink());
    private readonly PathFollower follower;

    public PathFollowerTests()
    {
        follower = new GameObject(runtime, "walker").AddComponent<PathFollower>();
        follower.Transform.Position = new Vector3(0f, 0f, 2f);
        runtime.Tick(Dt);
    }

    public void Dispose() => runtime.Dispose();

    private static NavPath Path(params Vector2[] points) => NavPath.Succeeded(points[0], points[^1], points);

    [Fact]
    public void Walks_at_its_speed_round_corners_and_keeps_its_depth()
    {
        follower.MaxSpeed = 1.5f;
        follower.SetPath(Path(Vector2.Zero, new Vector2(3f, 0f), new Vector2(3f, 3f)));

        var previous = follower.Transform.Position;
        for (var i = 0; i < 3; i++)
        {
            runtime.Tick(Dt);
            var now = follower.Transform.Position;
            // 1.5 units per second for 0.1 s gives 0.15 units per tick.
            Assert.Equal(0.15f, Vector3.Distance(previous, now), 4);
            Assert.Equal(1.5f, follower.Velocity.Length(), 3);
            previous = now;
        }

        Assert.Equal(2f, follower.Transform.Position.Z);

        // 3 units along the first leg take 2 s; the next 0.3 s turn the corner.
        for (var i = 0; i < 20; i++)
            runtime.Tick(Dt);
        // 23 ticks of 0.15 make 3.45 units: 3 along the first leg and 0.45 up the second, so no
        // distance is lost at the corner.
        Assert.Equal(3f, follower.Transform.Position.X, 3);
        Assert.Equal(0.45f, follower.Transform.Position.Y, 3);
        Assert.False(follower.ReachedEndOfPath);
    }

    [Fact]
    public void Arrives_sets_the_flag_and_stops_and_a_new_path_clears_it()
    {
        follower.MaxSpeed = 4f;
        follower.SetPath(Path(Vector2.Zero, new Vector2(1f, 1f)));
        for (var i = 0; i < 10; i++)
            runtime.Tick(Dt);
        // The path is about 1.41 units long and a tick covers 0.4, so four ticks are enough and
        // the rest show that the walker stays put.
        Assert.True(follower.ReachedEndOfPath);
        Assert.Equal(new Vector3(1f, 1f, 2f), follower.Transform.Position);
        Assert.Equal(Vector3.Zero, follower.Velocity);
        Assert.Equal(new Vector3(1f, 1f, 2f), follower.Destination);

        follower.SetPath(Path(new Vector2(1f, 1f), new Vector2(5f, 1f)));
        // Read before the next tick, because SetPath itself has to clear the flag.
        Assert.False(follower.ReachedEndOfPath);
        runtime.Tick(Dt);
        Assert.False(follower.ReachedEndOfPath);
        Assert.Equal(1.4f, follower.Transform.Position.X, 4);
    }

    [Fact]
    public void Holds_still_while_it_cannot_move()
    {
        follower.SetPath(Path(Vector2.Zero, new Vector2(5f, 0f)));
        follower.CanMove = false;
        runtime.Tick(Dt);
        Assert.Equal(0f, follower.Transform.Position.X);
        follower.CanMove = true;
        runtime.Tick(Dt);
        // One tick at the default speed of 1 gives 0.1; the tick spent waiting is not made up.
        Assert.Equal(0.1f, follower.Transform.Position.X, 4);
    }

    [Fact]
    public void An_error_path_stops_the_walk()
    {
        follower.SetPath(Path(Vector2.Zero, new Vector2(5f, 0f)));
        runtime.Tick(Dt);
        follower.SetPath(NavPath.Failed(Vector2.Zero, Vector2.One, "blocked"));
        runtime.Tick(Dt);
        Assert.False(follower.HasPath);
        // The walker keeps the 0.1 from its first tick: the failed path replaces the good one and
        // moves nothing.
        Assert.Equal(0.1f, follower.Transform.Position.X, 4);
    }
}

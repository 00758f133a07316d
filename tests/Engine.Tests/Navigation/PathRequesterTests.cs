/*
 * Checks the timing and the outcome of path requests, which StartPath queues and a later Tick
 * answers. The constructor gives NavigationSystem an open grid of 10 by 10 units, adds the
 * requester and ticks once; each test then makes its requests and ticks on. Results are read from
 * the callback, from IsDone and LastPath, or from a follower on the same object. AskOnFirstUpdate
 * makes its request from inside a frame, where the delay has to be counted in frame numbers.
 */
using System.Numerics;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Engine.Tests.Navigation;

public sealed class PathRequesterTests : IDisposable
{
    private readonly Runtime runtime = new(log: new MemoryLogSink());
    private readonly PathRequester requester;

    public PathRequesterTests()
    {
        runtime.GetSystem<NavigationSystem>().Grid = new WalkableGrid(Vector2.Zero, 0.5f, 20, 20);
        requester = new GameObject(runtime, "walker").AddComponent<PathRequester>();
        runtime.Tick(1f / 30f);
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Callback_runs_on_the_next_frame_not_at_once()
    {
        NavPath? received = null;
        requester.StartPath(new Vector3(1f, 1f, 0f), new Vector3(4f, 3f, 0f), p => received = p);

        Assert.Null(received);
        Assert.False(requester.IsDone());
        runtime.Tick(1f / 30f);
        Assert.NotNull(received);
        Assert.True(requester.IsDone());
        Assert.Equal(new Vector2(4f, 3f), received.Points[^1]);
    }

    [Fact]
    public void Request_made_during_an_update_completes_one_frame_later()
    {
        var asker = new GameObject(runtime, "asker").AddComponent<AskOnFirstUpdate>();
        // Must be set before the first tick, as Update uses Requester without a null check.
        asker.Requester = requester;
        // Four ticks leave room for a late answer, so a wrong delay shows up as a wrong frame
        // number and not as a missing one.
        for (var i = 0; i < 4; i++)
            runtime.Tick(1f / 30f);
        Assert.Equal(asker.AskedOnFrame + 1, asker.AnsweredOnFrame);
    }

    [Fact]
    public void A_newer_request_cancels_the_pending_one()
    {
        var calls = new List<string>();
        requester.StartPath(Vector3.Zero, new Vector3(2f, 2f, 0f), _ => calls.Add("old"));
        requester.StartPath(Vector3.Zero, new Vector3(5f, 1f, 0f), p => calls.Add($"new {p.Points[^1].X}"));
        runtime.Tick(1f / 30f);
        // The second tick gives the replaced request a chance to call back late. Its callback must
        // not run at all, not even with an error.
        runtime.Tick(1f / 30f);
        Assert.Equal(["new 5"], calls);
    }

    [Fact]
    public void A_destroyed_requester_never_calls_back()
    {
        var called = false;
        requester.StartPath(Vector3.Zero, Vector3.One, _ => called = true);
        GameObject.DestroyImmediate(requester.GameObject);
        runtime.Tick(1f / 30f);
        Assert.False(called);
        // Silence is not enough: the request must also have left the queue.
        Assert.Equal(0, runtime.GetSystem<NavigationSystem>().PendingCount);
    }

    [Fact]
    public void Without_a_grid_the_callback_gets_an_error_path()
    {
        // Undoes the grid set in the constructor. The callback still has to run, or the caller
        // would wait for ever.
        runtime.GetSystem<NavigationSystem>().Grid = null;
        NavPath? received = null;
        requester.StartPath(Vector3.Zero, Vector3.One, p => received = p);
        runtime.Tick(1f / 30f);
        Assert.True(received!.Error);
    }

    [Fact]
    public void Finished_path_is_handed_to_the_follower_which_walks_it()
    {
        var follower = requester.GameObject.AddComponent<PathFollower>();
        follower.MaxSpeed = 2f;
        requester.StartPath(Vector3.Zero, new Vector3(3f, 4f, 0f), null);
        runtime.Tick(1f / 30f);
        // With no callback given, the follower on the same object still receives the very path the
        // requester holds.
        Assert.Same(requester.LastPath, follower.Path);
        // The walk is 5 units at 2 units per second, about 75 frames; the limit of 120 ends the
        // loop if the walker gets stuck.
        for (var i = 0; i < 120 && !follower.ReachedEndOfPath; i++)
            runtime.Tick(1f / 30f);
        Assert.True(follower.ReachedEndOfPath);
        // Arrival counts from EndReachedDistance, so the final position is compared with that
        // tolerance and not exactly.
        Assert.True(Vector3.Distance(new Vector3(3f, 4f, 0f), follower.Transform.Position) <= follower.EndReachedDistance);
    }

    private sealed class AskOnFirstUpdate : Behaviour
    {
        public PathRequester? Requester { get; set; }

        /// <summary>
        /// Frame counts are not negative, so -1 stands for not yet asked.
        /// </summary>
        public int AskedOnFrame { get; private set; } = -1;

        public int AnsweredOnFrame { get; private set; } = -1;

        protected internal override void Update()
        {
            // A second request would cancel the pending one and overwrite the recorded frame.
            if (AskedOnFrame >= 0)
                return;
            AskedOnFrame = Runtime.Time.FrameCount;
            Requester!.StartPath(Vector3.Zero, Vector3.One, _ => AnsweredOnFrame = Runtime.Time.FrameCount);
        }
    }
}

using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>
/// The runtime's path-finding service: holds the walkable grid the world declares and answers the
/// path requesters' requests one frame after they were made, in the order they were made.
/// </summary>
public sealed class NavigationSystem : IFrameSystem
{
    private readonly List<PathRequester> pending = [];
    private readonly AStarPathfinder pathfinder = new();
    private Runtime? runtime;

    public FrameStage Stage => FrameStage.Input;

    public int Order => -100;

    /// <summary>The floor the actors walk on; set by the world when it is built. Null fails every request.</summary>
    public WalkableGrid? Grid { get; set; }

    public int PendingCount => pending.Count;

    public void Attach(Runtime runtime) => this.runtime = runtime;

    /// <summary>Searches at once, for callers that cannot wait a frame.</summary>
    public NavPath FindPath(Vector2 start, Vector2 end) =>
        Grid is { } grid ? pathfinder.FindPath(grid, start, end) : NavPath.Failed(start, end, "No walkable grid is set for navigation.");

    public void Run()
    {
        if (pending.Count == 0 || runtime is null)
            return;
        var frame = runtime.Time.FrameCount;
        var batch = pending.ToArray();
        foreach (var requester in batch)
        {
            if (requester.IsDestroyed)
            {
                pending.Remove(requester);
                continue;
            }

            if (!requester.IsDueAt(frame))
                continue;
            pending.Remove(requester);
            var (start, end) = requester.PendingEnds;
            requester.Complete(FindPath(start, end));
        }
    }

    internal void Enqueue(PathRequester requester)
    {
        if (!pending.Contains(requester))
            pending.Add(requester);
    }

    internal void Dequeue(PathRequester requester) => pending.Remove(requester);
}

using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>
/// Asks the navigation service for a path and calls back with it on the next frame. A newer request
/// replaces one still waiting; the replaced callback never runs. A finished path is also handed to a
/// <see cref="PathFollower"/> on the same object, which then walks it.
/// </summary>
public sealed class PathRequester : Behaviour
{
    private Action<NavPath>? callback;
    private int requestFrame;
    private bool hasPending;

    /// <summary>Give successful paths to the object's <see cref="PathFollower"/> (on by default).</summary>
    public bool FeedsFollower { get; set; } = true;

    /// <summary>The last path this requester produced, or null.</summary>
    public NavPath? LastPath { get; private set; }

    internal (Vector2 Start, Vector2 End) PendingEnds { get; private set; }

    public void StartPath(Vector3 start, Vector3 end, Action<NavPath>? onComplete) =>
        StartPath(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y), onComplete);

    public void StartPath(Vector2 start, Vector2 end, Action<NavPath>? onComplete)
    {
        callback = onComplete;
        PendingEnds = (start, end);
        requestFrame = Runtime.Time.FrameCount;
        hasPending = true;
        Runtime.GetSystem<NavigationSystem>().Enqueue(this);
    }

    /// <summary>True when no request is waiting for its path.</summary>
    public bool IsDone() => !hasPending;

    public void CancelCurrentRequest()
    {
        if (!hasPending)
            return;
        hasPending = false;
        callback = null;
        Runtime.GetSystem<NavigationSystem>().Dequeue(this);
    }

    internal bool IsDueAt(int frame) => hasPending && frame > requestFrame;

    internal void Complete(NavPath path)
    {
        var onComplete = callback;
        callback = null;
        hasPending = false;
        LastPath = path;
        if (FeedsFollower && !path.Error && GetComponent<PathFollower>() is { } follower)
            follower.SetPath(path);
        onComplete?.Invoke(path);
    }

    protected override void OnDestroy() => CancelCurrentRequest();
}

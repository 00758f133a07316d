using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>
/// Moves its object along a <see cref="NavPath"/> at <see cref="MaxSpeed"/> world units per second
/// (scaled game time), in x and y; the object's z stays as it is.
/// </summary>
public sealed class PathFollower : Behaviour
{
    private NavPath? path;
    private int nextPoint;

    public float MaxSpeed { get; set; } = 1f;

    /// <summary>When false the follower holds still but keeps its path.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>How close to the last point counts as arrived.</summary>
    public float EndReachedDistance { get; set; } = 0.05f;

    /// <summary>True once the last point of the current path is reached; false again when a new path starts.</summary>
    public bool ReachedEndOfPath { get; private set; }

    public NavPath? Path => path;

    public bool HasPath => path is not null;

    /// <summary>The end of the current path, or the object's own position when it has none.</summary>
    public Vector3 Destination =>
        path is { Count: > 0 } p ? new Vector3(p.Points[^1], Transform.Position.Z) : Transform.Position;

    /// <summary>World units per second moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Starts walking <paramref name="newPath"/> from its first point ahead; an error path or null stops.</summary>
    public void SetPath(NavPath? newPath)
    {
        Velocity = Vector3.Zero;
        ReachedEndOfPath = false;
        if (newPath is null || newPath.Error || newPath.Count == 0)
        {
            path = null;
            return;
        }

        path = newPath;

        // The first point is where the walk was asked from; the walker is already there or near it.
        nextPoint = Math.Min(1, newPath.Count - 1);
    }

    public void ClearPath() => SetPath(null);

    protected internal override void Update()
    {
        Velocity = Vector3.Zero;
        if (path is null || ReachedEndOfPath || !CanMove)
            return;
        var dt = Runtime.Time.DeltaTime;
        var position = Transform.Position;
        var here = new Vector2(position.X, position.Y);
        var start = here;
        var budget = Math.Max(0f, MaxSpeed) * dt;
        var points = path.Points;

        while (true)
        {
            var target = points[nextPoint];
            var distance = Vector2.Distance(here, target);
            if (distance > budget)
            {
                here += (target - here) * (budget / distance);
                break;
            }

            here = target;
            budget -= distance;
            if (nextPoint == points.Count - 1)
                break;
            nextPoint++;
        }

        Transform.Position = new Vector3(here, position.Z);
        if (dt > 0f)
            Velocity = new Vector3((here - start) / dt, 0f);
        if (nextPoint == points.Count - 1 && Vector2.Distance(here, points[^1]) <= EndReachedDistance)
            ReachedEndOfPath = true;
    }
}

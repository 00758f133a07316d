using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// An actor's machine with walking: paths asked of the grid path-finder at most every 0.5 s,
/// followed by the path follower, and the facing that follows the next waypoint.
/// </summary>
public class AIController : AdvancedFSM
{
    public const float ActStartTime = 0.2f;

    public NavPath? path;
    public PathFollower? pathFollower;
    public PathRequester? pathRequester;
    public BaseActor? actor;
    public float speed;
    public int currentWaypoint;
    public float nextWaypointDistance = 0.3f;
    public bool reachedEndOfPath;
    public float repathRate = 0.5f;
    public float lastRepath = float.NegativeInfinity;
    public float currentTime;

    // Where the last request went: asking again for the same place finds the same way.
    private Vector3? requestedTarget;

    public float MoveSpeed
    {
        get => pathFollower?.MaxSpeed ?? 0f;
        set
        {
            if (pathFollower is not null)
                pathFollower.MaxSpeed = value;
        }
    }

    public override void Initialize(BaseActor actor)
    {
        this.actor = actor;
        ConstructFSM();
        ConstructCom();
    }

    public override void FSMUpdate()
    {
        if (actor is not null)
            currentState?.Reason(actor);
    }

    public override void FSMFixedUpdate()
    {
        currentTime += Runtime.Time.FixedDeltaTime;
        if (currentTime >= ActStartTime && actor is not null)
            currentState?.Act(actor);
    }

    public virtual void ConstructFSM()
    {
    }

    public void ConstructCom()
    {
        pathRequester = GetComponent<PathRequester>();
        pathFollower = GetComponent<PathFollower>();
    }

    public void OnPathComplete(NavPath p)
    {
        p.Claim(this);
        if (p.Error)
        {
            p.Release(this);
            return;
        }

        path?.Release(this);
        path = p;
        currentWaypoint = 0;
    }

    /// <summary>Asks for a new path when due, follows the current one and faces its next point; true at its end.</summary>
    public bool FindPath(Vector3 position)
    {
        var now = Runtime.Time.Time;
        if (now > lastRepath + repathRate && pathRequester is not null && pathRequester.IsDone() && !HasPathTo(position))
        {
            lastRepath = now;
            requestedTarget = position;
            pathRequester.StartPath(Transform.Position, position, OnPathComplete);
        }

        if (path is null)
            return false;
        reachedEndOfPath = false;
        var here = Transform.Position;
        var points = path.Points;
        while (currentWaypoint < points.Count && Vector2.Distance(new Vector2(here.X, here.Y), points[currentWaypoint]) < nextWaypointDistance)
        {
            if (currentWaypoint + 1 < points.Count)
            {
                currentWaypoint++;
            }
            else
            {
                reachedEndOfPath = true;
                break;
            }
        }

        if (currentWaypoint < points.Count)
            Face(points[currentWaypoint] - new Vector2(here.X, here.Y));
        return reachedEndOfPath;
    }

    // The path in hand already leads there (a failed one is asked again).
    private bool HasPathTo(Vector3 position) =>
        requestedTarget is { } target && target == position && path is { Error: false } && pathFollower?.Path == path;

    /// <summary>The art faces left at scale x = 1; a direction with |x| under 0.01 keeps the facing.</summary>
    public void Face(Vector2 direction)
    {
        if (direction.LengthSquared() <= 0f || actor is null)
            return;
        var normal = Vector2.Normalize(direction);
        if (normal.X >= 0.01f)
            actor.FaceDirection(new Vector3(-1f, 1f, 1f));
        else if (normal.X <= -0.01f)
            actor.FaceDirection(new Vector3(1f, 1f, 1f));
    }

    public bool IsReached() => pathFollower?.ReachedEndOfPath ?? false;

    public void SetTransition(Transition t, int stateIndex) => PerformTransition(t, stateIndex);

    public void Release()
    {
        actor = null;
        fsmStates.Clear();
        path?.Release(this);
        path = null;
    }
}

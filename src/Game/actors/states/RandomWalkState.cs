/*
 * Runs a repeating cycle in fixed steps: draw a point, walk there, stand for a random time, call
 * the ActOverHandle hook. A null moveTrans marks the start of a cycle. Subclasses can override the
 * hook and the choice of point.
 */
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Actors;

/// <summary>Base of every walk: to a drawn point, a short stand there, then <see cref="ActOverHandle"/>.</summary>
public abstract class RandomWalkState : FSMState
{
    public GameObject? moveTrans;
    public float randomWaitime;
    public float waitCurrentime;

    public override void Act(BaseActor actor) => RandomMove(actor);

    public void RandomMove(BaseActor actor)
    {
        if (moveTrans is null)
        {
            randomWaitime = Runtime.Current.Random.Range(0.8f, 1.5f);
            moveTrans = GetRandomMovePoint();
            if (moveTrans is null)
                return;
            targetPosition = moveTrans.Transform.Position;
        }

        WalkTo(actor, targetPosition);
        currenTime += FixedStep;
        if (currenTime < waiTime || !moveOver)
            return;
        // The stand is counted only after both arrival and the waiTime minimum.
        waitCurrentime += FixedStep;
        if (waitCurrentime < randomWaitime)
            return;
        // Cleared before the hook runs, so the next Act draws a new point.
        currenTime = 0f;
        waitCurrentime = 0f;
        moveTrans = null;
        ActOverHandle(actor);
    }

    public virtual void ActOverHandle(BaseActor actor)
    {
    }

    public virtual GameObject? GetRandomMovePoint() => GameManager.Instance.GetRandomMovePoint();
}

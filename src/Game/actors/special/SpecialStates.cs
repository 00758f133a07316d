using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>The singer's and the advertising guest's walk to the stage point; there they wait for taps.</summary>
public sealed class SpecialWalkState : FSMState
{
    public bool waitOperation;

    public SpecialWalkState()
    {
        stateID = FSMStateID.SpecialPointMove;
        waiTime = 1.5f;
    }

    /// <summary>The stage point, found once (entering the state clears the base's target).</summary>
    public Vector3 Target { get; } = GameManager.Instance.GetSpecialPoint()?.Transform.Position ?? Vector3.Zero;

    public override void Act(BaseActor actor)
    {
        if (waitOperation)
            return;
        WalkTo(actor, Target);
        currenTime += FixedStep;
        if (currenTime < waiTime || !moveOver)
            return;
        waitOperation = true;
        actor.StartOperation = true;
        actor.FaceDirection(Vector3.One);
    }

    // These guests leave only through their taps, their video or their stay.
    public override void Reason(BaseActor actor)
    {
    }
}

/// <summary>The skunk's walk to its point; there it breaks wind.</summary>
public sealed class SkunkWalkState : FSMState
{
    public bool waitOperation;

    public SkunkWalkState()
    {
        stateID = FSMStateID.SkunkMove;
        waiTime = 1.5f;
    }

    /// <summary>The skunk's point, found once.</summary>
    public Vector3 Target { get; } = GameManager.Instance.GetSkunkMovePoint()?.Transform.Position ?? Vector3.Zero;

    public override void Act(BaseActor actor)
    {
        if (waitOperation)
            return;
        WalkTo(actor, Target);
        currenTime += FixedStep;
        if (currenTime < waiTime || !moveOver)
            return;
        waitOperation = true;
        actor.StartOperation = true;
        actor.FaceDirection(Vector3.One);
        ChangeState = true;
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.SkunkMoveOver, 1);
    }
}

/// <summary>The stink: after 3 s a cloud; 3 s later waiting guests may flee; 7 s later the skunk goes.</summary>
public sealed class SkunkFartState : FSMState
{
    public const float ExpelDelay = 3f;
    public const float LeaveDelay = 7f;

    public bool waitOver;
    public float waitime = 5f;

    /// <summary>The cloud while it hangs in the air.</summary>
    public GameObject? fartObject;

    public SkunkFartState()
    {
        stateID = FSMStateID.SkunkFart;
        waiTime = 3f;
    }

    public override void Act(BaseActor actor)
    {
        if (waitOver)
            return;
        currenTime += FixedStep;
        if (currenTime < waiTime)
            return;
        waitOver = true;
        actor.PlaySkeletonAnimation(0, SkunkActor.FartAnimation, loop: true, attachmentThreshold: 0.5f, mixDuration: 1f);
        var fart = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.Fart, actor.Transform.Parent, ResouceType.Effect);
        if (fart is not null)
            fart.Transform.Position = actor.Transform.Position + new Vector3(0.5f, 0f, 0f);
        fartObject = fart;
        // Both run whatever happens to the skunk meanwhile (it may be driven off first).
        Ui.ScreenServices.After(ExpelDelay, () => GameManager.Instance.ExpelGuest());
        Ui.ScreenServices.After(LeaveDelay, () =>
        {
            ChangeState = true;
            if (!actor.IsDestroyed)
                actor.PlaySkeletonAnimation(0, SkunkActor.IdleAnimation, loop: true);
            if (fart is { IsDestroyed: false })
                GameObject.Destroy(fart);
        });
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.SkunkFartOver, 0);
    }
}

/// <summary>The litterer's endless walk: a piece of litter every 10 s while it has any, then home.</summary>
public sealed class GarbageThrowerRandomWalkState : RandomWalkState
{
    public float garbageTime;
    public float garbageIntervalTime = 10f;

    public GarbageThrowerRandomWalkState()
    {
        stateID = FSMStateID.ThrowerRandomMove;
        waiTime = 0f;
    }

    public override void Act(BaseActor actor)
    {
        garbageTime += FixedStep;
        if (garbageTime >= garbageIntervalTime)
        {
            if (actor is GarbageThrower { ThrowNumber: <= 0 })
            {
                ChangeState = true;
                return;
            }

            garbageTime = 0f;
            (actor as GarbageThrower)?.ThrowGarbage();
        }

        RandomMove(actor);
    }

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        moveTrans = null;
        actor.AiController?.SetTransition(Transition.RandomMoveOver, 0);
    }
}

/// <summary>The thief's walk: two walks, then to the tip jar if there is a cashier.</summary>
public sealed class ThiefRandomWalkState : RandomWalkState
{
    public const int MAX_MOVE_NUMBER = 2;

    public int currentMoveNumber;

    public ThiefRandomWalkState()
    {
        stateID = FSMStateID.ThiefRandomMove;
        waiTime = 1.5f;
    }

    public override void Act(BaseActor actor)
    {
        if (FacilitiesManager.Instance.GetCashier() is not null && currentMoveNumber == MAX_MOVE_NUMBER)
        {
            ChangeState = true;
            return;
        }

        RandomMove(actor);
    }

    public override void ActOverHandle(BaseActor actor) => currentMoveNumber++;

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        moveTrans = null;
        actor.AiController?.SetTransition(Transition.ThiefRandomMoveOver, 1);
    }
}

/// <summary>At the tip jar the thief empties it every 1.5 s until driven off; with no cashier it walks on.</summary>
public sealed class StealState : FSMState
{
    public CashierEntity? cashier;

    public StealState()
    {
        stateID = FSMStateID.Steal;
        waiTime = 1.5f;
    }

    /// <summary>Times the jar was emptied.</summary>
    public int Thefts { get; private set; }

    public override void Act(BaseActor actor)
    {
        cashier ??= FacilitiesManager.Instance.GetCashier();
        if (cashier is null || cashier.IsDestroyed)
        {
            cashier = null;
            currenTime += FixedStep;
            if (currenTime < waiTime)
                return;
            currenTime = 0f;
            ChangeState = true;
            return;
        }

        WalkTo(actor, cashier.Transform.Position);
        currenTime += FixedStep;
        if (currenTime < waiTime || !moveOver)
            return;
        currenTime = 0f;
        cashier.ResetGratuity();
        Thefts++;
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.StealOver, 1);
    }
}

/// <summary>The rich heir's endless walk.</summary>
public sealed class RichSonRandomWalkState : RandomWalkState
{
    public RichSonRandomWalkState()
    {
        stateID = FSMStateID.RichSonRandomMove;
        waiTime = 1.5f;
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.RichSonRandomMoveOver, 0);
    }
}

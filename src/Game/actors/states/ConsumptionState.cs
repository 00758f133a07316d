/*
 * Takes a guest through one paid treat, with subclasses supplying the facility, the minimum
 * walking time and the transition to fire. Act reserves a facility, walks to it, counts the
 * consumption time and collects the income, then raises ChangeState. Reason sees that flag, frees
 * the facility and moves the state machine on. HaveGuest on the facility is the reservation that
 * guests share, and a facility is picked only while it is false.
 */
using System.Numerics;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// A treat after dinner: takes its facility (waiting in place while it is busy), walks there,
/// consumes for 2.5 s, and the facility pays.
/// </summary>
public abstract class ConsumptionState : FSMState
{
    public ConsumeEntity? currentConsumption;
    public float waitCurTime;
    public float consumptionTime = 2.5f;
    public Vector3 offSetVec = new(0f, 1f, 0f);

    public override void Act(BaseActor actor)
    {
        // A facility destroyed during the visit is replaced like a missing one. While none is free
        // the guest gets no walking order and no timer advances.
        if (currentConsumption is null || currentConsumption.IsDestroyed)
        {
            currentConsumption = GetFreeConsumptionFacility();
            if (currentConsumption is null)
                return;
        }

        currentConsumption.HaveGuest = true;
        WalkTo(actor, currentConsumption.Transform.Position + offSetVec);
        currenTime += FixedStep;
        // Testing ChangeState here keeps the income from being collected again on later steps.
        // With currenTime starting at 0, coffee pays after about 5.7 s at the earliest: 3.2 for
        // waiTime plus 2.5 for consumption.
        if (currenTime < waiTime || !moveOver || ChangeState)
            return;
        waitCurTime += FixedStep;
        if (waitCurTime < consumptionTime)
            return;
        currentConsumption.ConsumeIncome();
        ChangeState = true;
        waitCurTime = 0f;
    }

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        if (currentConsumption is not null)
            currentConsumption.HaveGuest = false;
        ChangeTransition(actor);
        waitCurTime = 0f;
    }

    public virtual void ChangeTransition(BaseActor actor)
    {
    }

    /// <summary>The state's facility when it has no guest, else none.</summary>
    public virtual ConsumeEntity? GetFreeConsumptionFacility() => null;

    /// <summary>
    /// A null facility fails the pattern too, so absent and occupied both come back as null.
    /// </summary>
    protected static ConsumeEntity? FreeOrNone(ConsumeEntity? facility) => facility is { HaveGuest: false } ? facility : null;

    /// <summary>
    /// The game manager picks the follow-up from this state's ID and the actor; its result goes to
    /// SetTransition as the index.
    /// </summary>
    protected void Leave(BaseActor actor, Transition transition) =>
        actor.AiController?.SetTransition(transition, GameManager.Instance.GetAfterConsumptionState(ID, actor));
}

public sealed class CoffeeConsumptionState : ConsumptionState
{
    public CoffeeConsumptionState()
    {
        stateID = FSMStateID.CoffeeConsumption;
        waiTime = 3.2f;
    }

    public override ConsumeEntity? GetFreeConsumptionFacility() => FreeOrNone(GameManager.Instance.GetConsumeCoffeeMaker());

    public override void ChangeTransition(BaseActor actor) => Leave(actor, Transition.CoffeeConsumptionOver);
}

public sealed class DessertConsumptionState : ConsumptionState
{
    public DessertConsumptionState()
    {
        stateID = FSMStateID.DessertConsumption;
        waiTime = 3.3f;
    }

    public override ConsumeEntity? GetFreeConsumptionFacility() => FreeOrNone(GameManager.Instance.GetConsumeDessertTable());

    public override void ChangeTransition(BaseActor actor) => Leave(actor, Transition.DessertConsumptionOver);
}

public sealed class WineConsumptionState : ConsumptionState
{
    public WineConsumptionState()
    {
        stateID = FSMStateID.WineConsumption;
        waiTime = 3.5f;
        offSetVec = new Vector3(0f, -0.3f, 0f);
    }

    public override ConsumeEntity? GetFreeConsumptionFacility() => FreeOrNone(GameManager.Instance.GetConsumeWineCabinet());

    public override void ChangeTransition(BaseActor actor) => Leave(actor, Transition.WineConsumptionOver);
}

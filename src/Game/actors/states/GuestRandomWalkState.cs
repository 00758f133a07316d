/*
 * Decides after a stroll whether the guest strolls again or moves on to what the game manager
 * chooses.
 */
namespace WhiskerBistro.Game.Actors;

/// <summary>A stroll among the restaurant's points; with no treat to go to, up to three in a row.</summary>
public sealed class GuestRandomWalkState : RandomWalkState
{
    public GuestRandomWalkState()
    {
        stateID = FSMStateID.GuestRandomMove;
        waiTime = 3f;
    }

    public override void ActOverHandle(BaseActor actor)
    {
        var manager = GameManager.Instance;
        // Tests only for null and ignores HaveGuest, so an occupied coffee maker still counts as a
        // treat and ends the strolling.
        var noTreat = manager.GetConsumeCoffeeMaker() is null && manager.GetConsumeDessertTable() is null && manager.GetConsumeWineCabinet() is null;
        // The count lives on the actor, so it outlasts a single visit to this state.
        if (actor.RandomMoveNumber != BaseActor.MAX_RANDOMMOVE && noTreat)
            actor.RandomMoveNumber++;
        else
            ChangeState = true;
    }

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        moveTrans = null;
        actor.AiController?.SetTransition(Transition.RandomMoveOver, GameManager.Instance.GetAfterConsumptionState(FSMStateID.GuestRandomMove, actor));
    }
}

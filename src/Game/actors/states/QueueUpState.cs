namespace WhiskerBistro.Game.Actors;

/// <summary>
/// Waiting in a queue: joins it on the first step and keeps walking to its place as the line moves;
/// the queue object releases it.
/// </summary>
public abstract class QueueUpState : FSMState
{
    public QueueUp? queueCom;

    protected QueueUpState(FSMStateID id, QueueUp? queue)
    {
        stateID = id;
        waiTime = 0f;
        queueCom = queue;
    }

    public override void Act(BaseActor actor)
    {
        if (queueCom is null || queueCom.IsDestroyed)
            return;
        var target = queueCom.Count() == 0 ? queueCom.Transform.Position : queueCom.GetQueuePosition(actor);
        WalkTo(actor, target);
        queueCom.AddToQueueList(actor);
    }

    public override void Reason(BaseActor actor)
    {
    }
}

public sealed class QueueUpDinnerState() : QueueUpState(FSMStateID.QueueUpDinner, GameManager.Instance.GetQueueDinner());

public sealed class QueueUpCoffeeState() : QueueUpState(FSMStateID.QueueUpCoffee, GameManager.Instance.GetQueueCoffee());

public sealed class QueueUpDessertState() : QueueUpState(FSMStateID.QueueUpDessert, GameManager.Instance.GetQueueDessert());

public sealed class QueueUpWineState() : QueueUpState(FSMStateID.QueueUpWine, GameManager.Instance.GetQueueWine());

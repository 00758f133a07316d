using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Actors;

/// <summary>Walks to the door and, once there, asks the game manager to remove the actor.</summary>
public sealed class LeaveState : FSMState
{
    public GameObject? door;

    public LeaveState()
    {
        stateID = FSMStateID.Leave;
        waiTime = 2f;
        door = GameManager.Instance.GetDoor();
    }

    public override void Act(BaseActor actor)
    {
        if (door is null)
            return;
        WalkTo(actor, door.Transform.Position);
        currenTime += FixedStep;
        if (currenTime >= waiTime && moveOver)
            ChangeState = true;
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            GameManager.Instance.RemoveGuest(actor);
    }
}

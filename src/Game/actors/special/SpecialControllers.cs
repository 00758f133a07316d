namespace WhiskerBistro.Game.Actors;

/// <summary>The thief: walks, steals, and is driven off by taps.</summary>
public sealed class ThiefAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Add(this, new ThiefRandomWalkState(), Transition.ThiefRandomMoveOver, FSMStateID.Leave, FSMStateID.Steal);
        GuestMachine.Add(this, new StealState(), Transition.StealOver, FSMStateID.Leave, FSMStateID.ThiefRandomMove);
        AddFSMState(new LeaveState());
    }
}

/// <summary>The litterer: walks and drops litter until it has none.</summary>
public sealed class GarbageThrowerAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Add(this, new GarbageThrowerRandomWalkState(), Transition.RandomMoveOver, FSMStateID.Leave);
        AddFSMState(new LeaveState());
    }
}

/// <summary>The wandering singer: walks to the stage point and sings when tapped full.</summary>
public sealed class SinggerAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Add(this, new SpecialWalkState(), Transition.SpecialPointMoveOver, FSMStateID.Leave);
        AddFSMState(new LeaveState());
    }
}

/// <summary>The skunk: walks to its point, breaks wind, goes.</summary>
public sealed class SkunkAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Add(this, new SkunkWalkState(), Transition.SkunkMoveOver, FSMStateID.Leave, FSMStateID.SkunkFart);
        GuestMachine.Add(this, new SkunkFartState(), Transition.SkunkFartOver, FSMStateID.Leave);
        AddFSMState(new LeaveState());
    }
}

/// <summary>The rich heir: walks while taps shower fish.</summary>
public sealed class RichSonAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Add(this, new RichSonRandomWalkState(), Transition.RichSonRandomMoveOver, FSMStateID.Leave);
        AddFSMState(new LeaveState());
    }
}

/// <summary>The advertising guest: walks to the stage point and offers a sponsor break.</summary>
public sealed class AdvertisementAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Add(this, new SpecialWalkState(), Transition.SpecialPointMoveOver, FSMStateID.Leave);
        AddFSMState(new LeaveState());
    }
}

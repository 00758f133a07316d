namespace WhiskerBistro.Game.Actors;

/// <summary>The ordinary guest's machine: dinner, treats, walks, garden, store, leave.</summary>
public sealed class GuestAIController : AIController
{
    public override void ConstructFSM()
    {
        GuestMachine.Build(this);
    }
}

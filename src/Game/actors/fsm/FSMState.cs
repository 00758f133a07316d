using System.Numerics;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// One state of an actor's machine: <see cref="Reason"/> decides every frame whether to leave,
/// <see cref="Act"/> works on fixed steps. Entering a state resets only the fields of this base.
/// </summary>
public abstract class FSMState
{
    public float waiTime;
    public float currenTime;
    public bool moveOver;
    public bool ChangeState;
    public Vector3 targetPosition;

    protected readonly Dictionary<Transition, List<FSMStateID>> map = [];
    protected FSMStateID stateID;

    public FSMStateID ID => stateID;

    public abstract void Reason(BaseActor actor);

    public abstract void Act(BaseActor actor);

    /// <summary>Appends a target to the transition's list: the order of calls fixes each target's index.</summary>
    public void AddTransition(Transition transition, FSMStateID id)
    {
        if (!map.TryGetValue(transition, out var targets))
        {
            targets = [];
            map.Add(transition, targets);
        }

        targets.Add(id);
    }

    public void DeleteTransition(Transition trans) => map.Remove(trans);

    public List<FSMStateID>? GetOutputState(Transition trans) => map.GetValueOrDefault(trans);

    public void ResetFSMState()
    {
        currenTime = 0f;
        moveOver = false;
        ChangeState = false;
        targetPosition = Vector3.Zero;
    }

    /// <summary>The fixed step's length, which every state adds to its clocks.</summary>
    protected static float FixedStep => Engine.Runtime.Current.Time.FixedDeltaTime;

    /// <summary>Walks towards <paramref name="position"/> and records whether the walk has ended.</summary>
    protected void WalkTo(BaseActor actor, Vector3 position)
    {
        targetPosition = position;
        var controller = actor.AiController;
        if (controller is null)
            return;
        controller.FindPath(position);
        moveOver = controller.IsReached();
    }
}

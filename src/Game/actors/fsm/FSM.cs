using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Actors;

/// <summary>The machine component: decisions every frame, work on every fixed step.</summary>
public abstract class FSM : Behaviour
{
    public virtual void Initialize(BaseActor actor)
    {
    }

    public virtual void FSMUpdate()
    {
    }

    public virtual void FSMFixedUpdate()
    {
    }

    protected override void Update() => FSMUpdate();

    protected override void FixedUpdate() => FSMFixedUpdate();
}

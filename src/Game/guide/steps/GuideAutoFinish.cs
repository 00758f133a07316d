/*
 * Finishes a tutorial step on AUTO_FINISH or after the configured wait, whichever comes first. The
 * listener is added in the constructor, so the event counts even before Execute.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>Waits for AUTO_FINISH (a dish cooked, the solicit's eighth tap) or for its time-out.</summary>
public sealed class GuideAutoFinish : GuideTask
{
    private bool completed;

    public GuideAutoFinish(Transform root, GuideConfigData row, Behaviour runner)
        : base(root, row, runner) =>
        Guide.AddGuideListener(GameEvent.AUTO_FINISH, Complete);

    public override void Execute()
    {
        // A wait of zero sets no timer and leaves the event as the trigger.
        if (m_GuideConfig.waitTime != 0f)
            After(m_GuideConfig.waitTime, Complete);
    }

    public override void Complete()
    {
        // The event and the timer can both arrive; only the first broadcasts FINISH_GUIDE.
        if (completed)
            return;
        completed = true;
        Broadcast(GameEvent.FINISH_GUIDE);
        Dispose();
    }

    public override void Dispose()
    {
        Guide.RemoveGuideListener(GameEvent.AUTO_FINISH, Complete);
        DestroyObject(m_Obj);
    }
}

/*
 * Registers its child litter with GameManager, waits for CLEAR_GARBAGE, then broadcasts
 * FINISH_GUIDE and destroys its own object.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The litter step: ends when any litter is tapped, and takes its litter with it.</summary>
public sealed class Com_ClearGarbage : Behaviour
{
    protected override void Awake()
    {
        GuideManager.Instance.AddGuideListener(GameEvent.CLEAR_GARBAGE, CheckTaskProgress);
        foreach (var child in Transform.Children)
            GameManager.Instance.AddGarbageToList(child.GameObject);
    }

    public void CheckTaskProgress(List<object> args)
    {
        // Unsubscribing comes first, so a further CLEAR_GARBAGE cannot finish the step twice.
        GuideManager.Instance.RemoveGuideListener(GameEvent.CLEAR_GARBAGE, CheckTaskProgress);
        GuideManager.Instance.BroadcastGuideEvent(GameEvent.FINISH_GUIDE, []);
        GameObject.Destroy(GameObject);
    }

    /// <summary>
    /// Covers removal before any litter was tapped; after a normal finish it only repeats the
    /// unsubscribing.
    /// </summary>
    protected override void OnDestroy() => GuideManager.Instance.RemoveGuideListener(GameEvent.CLEAR_GARBAGE, CheckTaskProgress);
}

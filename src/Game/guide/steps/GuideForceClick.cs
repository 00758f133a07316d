/*
 * Guides the player to one registered button, optionally through a circle or rectangle mask.
 * Execute finds the button, aims the mask at its graphic and waits for a click; steps with
 * needCondition 1 wait for AUTO_FINISH instead, subscribed from the constructor. Either way
 * Complete runs once: it unregisters the button, hides the masks, drops the listener, logs the
 * click if the step has an event, and reports FINISH_GUIDE.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Guide.Mask;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>Darkens the screen around a registered button and waits for its click (or for AUTO_FINISH).</summary>
public sealed class GuideForceClick : GuideTask
{
    /// <summary>The step whose AUTO_FINISH (the eighth solicit tap) lets regular guests in.</summary>
    public const int SOLICIT_STEP = 1006;

    public const string dialogueItem = "GuideDialogItem";

    private readonly CircleGuidanceController? circleController;
    private readonly RectGuidanceController? rectController;
    private readonly Action onClick;
    private Button? btn;
    private bool completed;

    public GuideForceClick(Transform root, GuideConfigData row, Behaviour runner)
        : base(root, row, runner)
    {
        circleController = UIBase.Find(root.GameObject, UI_Guide.CircleName)?.GetComponent<CircleGuidanceController>();
        rectController = UIBase.Find(root.GameObject, UI_Guide.RectName)?.GetComponent<RectGuidanceController>();
        // Kept in a field so that Complete removes the same delegate that Execute added. As an
        // Action it binds the overload without arguments.
        onClick = Complete;
        if (WaitsForAutoFinish)
            Guide.AddGuideListener(GameEvent.AUTO_FINISH, Complete);
    }

    /// <summary>The button the step waits for, once found.</summary>
    public Button? Target => btn;

    private bool WaitsForAutoFinish => m_GuideConfig.needCondition == 1;

    public override void Execute()
    {
        if (string.IsNullOrEmpty(m_GuideConfig.btnName))
            return;
        btn = Guide.GetButton(m_GuideConfig.btnName);
        if (btn is null)
        {
            Core.TDDebug.DebugLogWarning($"Tutorial step {m_GuideConfig.Id}: no registered button {m_GuideConfig.btnName}.");
            return;
        }

        // A graphic on the button's own object is preferred; TargetGraphic is the fallback.
        var image = btn.GetComponent<Graphic>() ?? btn.TargetGraphic;
        // 2 picks the rectangle and 1 the circle; other values show no mask, yet the step still
        // waits for its button or event.
        GuidanceController? mask = m_GuideConfig.btnMaskType switch
        {
            2 => rectController,
            1 => circleController,
            _ => null,
        };
        if (mask is not null && image is not null)
        {
            mask.GameObject.SetActive(true);
            mask.Target = image;
        }

        // When AUTO_FINISH is awaited, a click on the button must not end the step, so no click
        // listener is added.
        if (!WaitsForAutoFinish)
            btn.OnClick.AddListener(onClick);
    }

    public override void Complete()
    {
        if (completed)
            return;
        completed = true;
        Guide.RemoveBtn(m_GuideConfig.btnName);
        // Both masks are hidden, whichever was used, so this need not look at the mask type again.
        circleController?.GameObject.SetActive(false);
        rectController?.GameObject.SetActive(false);
        // Mirrors the choice made when subscribing. The button may be null here if AUTO_FINISH
        // arrives before Execute has found it.
        if (WaitsForAutoFinish)
            Guide.RemoveGuideListener(GameEvent.AUTO_FINISH, Complete);
        else
            btn?.OnClick.RemoveListener(onClick);
        if (GuideClickEvents.TryGet(m_GuideConfig.Id, out var eventId, out var key))
            ScreenServices.LogEvent(eventId.ToString(), key, GuideClickEvents.Value);
        Broadcast(GameEvent.FINISH_GUIDE);
        Dispose();
    }

    public override void Complete(List<object> arg)
    {
        // Read before Complete sets the flag; otherwise it would be false each time and
        // NormalGuest would not run. A repeated event finds it false and does not call NormalGuest
        // again.
        var wasRunning = !completed;
        Complete();
        if (wasRunning && m_GuideConfig.Id == SOLICIT_STEP)
            Presentation.PresentationServices.NormalGuest();
    }

    public override void Dispose() => DestroyObject(m_Obj);
}

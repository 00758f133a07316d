/*
 * Runs a tutorial step that points the overlay's rectangular mask at the ImgMask image in the
 * step's window. The constructor looks both up and starts listening for SHOW_MASK; Execute shows
 * the mask and, for a non-zero wait time, starts a timer. Whichever signal comes first reaches
 * Complete, which hides the mask, announces the end of the step and destroys the window.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Guide.Mask;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>A rectangular mask around the window's marked area; ends on SHOW_MASK or a time-out.</summary>
public sealed class GuideMask : GuideTask
{
    private readonly RectGuidanceController? rectController;
    private readonly Image? imgMask;
    private bool completed;

    public GuideMask(Transform root, GuideConfigData row, Behaviour runner)
        : base(root, row, runner)
    {
        rectController = UIBase.Find(root.GameObject, UI_Guide.RectName)?.GetComponent<RectGuidanceController>();
        // m_Trans is null when the row names no window or its template gave no object.
        imgMask = m_Trans is null ? null : UIBase.Find(m_Trans.GameObject, "ImgMask")?.GetComponent<Image>();
        Guide.AddGuideListener(GameEvent.SHOW_MASK, Complete);
    }

    public override void Execute()
    {
        if (rectController is not null && imgMask is not null)
        {
            rectController.GameObject.SetActive(true);
            rectController.Target = imgMask;
        }

        if (m_GuideConfig.waitTime != 0f)
            After(m_GuideConfig.waitTime, Complete);
    }

    public override void Complete()
    {
        // Timer and listener can both call this; the flag lets FINISH_GUIDE go out only once.
        if (completed)
            return;
        completed = true;
        rectController?.GameObject.SetActive(false);
        Guide.RemoveGuideListener(GameEvent.SHOW_MASK, Complete);
        Broadcast(GameEvent.FINISH_GUIDE);
        Dispose();
    }

    public override void Dispose() => DestroyObject(m_Obj);
}

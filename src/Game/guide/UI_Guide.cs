using System.Collections;
using System.Numerics;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide.Steps;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide;

/// <summary>
/// The tutorial overlay (layer GUIDE): creates and runs the current step, shows the claw, and is
/// hidden between steps. It stays current in its layer until the tutorial is finished.
/// </summary>
public sealed class UI_Guide : UIBase
{
    public const string ClawName = "Claw";
    public const string CircleName = "Circle";
    public const string RectName = "Rect";
    public const float ClawDelay = 1f;

    public int curGuideId;
    public GuideConfigData? guideData;
    public GameObject? Img_Claw;
    public GuideTask? guideTask;

    public override void Init()
    {
        Layer = LayerMenue.GUIDE;
        Img_Claw = Find(GameObject, ClawName);
        Img_Claw?.SetActive(false);
        GuideManager.Instance.AddGuideListener(GameEvent.ENTER_GUIDE, EnterGuide);
        GuideManager.Instance.AddGuideListener(GameEvent.FINISH_GUIDE, FinishGuide);
    }

    /// <summary>Puts a claw where the row says, in its parent's local space.</summary>
    public static void Place(Transform claw, GuideConfigData row)
    {
        ArgumentNullException.ThrowIfNull(claw);
        ArgumentNullException.ThrowIfNull(row);
        var pos = row.fingerPos;
        claw.LocalPosition = new Vector3(pos.Length > 0 ? pos[0] : 0f, pos.Length > 1 ? pos[1] : 0f, 0f);
        claw.LocalRotationZ = row.fingerAngle;
    }

    public void EnterGuide(List<object> args)
    {
        var guide = GuideManager.Instance;
        if (guide.guideQueue.Count > 0)
            return;
        Show();
        Transform.SetAsLastSibling();
        curGuideId = guide.CurGuideId;
        guideData = guide.FindStep(curGuideId);
        if (guideData is null)
            return;
        guideTask = (GuideType)guideData.type switch
        {
            GuideType.ClickButton => new GuideForceClick(Transform, guideData, this),
            GuideType.Dialogue => new GuideDialogue(Transform, guideData, this),
            GuideType.SpecialTask => new GuideSpecialTask(Transform, guideData, this),
            GuideType.AutoFinish => new GuideAutoFinish(Transform, guideData, this),
            GuideType.GuideMask => new GuideMask(Transform, guideData, this),
            _ => null,
        };
        if (guideTask is null)
            return;
        if (guideData.type is (int)GuideType.ClickButton or (int)GuideType.SpecialTask)
        {
            StartCoroutine(ShowClawLater(guideData));
        }

        // Queued before it runs, so a step that ends at once still leaves the queue empty.
        guide.guideQueue.Enqueue(curGuideId);
        guideTask.Execute();
    }

    public void FinishGuide(List<object> args)
    {
        Hide();
        var guide = GuideManager.Instance;
        if (guide.guideQueue.Count > 0)
            guide.guideQueue.Dequeue();
        guide.FinishGuide();
        if (Img_Claw is { IsDestroyed: false } claw)
            claw.SetActive(false);
    }

    public void ShowClaw(GuideConfigData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.showFinger == 0 || Img_Claw is null)
            return;
        Img_Claw.SetActive(true);
        Img_Claw.Transform.SetAsLastSibling();
        Place(Img_Claw.Transform, row);
        PointClaw();
    }

    protected override void Update()
    {
        if (GameObject.ActiveInHierarchy)
            guideTask?.Update();
    }

    protected override void LateUpdate()
    {
        if (Img_Claw is { ActiveSelf: true })
            PointClaw();
    }

    // The claw sits on what the step waits for — the masked button, the litter or fish in the world —
    // wherever the screens and the camera have put it; the row's position is kept when there is none.
    private void PointClaw()
    {
        var claw = Img_Claw!.Transform;
        switch (guideTask)
        {
            case GuideForceClick { Target.GameObject.RectTransform: { } target }:
                var corners = target.GetWorldCorners();
                claw.Position = (corners[0] + corners[2]) / 2f;
                break;
            case GuideSpecialTask { Placed: { IsDestroyed: false } placed } when FirstPiece(placed) is { } piece:
                Utils.World2ScreenPos(piece.Position, claw, Transform);
                break;
        }

        // Keep the whole paw on screen for targets at its edges.
        var local = claw.LocalPosition;
        claw.LocalPosition = local with { X = Math.Clamp(local.X, -ClawReach.X, ClawReach.X), Y = Math.Clamp(local.Y, -ClawReach.Y, ClawReach.Y) };
    }

    /// <summary>How far from the centre of the reference canvas the claw may sit.</summary>
    private static readonly System.Numerics.Vector2 ClawReach = new(290f, 560f);

    private static Transform? FirstPiece(GameObject placed)
    {
        foreach (var child in placed.Transform.Children)
        {
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<Engine.Rendering.BoxCollider2D>() is not null)
                return child;
        }

        return null;
    }

    protected override void OnDestroy()
    {
        GuideManager.Instance.RemoveGuideListener(GameEvent.ENTER_GUIDE, EnterGuide);
        GuideManager.Instance.RemoveGuideListener(GameEvent.FINISH_GUIDE, FinishGuide);
    }

    private IEnumerator ShowClawLater(GuideConfigData row)
    {
        yield return new WaitForSeconds(ClawDelay);
        ShowClaw(row);
    }
}

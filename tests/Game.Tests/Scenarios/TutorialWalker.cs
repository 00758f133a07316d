using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Guide.Parts;
using WhiskerBistro.Game.Guide.Steps;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>
/// Plays the tutorial as a player would: reads what the overlay's current step asks — the button its
/// mask leaves open, the litter or fish it points at, the event it waits for — and answers with taps
/// through the input, until the tutorial reports finished. It never sets the tutorial's state. The
/// headless tests and the real-window screenshots drive it with their own frame and tap.
/// </summary>
internal sealed class TutorialWalker(Action frame, Action<Vector2> tap)
{
    public const float FrameSeconds = 1f / 30f;

    /// <summary>Game seconds a step may take before the walk gives up (a guest walking in, a dish cooking).</summary>
    public const float StepLimitSeconds = 240f;

    /// <summary>The steps in the order they ran.</summary>
    public List<int> Visited { get; } = [];

    /// <summary>Called when a step shows, before the walker answers it (screenshots hook here).</summary>
    public Action<int, GuideTask>? OnStep { get; set; }

    private static GuideManager Guide => GuideManager.Instance;

    /// <summary>Walks until the tutorial is finished; false (with <paramref name="stuck"/>) when a step never ends.</summary>
    public bool Walk(out string stuck) => Walk(null, out stuck);

    /// <summary>Walks until the tutorial is finished or step <paramref name="stopAt"/> shows (unanswered).</summary>
    public bool Walk(int? stopAt, out string stuck)
    {
        stuck = string.Empty;
        while (!Guide.IsFinishGuide())
        {
            if (!WaitForStep(out var task))
            {
                stuck = $"step {Guide.CurGuideId} never started (its screen {Guide.CurGuideConfig?.ui} was not entered)";
                return false;
            }

            var id = Guide.CurGuideId;
            if (id == stopAt)
                return true;
            Visited.Add(id);
            OnStep?.Invoke(id, task);
            if (!Answer(id, task))
            {
                stuck = $"step {id} ({(GuideType)task.Config.type}, button '{task.Config.btnName}') did not end";
                return false;
            }
        }

        return true;
    }

    private bool WaitForStep(out GuideTask task)
    {
        task = null!;
        var elapsed = 0f;
        while (elapsed < StepLimitSeconds)
        {
            if (Guide.IsFinishGuide())
                return false;
            if (Guide.guideQueue.Count > 0 && UIManager.Instance.GetUI<UI_Guide>(nameof(UI_Guide))?.guideTask is { } running)
            {
                task = running;
                return true;
            }

            Frame();
            elapsed += FrameSeconds;
        }

        return false;
    }

    private bool Answer(int id, GuideTask task)
    {
        var elapsed = 0f;
        var lastTap = -10f;
        while (elapsed < StepLimitSeconds)
        {
            if (Ended(id, task))
                return true;
            // Masks let touches through one second after they settle on their target.
            if (elapsed - lastTap >= 1.2f && TapFor(task))
                lastTap = elapsed;
            else
                Frame();
            elapsed += FrameSeconds;
        }

        return Ended(id, task);
    }

    private static bool Ended(int id, GuideTask task) =>
        Guide.IsFinishGuide() || Guide.CurGuideId != id || !ReferenceEquals(UIManager.Instance.GetUI<UI_Guide>(nameof(UI_Guide))?.guideTask, task) || Guide.guideQueue.Count == 0;

    /// <summary>One answer to the step; false when there is nothing to tap yet.</summary>
    private bool TapFor(GuideTask task)
    {
        switch (task)
        {
            case GuideDialogue { IsShow: true }:
                tap(new Vector2(360f, 900f));
                return true;
            case GuideForceClick { Target: { IsDestroyed: false } button } when button.GameObject.ActiveInHierarchy:
                tap(ScreenPointOf(button.GameObject));
                return true;
            case GuideSpecialTask { Placed: { IsDestroyed: false } placed }:
                return TapWorldPiece(placed);
            default:
                return false;
        }
    }

    private bool TapWorldPiece(GameObject placed)
    {
        foreach (var child in placed.Transform.Children)
        {
            var go = child.GameObject;
            var pickable = go.GetComponent<Com_GuideGarbage>() is not null || go.GetComponent<FishItem>() is { CanPickUp: true };
            if (!pickable || go.GetComponent<BoxCollider2D>() is not { } collider || Camera.Main is not { } camera)
                continue;
            var screen = camera.WorldToScreenPoint(collider.Bounds.Center);
            tap(new Vector2(screen.X, screen.Y));
            return true;
        }

        return false;
    }

    /// <summary>The screen point (pixels, origin bottom-left) at the centre of a control.</summary>
    public static Vector2 ScreenPointOf(GameObject control)
    {
        var canvas = control.GetComponentInParent<Canvas>()!;
        var corners = control.RectTransform!.GetWorldCorners();
        var centre = (corners[0] + corners[2]) / 2f;
        return canvas.RootCanvas.CanvasToScreen(canvas.WorldToCanvas(centre));
    }

    private void Frame() => frame();
}

using System.Collections;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Guide.Mask;

/// <summary>
/// The mask's touch filter: for a second after a target is set every touch is swallowed; after that
/// touches inside the target's rectangle pass through to the control below, all others stay blocked.
/// </summary>
public sealed class GuidanceEventPenetrate : Behaviour, ICanvasRaycastFilter
{
    public const float PassDelay = 1f;

    public Graphic? targetImage;
    public bool isPass;

    public void SetTargetImage(Graphic? target)
    {
        targetImage = target;
        isPass = false;
        StopAllCoroutines();
        if (GameObject.ActiveInHierarchy)
            StartCoroutine(PassLater());
    }

    public void ClickPass()
    {
        isPass = true;
        GuideManager.Instance.forbidTouch = false;
    }

    /// <summary>True: the mask takes the touch.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (targetImage is not { IsDestroyed: false } target || !isPass)
            return true;
        return !ScreenRectOf(target).Contains(screenPoint);
    }

    protected override void OnDisable() => isPass = false;

    /// <summary>The control's rectangle in screen pixels.</summary>
    public static Engine.Rendering.RectF ScreenRectOf(Graphic target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var canvas = target.Canvas;
        var corners = target.RectTransform.GetWorldCorners();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = canvas is null ? new Vector2(corner.X, corner.Y) : canvas.RootCanvas.CanvasToScreen(canvas.WorldToCanvas(corner));
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }

        return new Engine.Rendering.RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private IEnumerator PassLater()
    {
        yield return new WaitForSeconds(PassDelay);
        ClickPass();
    }
}

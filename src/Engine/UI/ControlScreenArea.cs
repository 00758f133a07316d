using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>Where a control lies on the screen (pixels, origin bottom-left): what a tap on it aims at.</summary>
public static class ControlScreenArea
{
    /// <summary>The screen-aligned box around the control's rect.</summary>
    /// <exception cref="InvalidOperationException">The control has no rect transform or is on no canvas.</exception>
    public static RectF Of(GameObject control)
    {
        ArgumentNullException.ThrowIfNull(control);
        var rect = control.RectTransform ?? throw new InvalidOperationException($"The control {control.Name} has no rect transform.");
        var canvas = control.GetComponentInParent<Canvas>()
            ?? throw new InvalidOperationException($"The control {control.Name} is on no canvas.");
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in rect.GetWorldCorners())
        {
            var screen = canvas.RootCanvas.CanvasToScreen(canvas.WorldToCanvas(corner));
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }

        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The control's centre on the screen.</summary>
    public static Vector2 CentreOf(GameObject control)
    {
        var area = Of(control);
        return new Vector2(area.X + (area.Width / 2f), area.Y + (area.Height / 2f));
    }

    /// <summary>True when a tap at <paramref name="screenPoint"/> would reach <paramref name="control"/> (or a control inside it) first.</summary>
    public static bool IsTopmostAt(GameObject control, Vector2 screenPoint, List<RaycastResult> scratch)
    {
        ArgumentNullException.ThrowIfNull(control);
        ArgumentNullException.ThrowIfNull(scratch);
        if (EventSystem.Current is not { } events)
            return false;
        events.RaycastAll(screenPoint, scratch);
        if (scratch.Count == 0)
            return false;
        for (var t = scratch[0].GameObject.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject == control)
                return true;
        }

        return false;
    }
}

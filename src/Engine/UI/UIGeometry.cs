using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>Conversions between screen pixels and a control's local rect space.</summary>
public static class UIGeometry
{
    /// <summary>A screen point in the rect's local space (origin at its pivot); false when the rect is on no canvas.</summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, out Vector2 local)
    {
        ArgumentNullException.ThrowIfNull(rect);
        local = default;
        if (rect.GameObject.GetComponentInParent<Canvas>() is not { } canvas
            || !Matrix4x4.Invert(rect.LocalToWorld * canvas.WorldToScreen, out var inverse))
            return false;
        var p = Vector3.Transform(new Vector3(screenPoint, 0f), inverse);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    public static Vector2 LocalToScreen(RectTransform rect, Vector2 local)
    {
        ArgumentNullException.ThrowIfNull(rect);
        if (rect.GameObject.GetComponentInParent<Canvas>() is not { } canvas)
            return local;
        var p = Vector3.Transform(new Vector3(local, 0f), rect.LocalToWorld * canvas.WorldToScreen);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Whether a screen point falls inside the rect.</summary>
    public static bool ContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
    {
        if (!ScreenToLocal(rect, screenPoint, out var local))
            return false;
        var (min, max) = rect.LocalRect;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The rect's screen-aligned bounds in pixels.</summary>
    public static RectF ScreenRect(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var canvas = rect.GameObject.GetComponentInParent<Canvas>();
        var toScreen = canvas is null ? rect.LocalToWorld : rect.LocalToWorld * canvas.WorldToScreen;
        return UITree.ScreenBounds(rect, toScreen);
    }
}

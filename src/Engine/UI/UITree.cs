using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>Walks shared by drawing and hit testing.</summary>
internal static class UITree
{
    /// <summary>A nested canvas that sorts on its own is drawn and hit-tested separately.</summary>
    public static bool StartsOwnCanvas(GameObject go) => go.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true };

    /// <summary>Product of the canvas group alphas above a node (for canvases nested in groups).</summary>
    public static float InheritedAlpha(Transform node)
    {
        var alpha = 1f;
        for (var t = node.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }

        return alpha;
    }

    /// <summary>Whether groups above a node let hits through to it and masks above contain the point.</summary>
    public static bool AncestorsAllowHit(Transform node, Vector2 screenPoint, in Matrix4x4 worldToScreen)
    {
        for (var t = node.Parent; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (go.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
                return false;
            if (go.GetComponent<RectMask2D>() is { IsActiveAndEnabled: true } && t is RectTransform rect
                && !ScreenBounds(rect, t.LocalToWorld * worldToScreen).Contains(screenPoint))
                return false;
        }

        return true;
    }

    /// <summary>The screen-aligned bounds of a rect's corners.</summary>
    public static RectF ScreenBounds(RectTransform rect, in Matrix4x4 localToScreen)
    {
        var (min, max) = rect.LocalRect;
        var a = Vector3.Transform(new Vector3(min, 0f), localToScreen);
        var b = Vector3.Transform(new Vector3(min.X, max.Y, 0f), localToScreen);
        var c = Vector3.Transform(new Vector3(max, 0f), localToScreen);
        var d = Vector3.Transform(new Vector3(max.X, min.Y, 0f), localToScreen);
        var xMin = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var yMin = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var xMax = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var yMax = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(xMin, yMin, xMax - xMin, yMax - yMin);
    }
}

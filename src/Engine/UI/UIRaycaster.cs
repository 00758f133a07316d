/*
 * Hit testing walks the canvases in draw order and each object tree parent first, gathering
 * graphics whose rect contains the point. RaycastAll checks what lies above a canvas; Visit then
 * recurses downward, dropping a whole branch when its object is inactive, its group lets rays
 * through or its mask excludes the point. Reversing the finished list puts children before parents
 * and later siblings before earlier ones.
 */
using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>A graphic under a screen point.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas)
{
    public GameObject GameObject => Graphic.GameObject;
}

/// <summary>Finds the raycast-target graphics under a screen point, topmost first.</summary>
internal static class UIRaycaster
{
    public static void RaycastAll(CanvasRegistry canvases, Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        foreach (var canvas in canvases.InDrawOrder())
        {
            var worldToScreen = canvas.WorldToScreen;
            // Visit starts at the canvas itself, so groups and masks higher up are checked here.
            if (!UITree.AncestorsAllowHit(canvas.Transform, screenPoint, worldToScreen))
                continue;
            Visit(canvas, canvas.Transform, true, screenPoint, worldToScreen, results);
        }

        // Collected in drawing order; the last drawn is on top.
        results.Reverse();
    }

    private static void Visit(Canvas canvas, Transform node, bool isCanvasRoot, Vector2 screenPoint, in Matrix4x4 worldToScreen, List<RaycastResult> results)
    {
        var go = node.GameObject;
        // A nested canvas with its own sorting is left out of this walk; the root is exempt, or
        // such a canvas would skip itself.
        if (!go.ActiveSelf || (!isCanvasRoot && UITree.StartsOwnCanvas(go)))
            return;
        if (go.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
            return;

        var components = go.Components;
        Matrix4x4? screenToLocal = null;
        // Masks get their own pass because one listed after a graphic must still reject it, along
        // with the children.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is RectMask2D { IsActiveAndEnabled: true } && node is RectTransform maskRect
                && !UITree.ScreenBounds(maskRect, node.LocalToWorld * worldToScreen).Contains(screenPoint))
                return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic || node is not RectTransform rect)
                continue;
            // Inverted at most once per node, and only when there is a graphic to test.
            if (screenToLocal is null)
            {
                Matrix4x4.Invert(node.LocalToWorld * worldToScreen, out var inverse);
                screenToLocal = inverse;
            }

            // Testing in local space keeps rotated rects exact, unlike the screen-aligned bounds
            // used for masks.
            var local3 = Vector3.Transform(new Vector3(screenPoint, 0f), screenToLocal.Value);
            var local = new Vector2(local3.X, local3.Y);
            var (min, max) = rect.LocalRect;
            if (local.X < min.X || local.X > max.X || local.Y < min.Y || local.Y > max.Y)
                continue;
            if (graphic.IsHitAt(local) && FiltersAllow(node, screenPoint))
                results.Add(new RaycastResult(graphic, canvas));
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(canvas, children[i], false, screenPoint, worldToScreen, results);
    }

    /// <summary>Every raycast filter on the node and its parents must accept the point.</summary>
    private static bool FiltersAllow(Transform node, Vector2 screenPoint)
    {
        // Climbs past the canvas to the top of the hierarchy; a filter that is not a Behaviour has
        // no enabled state to check.
        for (var t = node; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ICanvasRaycastFilter filter
                    && (components[i] is not Behaviour behaviour || behaviour.IsActiveAndEnabled)
                    && !filter.IsRaycastLocationValid(screenPoint))
                    return false;
            }
        }

        return true;
    }
}

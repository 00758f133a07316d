/*
 * Walks each canvas that sorts on its own and lets its graphics add geometry to the draw list.
 * Render fixes the screen matrix and starting alpha per canvas, then Draw recurses through the
 * transforms, handing the reduced alpha down by value so siblings do not affect each other.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// Draws the canvases over the world: by sorting order, each canvas's controls depth first in
/// sibling order (later siblings on top), inactive objects and disabled graphics skipped,
/// alpha multiplied by canvas groups, children of a rect mask clipped to it.
/// </summary>
public sealed class CanvasRenderPass : IRenderPass
{
    public int Order => 100;

    public void Render(Runtime runtime, DrawList drawList)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(drawList);
        if (runtime.FindSystem<EventSystem>() is not { } events)
            return;
        foreach (var canvas in events.Canvases.InDrawOrder())
        {
            var worldToScreen = canvas.WorldToScreen;
            var alpha = UITree.InheritedAlpha(canvas.Transform);
            Draw(canvas.Transform, true, alpha, worldToScreen, drawList);
        }
    }

    private static void Draw(Transform node, bool isCanvasRoot, float alpha, in Matrix4x4 worldToScreen, DrawList drawList)
    {
        var go = node.GameObject;
        // A nested canvas that starts its own unit is left out here, because InDrawOrder yields it
        // separately. The flag stops a canvas from skipping itself.
        if (!go.ActiveSelf || (!isCanvasRoot && UITree.StartsOwnCanvas(go)))
            return;
        if (go.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        // Alpha only multiplies on the way down, so zero hides the whole subtree.
        if (alpha <= 0f)
            return;

        var components = go.Components;
        // Computed on first need and then shared by the node's components.
        Matrix4x4? localToScreen = null;
        var masked = false;
        // Component order matters: a graphic listed before the mask draws unclipped by it, one
        // listed after is clipped.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { IsActiveAndEnabled: true } graphic:
                    localToScreen ??= node.LocalToWorld * worldToScreen;
                    graphic.Render(new UIRenderContext(drawList, localToScreen.Value, alpha));
                    break;
                case RectMask2D { IsActiveAndEnabled: true } when node is RectTransform rect:
                    localToScreen ??= node.LocalToWorld * worldToScreen;
                    drawList.PushClip(UITree.ScreenBounds(rect, localToScreen.Value));
                    masked = true;
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Draw(children[i], false, alpha, worldToScreen, drawList);
        // The clip must outlast the children but end before later siblings draw.
        if (masked)
            drawList.PopClip();
    }
}

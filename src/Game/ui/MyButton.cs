/*
 * Shrinks a pressed button by setting the local scale of its nodes. Pointer down applies the
 * pressed scale, and pointer up or exit sets 1 again, each through SetPressedScale after the base
 * handler. The nodes are collected in Start, or on the first press if that comes earlier, and are
 * dropped on destroy.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>A button that shrinks while pressed (sprite-swap buttons that are interactable only).</summary>
public class MyButton : Button
{
    private const float PressedScale = 0.8f;

    /// <summary>The placement nodes of the button and its descendants, collected at start.</summary>
    private List<Transform>? childTrans;

    protected override void Start()
    {
        base.Start();
        CollectNodes();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        SetPressedScale(PressedScale);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        SetPressedScale(1f);
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        SetPressedScale(1f);
    }

    protected override void OnDestroy()
    {
        childTrans = null;
        base.OnDestroy();
    }

    private void SetPressedScale(float scale)
    {
        if (Transition != Transition.SpriteSwap || !IsInteractable())
            return;
        childTrans ??= CollectNodes();
        var size = new Vector3(scale);
        // Descendants that share the button's name keep their scale.
        foreach (var node in childTrans)
        {
            // The list is not refreshed, so nodes destroyed since it was collected must be passed
            // over. It also begins with the button's own node, which the name test leaves to the
            // assignment after the loop.
            if (!node.IsDestroyed && !string.Equals(node.GameObject.Name, Name, StringComparison.Ordinal))
                node.LocalScale = size;
        }

        Transform.LocalScale = size;
    }

    private List<Transform> CollectNodes()
    {
        childTrans = [];
        Collect(Transform, childTrans);
        return childTrans;
    }

    /// <summary>
    /// Adds the parent before its children, depth first.
    /// </summary>
    private static void Collect(Transform node, List<Transform> into)
    {
        into.Add(node);
        foreach (var child in node.Children)
            Collect(child, into);
    }
}

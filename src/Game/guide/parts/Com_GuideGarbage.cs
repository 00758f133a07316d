/*
 * Turns a tap that is not on the UI into the destruction of everything under the same parent, then
 * announces CLEAR_GARBAGE, which Com_ClearGarbage listens for.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>A piece of the tutorial's litter: one tap clears it and all its neighbours.</summary>
public sealed class Com_GuideGarbage : Behaviour, IColliderPointerHandler
{
    public SpriteRenderer? spriteRender;

    protected override void Awake() => spriteRender = GetComponent<SpriteRenderer>();

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI())
            return;
        Clear();
    }

    public void Clear()
    {
        if (Transform.Parent is { } parent)
        {
            // Looping over a copy keeps the enumeration valid if destroying changes the child
            // list. This piece is among the children too.
            foreach (var sibling in parent.Children.ToArray())
                GameObject.Destroy(sibling.GameObject);
        }
        else
        {
            GameObject.Destroy(GameObject);
        }

        GuideManager.Instance.BroadcastGuideEvent(GameEvent.CLEAR_GARBAGE, []);
    }
}

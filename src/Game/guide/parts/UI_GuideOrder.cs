using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>A button over the first order bubble that makes its guest order.</summary>
public sealed class UI_GuideOrder : GuidePart
{
    public const string BtnOrderName = "BtnOrder";
    public const string BubbleHolderName = "ActorSliders";
    public const string MenuRenderName = "MenuRender";

    public Button? btnOrder;
    public Transform? trans;

    protected override void Awake()
    {
        // The first order bubble among the holder's children (sliders of other actors share it).
        var holder = GameObject.Find(BubbleHolderName)?.Transform;
        trans = holder?.Children.FirstOrDefault(c => c.GameObject.GetComponent<IOrderBubble>() is not null);
        btnOrder = Bind(BtnOrderName, Order);
        Cover(btnOrder, () => trans is { GameObject.IsDestroyed: false } bubble ? (bubble.Find(MenuRenderName)?.GameObject ?? bubble.GameObject) : null);
    }

    private void Order()
    {
        // The bubble's guide order: take the order and take the bubble away at once.
        if (trans is not { GameObject.IsDestroyed: false } bubble)
            return;
        bubble.GameObject.GetComponent<IOrderBubble>()?.ClickCallback?.Invoke();
        GameObject.Destroy(bubble.GameObject);
    }
}

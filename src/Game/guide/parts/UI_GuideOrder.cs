using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Ui;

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
        var holder = GameObject.Find(BubbleHolderName)?.Transform;
        trans = holder is { Children.Count: > 0 } ? holder.GetChild(0) : null;
        btnOrder = UIBase.Find(GameObject, BtnOrderName)?.GetComponent<Button>();
        if (btnOrder is not null && trans is not null)
        {
            btnOrder.Transform.Position = trans.Position;
            if (trans.Find(MenuRenderName) is RectTransform render && btnOrder.GameObject.RectTransform is { } rect)
                rect.SizeDelta = render.Size;
        }

        Bind(BtnOrderName, Order);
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

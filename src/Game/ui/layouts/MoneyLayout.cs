using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The currency bar along the top: one rounded cream strip with the fish and star counters.</summary>
internal static class MoneyLayout
{
    /// <summary>The name of each counter's icon, a child of the counter's slot.</summary>
    public const string IconName = "Icon";

    private const float StripWidth = 420f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Money), parent, ScreenOrder.Money);
        var bar = UiBuilder.Node("MoneyBar", root.Transform, Vector2.Zero, Vector2.Zero);
        var rect = bar.RectTransform!;
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(StripWidth, 84f);
        rect.AnchoredPosition = new Vector2(120f, -62f);
        UiBuilder.Art(bar, UiStyle.MoneyStrip, sliced: true).RaycastTarget = false;
        Counter("Gold", bar.Transform, -StripWidth / 4f, UiStyle.Fish, UI_Money.Controls.GoldNum);
        Counter("Star", bar.Transform, StripWidth / 4f, UiStyle.Star, UI_Money.Controls.StarNum);
        root.AddComponent<UI_Money>();
        return root;
    }

    private const float IconSize = 60f;
    private const float SlotWidth = 128f;
    private const float IconGap = 6f;

    // Each half of the strip: the icon, then the number in a recessed slot beside it, not under it.
    private static void Counter(string name, Transform parent, float x, KitArt icon, string textName)
    {
        var slotX = x + (((StripWidth / 2f) - SlotWidth) / 2f) - 12f;
        var slot = UiBuilder.ArtDecor(name, parent, new Vector2(slotX, 0f), new Vector2(SlotWidth, 50f), UiStyle.BarBack, sliced: true);
        UiBuilder.ArtDecor(IconName, slot.Transform, new Vector2(-(SlotWidth + IconSize) / 2f - IconGap, 2f), new Vector2(IconSize, IconSize), icon);
        UiBuilder.Label(textName, slot.Transform, new Vector2(0f, 1f), new Vector2(SlotWidth - 16f, 46f), "0", UiStyle.CounterSize, UiStyle.Brown, TextAnchor.MiddleCenter);
    }
}

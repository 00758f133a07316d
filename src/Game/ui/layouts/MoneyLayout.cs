using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The currency bar along the top: one rounded cream strip with the fish and star counters.</summary>
internal static class MoneyLayout
{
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

    private static void Counter(string name, Transform parent, float x, KitArt icon, string textName)
    {
        // The number sits in a recessed slot; the icon overlaps the slot's left end.
        var slot = UiBuilder.ArtDecor(name, parent, new Vector2(x + 14f, 0f), new Vector2((StripWidth / 2f) - 52f, 50f), UiStyle.BarBack, sliced: true);
        UiBuilder.ArtDecor("Icon", slot.Transform, new Vector2((-StripWidth / 4f) + 18f, 2f), new Vector2(66f, 66f), icon);
        UiBuilder.Label(textName, slot.Transform, new Vector2(16f, 1f), new Vector2(110f, 46f), "0", UiStyle.CounterSize, UiStyle.Brown, TextAnchor.MiddleCenter);
    }
}

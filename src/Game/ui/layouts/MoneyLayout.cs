using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The currency bar along the top: fish and stars in cream pills.</summary>
internal static class MoneyLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Money), parent, ScreenOrder.Money);
        var bar = UiBuilder.Node("MoneyBar", root.Transform, Vector2.Zero, Vector2.Zero);
        var rect = bar.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(0f, 96f);
        rect.AnchoredPosition = new Vector2(0f, -64f);
        Counter("Gold", bar.Transform, new Vector2(80f, 0f), 236f, UiStyle.FishIcon, "GoldNum");
        Counter("Star", bar.Transform, new Vector2(270f, 0f), 150f, UiStyle.StarIcon, "StarNum");
        root.AddComponent<UI_Money>();
        return root;
    }

    private static void Counter(string name, Transform parent, Vector2 position, float width, string icon, string textName)
    {
        var pill = UiBuilder.Decor(name, parent, position, new Vector2(width, 60f), UiStyle.Caramel, UiStyle.PillSprite, sliced: true);
        var inner = UiBuilder.Decor("Inner", pill.Transform, Vector2.Zero, new Vector2(width - 8f, 52f), UiStyle.Cream, UiStyle.PillSprite, sliced: true);
        UiBuilder.Decor("IconBack", pill.Transform, new Vector2((-width / 2f) + 8f, 0f), new Vector2(76f, 76f), UiStyle.Peach, UiStyle.CircleSprite);
        UiBuilder.Decor("Icon", pill.Transform, new Vector2((-width / 2f) + 8f, 2f), new Vector2(58f, 58f), Color.White, icon);
        UiBuilder.Label(textName, inner.Transform, new Vector2(18f, 2f), new Vector2(width - 70f, 50f), "0", UiStyle.CounterSize, UiStyle.Brown, TextAnchor.MiddleCenter);
    }
}

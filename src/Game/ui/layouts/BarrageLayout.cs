using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The barrage: a see-through screen (touches pass) and its one-line template.</summary>
internal static class BarrageLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Barrage), parent, ScreenOrder.Barrage);
        root.AddComponent<UI_Barrage>();
        return root;
    }

    /// <summary>One line ("BarrageText"): bold enough to read over the world, with a soft shadow plate.</summary>
    public static GameObject BuildLine(Transform? parent)
    {
        var line = new GameObject(UI_Barrage.barragePrefabName, parent, rectTransform: true);
        line.RectTransform!.SizeDelta = new Vector2(900f, 40f);
        var text = UiBuilder.Label("Text", line.Transform, Vector2.Zero, new Vector2(900f, 40f), string.Empty, 30f, Color.White);
        text.BestFit = false;
        text.WordWrap = false;
        return line;
    }
}

using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The quit confirmation card.</summary>
internal static class ExitLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Exit), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop("bg", root.Transform);
        var panel = UiBuilder.Panel("Exit", root.Transform, Vector2.Zero, new Vector2(560f, 440f));
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Decor("Paw", panel.Transform, new Vector2(0f, 130f), new Vector2(90f, 90f), UiStyle.Peach, UiStyle.PawIcon);
        UiBuilder.LocalLabel("Question", panel.Transform, new Vector2(0f, 20f), new Vector2(480f, 110f), ScreenTexts.ExitQuestion, UiStyle.BodySize + 4f, UiStyle.Brown);
        UiBuilder.CaptionButton("Yes", panel.Transform, new Vector2(-125f, -130f), new Vector2(210f, 84f), UiStyle.Rose, ScreenTexts.ExitYes, Color.White);
        UiBuilder.CaptionButton("No", panel.Transform, new Vector2(125f, -130f), new Vector2(210f, 84f), UiStyle.Mint, ScreenTexts.ExitNo, UiStyle.Brown);
        root.AddComponent<UI_Exit>();
        return root;
    }
}

/*
 * Builds the quit confirmation over a backdrop, a panel with a picture, a question and the yes and
 * no buttons, and attaches UI_Exit once the controls it names are in place.
 */
using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The quit confirmation card.</summary>
internal static class ExitLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Exit), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop(UI_Exit.Controls.Backdrop, root.Transform);
        var panel = UiBuilder.Panel(UI_Exit.Controls.Panel, root.Transform, Vector2.Zero, new Vector2(580f, 460f));
        // The panel starts at 0.6 of its size, the small end of the pop-in, and stays small until
        // something scales it up.
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.ArtDecor("Cat", panel.Transform, new Vector2(0f, 150f), new Vector2(150f, 150f), UiStyle.Cat(1005));
        UiBuilder.LocalLabel("Question", panel.Transform, new Vector2(0f, 10f), new Vector2(500f, 110f), ScreenTexts.ExitQuestion, UiStyle.BodySize + 4f, UiStyle.Brown);
        // At x -130 and 130 with a width of 220, the buttons leave a gap of 40.
        UiBuilder.CaptionButton(UI_Exit.Controls.Yes, panel.Transform, new Vector2(-130f, -136f), new Vector2(220f, 96f), UiStyle.RoseButton, ScreenTexts.ExitYes, Color.White);
        UiBuilder.CaptionButton(UI_Exit.Controls.No, panel.Transform, new Vector2(130f, -136f), new Vector2(220f, 96f), UiStyle.MintButton, ScreenTexts.ExitNo, UiStyle.Brown);
        root.AddComponent<UI_Exit>();
        return root;
    }
}

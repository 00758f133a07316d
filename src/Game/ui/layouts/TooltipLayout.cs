/*
 * Builds the message box: a shade over the screen, a card with one text, and two button groups in
 * the same place on it. Both groups start inactive, so the code that shows the box must turn on
 * the one that fits the question.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using C = WhiskerBistro.Game.Ui.UI_Tooltip.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The message box: a card with its text and either confirm and cancel, or a single OK.</summary>
internal static class TooltipLayout
{
    private static readonly Vector2 CardSize = new(560f, 380f);

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Tooltip), parent, ScreenOrder.MessageBox);
        // Unlike UiBuilder.Backdrop, the shade carries no button, so it offers nothing to tap for
        // closing the box.
        UiBuilder.Fill("Shade", root.Transform).AddComponent<Engine.UI.Image>().Color = UiStyle.Shade;
        var card = UiBuilder.Panel("Card", root.Transform, Vector2.Zero, CardSize);
        var text = UiBuilder.Label(C.Content, card.Transform, new Vector2(0f, 60f), new Vector2(480f, 160f), string.Empty, UiStyle.BodySize, UiStyle.Brown);
        // Replaces the minimum set by Label, which is 24 at most.
        text.BestFitMinSize = 22f;
        var two = UiBuilder.Node(C.TwoButtons, card.Transform, new Vector2(0f, -100f), new Vector2(500f, 100f));
        // Centres at -125 and 125 with a width of 210 leave a gap of 40 between the buttons.
        UiBuilder.CaptionButton(C.Sure, two.Transform, new Vector2(-125f, 0f), new Vector2(210f, 92f), UiStyle.MintButton, ScreenTexts.Confirm, UiStyle.Brown);
        UiBuilder.CaptionButton(C.Cancel, two.Transform, new Vector2(125f, 0f), new Vector2(210f, 92f), UiStyle.CreamButton, ScreenTexts.Cancel, UiStyle.Brown);
        var one = UiBuilder.Node(C.OneButton, card.Transform, new Vector2(0f, -100f), new Vector2(500f, 100f));
        UiBuilder.CaptionButton(C.Ok, one.Transform, Vector2.Zero, new Vector2(240f, 92f), UiStyle.MintButton, ScreenTexts.Ok, UiStyle.Brown);
        two.SetActive(false);
        one.SetActive(false);
        root.AddComponent<UI_Tooltip>();
        return root;
    }
}

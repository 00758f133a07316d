/*
 * Builds the new-guest card and, separately, the condition lines that belong on it. Build lays two
 * frames, the portrait, the texts and a close button on one scaled card and attaches
 * UI_GuestProfile last. BuildConditionLine gives a line the same LineWidth and LineHeight as the
 * card's Content node, so a line fills that node exactly.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using C = WhiskerBistro.Game.Ui.UI_GuestProfile.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The new-guest card: a warm or a violet frame, the portrait, name, introduction and its condition lines.</summary>
internal static class GuestProfileLayout
{
    public const float Width = 531f;
    public const float Height = 600f;
    public const float LineHeight = 44f;
    private const float LineWidth = 440f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_GuestProfile), parent, ScreenOrder.Tips);
        var card = UiBuilder.Node(C.Card, root.Transform, new Vector2(0f, 60f), new Vector2(Width, Height));
        card.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Art(UiBuilder.Fill(C.NormalBg, card.Transform), UiStyle.Panel, sliced: true);
        // Both frames fill the card and both stay active here, so Build leaves open which one is
        // seen. The special one is the same art with a violet tint.
        UiBuilder.Art(UiBuilder.Fill(C.SpecialBg, card.Transform), UiStyle.Panel, sliced: true, tint: Color.FromBytes(0xE4, 0xD4, 0xFF));
        UiBuilder.Ribbon(card.Transform, Height, ScreenTexts.NewGuest);

        UiBuilder.ArtDecor("Halo", card.Transform, new Vector2(0f, 150f), new Vector2(210f, 210f), UiStyle.IconDisc, tint: UiStyle.CreamDeep);
        var icon = UiBuilder.Image(C.Icon, card.Transform, new Vector2(0f, 150f), new Vector2(190f, 190f), Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        UiBuilder.Label(C.Name, card.Transform, new Vector2(0f, 22f), new Vector2(460f, 56f), string.Empty, UiStyle.TitleSize - 4f, UiStyle.Brown);
        var intro = UiBuilder.Label(C.Info, card.Transform, new Vector2(0f, -44f), new Vector2(460f, 72f), string.Empty, UiStyle.BodySize - 6f, UiStyle.BrownSoft);
        // The introduction has a fixed box of 460 by 72, so a longer text shrinks to fit instead
        // of running over the lines below.
        intro.BestFit = true;

        // The node is one line high, from y -98 to -142. Lines stacked down from its top at 44
        // each have room for four above the card's bottom edge at -300, the fourth ending at -274.
        UiBuilder.Node(C.Content, card.Transform, new Vector2(0f, -120f), new Vector2(LineWidth, LineHeight));
        var close = UiBuilder.Node(C.Close, card.Transform, new Vector2((Width / 2f) - 30f, (Height / 2f) - 30f), new Vector2(80f, 80f));
        var closeImage = UiBuilder.Art(close, UiStyle.CloseButton);
        var closeButton = close.AddComponent<MyButton>();
        closeButton.TargetGraphic = closeImage;
        root.AddComponent<UI_GuestProfile>();
        return root;
    }

    /// <summary>One condition line of the card (template "Condition").</summary>
    public static GameObject BuildConditionLine(Transform? parent)
    {
        var line = new GameObject(UI_GuestProfile.ConditionTemplate, parent, rectTransform: true);
        line.RectTransform!.SizeDelta = new Vector2(LineWidth, LineHeight);
        var text = UiBuilder.Label("Text", line.Transform, Vector2.Zero, new Vector2(LineWidth, LineHeight), string.Empty, UiStyle.BodySize - 8f, UiStyle.Brown, TextAnchor.MiddleLeft);
        text.BestFit = false;
        return line;
    }
}

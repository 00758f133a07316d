/*
 * Builds the sponsor break card with CardLayout's helpers. Card returns the panel that holds the
 * contents and gives the screen root through its out parameter; the UI_SponsorBreak component goes
 * on that root at the end, and the root is what Build returns.
 */
using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The sponsor break card: heading, picture, name and a few words, the countdown bar, skip and collect.</summary>
internal static class SponsorBreakLayout
{
    private static readonly Vector2 Size = new(620f, 900f);

    public static GameObject Build(Transform? parent)
    {
        // MessageBox + 50 is 550, which draws the card over message boxes (500) but under the
        // guide (600).
        var panel = CardLayout.Card(nameof(UI_SponsorBreak), parent, ScreenOrder.MessageBox + 50, "msgPanel", Size, UI_SponsorBreak.TitleText, out var root);
        CardLayout.Body("TxtHeading", panel.Transform, new Vector2(0f, 330f), new Vector2(520f, 50f), UiStyle.BodySize - 4f).Color = UiStyle.BrownSoft;
        CardLayout.Picture("ImgCard", panel.Transform, new Vector2(0f, 160f), 220f, UiStyle.Cat(1001));
        CardLayout.Body("TxtName", panel.Transform, new Vector2(0f, -5f), new Vector2(520f, 60f), UiStyle.TitleSize - 4f);
        var content = CardLayout.Body("TxtContent", panel.Transform, new Vector2(0f, -110f), new Vector2(520f, 130f));
        content.Color = UiStyle.BrownSoft;
        CardLayout.Bar("Progress", panel.Transform, new Vector2(0f, -225f), new Vector2(460f, 34f), "Fill");
        CardLayout.Body("TxtCountdown", panel.Transform, new Vector2(0f, -275f), new Vector2(460f, 44f), UiStyle.BodySize - 6f);
        // Collect and skip share one centre and are both built active, skip being added later and
        // 10 units lower in height. Build does not choose between them.
        CardLayout.Button("BtnCollect", panel.Transform, new Vector2(0f, -360f), new Vector2(320f, 100f), UiStyle.MintButton, UiStyle.Brown, UI_SponsorBreak.CollectText);
        CardLayout.Button("BtnSkip", panel.Transform, new Vector2(0f, -360f), new Vector2(320f, 90f), UiStyle.GreyButton, Color.White, UI_SponsorBreak.SkipText);
        root.AddComponent<UI_SponsorBreak>();
        return root;
    }
}

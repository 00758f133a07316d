/*
 * Builds the settings card: a panel with a ribbon and close button, three on/off rows, a row of
 * language toggles and a closing line. Build sets the vertical positions, while SwitchRow and
 * LanguageRow lay out their parts around the y they are given. Object names come from UI_Setting,
 * whose component is added to the root once the tree is complete.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The settings card: music and sound switches, the three languages and a thank-you line.</summary>
internal static class SettingLayout
{
    private const float PanelWidth = 600f;
    private const float PanelHeight = 900f;
    private const float RowWidth = 520f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Setting), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop(UI_Setting.Controls.Backdrop, root.Transform);
        var panel = UiBuilder.Panel(UI_Setting.Controls.Panel, root.Transform, new Vector2(0f, -10f), new Vector2(PanelWidth, PanelHeight));
        // The panel is left at 60 per cent scale; Build does not enlarge it.
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(panel.Transform, PanelHeight, ScreenTexts.SettingsTitle);

        // Set in from the corner by 34 but 84 wide, so the button reaches 8 units past the panel's
        // edges: 300 - 34 + 42 = 308 across.
        var close = UiBuilder.Node(UI_Setting.Controls.ExitBtn, panel.Transform, new Vector2((PanelWidth / 2f) - 34f, (PanelHeight / 2f) - 34f), new Vector2(84f, 84f));
        var closeImage = UiBuilder.Art(close, UiStyle.CloseButton);
        var closeButton = close.AddComponent<MyButton>();
        closeButton.TargetGraphic = closeImage;
        closeButton.Transition = Transition.SpriteSwap;
        closeButton.PressedSprite = closeImage.Sprite;

        // The "Down" name goes first because that button carries the On caption and switches the
        // setting off when pressed. Rows are 120 apart and 104 high, leaving gaps of 16.
        SwitchRow(panel.Transform, 270f, ScreenTexts.Music, UI_Setting.Controls.DownBGMBtn, UI_Setting.Controls.OpenBGMBtn);
        SwitchRow(panel.Transform, 150f, ScreenTexts.Sound, UI_Setting.Controls.DownAudioBtn, UI_Setting.Controls.OpenAudioBtn);
        SwitchRow(panel.Transform, 30f, ScreenTexts.SponsorBreaks, UI_Setting.Controls.DownAdsBtn, UI_Setting.Controls.OpenAdsBtn);
        LanguageRow(panel.Transform, -130f);

        UiBuilder.Decor("Divider", panel.Transform, new Vector2(0f, -270f), new Vector2(RowWidth - 40f, 6f), UiStyle.CreamDeep, UiStyle.PillSprite, sliced: true);
        UiBuilder.Decor("Paw", panel.Transform, new Vector2(0f, -320f), new Vector2(60f, 60f), UiStyle.Peach, UiStyle.PawIcon);
        UiBuilder.LocalLabel(UI_Setting.Controls.ThanksText, panel.Transform, new Vector2(0f, -385f), new Vector2(RowWidth, 64f), ScreenTexts.ThanksText, UiStyle.BodySize, UiStyle.BrownSoft);
        root.AddComponent<UI_Setting>();
        return root;
    }

    // The on button shows while the sound plays (pressing it mutes); the off button replaces it.
    private static void SwitchRow(Transform panel, float y, int labelId, string onName, string offName)
    {
        UiBuilder.ArtDecor("Row", panel, new Vector2(0f, y), new Vector2(RowWidth, 104f), UiStyle.PanelRow, sliced: true);
        UiBuilder.LocalLabel("Label", panel, new Vector2(-100f, y + 2f), new Vector2(280f, 64f), labelId, UiStyle.BodySize + 4f, UiStyle.Brown, TextAnchor.MiddleLeft);
        // Both buttons take the same spot and are built active; the off button is added later and
        // lies on top until one of them is hidden.
        UiBuilder.CaptionButton(onName, panel, new Vector2(150f, y + 2f), new Vector2(184f, 80f), UiStyle.MintButton, ScreenTexts.On, UiStyle.Brown);
        UiBuilder.CaptionButton(offName, panel, new Vector2(150f, y + 2f), new Vector2(184f, 80f), UiStyle.GreyButton, ScreenTexts.Off, Color.White);
    }

    /// <summary>
    /// The caption sits 34 above y and the buttons 46 below it. Three buttons 168 wide, spaced 176
    /// apart, leave gaps of 8 and span -260 to 260, exactly RowWidth.
    /// </summary>
    private static void LanguageRow(Transform panel, float y)
    {
        UiBuilder.LocalLabel("LanguageLabel", panel, new Vector2(0f, y + 34f), new Vector2(RowWidth, 56f), ScreenTexts.Language, UiStyle.BodySize + 4f, UiStyle.Brown);
        var group = UiBuilder.Node("Languages", panel, new Vector2(0f, y - 46f), new Vector2(RowWidth, 84f)).AddComponent<ToggleGroup>();
        // Each language is written in its own script so anyone can find theirs.
        (LANGUAGETYPE Language, string Caption, float X)[] choices =
        [
            (LANGUAGETYPE.CNF, "繁體中文", -176f),
            (LANGUAGETYPE.CNJ, "简体中文", 0f),
            (LANGUAGETYPE.EN, "English", 176f),
        ];
        foreach (var (language, caption, x) in choices)
        {
            // The object name is looked up by language, so a language added to the choices also
            // needs an entry in UI_Setting.LanguageButtons.
            var go = UiBuilder.Node(UI_Setting.LanguageButtons[language], group.Transform, new Vector2(x, 0f), new Vector2(168f, 80f));
            var back = UiBuilder.Art(go, UiStyle.CreamButton.Face, sliced: true);
            // The orange face covers the cream one at full size and shows only while the toggle is
            // on. The caption must be added after it, or the orange would hide the text. The
            // shared group keeps the choices exclusive.
            var check = UiBuilder.ArtDecor("Checked", go.Transform, Vector2.Zero, new Vector2(168f, 80f), UiStyle.OrangeButton.Face, sliced: true);
            UiBuilder.Label("Text", go.Transform, new Vector2(0f, 4f), new Vector2(140f, 52f), caption, 28f, UiStyle.Brown);
            var toggle = go.AddComponent<Toggle>();
            toggle.TargetGraphic = back;
            toggle.Graphic = check;
            toggle.Group = group;
        }
    }
}

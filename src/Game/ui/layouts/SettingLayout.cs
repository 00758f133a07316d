using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The settings card: music and sound switches, the three languages and a thank-you line.</summary>
internal static class SettingLayout
{
    private const float PanelHeight = 800f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Setting), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop("bg", root.Transform);
        var panel = UiBuilder.Panel("Setting", root.Transform, new Vector2(0f, -10f), new Vector2(600f, PanelHeight));
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(panel.Transform, PanelHeight, ScreenTexts.SettingsTitle);

        var close = UiBuilder.Button("ExitBtn", panel.Transform, new Vector2(262f, (PanelHeight / 2f) - 10f), new Vector2(76f, 76f), UiStyle.Rose);
        close.Image!.Sprite = UiBuilder.Sprite(UiStyle.CircleSprite);
        close.Image.Type = ImageType.Simple;
        close.PressedSprite = close.Image.Sprite;
        UiBuilder.Label("Text", close.Transform, new Vector2(0f, 3f), new Vector2(60f, 60f), "×", 48f, Color.White);

        SwitchRow(panel.Transform, 220f, ScreenTexts.Music, "DownBGMBtn", "OpenBGMBtn");
        SwitchRow(panel.Transform, 100f, ScreenTexts.Sound, "DownAudioBtn", "OpenAudioBtn");
        LanguageRow(panel.Transform, -50f);

        UiBuilder.Decor("Divider", panel.Transform, new Vector2(0f, -200f), new Vector2(480f, 6f), UiStyle.CreamDeep, UiStyle.PillSprite, sliced: true);
        UiBuilder.Decor("Paw", panel.Transform, new Vector2(0f, -262f), new Vector2(64f, 64f), UiStyle.Peach, UiStyle.PawIcon);
        UiBuilder.LocalLabel("3QText", panel.Transform, new Vector2(0f, -334f), new Vector2(520f, 70f), ScreenTexts.ThanksText, UiStyle.BodySize, UiStyle.BrownSoft);
        root.AddComponent<UI_Setting>();
        return root;
    }

    private static void SwitchRow(Transform panel, float y, int labelId, string onName, string offName)
    {
        UiBuilder.Decor("Row", panel, new Vector2(0f, y), new Vector2(520f, 100f), UiStyle.CreamDeep, UiStyle.PanelSprite, sliced: true);
        UiBuilder.LocalLabel("Label", panel, new Vector2(-110f, y), new Vector2(260f, 70f), labelId, UiStyle.BodySize + 4f, UiStyle.Brown, TextAnchor.MiddleLeft);
        UiBuilder.CaptionButton(onName, panel, new Vector2(150f, y), new Vector2(180f, 76f), UiStyle.Mint, ScreenTexts.On, UiStyle.Brown);
        UiBuilder.CaptionButton(offName, panel, new Vector2(150f, y), new Vector2(180f, 76f), UiStyle.Rose, ScreenTexts.Off, Color.White);
    }

    private static void LanguageRow(Transform panel, float y)
    {
        UiBuilder.LocalLabel("LanguageLabel", panel, new Vector2(0f, y + 20f), new Vector2(520f, 56f), ScreenTexts.Language, UiStyle.BodySize + 4f, UiStyle.Brown);
        var group = UiBuilder.Node("Languages", panel, new Vector2(0f, y - 60f), new Vector2(540f, 80f)).AddComponent<ToggleGroup>();
        (LANGUAGETYPE Language, string Caption, float X)[] choices =
        [
            (LANGUAGETYPE.CNJ, "简体中文", -176f),
            (LANGUAGETYPE.CNF, "繁體中文", 0f),
            (LANGUAGETYPE.EN, "English", 176f),
        ];
        foreach (var (language, caption, x) in choices)
        {
            var go = UiBuilder.Node(UI_Setting.LanguageButtons[language], group.Transform, new Vector2(x, 0f), new Vector2(164f, 72f));
            var back = UiBuilder.Image(go, UiStyle.CreamDeep, UiStyle.ButtonSprite, sliced: true);
            var check = UiBuilder.Decor("Checked", go.Transform, Vector2.Zero, new Vector2(164f, 72f), UiStyle.Peach, UiStyle.ButtonSprite, sliced: true);
            UiBuilder.Label("Text", go.Transform, new Vector2(0f, 3f), new Vector2(150f, 56f), caption, 28f, UiStyle.Brown);
            var toggle = go.AddComponent<Toggle>();
            toggle.TargetGraphic = back;
            toggle.Graphic = check;
            toggle.Group = group;
        }
    }
}

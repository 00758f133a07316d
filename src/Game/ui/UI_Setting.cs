/*
 * Switches music, sound and sponsor breaks on or off and lets the player pick a language. Each
 * switch is a pair of buttons of which one is shown: Init picks it from the current setting, and
 * the Switch methods swap the pair as they store the new value. The language toggles are collected
 * once in Init, and Enter marks the one that matches the current language. A toggle turned on by
 * the player passes the choice to LanguageChoice and renews the thanks text.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Ui;

/// <summary>Music and sound switches and the language choice.</summary>
public sealed class UI_Setting : UIBase
{
    public const int ThanksTextId = 11190;

    /// <summary>The language buttons' names, by language.</summary>
    public static readonly IReadOnlyDictionary<LANGUAGETYPE, string> LanguageButtons = new Dictionary<LANGUAGETYPE, string>
    {
        [LANGUAGETYPE.CNJ] = Controls.LangCNJ,
        [LANGUAGETYPE.CNF] = Controls.LangCNF,
        [LANGUAGETYPE.EN] = Controls.LangEN,
    };

    public Button? bgExit;
    public Button? exitBtn;
    public Button? downBGMBtn;
    public Button? openBGMBtn;
    public Button? downAudioBtn;
    public Button? openAudioBtn;
    public Button? downAdsBtn;
    public Button? openAdsBtn;
    public Text? txt3Q;

    /// <summary>
    /// Holds only the toggles found in the layout, so Enter can go through it without null checks.
    /// </summary>
    private readonly Dictionary<LANGUAGETYPE, Toggle> languageToggles = [];

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string Panel = "Setting";
        public const string Backdrop = "bg";
        public const string ExitBtn = "ExitBtn";
        public const string DownBGMBtn = "DownBGMBtn";
        public const string OpenBGMBtn = "OpenBGMBtn";
        public const string DownAudioBtn = "DownAudioBtn";
        public const string OpenAudioBtn = "OpenAudioBtn";
        public const string DownAdsBtn = "DownAdsBtn";
        public const string OpenAdsBtn = "OpenAdsBtn";
        public const string ThanksText = "3QText";
        public const string LangCNJ = "LangCNJ";
        public const string LangCNF = "LangCNF";
        public const string LangEN = "LangEN";
    }

    public override void Init()
    {
        Layer = LayerMenue.UI;
        PlayAnimation(Find(GameObject, Controls.Panel));
        bgExit = FindControl<Button>(Controls.Backdrop);
        exitBtn = FindControl<Button>(Controls.ExitBtn);
        downBGMBtn = FindControl<Button>(Controls.DownBGMBtn);
        openBGMBtn = FindControl<Button>(Controls.OpenBGMBtn);
        downAudioBtn = FindControl<Button>(Controls.DownAudioBtn);
        openAudioBtn = FindControl<Button>(Controls.OpenAudioBtn);
        downAdsBtn = FindControl<Button>(Controls.DownAdsBtn);
        openAdsBtn = FindControl<Button>(Controls.OpenAdsBtn);
        txt3Q = FindControl<Text>(Controls.ThanksText);

        // Any volume other than 0 counts as on. The "down" button turns music off, so it shows
        // while music is on, and the "open" button shows while it is off.
        var musicOn = ScreenServices.GetMusicVolume() != 0f;
        SetShown(downBGMBtn, musicOn);
        SetShown(openBGMBtn, !musicOn);
        var soundOn = ScreenServices.GetSoundVolume() != 0f;
        SetShown(downAudioBtn, soundOn);
        SetShown(openAudioBtn, !soundOn);

        // The same pairing as above, read from the stored preference instead of a volume.
        var breaksOn = Platform.ServicePreferences.SponsorBreaksOn;
        SetShown(downAdsBtn, breaksOn);
        SetShown(openAdsBtn, !breaksOn);
        OnClickWithSound(downAdsBtn, () => SwitchSponsorBreaks(false));
        OnClickWithSound(openAdsBtn, () => SwitchSponsorBreaks(true));

        bgExit?.OnClick.AddListener(BackToUI);
        OnClickWithSound(exitBtn, BackToUI);
        OnClickWithSound(downBGMBtn, () => SwitchMusic(false));
        OnClickWithSound(openBGMBtn, () => SwitchMusic(true));
        OnClickWithSound(downAudioBtn, () => SwitchSound(false));
        OnClickWithSound(openAudioBtn, () => SwitchSound(true));
        FindLanguageToggles();
    }

    public override void Enter()
    {
        base.Enter();
        if (txt3Q is not null)
            txt3Q.Content = ScreenTexts.Get(ThanksTextId);
        // Set without notifying, so that marking the current language does not run the handlers
        // meant for the player's choice.
        foreach (var (language, toggle) in languageToggles)
            toggle.SetIsOnWithoutNotify(language == LanguageManager.LanguageType);
    }

    /// <summary>
    /// Turning on sets full volume, whatever it was before: 0.4 switched off and on again becomes
    /// 1. For on, the "down" button appears and the "open" one goes; for off, the reverse.
    /// </summary>
    private void SwitchMusic(bool on)
    {
        SetShown(on ? downBGMBtn : openBGMBtn, true);
        ScreenServices.SetMusicVolume(on ? 1f : 0f);
        SetShown(on ? openBGMBtn : downBGMBtn, false);
    }

    /// <summary>
    /// Works as SwitchMusic does, on the sound volume and its own pair of buttons.
    /// </summary>
    private void SwitchSound(bool on)
    {
        SetShown(on ? downAudioBtn : openAudioBtn, true);
        ScreenServices.SetSoundVolume(on ? 1f : 0f);
        SetShown(on ? openAudioBtn : downAudioBtn, false);
    }

    // Without sponsor breaks no rewarded video is ready: the offers say so instead of playing one.
    private void SwitchSponsorBreaks(bool on)
    {
        Platform.ServicePreferences.SponsorBreaksOn = on;
        SetShown(downAdsBtn, on);
        SetShown(openAdsBtn, !on);
    }

    private void FindLanguageToggles()
    {
        foreach (var (language, name) in LanguageButtons)
        {
            // A language whose button is missing or has no Toggle is left out.
            if (Find(GameObject, name)?.GetComponent<Toggle>() is not { } toggle)
                continue;
            languageToggles[language] = toggle;
            // Each handler captures its own pass's language and toggle name pair, so a toggle
            // always stands for the language it was found under.
            toggle.OnValueChanged.AddListener(isOn =>
            {
                // Changing from one language to another can also notify the toggle that goes off;
                // only the one going on may choose. A toggle for the language already in use is
                // ignored too.
                if (!isOn || LanguageManager.LanguageType == language)
                    return;
                ScreenServices.PlayButtonSound();
                LanguageChoice.Choose(language);
                // Enter filled this text in the previous language, so it is fetched again after
                // the choice.
                if (txt3Q is not null)
                    txt3Q.Content = ScreenTexts.Get(ThanksTextId);
            });
        }
    }

    /// <summary>
    /// A control missing from the layout is skipped.
    /// </summary>
    private static void SetShown(Component? control, bool shown) => control?.GameObject.SetActive(shown);
}

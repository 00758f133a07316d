using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// Texts of the small screens by id. The text table wins; these built-in rows keep the screens
/// readable while the table lacks them.
/// </summary>
public static class ScreenTexts
{
    public const int ThanksText = 11190;
    public const int SettingsTitle = 11801;
    public const int Music = 11802;
    public const int Sound = 11803;
    public const int Language = 11804;
    public const int On = 11805;
    public const int Off = 11806;
    public const int ExitQuestion = 11807;
    public const int ExitYes = 11808;
    public const int ExitNo = 11809;
    public const int Play = 11810;
    public const int GameTitle = 11811;
    public const int LoadingHint = 11812;

    private static readonly Dictionary<int, (string Cnj, string Cnf, string En)> BuiltIn = new()
    {
        [ThanksText] = ("感谢你照顾喵喵小馆！", "感謝你照顧喵喵小館！", "Thanks for running the bistro!"),
        [SettingsTitle] = ("设置", "設定", "Settings"),
        [Music] = ("音乐", "音樂", "Music"),
        [Sound] = ("音效", "音效", "Sound"),
        [Language] = ("语言", "語言", "Language"),
        [On] = ("开", "開", "On"),
        [Off] = ("关", "關", "Off"),
        [ExitQuestion] = ("要先离开喵喵小馆吗？", "要先離開喵喵小館嗎？", "Close the bistro for now?"),
        [ExitYes] = ("离开", "離開", "Leave"),
        [ExitNo] = ("再玩一会", "再玩一會", "Stay"),
        [Play] = ("开始营业", "開始營業", "Open up"),
        [GameTitle] = ("喵喵小馆", "喵喵小館", "Whisker Bistro"),
        [LoadingHint] = ("正在准备食材……", "正在準備食材……", "Warming up the kitchen…"),
    };

    /// <summary>The text in the current language: the table's row, else the built-in one, else empty.</summary>
    public static string Get(int id)
    {
        var text = LanguageManager.Get(id);
        if (text.Length > 0 || !BuiltIn.TryGetValue(id, out var row))
            return text;
        return LanguageManager.LanguageType switch
        {
            LANGUAGETYPE.CNJ => row.Cnj,
            LANGUAGETYPE.CNF => row.Cnf,
            LANGUAGETYPE.EN => row.En,
            _ => string.Empty,
        };
    }
}

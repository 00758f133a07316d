using Tool.Database;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Config;

/// <summary>Turns text ids into text in the current language.</summary>
public static class LanguageManager
{
    private static List<LanguageData> languageDataList = [];

    private static LANGUAGETYPE languageType = LANGUAGETYPE.CNF;

    /// <summary>Raised when the texts or the language change, so shown texts can refresh.</summary>
    public static event Action? Changed;

    /// <summary>The current language; traditional Chinese unless changed.</summary>
    public static LANGUAGETYPE LanguageType
    {
        get => languageType;
        set
        {
            if (languageType == value)
                return;
            languageType = value;
            Changed?.Invoke();
        }
    }

    public static void Init()
    {
        languageDataList = ConfigDataManager.Instance.GetDatabase<LanguageDatabase>()?.FindAll() ?? [];
        RequestGlyphs();
        // Screens built before start-up (the start screen) show their texts from now on.
        Changed?.Invoke();
    }

    /// <summary>Every character the texts use goes into the font atlases at once, not one screen at a time.</summary>
    private static void RequestGlyphs()
    {
        if (!Runtime.HasCurrent)
            return;
        var fonts = Runtime.Current.Fonts;
        foreach (var data in languageDataList)
        {
            fonts.RequestCodepoints(data.cnj);
            fonts.RequestCodepoints(data.cnf);
            fonts.RequestCodepoints(data.en);
        }
    }

    /// <summary>The text of the first row with <paramref name="id"/>; empty when there is none.</summary>
    public static string Get(int id)
    {
        foreach (var data in languageDataList)
        {
            if (data.ID != id)
                continue;
            return LanguageType switch
            {
                LANGUAGETYPE.CNJ => data.cnj,
                LANGUAGETYPE.CNF => data.cnf,
                LANGUAGETYPE.EN => data.en,
                _ => string.Empty,
            };
        }

        return string.Empty;
    }

    internal static void ResetForTests()
    {
        languageDataList = [];
        languageType = LANGUAGETYPE.CNF;
        Changed = null;
    }
}

using Tool.Database;

namespace WhiskerBistro.Game.Config;

/// <summary>Turns text ids into text in the current language.</summary>
public static class LanguageManager
{
    private static List<LanguageData> languageDataList = [];

    /// <summary>The current language; traditional Chinese unless changed.</summary>
    public static LANGUAGETYPE LanguageType { get; set; } = LANGUAGETYPE.CNF;

    public static void Init()
    {
        languageDataList = ConfigDataManager.Instance.GetDatabase<LanguageDatabase>()?.FindAll() ?? [];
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
        LanguageType = LANGUAGETYPE.CNF;
    }
}

using Tool.Database;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Config;

/// <summary>Turns text ids into text in the current language (each run keeps its own texts and language).</summary>
public static class LanguageManager
{
    /// <summary>Raised when the texts or the language change, so shown texts can refresh.</summary>
    public static event Action? Changed
    {
        add => State.changed += value;
        remove => State.changed -= value;
    }

    /// <summary>The current language; traditional Chinese unless changed.</summary>
    public static LANGUAGETYPE LanguageType
    {
        get => State.languageType;
        set
        {
            var state = State;
            if (state.languageType == value)
                return;
            state.languageType = value;
            state.changed?.Invoke();
        }
    }

    private static LanguageState State => Runtime.Current.Instances.Get<LanguageState>();

    public static void Init()
    {
        var state = State;
        state.languageDataList = ConfigDataManager.Instance.GetDatabase<LanguageDatabase>()?.FindAll() ?? [];
        RequestGlyphs(state.languageDataList);
        // Screens built before start-up (the start screen) show their texts from now on.
        state.changed?.Invoke();
    }

    /// <summary>Every character the texts use goes into the font atlases at once, not one screen at a time.</summary>
    private static void RequestGlyphs(List<LanguageData> languageDataList)
    {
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
        var state = State;
        foreach (var data in state.languageDataList)
        {
            if (data.ID != id)
                continue;
            return state.languageType switch
            {
                LANGUAGETYPE.CNJ => data.cnj,
                LANGUAGETYPE.CNF => data.cnf,
                LANGUAGETYPE.EN => data.en,
                _ => string.Empty,
            };
        }

        return string.Empty;
    }

    private sealed class LanguageState
    {
        public List<LanguageData> languageDataList = [];
        public LANGUAGETYPE languageType = LANGUAGETYPE.CNF;
        public Action? changed;
    }
}

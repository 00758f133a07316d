using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Ui;

/// <summary>The player's language, kept in the preference store so it survives restarts.</summary>
public static class LanguageChoice
{
    public const string PreferenceKey = "language";

    private static IPreferenceStore Store => Preferences.Store;

    /// <summary>Applies a stored choice; without one (or with a broken value) the default language stays.</summary>
    public static void ApplyStored()
    {
        if (!Store.HasKey(PreferenceKey))
            return;
        var stored = Store.GetInt(PreferenceKey, (int)LanguageManager.LanguageType);
        if (Enum.IsDefined((LANGUAGETYPE)stored))
            LanguageManager.LanguageType = (LANGUAGETYPE)stored;
    }

    public static void Choose(LANGUAGETYPE language)
    {
        LanguageManager.LanguageType = language;
        Store.SetInt(PreferenceKey, (int)language);
    }
}

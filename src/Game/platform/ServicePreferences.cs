using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Platform;

/// <summary>
/// The player's switches for the services, kept in the preference store so an unfinished tutorial,
/// which empties the data folder, does not undo them.
/// </summary>
public static class ServicePreferences
{
    public const string SPONSOR_BREAKS_KEY = "sponsorBreaks";
    public const string ANALYTICS_KEY = "analytics";

    public static bool SponsorBreaksOn
    {
        get => Preferences.Store.GetInt(SPONSOR_BREAKS_KEY, 1) != 0;
        set => Preferences.Store.SetInt(SPONSOR_BREAKS_KEY, value ? 1 : 0);
    }

    public static bool AnalyticsOn
    {
        get => Preferences.Store.GetInt(ANALYTICS_KEY, 1) != 0;
        set => Preferences.Store.SetInt(ANALYTICS_KEY, value ? 1 : 0);
    }
}

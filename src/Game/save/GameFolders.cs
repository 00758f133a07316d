namespace WhiskerBistro.Game.Save;

/// <summary>
/// The game's three folders by the XDG rules: data (saves and settings), config (preferences) and
/// state (log). Preferences and the log stay outside the data folder, which an unfinished tutorial empties.
/// </summary>
public sealed class GameFolders
{
    public const string AppFolderName = "whisker-bistro";

    private readonly Func<string, string?> environment;

    /// <param name="environment">Environment lookup; tests point the XDG variables at temporary folders.</param>
    public GameFolders(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        this.environment = environment;
    }

    /// <summary>"$XDG_DATA_HOME/whisker-bistro", by default under "~/.local/share".</summary>
    public string DataFolder => Resolve("XDG_DATA_HOME", ".local", "share");

    /// <summary>"$XDG_CONFIG_HOME/whisker-bistro", by default under "~/.config".</summary>
    public string ConfigFolder => Resolve("XDG_CONFIG_HOME", ".config");

    /// <summary>"$XDG_STATE_HOME/whisker-bistro", by default under "~/.local/state".</summary>
    public string StateFolder => Resolve("XDG_STATE_HOME", ".local", "state");

    private string Resolve(string variable, params string[] fallbackUnderHome)
    {
        // Relative values are invalid by the XDG rules and are ignored.
        var home = environment(variable);
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            home = Path.Combine([HomeFolder(), .. fallbackUnderHome]);
        return Path.Combine(home, AppFolderName);
    }

    private string HomeFolder()
    {
        var home = environment("HOME");
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home))
            return home;
        var profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(profile) ? Path.GetTempPath() : profile;
    }
}

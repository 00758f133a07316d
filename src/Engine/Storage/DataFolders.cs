namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Where the game keeps its files: save files in the data folder, the preference store in the
/// config folder and logs in the state folder, each created on demand. The tutorial's reset empties
/// the data folder only, which is why the other two live apart. The cache folder holds only what
/// can be made again.
/// </summary>
public sealed class DataFolders
{
    public const string AppFolderName = "whisker-bistro";

    private readonly Func<string, string?> environment;

    /// <param name="environment">Reads an environment variable; tests pass their own to stay isolated.</param>
    public DataFolders(Func<string, string?>? environment = null) =>
        this.environment = environment ?? Environment.GetEnvironmentVariable;

    public string Data => Ensure(Resolve("XDG_DATA_HOME", Path.Combine(".local", "share"), Environment.SpecialFolder.LocalApplicationData));

    public string Config => Ensure(Resolve("XDG_CONFIG_HOME", ".config", Environment.SpecialFolder.LocalApplicationData, "Config"));

    public string State => Ensure(Resolve("XDG_STATE_HOME", Path.Combine(".local", "state"), Environment.SpecialFolder.LocalApplicationData, "State"));

    /// <summary>Not created here: whoever caches makes it, and a folder that cannot be made costs only the cache.</summary>
    public string Cache => Resolve("XDG_CACHE_HOME", ".cache", Environment.SpecialFolder.LocalApplicationData, "Cache");

    private string Resolve(string variable, string homeRelative, Environment.SpecialFolder desktopFolder, string? desktopSubfolder = null)
    {
        // An explicit XDG variable wins everywhere, so tests behave alike on every system.
        var fromEnvironment = environment(variable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment) && Path.IsPathFullyQualified(fromEnvironment))
            return Path.Combine(fromEnvironment, AppFolderName);

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            var root = Path.Combine(Environment.GetFolderPath(desktopFolder), AppFolderName);
            return desktopSubfolder is null ? Path.Combine(root, "Data") : Path.Combine(root, desktopSubfolder);
        }

        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, homeRelative, AppFolderName);
    }

    private static string Ensure(string folder)
    {
        Directory.CreateDirectory(folder);
        return folder;
    }
}

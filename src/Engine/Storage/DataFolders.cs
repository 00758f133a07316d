namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Where the game keeps its files: save files in the data folder, the preference store in the
/// config folder and logs in the state folder, each created on demand. The tutorial's reset empties
/// the data folder only, which is why the other two live apart. A folder that cannot be made is a
/// <see cref="DataFolderException"/> naming it, never a folder somewhere else. The cache folder
/// holds only what can be made again.
/// </summary>
public sealed class DataFolders
{
    public const string AppFolderName = "whisker-bistro";

    private readonly Func<string, string?> environment;

    /// <param name="environment">Reads an environment variable; tests pass their own to stay isolated.</param>
    public DataFolders(Func<string, string?>? environment = null) =>
#pragma warning disable RS0030 // The one reader of the environment.
        this.environment = environment ?? Environment.GetEnvironmentVariable;
#pragma warning restore RS0030

    /// <exception cref="DataFolderException">The folder cannot be found or made.</exception>
    public string Data => Ensure("saves", "XDG_DATA_HOME", Path.Combine(".local", "share"), Environment.SpecialFolder.LocalApplicationData);

    /// <exception cref="DataFolderException">The folder cannot be found or made.</exception>
    public string Config => Ensure("preferences", "XDG_CONFIG_HOME", ".config", Environment.SpecialFolder.LocalApplicationData, "Config");

    /// <exception cref="DataFolderException">The folder cannot be found or made.</exception>
    public string State => Ensure("log", "XDG_STATE_HOME", Path.Combine(".local", "state"), Environment.SpecialFolder.LocalApplicationData, "State");

    /// <summary>Not created here: whoever caches makes it, and a folder that cannot be made costs only the cache.</summary>
    /// <exception cref="DataFolderException">There is no home to put it under.</exception>
    public string Cache => Resolve("cache", "XDG_CACHE_HOME", ".cache", Environment.SpecialFolder.LocalApplicationData, "Cache");

    private string Ensure(string purpose, string variable, string homeRelative, Environment.SpecialFolder desktopFolder, string? desktopSubfolder = null)
    {
        var folder = Resolve(purpose, variable, homeRelative, desktopFolder, desktopSubfolder);
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var file = FirstFileOnTheWay(folder);
            var reason = file is null ? ex.Message.TrimEnd('.') : $"{file} is a file, not a folder";
            throw new DataFolderException($"Whisker Bistro cannot use {folder} for its {purpose}: {reason} (point {variable} at a folder you can write to).", ex);
        }
    }

    private string Resolve(string purpose, string variable, string homeRelative, Environment.SpecialFolder desktopFolder, string? desktopSubfolder)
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

        // Without a home there is no sensible place: a folder relative to wherever the game was started is not one.
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home) || !Path.IsPathFullyQualified(home))
            throw new DataFolderException($"Whisker Bistro has no folder for its {purpose}: HOME is not set to a full path (set HOME, or {variable}).");
        return Path.Combine(home, homeRelative, AppFolderName);
    }

    /// <summary>The nearest existing part of the path, when it is a file rather than a folder.</summary>
    private static string? FirstFileOnTheWay(string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
            if (Directory.Exists(path))
                return null;
        }

        return null;
    }
}

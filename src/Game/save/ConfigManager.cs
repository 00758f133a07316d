using System.Globalization;
using System.Text;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Save;

/// <summary>The settings file "commonConfig.cfg" (key:value lines) and the save files' read and write.</summary>
public sealed class ConfigManager : SceneSingleton<ConfigManager>
{
    public const string SETTINGS_FILE = "commonConfig.cfg";

    private readonly OrderedDictionary<string, string> configInfo = new(StringComparer.Ordinal);
    private readonly StringBuilder saveString = new();
    private readonly Lock saveLock = new();

    /// <summary>Where the run's save files are kept. In memory until the program points it at the disk store.</summary>
    public static ISaveFiles SaveFiles
    {
        get => Runtime.Current.Instances.GetOrCreate<ISaveFiles>(static () => new MemorySaveFiles());
        set => Runtime.Current.Instances.Set(value);
    }

    /// <summary>Prefix of every stored settings key; nothing sets it.</summary>
    public string UserKey { get; set; } = string.Empty;

    /// <summary>The stored settings in file order.</summary>
    public IReadOnlyDictionary<string, string> Entries => configInfo;

    private static string SettingsPath => FileUtils.Instance.GetWritePath(SETTINGS_FILE);

    /// <summary>
    /// Reads the settings file (UTF-8, with or without a byte-order mark, LF or CR LF). A line without
    /// exactly one ":" is skipped; of a repeated key the later line wins. A file that cannot be read
    /// is set aside and its backup read; with neither, the settings start empty.
    /// </summary>
    public void Init()
    {
        configInfo.Clear();
        var text = AtomicTextFile.Read(SettingsPath, Utils.Now, Runtime.Log);
        if (text is null)
        {
            CreateEmpty();
            return;
        }

        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var parts = lines[i].TrimEnd('\r').Split(':');
            if (parts.Length != 2)
                continue;
            if (configInfo.ContainsKey(parts[0]))
                TDDebug.DebugLogWarning(string.Format(CultureInfo.InvariantCulture, "{0} line {1}: key \"{2}\" repeated; the later value is used.", SETTINGS_FILE, i + 1, parts[0]));
            configInfo[parts[0]] = parts[1];
        }
    }

    // A missing settings file is created empty, atomically. The tutorial's fresh start has already
    // emptied the folder by now (it runs first), so the new file is never wiped right after.
    private static void CreateEmpty()
    {
        try
        {
            AtomicTextFile.Write(SettingsPath, string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TDDebug.DebugLogError($"{SETTINGS_FILE} not created: {e.Message}");
        }
    }

    public string? GetValue(string key) => configInfo.TryGetValue(UserKey + key, out var value) ? value : null;

    /// <summary>Stores the value in memory; <see cref="Save"/> writes it.</summary>
    public void AddValue(string key, string value) => configInfo[UserKey + key] = value;

    /// <summary>Writes every setting to the settings file, replacing it atomically.</summary>
    public void Save()
    {
        lock (saveLock)
        {
            saveString.Clear();
            foreach (var (key, value) in configInfo)
                saveString.Append(key).Append(':').Append(value).Append('\n');
            try
            {
                AtomicTextFile.Write(SettingsPath, saveString.ToString());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The settings stay in memory; the next save tries again.
                TDDebug.DebugLogError($"{SETTINGS_FILE} not saved: {e.Message}");
            }
        }
    }

    /// <summary>The record in a save file, or null when there is none or it cannot be read (logged).</summary>
    public T? ReadFile<T>(string fileName) where T : class, new()
    {
        try
        {
            return SaveFiles.Read<T>(fileName);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            TDDebug.DebugLogError($"{fileName} not read, its default is used: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes a whole record to its save file; a failed write is logged and the game goes on.</summary>
    public void WriteFile<T>(T data, string fileName) where T : class
    {
        try
        {
            SaveFiles.Write(data, fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TDDebug.DebugLogError($"{fileName} not saved: {e.Message}");
        }
    }

    /// <summary>
    /// A fresh game that destroys nothing: the save files and the settings file move into a
    /// "replaced-&lt;time&gt;" folder of the data folder, and the settings start empty.
    /// </summary>
    public void StartAfresh()
    {
        configInfo.Clear();
        var dataFolder = Path.GetDirectoryName(SettingsPath)!;
        ReplacedFiles.MoveAside(dataFolder, IsGameFile, Utils.Now, Runtime.Log);
        SaveFiles.StartAfresh(IsGameFile);
    }

    /// <summary>The game's own files in the data folder: its save files and the settings file.</summary>
    public static bool IsGameFile(string fileName) =>
        fileName == SETTINGS_FILE || (fileName.EndsWith(".data", StringComparison.Ordinal) && fileName.Length > ".data".Length);

    /// <summary>Replaces the text file's content (UTF-8).</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void SaveFileAsTextFormat(string fileName, string text) =>
        AtomicTextFile.Write(FileUtils.Instance.GetWritePath(fileName), text);

    /// <summary>The text file's content; an absent file is created empty.</summary>
    /// <exception cref="IOException">The file cannot be read or created.</exception>
    public static string LoadFileAsTextFormat(string fileName)
    {
        var path = FileUtils.Instance.GetWritePath(fileName);
        var text = AtomicTextFile.Read(path, Utils.Now, Runtime.Current.Log);
        if (text is null)
        {
            AtomicTextFile.Write(path, string.Empty);
            return string.Empty;
        }

        return text;
    }

    /// <summary>Empties the text file, creating it when absent.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void Clear(string fileName) => SaveFileAsTextFormat(fileName, string.Empty);
}

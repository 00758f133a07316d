/*
 * Holds integer settings in memory and mirrors them to one text file. The constructor fills the
 * dictionary through Load, and reads are then answered from memory alone. SetInt and DeleteKey
 * change the dictionary, set the dirty flag and call Save, which rewrites the whole file. TryParse
 * serves both the main file and its backup, and it fills the same dictionary that the getters
 * read.
 */
using System.Globalization;
using System.Text;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// The platform's integer key–value store: a small text file of <c>key:value</c> lines in the config
/// folder, outside the data folder so a tutorial reset does not clear it. Every change is written at
/// once and durably, because losing the tutorial flag would wipe the player's progress on the next start.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.cfg";

    /// <summary>
    /// No byte order mark, and an exception on invalid bytes, so TryParse reports a damaged file
    /// instead of taking in replacement characters.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly ILogSink log;
    private readonly DurableFile durableFile;
    /// <summary>
    /// True while the dictionary holds changes that the file does not; Save does nothing when it is
    /// false.
    /// </summary>
    private bool dirty;

    public PreferenceStore(string configFolder, ILogSink log, IDeviceClock? clock = null, DurableFile? durableFile = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(configFolder);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        this.durableFile = durableFile ?? DurableFile.Default;
        FilePath = Path.Combine(Path.GetFullPath(configFolder), FileName);
        Load(clock ?? SystemDeviceClock.Instance);
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(CheckKey(key), defaultValue);

    public bool HasKey(string key) => values.ContainsKey(CheckKey(key));

    public void SetInt(string key, int value)
    {
        // An unchanged value returns here, so setting the same number repeatedly costs no disk
        // write.
        if (values.TryGetValue(CheckKey(key), out var old) && old == value)
            return;
        values[key] = value;
        dirty = true;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (!values.Remove(CheckKey(key)))
            return;
        dirty = true;
        Save();
    }

    /// <summary>Writes pending changes; a failure is logged and retried by the next call.</summary>
    public void Save()
    {
        if (!dirty)
            return;
        var text = new StringBuilder();
        foreach (var (key, value) in values)
            text.Append(key).Append(':').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        try
        {
            durableFile.Write(FilePath, StrictUtf8.GetBytes(text.ToString()));
            // Cleared only after Write returns: an exception leaves the flag set, so the next Save
            // tries again.
            dirty = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Could not write the preferences: {ex.Message}");
        }
    }

    private void Load(IDeviceClock clock)
    {
        // A missing file means a first start with no values; the backup is consulted only when the
        // main file exists but does not parse.
        if (!File.Exists(FilePath))
            return;
        if (TryParse(FilePath, out var error))
            return;

        // The bad file is set aside before the restore below, because Save writes to the same
        // path.
        var kept = DamagedFiles.SetAside(FilePath, clock.Now, log);
        log.Write(LogLevel.Warning, $"The preferences file cannot be read ({error}); it is kept as {Path.GetFileName(kept ?? FilePath)}.");
        var backup = DurableFile.BackupPath(FilePath);
        if (File.Exists(backup) && TryParse(backup, out _))
        {
            log.Write(LogLevel.Info, "Preferences restored from their backup.");
            // TryParse has already filled the dictionary from the backup; without this flag Save
            // would return early and the main file would not be recreated.
            dirty = true;
            Save();
        }
    }

    private bool TryParse(string path, out string? error)
    {
        // Starts from an empty dictionary, so the values after a successful call come from this
        // path alone.
        values.Clear();
        error = null;
        try
        {
            var info = new FileInfo(path);
            // The limit is 65,536 bytes, checked before the file is read into memory.
            if (info.Length > 64 * 1024)
                return Fail("the file is far too large", out error);
            var text = StrictUtf8.GetString(File.ReadAllBytes(path));
            foreach (var line in text.Split('\n'))
            {
                // Save ends each entry with a line feed, so splitting leaves an empty last piece.
                if (line.Length == 0)
                    continue;
                // "coins:12" gives two parts and is stored; "a:b:1" gives three and fails the
                // whole file. When a key appears twice, the later line wins.
                var parts = line.Split(':');
                if (parts.Length != 2 || !IsValidKey(parts[0])
                    || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                    return Fail($"bad line \"{line}\"", out error);
                values[parts[0]] = value;
            }

            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            return Fail(ex.Message, out error);
        }
    }

    private bool Fail(string message, out string error)
    {
        // Drops the entries read before the bad line, so a failed parse leaves nothing half
        // loaded.
        values.Clear();
        error = message;
        return false;
    }

    /// <summary>
    /// A colon or line break inside a key would break the line format that TryParse splits, so
    /// CheckKey refuses such keys on entry.
    /// </summary>
    private static bool IsValidKey(string key) =>
        key.Length > 0 && key.AsSpan().IndexOfAny(":\r\n") < 0;

    private static string CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return IsValidKey(key) ? key : throw new ArgumentException($"'{key}' is not a valid preference key (empty, or has ':' or a line break).", nameof(key));
    }
}

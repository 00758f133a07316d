using System.Globalization;
using System.Text;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// The platform's integer key–value store: a small text file of <c>key:value</c> lines in the config
/// folder, outside the data folder so a tutorial reset does not clear it. Every change is written at
/// once and durably, because losing the tutorial flag would restart the player's game.
/// The file is read tolerantly (a byte-order mark, CR LF, blank lines, spaces); a file that still
/// does not read cleanly is replaced by its <c>.bak</c> when that does, and otherwise reported as
/// <see cref="LoadedDamaged"/> so the game can tell "never set" from "unreadable".
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.cfg";

    /// <summary>A few lines are all the file ever holds.</summary>
    public const int MaxBytes = 64 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly ILogSink log;
    private readonly DurableFile durableFile;
    private readonly HashSet<string>? knownKeys;
    private bool dirty;

    /// <param name="knownKeys">Every key the program uses; a line with another key counts as damage. Null: any key.</param>
    public PreferenceStore(string configFolder, ILogSink log, IDeviceClock? clock = null, DurableFile? durableFile = null, IEnumerable<string>? knownKeys = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(configFolder);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        this.durableFile = durableFile ?? DurableFile.Default;
        this.knownKeys = knownKeys is null ? null : new HashSet<string>(knownKeys, StringComparer.Ordinal);
        FilePath = Path.Combine(Path.GetFullPath(configFolder), FileName);
        Load(clock ?? SystemDeviceClock.Instance);
    }

    public string FilePath { get; }

    /// <summary>
    /// The file was there but neither it nor its backup read cleanly: what could be read is loaded,
    /// but a key that reads as absent may have been set.
    /// </summary>
    public bool LoadedDamaged { get; private set; }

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
            durableFile.Write(FilePath, Utf8.GetBytes(text.ToString()));
            dirty = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Could not write the preferences: {ex.Message}");
        }
    }

    private void Load(IDeviceClock clock)
    {
        var main = Parse(FilePath);
        if (main.Status == StoredFileStatus.Read && main.Problem is null)
        {
            Use(main.Values);
            return;
        }

        var backupPath = DurableFile.BackupPath(FilePath);
        var backup = Parse(backupPath);
        var backupClean = backup.Status == StoredFileStatus.Read && backup.Problem is null;
        if (main.Status == StoredFileStatus.Missing)
        {
            if (backupClean)
            {
                log.Write(LogLevel.Warning, "The preferences file is missing; its backup is loaded.");
                Restore(backup.Values);
            }
            else if (backup.Status != StoredFileStatus.Missing)
            {
                log.Write(LogLevel.Warning, $"The preferences file is missing and its backup cannot be read ({backup.Problem}).");
                Use(backup.Values);
                LoadedDamaged = true;
            }

            return;
        }

        if (backupClean)
        {
            var kept = StoredFile.KindOf(FilePath) == FileEntryKind.Folder ? null : DamagedFiles.SetAside(FilePath, clock.Now, log);
            log.Write(LogLevel.Warning, $"The preferences file cannot be read ({main.Problem}); its backup is loaded"
                + (kept is null ? "." : $" and the file is kept as {Path.GetFileName(kept)}."));
            Restore(backup.Values);
            return;
        }

        // Neither copy reads cleanly: keep what the file still says, and leave it where it is so
        // every start comes to the same answer until the game writes the preferences again.
        log.Write(LogLevel.Warning, $"The preferences file cannot be read ({main.Problem}), nor its backup"
            + (backup.Status == StoredFileStatus.Missing ? " (there is none)." : $" ({backup.Problem})."));
        Use(main.Values);
        LoadedDamaged = true;
    }

    private void Use(Dictionary<string, int> read)
    {
        values.Clear();
        foreach (var (key, value) in read)
            values[key] = value;
    }

    private void Restore(Dictionary<string, int> read)
    {
        Use(read);
        dirty = true;
        Save();
    }

    private Parsed Parse(string path)
    {
        var file = StoredFile.Read(path, MaxBytes);
        var read = new Dictionary<string, int>(StringComparer.Ordinal);
        if (file.Status != StoredFileStatus.Read)
            return new Parsed(file.Status, read, file.Problem);

        // Undecodable bytes become U+FFFD, which no key or number holds: those lines count as damage.
        var bytes = file.Bytes.AsSpan();
        if (bytes.StartsWith(ByteOrderMark))
            bytes = bytes[ByteOrderMark.Length..];
        var text = Utf8.GetString(bytes);
        string? firstBad = null;
        var bad = 0;
        foreach (var rawLine in text.Split('\n'))
        {
            var line = rawLine.Trim();
            if (line.Length == 0)
                continue;
            var parts = line.Split(':');
            if (parts.Length == 2 && IsValidKey(parts[0].Trim()) && (knownKeys is null || knownKeys.Contains(parts[0].Trim()))
                && int.TryParse(parts[1].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                read[parts[0].Trim()] = value;
                continue;
            }

            bad++;
            firstBad ??= line.Length > 40 ? line[..40] + "…" : line;
        }

        if (bad > 0)
            return new Parsed(StoredFileStatus.Read, read, $"{bad} unreadable line(s), the first \"{firstBad}\"");
        return read.Count == 0 ? new Parsed(StoredFileStatus.Read, read, "the file is empty") : new Parsed(StoredFileStatus.Read, read, null);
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

    private readonly record struct Parsed(StoredFileStatus Status, Dictionary<string, int> Values, string? Problem);
}

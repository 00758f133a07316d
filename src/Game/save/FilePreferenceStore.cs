/*
 * Keeps integer preferences in a dictionary that mirrors one text file. The constructor loads the
 * file once, and reads are then answered from memory alone. SetInt, and a DeleteKey that removes
 * something, rewrite the whole file through AtomicTextFile, whose backup Load falls back on when
 * the main file cannot be read.
 */
using System.Globalization;
using System.Text;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Save;

/// <summary>
/// Preferences in "preferences.cfg" of the config folder: key ":" integer lines, written atomically
/// on every change. A line that does not read as a key and an integer is skipped and logged.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "preferences.cfg";

    private readonly string path;
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    public FilePreferenceStore(string configFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(configFolder);
        path = Path.Combine(configFolder, FileName);
        Load();
    }

    public string FilePath => path;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// The key must hold no ":" or line break, because Load splits on both: "a:b" set to 5 would be
    /// written as "a:b:5", three parts.
    /// </summary>
    public void SetInt(string key, int value)
    {
        values[key] = value;
        Flush();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Flush();
    }

    private void Load()
    {
        string? text;
        try
        {
            text = AtomicTextFile.Read(path);
        }
        catch (IOException e)
        {
            TDDebug.DebugLogError("Preferences not read, starting without them: " + e.Message);
            return;
        }

        if (text is null)
            return;
        // Flush ends every entry with a line break, so the last piece is empty and is passed over
        // without a warning.
        foreach (var line in text.Split('\n'))
        {
            var parts = line.Split(':');
            // Only a leading sign is allowed around the digits: "x:-5" gives -5, while "x: 5" is
            // skipped for its space. A repeated key takes the later line's value.
            if (parts.Length == 2 && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                values[parts[0]] = value;
            else if (line.Length > 0)
                TDDebug.DebugLogWarning($"{FileName}: line \"{line}\" skipped.");
        }
    }

    private void Flush()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in values)
            text.Append(key).Append(':').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        try
        {
            AtomicTextFile.Write(path, text.ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The value stays for this run; the next change tries again.
            TDDebug.DebugLogError("Preferences not saved: " + e.Message);
        }
    }
}

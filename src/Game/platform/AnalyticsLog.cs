using System.Globalization;
using System.Text;
using System.Text.Json;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Platform;

/// <summary>
/// The analytics service of this build: each event is one JSON line (local time, name, attribute)
/// appended to "analytics.jsonl" in the log folder. Nothing leaves the machine; the player can turn
/// it off, and a failed write drops the line without troubling the game.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FILE_NAME = "analytics.jsonl";

    private readonly LogFile? file;
    private readonly Func<bool> enabled;

    /// <param name="folder">The log folder; null turns the log off.</param>
    public AnalyticsLog(string? folder, Func<bool> enabled)
    {
        file = folder is null ? null : new LogFile(() => folder, () => Utils.Now, FILE_NAME);
        this.enabled = enabled;
    }

    public string? FilePath => file?.Path;

    public bool Started { get; private set; }

    /// <summary>The service's start (app key and channel are noted, nothing is sent).</summary>
    public void Start(string appKey, string channel)
    {
        Started = true;
        TDDebug.DebugLog($"Analytics started (channel {channel}, app key {(appKey.Length == 0 ? "unset" : "set")}).");
    }

    public void Event(string name, IReadOnlyDictionary<string, string> attributes, int? value = null)
    {
        if (file is null || !enabled())
            return;
        // Like the log, a line that cannot be written is dropped without troubling the game.
        file.AppendLine(Line(Utils.Now, name, attributes, value));
    }

    internal static string Line(DateTime time, string name, IReadOnlyDictionary<string, string> attributes, int? value)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("attributes");
            foreach (var (key, v) in attributes)
                json.WriteString(key, v);
            json.WriteEndObject();
            if (value is { } number)
                json.WriteNumber("value", number);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}

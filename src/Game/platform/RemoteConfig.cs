using System.Text.Json;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Platform;

/// <summary>
/// The one remote-configuration value the ad wrapper reads (its unit ids, as JSON text). This build
/// reads the defaults, then an optional "remote-config.json" in the config folder. The completion
/// handler always runs on the main thread, whatever thread the read finished on.
/// </summary>
public sealed class RemoteConfig : Singleton<RemoteConfig>
{
    public const string FILE_NAME = "remote-config.json";
    public const string defaultConfig = "{}";

    private readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> active = new(StringComparer.Ordinal);
    private string key = "ad_unit_ids";

    /// <summary>Registers the one default value under <paramref name="valueKey"/>.</summary>
    public void SetDefaults(string valueKey)
    {
        key = valueKey;
        defaults[key] = defaultConfig;
        active.TryAdd(key, defaultConfig);
    }

    /// <summary>Reads the optional file off the main thread and hands <paramref name="completionHandler"/> the result on it.</summary>
    public Task fetch(Action<bool, string> completionHandler, string folder, MainThreadQueue mainThread)
    {
        ArgumentNullException.ThrowIfNull(completionHandler);
        ArgumentNullException.ThrowIfNull(mainThread);
        if (!defaults.ContainsKey(key))
            SetDefaults(key);
        var path = Path.Combine(folder, FILE_NAME);
        return Task.Run(() =>
        {
            var fetched = Read(path, key, out var ok);
            mainThread.Post(() =>
            {
                if (!ok)
                {
                    // A failed fetch keeps the active values and is reported once, as a failure.
                    TDDebug.DebugLog("Faild.");
                    completionHandler(false, string.Empty);
                    return;
                }

                TDDebug.DebugLog("Completed.");
                if (fetched is not null)
                    active[key] = fetched;
                completionHandler(true, RefrectProperties());
            });
        });
    }

    public string RefrectProperties()
    {
        var value = active.TryGetValue(key, out var v) ? v : defaultConfig;
        TDDebug.DebugLog("RefrectProperties-" + value);
        return value;
    }

    public void ConfigFetchComplete(Task fetchTask)
    {
    }

    /// <summary>The file's value for the key (null when the file or the key is absent); <paramref name="ok"/> is false when the file is unreadable or not a JSON object.</summary>
    internal static string? Read(string path, string valueKey, out bool ok)
    {
        ok = true;
        try
        {
            if (!File.Exists(path))
                return null;
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                ok = false;
                return null;
            }

            if (!document.RootElement.TryGetProperty(valueKey, out var value))
                return null;
            return value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            ok = false;
            return null;
        }
    }
}

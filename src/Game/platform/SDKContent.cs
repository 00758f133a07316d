using System.Globalization;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Platform;

/// <summary>
/// The services' fixed settings. None is written in the code that uses it: each is read from
/// "services.cfg" in the config folder (lines of key, ":", value) and falls back to the value the
/// game was designed with. Keys that the game never had a value for stay empty.
/// </summary>
public sealed class SDKContent
{
    public const string FILE_NAME = "services.cfg";

    public static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [nameof(Channel)] = "GooglePlay",
        [nameof(AnalyticsAppid)] = string.Empty,
        [nameof(ATTRIBUTION_DEV_KEY)] = string.Empty,
        [nameof(AttributionAppid)] = "GooglePlay",
        [nameof(GameURL)] = string.Empty,
        [nameof(AdAppidIOS)] = string.Empty,
        [nameof(RewardedAdUnit)] = "sponsor-break",
        [nameof(RemoteConfigKey)] = "ad_unit_ids",
        [nameof(SponsorBreakSeconds)] = "6",
    };

    private readonly Dictionary<string, string> values;

    public SDKContent(IReadOnlyDictionary<string, string>? overrides = null)
    {
        values = new Dictionary<string, string>(Defaults, StringComparer.Ordinal);
        if (overrides is null)
            return;
        foreach (var (key, value) in overrides)
        {
            if (values.ContainsKey(key))
                values[key] = value;
            else
                TDDebug.DebugLogWarning($"{FILE_NAME}: unknown key \"{key}\" ignored.");
        }
    }

    public string Channel => values[nameof(Channel)];

    public string AnalyticsAppid => values[nameof(AnalyticsAppid)];

    public string ATTRIBUTION_DEV_KEY => values[nameof(ATTRIBUTION_DEV_KEY)];

    public string AttributionAppid => values[nameof(AttributionAppid)];

    public string GameURL => values[nameof(GameURL)];

    public string AdAppidIOS => values[nameof(AdAppidIOS)];

    /// <summary>The ad unit named in the rewarded-video callbacks.</summary>
    public string RewardedAdUnit => values[nameof(RewardedAdUnit)];

    /// <summary>The remote-configuration value the ad wrapper reads.</summary>
    public string RemoteConfigKey => values[nameof(RemoteConfigKey)];

    /// <summary>How long a sponsor break shows before it can be closed with its reward.</summary>
    public float SponsorBreakSeconds =>
        float.TryParse(values[nameof(SponsorBreakSeconds)], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0f && s <= 60f ? s : 6f;

    /// <summary>The settings of <paramref name="folder"/>/services.cfg; the defaults when the file is missing or unreadable.</summary>
    public static SDKContent Load(string folder)
    {
        var path = Path.Combine(folder, FILE_NAME);
        try
        {
            if (!File.Exists(path))
                return new SDKContent();
            return new SDKContent(Parse(File.ReadAllLines(path)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TDDebug.DebugLogWarning($"{FILE_NAME} not read, the defaults are used: {e.Message}");
            return new SDKContent();
        }
    }

    internal static Dictionary<string, string> Parse(IEnumerable<string> lines)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
                continue;
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0)
            {
                TDDebug.DebugLogWarning($"{FILE_NAME}: line \"{line}\" has no key and is ignored.");
                continue;
            }

            result[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }

        return result;
    }
}

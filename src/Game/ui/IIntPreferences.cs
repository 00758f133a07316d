namespace WhiskerBistro.Game.Ui;

/// <summary>An integer key–value store that outlives the process (the platform's preference store).</summary>
public interface IIntPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);
}

/// <summary>Keeps preferences in memory only: the stand-in until the persistent store is plugged in.</summary>
public sealed class MemoryIntPreferences : IIntPreferences
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) => values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;
}

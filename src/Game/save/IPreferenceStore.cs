namespace WhiskerBistro.Game.Save;

/// <summary>The integer key–value preference store (kept outside the data folder).</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The stored preferences could not be read cleanly: a key that reads as absent may have been set.</summary>
    bool LoadedDamaged { get; }

    /// <summary>The stored value, or <paramref name="defaultValue"/> when the key is absent.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores the value and keeps it (a file store writes at once).</summary>
    void SetInt(string key, int value);

    void DeleteKey(string key);
}

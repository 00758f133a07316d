/*
 * Adapts the engine's PreferenceStore to IPreferenceStore by forwarding each call unchanged, so
 * storage and damage detection stay with the wrapped store, which GameStorage.UseDisk builds and
 * installs as Preferences.Store.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Game.Save;

/// <summary>The game's preferences on the engine's durable preference file.</summary>
public sealed class EnginePreferenceStore(PreferenceStore store) : IPreferenceStore
{
    public bool HasKey(string key) => store.HasKey(key);

    public bool LoadedDamaged => store.LoadedDamaged;

    public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => store.SetInt(key, value);

    public void DeleteKey(string key) => store.DeleteKey(key);
}

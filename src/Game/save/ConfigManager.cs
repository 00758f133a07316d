using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Save;

/// <summary>The settings file and the save files.</summary>
public sealed class ConfigManager : SceneSingleton<ConfigManager>
{
    /// <summary>Reads the settings file; the save work completes it.</summary>
    public void Init()
    {
    }

    /// <summary>The record stored in a save file, or null when there is none; the save work completes it.</summary>
    public T? ReadFile<T>(string fileName) where T : class, new() => null;

    /// <summary>Writes a whole record to its save file; the save work completes it.</summary>
    public void WriteFile<T>(T data, string fileName) where T : class
    {
    }
}

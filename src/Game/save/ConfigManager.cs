using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Save;

/// <summary>The settings file and the save files.</summary>
public sealed class ConfigManager : SceneSingleton<ConfigManager>
{
    /// <summary>Reads the settings file; the save work completes it.</summary>
    public void Init()
    {
    }
}

using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>One feature: its table row joined with its saved state.</summary>
public sealed class SystemData(SystemConfigData systemConfig, SystemStoreData systemStoreData)
{
    public SystemConfigData systemConfig = systemConfig;

    /// <summary>The same object as in the saved map.</summary>
    public SystemStoreData systemStoreData = systemStoreData;
}

/*
 * Ties SystemConfigData rows to type number 15 and one data path, which the generic base gets
 * through overrides.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of unlockable features.</summary>
public sealed class SystemConfigDatabase : ConfigDatabase<SystemConfigData>
{
    public const uint TYPE_ID = 15;
    public const string DATA_PATH = "Config/SystemConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

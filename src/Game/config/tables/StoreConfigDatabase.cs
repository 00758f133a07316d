/*
 * Ties StoreConfigData rows to type number 14 and one data path, both handed to the generic base.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of store goods.</summary>
public sealed class StoreConfigDatabase : ConfigDatabase<StoreConfigData>
{
    public const uint TYPE_ID = 14;
    public const string DATA_PATH = "Config/StoreConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

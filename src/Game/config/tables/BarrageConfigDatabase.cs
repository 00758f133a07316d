/*
 * Loads barrage messages keyed by id; ConfigDataManager stores the table under number 2 and finds
 * it by that number.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of barrage messages.</summary>
public sealed class BarrageConfigDatabase : ConfigDatabase<BarrageConfigData>
{
    public const uint TYPE_ID = 2;
    public const string DATA_PATH = "Config/BarrageConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

/*
 * Loads flowers keyed by id; an unreadable price becomes 0, but a non-numeric part in GrowthTime
 * stops the load.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of flowers.</summary>
public sealed class GardenConfigDatabase : ConfigDatabase<GardenConfigData>
{
    public const uint TYPE_ID = 7;
    public const string DATA_PATH = "Config/GardenConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

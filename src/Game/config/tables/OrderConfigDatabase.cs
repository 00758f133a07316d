/*
 * Loads delivery orders keyed by orderID; loading again builds a new list, so one fetched earlier
 * keeps the old rows.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of delivery orders.</summary>
public sealed class OrderConfigDatabase : ConfigDatabase<OrderConfigData>
{
    public const uint TYPE_ID = 12;
    public const string DATA_PATH = "Config/OrderConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

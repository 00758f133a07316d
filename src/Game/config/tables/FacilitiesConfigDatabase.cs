/*
 * Loads facilities into the twelve fields of FacilitiesConfigData, so a row needs at least twelve
 * cells in declaration order.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of facilities.</summary>
public sealed class FacilitiesConfigDatabase : ConfigDatabase<FacilitiesConfigData>
{
    public const uint TYPE_ID = 6;
    public const string DATA_PATH = "Config/FacilitiesConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

/*
 * Loads upgrade items keyed by Id; an empty cell in an array column such as funType gives an empty
 * array.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of upgrade items.</summary>
public sealed class ItemConfigDatabase : ConfigDatabase<ItemConfigData>
{
    public const uint TYPE_ID = 9;
    public const string DATA_PATH = "Config/ItemConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

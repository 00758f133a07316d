/*
 * Loads dishes in file order; FindAll without a filter returns the table's own list, which the
 * order states share.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of dishes.</summary>
public sealed class MenuConfigDatabase : ConfigDatabase<MenuConfigData>
{
    public const uint TYPE_ID = 11;
    public const string DATA_PATH = "Config/MenuConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

/*
 * Ties customer records to their resource and to number 4, which GetDatabase reads from a
 * temporary instance for its lookup.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of customer kinds.</summary>
public sealed class CustomerConfigDatabase : ConfigDatabase<CustomerConfigData>
{
    public const uint TYPE_ID = 4;
    public const string DATA_PATH = "Config/CustomerConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

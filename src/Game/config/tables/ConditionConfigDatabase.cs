/*
 * Loads condition texts through the base class; a row with fewer than two cells stops the load
 * with a TableLoadException.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of condition texts.</summary>
public sealed class ConditionConfigDatabase : ConfigDatabase<ConditionConfigData>
{
    public const uint TYPE_ID = 3;
    public const string DATA_PATH = "Config/ConditionConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

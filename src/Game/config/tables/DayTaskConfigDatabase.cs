/*
 * Loads daily tasks keyed by taskID; array cells such as conArgument split at "&", so 3&5 becomes
 * two integers.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of daily tasks.</summary>
public sealed class DayTaskConfigDatabase : ConfigDatabase<DayTaskConfigData>
{
    public const uint TYPE_ID = 5;
    public const string DATA_PATH = "Config/DayTaskConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

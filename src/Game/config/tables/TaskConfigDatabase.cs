/*
 * Ties TaskConfigData rows to type number 16 and one data path, both handed to the generic base.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of tasks.</summary>
public sealed class TaskConfigDatabase : ConfigDatabase<TaskConfigData>
{
    public const uint TYPE_ID = 16;
    public const string DATA_PATH = "Config/TaskConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

/*
 * Maps the six integer columns of the task table to TaskConfigData objects keyed by taskID,
 * through overrides of ConfigDatabase.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of tasks.</summary>
public sealed class TaskConfigDatabase : ConfigDatabase<TaskConfigData>
{
    public const uint TYPE_ID = 16;
    public const string DATA_PATH = "Config/TaskConfig";

    private static readonly string[] ColumnNames = ["taskID", "des", "condition", "conArgument", "reward", "rewardArgument"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// conArgument takes one integer; a cell holding several numbers does not parse and reads 0,
    /// unlike the list in DayTaskConfigDatabase.
    /// </summary>
    protected override TaskConfigData ReadRow(RowReader row) => new()
    {
        taskID = row.Int(0),
        des = row.Int(1),
        condition = row.Int(2),
        conArgument = row.Int(3),
        reward = row.Int(4),
        rewardArgument = row.Int(5),
    };

    protected override int KeyOf(TaskConfigData data) => data.taskID;
}

/*
 * Maps daily task rows to DayTaskConfigData objects keyed by taskID, through overrides of
 * ConfigDatabase; cells are matched to fields by position.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of daily tasks.</summary>
public sealed class DayTaskConfigDatabase : ConfigDatabase<DayTaskConfigData>
{
    public const uint TYPE_ID = 5;
    public const string DATA_PATH = "Config/DayTaskConfig";

    private static readonly string[] ColumnNames = ["taskID", "des", "condition", "conArgument", "reward", "rewardArgument", "accessConditions"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// Here conArgument is an integer list, while TaskConfigDatabase reads its column of the same
    /// name as a single integer, so the two mappings are not interchangeable.
    /// </summary>
    protected override DayTaskConfigData ReadRow(RowReader row) => new()
    {
        taskID = row.Int(0),
        des = row.Int(1),
        condition = row.Int(2),
        conArgument = row.IntArray(3),
        reward = row.Int(4),
        rewardArgument = row.Int(5),
        accessConditions = row.IntArray(6),
    };

    protected override int KeyOf(DayTaskConfigData data) => data.taskID;
}

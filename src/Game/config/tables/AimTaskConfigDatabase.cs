/*
 * Loads goal tasks by handing the ConfigDatabase base a table number, a path, the column names, a
 * row mapping and a key. ReadRow takes cells by position, so its indexes 0 to 10 must stay in step
 * with ColumnNames.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of goal ("aim") tasks.</summary>
public sealed class AimTaskConfigDatabase : ConfigDatabase<AimTaskConfigData>
{
    public const uint TYPE_ID = 1;
    public const string DATA_PATH = "Config/AimTaskConfig";

    private static readonly string[] ColumnNames = ["taskId", "des", "targetValue", "rewardType", "rewardValue", "uiType", "showFinger", "guideType", "parentName", "pos", "angle"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// A malformed number in a single-value cell becomes 0, but a malformed element in pos, index
    /// 9, stops the load with a TableLoadException.
    /// </summary>
    protected override AimTaskConfigData ReadRow(RowReader row) => new()
    {
        taskId = row.Int(0),
        des = row.Int(1),
        targetValue = row.Int(2),
        rewardType = row.Int(3),
        rewardValue = row.Int(4),
        uiType = row.Int(5),
        showFinger = row.Int(6),
        guideType = row.Int(7),
        parentName = row.Text(8),
        pos = row.FloatArray(9),
        angle = row.Float(10),
    };

    protected override int KeyOf(AimTaskConfigData data) => data.taskId;
}

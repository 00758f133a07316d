/*
 * Maps a two-column table to ConditionConfigData objects keyed by id, through overrides of
 * ConfigDatabase.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of condition texts.</summary>
public sealed class ConditionConfigDatabase : ConfigDatabase<ConditionConfigData>
{
    public const uint TYPE_ID = 3;
    public const string DATA_PATH = "Config/ConditionConfig";

    private static readonly string[] ColumnNames = ["id", "conditionDes"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// The indexes are positions in ColumnNames; inserting a column before conditionDes means
    /// renumbering here too.
    /// </summary>
    protected override ConditionConfigData ReadRow(RowReader row) => new()
    {
        id = row.Int(0),
        conditionDes = row.Int(1),
    };

    protected override int KeyOf(ConditionConfigData data) => data.id;
}

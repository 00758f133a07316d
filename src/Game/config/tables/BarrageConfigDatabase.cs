/*
 * Maps the four integer columns of the barrage table to BarrageConfigData objects keyed by id,
 * through overrides of ConfigDatabase.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of barrage messages.</summary>
public sealed class BarrageConfigDatabase : ConfigDatabase<BarrageConfigData>
{
    public const uint TYPE_ID = 2;
    public const string DATA_PATH = "Config/BarrageConfig";

    private static readonly string[] ColumnNames = ["id", "condition", "value", "barrageText"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// Int falls back to 0, so an empty or malformed condition or value loads as 0 and raises no
    /// error.
    /// </summary>
    protected override BarrageConfigData ReadRow(RowReader row) => new()
    {
        id = row.Int(0),
        condition = row.Int(1),
        value = row.Int(2),
        barrageText = row.Int(3),
    };

    protected override int KeyOf(BarrageConfigData data) => data.id;
}

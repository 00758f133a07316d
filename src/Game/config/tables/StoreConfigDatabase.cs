/*
 * Maps store rows to StoreConfigData objects keyed by Id, through overrides of ConfigDatabase;
 * cells are matched to fields by position in ColumnNames.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of store goods.</summary>
public sealed class StoreConfigDatabase : ConfigDatabase<StoreConfigData>
{
    public const uint TYPE_ID = 14;
    public const string DATA_PATH = "Config/StoreConfig";

    private static readonly string[] ColumnNames = ["Id", "name", "des", "needStar", "costFish", "soldPrice", "loadTime", "soldTimes", "icon"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// des is text in this table, though the other tables here with a des column read it as an
    /// integer; Int would turn wording into 0.
    /// </summary>
    protected override StoreConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        name = row.Int(1),
        des = row.Text(2),
        needStar = row.Int(3),
        costFish = row.Int(4),
        soldPrice = row.Int(5),
        loadTime = row.Int(6),
        soldTimes = row.Int(7),
        icon = row.Text(8),
    };

    protected override int KeyOf(StoreConfigData data) => data.Id;
}

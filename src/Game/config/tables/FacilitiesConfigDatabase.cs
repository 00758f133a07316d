/*
 * Maps facility rows to FacilitiesConfigData objects keyed by id, through overrides of
 * ConfigDatabase. The row mapping relies on positions, so ColumnNames and the indexes in ReadRow
 * have to change together.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of facilities.</summary>
public sealed class FacilitiesConfigDatabase : ConfigDatabase<FacilitiesConfigData>
{
    public const uint TYPE_ID = 6;
    public const string DATA_PATH = "Config/FacilitiesConfig";

    private static readonly string[] ColumnNames = ["id", "name", "type", "item_1", "item_2", "item_3", "item_4", "buildPos", "nameIcon", "templateName", "isInteractive", "itemNumber"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// The four item columns occupy indexes 3 to 6. buildPos is kept as raw text, neither trimmed
    /// nor parsed here, unlike the position columns that other tables read as float lists.
    /// </summary>
    protected override FacilitiesConfigData ReadRow(RowReader row) => new()
    {
        id = row.Int(0),
        name = row.Int(1),
        type = row.Int(2),
        item_1 = row.Int(3),
        item_2 = row.Int(4),
        item_3 = row.Int(5),
        item_4 = row.Int(6),
        buildPos = row.Text(7),
        nameIcon = row.Text(8),
        templateName = row.Text(9),
        isInteractive = row.Int(10),
        itemNumber = row.Int(11),
    };

    protected override int KeyOf(FacilitiesConfigData data) => data.id;
}

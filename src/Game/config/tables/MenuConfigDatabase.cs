/*
 * Maps dish rows to MenuConfigData objects keyed by Id, through overrides of ConfigDatabase; cells
 * are matched to fields by position.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of dishes.</summary>
public sealed class MenuConfigDatabase : ConfigDatabase<MenuConfigData>
{
    public const uint TYPE_ID = 11;
    public const string DATA_PATH = "Config/MenuConfig";

    private static readonly string[] ColumnNames = ["Id", "name", "type", "UnlockCondition", "unluckValue", "des", "price", "makeTime", "soldPrice", "icon"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// UnlockCondition and unluckValue are separate integer lists, and nothing here requires equal
    /// lengths. A bad element in either throws, whereas a malformed price or soldPrice loads as 0.
    /// </summary>
    protected override MenuConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        name = row.Int(1),
        type = row.Int(2),
        UnlockCondition = row.IntArray(3),
        unluckValue = row.IntArray(4),
        des = row.Int(5),
        price = row.Int(6),
        makeTime = row.Int(7),
        soldPrice = row.Int(8),
        icon = row.Text(9),
    };

    protected override int KeyOf(MenuConfigData data) => data.Id;
}

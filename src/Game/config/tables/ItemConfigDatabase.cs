/*
 * Maps upgrade item rows to ItemConfigData objects keyed by Id, through overrides of
 * ConfigDatabase; cells are matched to fields by position in ColumnNames.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of upgrade items.</summary>
public sealed class ItemConfigDatabase : ConfigDatabase<ItemConfigData>
{
    public const uint TYPE_ID = 9;
    public const string DATA_PATH = "Config/ItemConfig";

    private static readonly string[] ColumnNames = ["Id", "name", "level", "unlockHeart", "des", "funType", "funParam_1", "funParam_2", "funParam_3", "price", "icon", "uiIcon", "facId", "effect", "effectIndex", "effectPos"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// funType is an integer list and the three funParam columns are float lists, at indexes 5 to
    /// 8. Their lengths are not compared here, so code that pairs them by index must check for
    /// itself. A bad element in funParam_1, index 6, is reported as column 7.
    /// </summary>
    protected override ItemConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        name = row.Int(1),
        level = row.Int(2),
        unlockHeart = row.Int(3),
        des = row.Int(4),
        funType = row.IntArray(5),
        funParam_1 = row.FloatArray(6),
        funParam_2 = row.FloatArray(7),
        funParam_3 = row.FloatArray(8),
        price = row.Int(9),
        icon = row.Text(10),
        uiIcon = row.Text(11),
        facId = row.Int(12),
        effect = row.Int(13),
        effectIndex = row.Int(14),
        effectPos = row.FloatArray(15),
    };

    protected override int KeyOf(ItemConfigData data) => data.Id;
}

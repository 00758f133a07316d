/*
 * Turns customer rows into CustomerConfigData objects keyed by Id. The overrides give
 * ConfigDatabase the table's identity, its column names and the mapping from cells to fields.
 * Seven integer lists and one float list sit among the single values, so the Int, IntArray,
 * FloatArray or Text call must suit the column as well as its position.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of customer kinds.</summary>
public sealed class CustomerConfigDatabase : ConfigDatabase<CustomerConfigData>
{
    public const uint TYPE_ID = 4;
    public const string DATA_PATH = "Config/CustomerConfig";

    private static readonly string[] ColumnNames = ["Id", "name", "introduction", "visitNeedFacilities", "visitNeedFoods", "visitNeedFlower", "order", "levelCondition", "type", "icon", "customerType", "guest", "correspondingDish", "refreshWeight", "promotionalConditions", "unlockIntroduction", "buffType", "posOffset"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// List cells are strict where Int is lenient: a non-numeric element in posOffset, index 17,
    /// throws an error naming column 18, while a non-numeric refreshWeight simply becomes 0.
    /// </summary>
    protected override CustomerConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        name = row.Int(1),
        introduction = row.Int(2),
        visitNeedFacilities = row.IntArray(3),
        visitNeedFoods = row.IntArray(4),
        visitNeedFlower = row.IntArray(5),
        order = row.IntArray(6),
        levelCondition = row.Int(7),
        type = row.IntArray(8),
        icon = row.Text(9),
        customerType = row.IntArray(10),
        guest = row.Text(11),
        correspondingDish = row.IntArray(12),
        refreshWeight = row.Int(13),
        promotionalConditions = row.Int(14),
        unlockIntroduction = row.Int(15),
        buffType = row.Int(16),
        posOffset = row.FloatArray(17),
    };

    protected override int KeyOf(CustomerConfigData data) => data.Id;
}

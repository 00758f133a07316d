/*
 * Maps the six integer columns of the delivery order table to OrderConfigData objects keyed by
 * orderID, through overrides of ConfigDatabase.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of delivery orders.</summary>
public sealed class OrderConfigDatabase : ConfigDatabase<OrderConfigData>
{
    public const uint TYPE_ID = 12;
    public const string DATA_PATH = "Config/OrderConfig";

    private static readonly string[] ColumnNames = ["orderID", "orderName", "orderDes", "rewardFish", "rewardStar", "orderCompletionTime"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// Values must fit 32 bits: a rewardFish of 3000000000 overflows and reads 0 rather than
    /// failing the load.
    /// </summary>
    protected override OrderConfigData ReadRow(RowReader row) => new()
    {
        orderID = row.Int(0),
        orderName = row.Int(1),
        orderDes = row.Int(2),
        rewardFish = row.Int(3),
        rewardStar = row.Int(4),
        orderCompletionTime = row.Int(5),
    };

    protected override int KeyOf(OrderConfigData data) => data.orderID;
}

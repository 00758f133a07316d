namespace Tool.Database;

/// <summary>One delivery order: a row of the table "OrderConfig", fields in column order.</summary>
public sealed class OrderConfigData
{
    public int orderID;
    public int orderName;
    public int orderDes;
    public int rewardFish;
    public int rewardStar;
    public int orderCompletionTime;
}

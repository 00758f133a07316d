using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>One accepted order: its table row (none when the row is gone) and its saved record.</summary>
public sealed class OrderData(OrderConfigData? orderConfig, OrderStoreData orderStoreData)
{
    public OrderConfigData? orderConfig = orderConfig;
    public OrderStoreData orderStoreData = orderStoreData;
}

/// <summary>Orders by completion time, earliest first; an absent order sorts first.</summary>
public sealed class OrderComparer : IComparer<OrderData>
{
    public static readonly OrderComparer Instance = new();

    public int Compare(OrderData? x, OrderData? y)
    {
        if (x is null)
            return y is null ? 0 : -1;
        if (y is null)
            return 1;
        return x.orderStoreData.targetTime.CompareTo(y.orderStoreData.targetTime);
    }
}

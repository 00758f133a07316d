/*
 * Keeps accepted orders in two maps under the same id: orderStoreData is what gets written, and
 * orderCache joins each record with its table row for callers. Both hold the same record object,
 * so a change to it shows in both. Init empties the cache, reads the file, then builds the joins,
 * in that order. Registering and releasing change memory only, so SaveData must follow for them to
 * last.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>The accepted delivery orders; the record map is the whole save file.</summary>
public sealed class OrderModule : BaseModule
{
    public const string FILE_NAME = "orderStoreData.data";

    private Dictionary<int, OrderStoreData> orderStoreData = [];
    private Dictionary<int, OrderData> orderCache = [];

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        orderCache = [];
        ReadData();
        ParseConfig();
    }

    public override void ReadData() =>
        orderStoreData = ConfigManager.Instance.ReadFile<Dictionary<int, OrderStoreData>>(FILE_NAME) ?? [];

    /// <summary>
    /// Adds or overwrites joins but removes none, so entries without a record stay unless the cache
    /// is emptied first.
    /// </summary>
    public void ParseConfig()
    {
        foreach (var (id, record) in orderStoreData)
            orderCache[id] = new OrderData(FindRow(record.orderID), record);
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(orderStoreData, FILE_NAME);

    /// <summary>Accepts an order: it completes the order's minutes from now. Not saved here.</summary>
    public void RegisterOrder(int orderID)
    {
        // A repeated id leaves the accepted order and its targetTime untouched.
        if (orderCache.ContainsKey(orderID))
            return;
        var record = new OrderStoreData();
        orderStoreData[orderID] = record;
        var row = FindRow(orderID);
        orderCache[orderID] = new OrderData(row, record);
        // A missing table row counts as 0 minutes.
        record.targetTime = TimeDifferenceManager.TargetTime(row?.orderCompletionTime ?? 0);
        record.orderID = orderID;
    }

    public OrderData? GetOrderData(int orderID) => orderCache.GetValueOrDefault(orderID);

    public List<OrderData> GetListOrderData()
    {
        // The list is a copy, so sorting leaves the map alone; orders with equal times may come
        // out either way round.
        var list = orderCache.Values.ToList();
        list.Sort(OrderComparer.Instance);
        return list;
    }

    public void ReleaseData(int orderID)
    {
        orderStoreData.Remove(orderID);
        orderCache.Remove(orderID);
    }

    private static OrderConfigData? FindRow(int orderID) =>
        ConfigDataManager.Instance.GetDatabase<OrderConfigDatabase>()?.GetDataByKey(orderID.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

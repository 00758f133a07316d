using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Actors;

/// <summary>Offers, registers, checks and releases delivery orders; checks run every second from 2 s after start.</summary>
public sealed class OrderManager : SceneSingleton<OrderManager>
{
    public const string ORDER_TIMER = "OrderTimer";

    private OrderModule? orderModule;

    /// <summary>True until the end of the first check after start-up: due orders then open their claim card.</summary>
    public bool justOnLine = true;

    /// <summary>One more reward waits to be claimed: the task manager's marker counts it.</summary>
    public Action AddReceived { get; set; } = static () => TaskManager.Instance.AddReceived();

    /// <summary>A waiting reward was claimed.</summary>
    public Action SubReceived { get; set; } = static () => TaskManager.Instance.SubReceived();

    private OrderModule Module => orderModule ??= GameModuleManager.Instance.GetModule<OrderModule>();

    public void Init()
    {
        orderModule = GameModuleManager.Instance.GetModule<OrderModule>();
        TimerManager.Instance.CreateTimer(ORDER_TIMER, 2f, 1f, CheckOrder);
    }

    /// <summary>Offers an order that is not accepted yet.</summary>
    public void CreateOrder(int orderID)
    {
        if (GetOrder(orderID))
            return;
        OpenOrderTip(orderID, true);
    }

    public bool GetOrder(int orderID) => Module.GetOrderData(orderID) is not null;

    public void RegisterOrder(int orderID)
    {
        if (GetOrder(orderID))
            return;
        Module.RegisterOrder(orderID);
        SaveData();
    }

    public void ReleaseOrder(int orderID)
    {
        Module.ReleaseData(orderID);
        SaveData();
    }

    /// <summary>Opens the order card with (order id, accept mode): accept mode offers the order, claim mode announces it is done.</summary>
    public Action<int, bool> OpenOrderTip { get; set; } = static (orderID, acceptOrReceive) =>
        UIManager.Instance.OpenUI<UI_OrderTip>([orderID, acceptOrReceive]);

    public List<OrderData> GetOrderDatas() => Module.GetListOrderData();

    public OrderData? GetOrderData(int orderID) => Module.GetOrderData(orderID);

    public void SaveData() => Module.SaveData();

    public void CheckOrder()
    {
        foreach (var order in Module.GetListOrderData())
        {
            var record = order.orderStoreData;
            if (!TimeDifferenceManager.CompareTime(record.targetTime))
                continue;
            if (record.taskState == (int)TaskState.UNFINISH)
            {
                AddReceived();
                record.taskState = (int)TaskState.UNCLAIMED;
                SaveData();
            }

            if (justOnLine)
                OpenOrderTip(record.orderID, false);
        }

        justOnLine = false;
    }

    /// <summary>Pays an order's reward and forgets it; the claim card and the order list cell both use it.</summary>
    public void ClaimOrder(OrderData order)
    {
        ArgumentNullException.ThrowIfNull(order);
        if (order.orderConfig is { } row)
        {
            UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [row.rewardFish]);
            UIManager.Instance.SendUIEvent(GameEvent.UPDATE_STAR, [row.rewardStar]);
        }

        ReleaseOrder(order.orderStoreData.orderID);
        SubReceived();
    }
}

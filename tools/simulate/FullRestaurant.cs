using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Simulate;

/// <summary>
/// A restaurant at its busiest, for the benchmarks and the screenshots: every table and stove
/// bought, every ordinary kind met, every table taken and a line at the door.
/// </summary>
public static class FullRestaurant
{
    /// <summary>Guests kept waiting in the dinner line.</summary>
    public const int QueueLength = 6;

    /// <summary>Buys every table and stove (fish given first), unlocks the regulars and fills the room; <paramref name="runFrames"/> advances the game.</summary>
    public static void Furnish(Action<int> runFrames)
    {
        ArgumentNullException.ThrowIfNull(runFrames);
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [1_000_000]);
        runFrames(1);
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        foreach (var type in new[] { FacilitiesType.Restaurant, FacilitiesType.Kitchen })
        {
            foreach (var row in menu.GetFacilitiesListByType(type) ?? [])
            {
                if (row.templateName is not (FacilityTemplateNames.Table or FacilityTemplateNames.Stove))
                    continue;
                if (menu.GetFacilitiesItemData(row, row.item_1) is { storeData.isPurchase: false } item)
                    FacilityPurchase.Buy(item, item.itemConfigData.price);
                runFrames(1);
            }
        }

        foreach (var dish in menu.GetAllMenu())
        {
            if (menu.GetMenuData(dish) is { storeData.isStudy: false } data)
                FacilityPurchase.Learn(data);
        }

        var customers = GameModuleManager.Instance.GetModule<CustomerModule>();
        foreach (var customer in customers.GetOrdinaryCustomerData())
        {
            // Met before: no profile card covers the room.
            customers.AddHaveProfileCustomer(customer.Id);
            customers.UnlockCustomer(customer.Id);
        }

        // The build animations end before guests sit down.
        runFrames(4 * 30);
        BringGuests();
    }

    /// <summary>Takes the orders shown and brings guests in until every table is taken and the line is <see cref="QueueLength"/> long.</summary>
    public static void TopUp()
    {
        foreach (var guest in GameManager.Instance.guestList.ToArray())
        {
            if (guest is Guest { dinnerMenu: { IsDestroyed: false } bubble })
                bubble.ClickHander();
        }

        BringGuests();
    }

    /// <summary>Brings guests in until every table is taken and the line is <see cref="QueueLength"/> long.</summary>
    public static void BringGuests()
    {
        var manager = GameManager.Instance;
        var queue = manager.GetQueueDinner();
        var tables = manager.GetDinnerDesk().Count;
        var seated = manager.guestList.Count(g => g.AiController?.CurrentStateID is FSMStateID.TakeOrder or FSMStateID.HaveDinner or FSMStateID.TakeDinnerRepeat);
        var wanted = Math.Max(0, tables - seated) + QueueLength - (queue?.Count() ?? 0);
        var waitingOutside = manager.guestList.Count(g => g.AiController?.CurrentStateID == FSMStateID.QueueUpDinner) - (queue?.Count() ?? 0);
        for (var i = waitingOutside; i < wanted; i++)
            manager.ClickGuest();
    }
}

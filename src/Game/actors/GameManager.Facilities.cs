using WhiskerBistro.Engine;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>The facilities guests use (tables and treats) and the choices of what a guest does after dinner or a treat.</summary>
public sealed partial class GameManager
{
    public const int GARDEN_AREA = 1003;

    // Indexes of the dinner state's targets.
    private const int AfterDinnerCoffee = 0;
    private const int AfterDinnerWine = 1;
    private const int AfterDinnerDessert = 2;
    private const int AfterDinnerLeave = 3;
    private const int AfterDinnerWalk = 5;

    /// <summary>The six table spots in the order tables are offered.</summary>
    public static readonly IReadOnlyList<string> DinnerDeskSpots = ["pos_10002", "pos_10003", "pos_10004", "pos_10007", "pos_10008", "pos_10009"];

    public const string DessertTableSpot = "pos_10006";
    public const string CoffeeMakerSpot = "pos_10013";
    public const string WineCabinetSpot = "pos_10014";

    private readonly List<TableEntity> dinnerDesks = [];

    /// <summary>Unlocks every ordinary customer whose items, dishes and stars are all there; flower wishes are not asked.</summary>
    public void CheckUnlockActor()
    {
        var customers = Core.GameModuleManager.Instance.GetModule<Modules.CustomerModule>();
        var stars = Core.GameModuleManager.Instance.GetModule<Modules.PlayerModule>().Star;
        foreach (var customer in GuestConfigList)
        {
            var row = customer.customerConfig;
            if (AllUntilZero(row.visitNeedFacilities, IsItemPurchased) && AllUntilZero(row.visitNeedFoods, IsDishLearned) && stars >= row.levelCondition)
                customers.UnlockCustomer(row.Id);
        }
    }

    // A requirement list ends at its first 0.
    private static bool AllUntilZero(int[] ids, Func<int, bool> holds)
    {
        foreach (var id in ids)
        {
            if (id == 0)
                return true;
            if (!holds(id))
                return false;
        }

        return true;
    }

    /// <summary>Whether the upgrade item exists and has been bought.</summary>
    public static bool IsItemPurchased(int itemId) =>
        Core.GameModuleManager.Instance.GetModule<Modules.MenuModule>().GetFacilitiesItemData(itemId)?.storeData.isPurchase ?? false;

    /// <summary>Whether the dish exists and has been learned.</summary>
    public static bool IsDishLearned(int menuId) =>
        Modules.MenuModule.GetMenuConfig(menuId) is not null
        && (Core.GameModuleManager.Instance.GetModule<Modules.MenuModule>().GetMenuData(menuId)?.storeData.isStudy ?? false);

    /// <summary>The flower beds in bloom.</summary>
    public Func<IReadOnlyList<IFlowerBed>?> GetAllShowingParterre { get; set; } = static () => FacilitiesManager.Instance.GetShowParterres();

    /// <summary>The shelves with goods on sale.</summary>
    public Func<IReadOnlyList<IGoodsShelf>?> GetAllSellingShelf { get; set; } = static () => FacilitiesManager.Instance.GetSellShelves();

    /// <summary>The built tables in spot order; the list is reused, so callers must not keep it.</summary>
    public List<TableEntity> GetDinnerDesk()
    {
        dinnerDesks.Clear();
        foreach (var name in DinnerDeskSpots)
            AddDinnerDesk(name, dinnerDesks);
        return dinnerDesks;
    }

    public void AddDinnerDesk(string name, List<TableEntity> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (FindPlace(name)?.GetComponentInChildren<TableEntity>() is { } table)
            list.Add(table);
    }

    /// <summary>True when every table has a guest, or there is no table at all.</summary>
    public bool IsDinnerDeskBusy()
    {
        foreach (var table in GetDinnerDesk())
        {
            if (!table.HaveGuest)
                return false;
        }

        return true;
    }

    public bool IsCoffeeMakerBusy() => GetConsumeCoffeeMaker() is not { HaveGuest: false };

    public bool IsDessertTableBusy() => GetConsumeDessertTable() is not { HaveGuest: false };

    public bool IsWineCabinetBusy() => GetConsumeWineCabinet() is not { HaveGuest: false };

    public ConsumeEntity? GetConsumeDessertTable() => Consume(DessertTableSpot);

    public ConsumeEntity? GetConsumeCoffeeMaker() => Consume(CoffeeMakerSpot);

    public ConsumeEntity? GetConsumeWineCabinet() => Consume(WineCabinetSpot);

    private ConsumeEntity? Consume(string spot) => FindPlace(spot)?.GetComponentInChildren<ConsumeEntity>();

    /// <summary>After dinner: a treat that exists (busy or not), else a walk while fewer than three were granted, else home.</summary>
    public int GetAfterDinnerState(int stateId, BaseActor actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        var r = Runtime.Current.Random.Range(0, 3);
        (Func<ConsumeEntity?> Facility, int Index)[] order = r switch
        {
            0 => [(GetConsumeCoffeeMaker, AfterDinnerCoffee), (GetConsumeDessertTable, AfterDinnerDessert), (GetConsumeWineCabinet, AfterDinnerWine)],
            1 => [(GetConsumeWineCabinet, AfterDinnerWine), (GetConsumeDessertTable, AfterDinnerDessert), (GetConsumeCoffeeMaker, AfterDinnerCoffee)],
            _ => [(GetConsumeDessertTable, AfterDinnerDessert), (GetConsumeCoffeeMaker, AfterDinnerCoffee), (GetConsumeWineCabinet, AfterDinnerWine)],
        };
        foreach (var (facility, index) in order)
        {
            if (facility() is null)
                continue;
            actor.ConsumptionNumber++;
            return index;
        }

        if (actor.RandomMoveNumber > 2)
            return AfterDinnerLeave;
        actor.RandomMoveNumber++;
        return AfterDinnerWalk;
    }

    /// <summary>
    /// After a treat or a walk: with two treats had, the garden (71 in 101, when open) or home; a
    /// treat leads to a walk; a walk leads to a treat that exists, else home.
    /// </summary>
    public int GetAfterConsumptionState(FSMStateID stateId, BaseActor actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        const int garden = 3;
        const int leave = 4;
        if (actor.ConsumptionNumber >= BaseActor.MAX_CONSUPTION)
        {
            if (!CheckAreaUnLock(GARDEN_AREA))
                return leave;
            return Runtime.Current.Random.Range(0, 101) <= 70 ? garden : leave;
        }

        if (stateId != FSMStateID.GuestRandomMove)
            return HasRandomMovePoint() ? 2 : 3;

        // The walk's own targets: 0 wine queue, 1 coffee queue, 2 dessert queue, 3 leave.
        var r = Runtime.Current.Random.Range(0, 3);
        (Func<ConsumeEntity?> Facility, int Index)[] order = r switch
        {
            0 => [(GetConsumeWineCabinet, 0), (GetConsumeCoffeeMaker, 1), (GetConsumeDessertTable, 2)],
            1 => [(GetConsumeCoffeeMaker, 1), (GetConsumeWineCabinet, 0), (GetConsumeDessertTable, 2)],
            _ => [(GetConsumeDessertTable, 2), (GetConsumeWineCabinet, 0), (GetConsumeCoffeeMaker, 1)],
        };
        foreach (var (facility, index) in order)
        {
            if (facility() is null)
                continue;
            actor.ConsumptionNumber++;
            return index;
        }

        return 3;
    }

}

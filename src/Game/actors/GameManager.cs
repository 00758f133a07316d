using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// The guest flow: who comes next and from where, the guests present, the special guest every
/// thirtieth guest, the after-dinner choices, the depth sort and the litter on the ground.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string GUEST_TIMER = MainScene.GuestTimerName;
    public const int SPECIAL_GUEST_EVERY = 30;

    /// <summary>More than this many guests waiting for dinner and no new guest comes.</summary>
    public const int MAX_DINNER_QUEUE_FOR_GUESTS = 7;

    /// <summary>More than this many guests waiting for dinner and the solicit button refuses.</summary>
    public const int MAX_DINNER_QUEUE_FOR_SOLICIT = 14;

    public const float PROFILE_DELAY = 2.5f;
    public const int BARRAGE_TIMED_GUESTS = 2;
    public const int BARRAGE_SPECIAL_GUEST = 3;


    public readonly List<BaseActor> guestList = [];
    public readonly List<GameObject> garbageList = [];
    public readonly Queue<CustomerData> customerQueue = new();
    public int TotalGuestNumber;
    public int normalGuestNumber;
    public bool isExsit;
    public List<CustomerData> GuestConfigList = [];
    public List<CustomerData> SpecialConfigList = [];
    public List<CustomerData> NormalConfigList = [];
    public List<CustomerData> ClickConfigList = [];
    public List<CustomerData> AdvertiseConfigList = [];

    private readonly DepthSorter sorter = new();

    /// <summary>Makes the special guest of a kind 10–15 (<see cref="SpecialGuests"/>).</summary>
    public Dictionary<int, Func<CustomerConfigData, BaseActor?>> SpecialActorFactory { get; } = [];

    public IReadOnlyList<SortLayerCom> sortList => sorter.Items;

    public float SortCurrenTime => sorter.SortCurrenTime;

    public float SortWaitInterval => DepthSorter.SortWaitInterval;

    public int GuestsCreated { get; private set; }

    public int GuestsRemoved { get; private set; }

    /// <summary>Dishes the kitchen has served to tables since start-up.</summary>
    public int DishesCooked { get; internal set; }

    /// <summary>Dinners eaten since start-up (every dish, repeat orders included).</summary>
    public int GuestsServed { get; internal set; }

    /// <summary>Starts the music and the task and order managers and takes the customer lists.</summary>
    public void Init()
    {
        AudioManager.Instance.PlayBGMAudio();
        TaskManager.Instance.Init();
        OrderManager.Instance.Init();
        var customers = GameModuleManager.Instance.GetModule<CustomerModule>();
        GuestConfigList = customers.GetOrdinaryCustomerData();
        SpecialConfigList = customers.GetEspecialCustomerData();
        NormalConfigList = customers.GetNormalConfigList();
        ClickConfigList = customers.GetClickConfigList();
        AdvertiseConfigList = customers.GetAdvertiseConfigList();
        SpecialGuests.Register(SpecialActorFactory);
        if (FilterUnlockCustomer(AdvertiseConfigList).Count == 0)
            CheckUnlockActor();
    }

    /// <summary>Starts the repeating guest timer: first guest after 6–9 s, then one every 60–119 s.</summary>
    public void NormalGuest()
    {
        var timers = TimerManager.Instance;
        if (timers.HasTimer(GUEST_TIMER))
            return;
        var random = Runtime.Current.Random;
        var delay = random.Range(6, 10);
        var interval = random.Range(60, 120);
        timers.CreateTimer(GUEST_TIMER, delay, interval, OnGuestTimer);
    }

    private void OnGuestTimer()
    {
        CreateGuest(GuestSpinnerType.Normal);
        normalGuestNumber++;
        if (normalGuestNumber < BarrageCount(BARRAGE_TIMED_GUESTS))
            return;
        UIManager.Instance.SendUIEvent(GameEvent.BARRAGE, [BARRAGE_TIMED_GUESTS]);
        normalGuestNumber = 0;
    }

    private static int BarrageCount(int row) =>
        ConfigDataManager.Instance.GetDatabase<BarrageConfigDatabase>()?
            .GetDataByKey(row.ToString(System.Globalization.CultureInfo.InvariantCulture))?.value ?? int.MaxValue;

    public void ClickGuest() => CreateGuest(GuestSpinnerType.Click);

    public void AdvertiseGuest() => CreateGuest(GuestSpinnerType.Advertise);

    public void CreateGuest(GuestSpinnerType type)
    {
        var door = GetDoor();
        if (door is null || GetQueueDinner() is { } queue && queue.Count() > MAX_DINNER_QUEUE_FOR_GUESTS)
            return;
        var candidates = FilterUnlockCustomer(type switch
        {
            GuestSpinnerType.Click => ClickConfigList,
            GuestSpinnerType.Advertise => AdvertiseConfigList,
            _ => NormalConfigList,
        });
        if (candidates.Count == 0)
            return;
        var ids = AnalysisProbability(candidates, out var rates);
        // One draw per guest: drawn inside the search it would be drawn again for every row and often match none.
        var chosenId = ids[MakerProbabilityValue(rates)];
        var customer = GuestConfigList.Find(c => c.Id == chosenId);
        if (customer is null)
            return;
        var actor = ActorManager.Instance.CreateActor<Guest>(customer.customerConfig, 1f);
        if (actor is null)
            return;
        if (!isExsit)
        {
            TotalGuestNumber++;
            if (TotalGuestNumber >= SPECIAL_GUEST_EVERY)
            {
                TotalGuestNumber = 0;
                CreateSpecialGuest();
            }
        }

        PlaceAtDoor(actor, door);
        ShowGuestProfile(customer, null, customer.Id is not CustomerModule.FirstCustomer and not CustomerModule.SecondCustomer);
    }

    public void CreateSpecialGuest()
    {
        var door = GetDoor();
        if (door is null)
            return;
        var kind = Runtime.Current.Random.Range(10, 16);
        var customer = SpecialConfigList.Find(c => c.customerConfig.customerType.Length > 0 && c.customerConfig.customerType[0] == kind);
        if (customer is null || !SpecialActorFactory.TryGetValue(kind, out var create))
            return;
        var actor = create(customer.customerConfig);
        if (actor is null)
            return;
        PlaceAtDoor(actor, door);
        TaskManager.Instance.CheckTask(TaskType.SPECIAL_CUSTOMERS, 1, 0);
        GameModuleManager.Instance.GetModule<CustomerModule>().UnlockCustomer(customer.Id);
        isExsit = true;
        UIManager.Instance.SendUIEvent(GameEvent.BARRAGE, [BARRAGE_SPECIAL_GUEST]);
        ShowGuestProfile(customer, null, true);
    }

    private void PlaceAtDoor(BaseActor actor, GameObject door)
    {
        actor.Transform.Position = door.Transform.Position;
        guestList.Add(actor);
        AddToSortList(actor.GameObject);
        GuestsCreated++;
    }

    /// <summary>The customers of <paramref name="customerList"/> that are unlocked, in the order of the save records.</summary>
    public List<CustomerData> FilterUnlockCustomer(List<CustomerData> customerList)
    {
        var result = new List<CustomerData>();
        foreach (var (id, state) in GameModuleManager.Instance.GetModule<CustomerModule>().CustomerStoreDataList())
        {
            if (!state.isActive)
                continue;
            foreach (var customer in customerList)
            {
                if (customer.Id == id)
                    result.Add(customer);
            }
        }

        return result;
    }

    /// <summary>Each candidate's share of the weights, rounded to 0.01; the map gives each index's customer id.</summary>
    public static Dictionary<int, int> AnalysisProbability(List<CustomerData> itemList, out List<float> rateList)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        var sum = 0f;
        foreach (var item in itemList)
            sum += item.customerConfig.refreshWeight;
        rateList = new List<float>(itemList.Count);
        var ids = new Dictionary<int, int>(itemList.Count);
        for (var i = 0; i < itemList.Count; i++)
        {
            var rate = sum > 0f ? itemList[i].customerConfig.refreshWeight / sum : 0f;
            // Formatted and read back, as the weights table's designers expect the rounding to work.
            var text = rate.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
            rateList.Add(float.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
            ids[i] = itemList[i].Id;
        }

        return ids;
    }

    /// <summary>A float draw over the rates' total (both ends included); the last index when the draw lands on the total.</summary>
    public static int MakerProbabilityValue(List<float> probabilityValues)
    {
        ArgumentNullException.ThrowIfNull(probabilityValues);
        var total = 0f;
        foreach (var rate in probabilityValues)
            total += rate;
        var r = Runtime.Current.Random.Range(0f, total);
        for (var i = 0; i < probabilityValues.Count; i++)
        {
            if (probabilityValues[i] > r)
                return i;
            r -= probabilityValues[i];
        }

        return probabilityValues.Count - 1;
    }

    public void RemoveGuest(BaseActor actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        if (!actor.IsOrdinary)
            isExsit = false;
        var index = guestList.FindIndex(g => g.ActorID == actor.ActorID);
        if (index < 0)
            return;
        var guest = guestList[index];
        guestList.RemoveAt(index);
        if (guest.GetComponent<SortLayerCom>() is { } sort)
            sorter.Remove(sort);
        GuestsRemoved++;
        ActorManager.Instance.DestroyActor(guest.GameObject);
    }

    /// <summary>Sends a waiting or strolling guest home angry; a guest at a table or a treat is left alone.</summary>
    public static void GuestLeave(BaseActor actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        if (actor.AiController is not { } controller)
            return;
        (Transition Transition, int Index)? leave = controller.CurrentStateID switch
        {
            FSMStateID.QueueUpDinner => (Transition.QueueUpDinnerOver, 1),
            FSMStateID.QueueUpWine => (Transition.QueueUpWineOver, 1),
            FSMStateID.QueueUpCoffee => (Transition.QueueUpCoffeeOver, 1),
            FSMStateID.QueueUpDessert => (Transition.QueueUpDessertOver, 1),
            FSMStateID.GuestRandomMove => (Transition.RandomMoveOver, 3),
            _ => null,
        };
        if (leave is not { } way)
            return;
        controller.SetTransition(way.Transition, way.Index);
        if (actor is Guest guest)
            guest.ShowAngerSign();
    }

    /// <summary>The skunk's stink: each ordinary guest leaves with a chance of 41 in 100.</summary>
    public void ExpelGuest()
    {
        foreach (var guest in guestList.ToArray())
        {
            if (guest.IsOrdinary && Runtime.Current.Random.Range(0, 100) <= 40)
                GuestLeave(guest);
        }
    }

    /// <summary>Records a customer's first visit; its profile card follows 2.5 s later when asked for.</summary>
    public void ShowGuestProfile(CustomerData guestData, BaseActor? actor, bool showTipPanel)
    {
        ArgumentNullException.ThrowIfNull(guestData);
        var customers = GameModuleManager.Instance.GetModule<CustomerModule>();
        if (customers.GetCustomerIsProfile(guestData.Id))
            return;
        customers.AddHaveProfileCustomer(guestData.Id);
        if (!showTipPanel)
            return;
        customerQueue.Enqueue(guestData);
        TimerManager.Instance.CreateUnityTimer(PROFILE_DELAY, ShowGuestProfile);
    }

    /// <summary>Shows the next queued profile card, replacing one still open.</summary>
    public void ShowGuestProfile()
    {
        if (customerQueue.Count == 0)
            return;
        var ui = UIManager.Instance;
        if (ui.Current.TryGetValue(LayerMenue.TIPS, out var open) && open is UI_GuestProfile)
            ui.CloseUI(LayerMenue.TIPS);
        ui.OpenUI<UI_GuestProfile>([customerQueue.Dequeue()]);
    }

    public bool CheckAreaUnLock(int id) =>
        GameModuleManager.Instance.GetModule<SystemModule>().GetSystemData(id)?.systemStoreData.isUnlock ?? false;

    /// <summary>Whether the dinner queue is too long for soliciting.</summary>
    public bool CheckDinnerLimited() => GetQueueDinner() is { } queue && queue.Count() > MAX_DINNER_QUEUE_FOR_SOLICIT;

    public void AddToSortList(GameObject trans)
    {
        ArgumentNullException.ThrowIfNull(trans);
        sorter.Add(trans.GetComponent<SortLayerCom>() ?? trans.AddComponent<SortLayerCom>());
    }

    public void RemoveFromSortList(GameObject trans)
    {
        ArgumentNullException.ThrowIfNull(trans);
        if (trans.GetComponent<SortLayerCom>() is { } sort)
            sorter.Remove(sort);
    }

    public void MainUpdate() => SortRunning();

    public void SortRunning() => sorter.Tick(Runtime.Current.Time.DeltaTime);

    public void AddGarbageToList(GameObject garbage)
    {
        ArgumentNullException.ThrowIfNull(garbage);
        garbageList.Add(garbage);
    }

    public void RemoveGarbageFromList(GameObject garbage, float delayTime)
    {
        if (!garbageList.Remove(garbage))
            return;
        GameObject.Destroy(garbage, delayTime);
        TaskManager.Instance.CheckTask(TaskType.GARBAGE_CLEANING, 1, 0);
    }

    /// <summary>A dinner served: the task counters SERVE_CUSTOMER and DESIGNATED_CUSTOMER.</summary>
    internal static void CountServedGuest(int customerId)
    {
        TaskManager.Instance.CheckTask(TaskType.SERVE_CUSTOMER, 1, 0);
        TaskManager.Instance.CheckTask(TaskType.DESIGNATED_CUSTOMER, 1, customerId);
    }
}

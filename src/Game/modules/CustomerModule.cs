/*
 * Joins each customer row of the table with its saved unlock state and sorts the results into the
 * lists the getters hand out. Init loads the two save files, builds the joined entries, then
 * classifies them; each stage uses the result of the one before. The joined entries and the saved
 * map share the same state objects, so an unlock made through the map shows at once in every list.
 * Unlock state and shown profiles are saved separately.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Modules;

/// <summary>The customer kinds, their unlock state, whose profile card was shown, and the guest spawner's candidate lists.</summary>
public sealed class CustomerModule : BaseModule
{
    public const string FILE_NAME = "customerData.data";
    public const string PROFILE_FILE_NAME = "profileCustomerData.data";

    /// <summary>The two first guests: unlocking them reports no goal progress.</summary>
    public const int FirstCustomer = 1001;
    public const int SecondCustomer = 1002;

    private readonly List<CustomerData> customerCache = [];
    private readonly List<CustomerData> ordinaryCustomer = [];
    private readonly List<CustomerData> especialCustomer = [];
    private List<CustomerData> NormalConfigList = [];
    private List<CustomerData> ClickConfigList = [];
    private List<CustomerData> AdvertiseConfigList = [];
    /// <summary>
    /// Keyed by customer id and written whole by SaveData. Entries in customerCache point at these
    /// state objects, so replacing the map calls for ParseConfig and then Classification again.
    /// </summary>
    private Dictionary<int, CustomerStoreData> customerStoreCache = [];
    private List<int> customerHaveAppearList = [];

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        NormalConfigList = [];
        ClickConfigList = [];
        AdvertiseConfigList = [];
        // ParseConfig takes its state objects from the map loaded here; running it first would tie
        // the entries to objects that ReadData then drops.
        ReadData();
        ParseConfig();
        Classification();
    }

    public override void ReadData()
    {
        customerStoreCache = ConfigManager.Instance.ReadFile<Dictionary<int, CustomerStoreData>>(FILE_NAME) ?? [];
        customerHaveAppearList = ConfigManager.Instance.ReadFile<List<int>>(PROFILE_FILE_NAME) ?? [];
    }

    public void ParseConfig()
    {
        customerCache.Clear();
        foreach (var row in GetAllCustomer())
            customerCache.Add(new CustomerData(row, GetCustomerStoreData(row.Id)));
    }

    /// <summary>
    /// Clears the ordinary and special lists in place but assigns new lists for the three candidate
    /// sets, so a caller that kept an earlier candidate list does not see the rebuild.
    /// </summary>
    public void Classification()
    {
        ordinaryCustomer.Clear();
        especialCustomer.Clear();
        foreach (var customer in customerCache)
            (customer.IsOrdinary ? ordinaryCustomer : especialCustomer).Add(customer);
        NormalConfigList = WithCondition(0);
        // Each candidate list contains the one before it, with its own condition's customers in
        // front. With A at condition 0, B at 1 and C at 2, normal is [A], click is [B, A] and
        // advertise is [C, B, A]. Special guests enter none of them.
        ClickConfigList = [.. WithCondition(1), .. NormalConfigList];
        AdvertiseConfigList = [.. WithCondition(2), .. ClickConfigList];
    }

    private List<CustomerData> WithCondition(int promotionalConditions) =>
        ordinaryCustomer.Where(c => c.customerConfig.promotionalConditions == promotionalConditions).ToList();

    public CustomerStoreData GetCustomerStoreData(int customerId)
    {
        if (!customerStoreCache.TryGetValue(customerId, out var state))
        {
            // A missing record is created and put in the map, so later lookups return the same
            // object; it reaches the file with the next SaveData.
            state = new CustomerStoreData();
            customerStoreCache.Add(customerId, state);
        }

        return state;
    }

    public void UnlockCustomer(int customerId)
    {
        var state = GetCustomerStoreData(customerId);
        // A repeated unlock stops here, so the task reports and the save happen only when the
        // state changes.
        if (state.isActive)
            return;
        TaskManager.Instance.CheckTask(TaskType.UNLOCK_CUSTOMER, 1, 0);
        state.isActive = true;
        SaveData();
        if (customerId is not FirstCustomer and not SecondCustomer)
            TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.UnlockCustomer, customerId);
    }

    /// <summary>How many customer kinds are unlocked, counted over the table's rows.</summary>
    public int GetUnlockedCustomer()
    {
        var rows = GetAllCustomer().Count;
        var count = 0;
        // The cache holds one entry per row in table order; the second bound keeps the index valid
        // while the cache is shorter than the table, as it is before ParseConfig has run.
        for (var i = 0; i < rows && i < customerCache.Count; i++)
        {
            if (customerCache[i].storeData.isActive)
                count++;
        }

        return count;
    }

    public void AddHaveProfileCustomer(int customerId)
    {
        // Keeps the ids unique and skips the file write for a profile already recorded.
        if (customerHaveAppearList.Contains(customerId))
            return;
        customerHaveAppearList.Add(customerId);
        SaveHaveProfileCustomerData();
    }

    public bool GetCustomerIsProfile(int customerId) => customerHaveAppearList.Contains(customerId);

    public override void SaveData() => ConfigManager.Instance.WriteFile(customerStoreCache, FILE_NAME);

    public void SaveHaveProfileCustomerData() => ConfigManager.Instance.WriteFile(customerHaveAppearList, PROFILE_FILE_NAME);

    public List<CustomerConfigData> GetAllCustomer() =>
        ConfigDataManager.Instance.GetDatabase<CustomerConfigDatabase>()?.FindAll() ?? [];

    public List<CustomerData> GetAllCustomerData() => customerCache;

    public List<CustomerData> GetOrdinaryCustomerData() => ordinaryCustomer;

    public List<CustomerData> GetEspecialCustomerData() => especialCustomer;

    public List<CustomerData> GetNormalConfigList() => NormalConfigList;

    public List<CustomerData> GetClickConfigList() => ClickConfigList;

    public List<CustomerData> GetAdvertiseConfigList() => AdvertiseConfigList;

    public Dictionary<int, CustomerStoreData> CustomerStoreDataList() => customerStoreCache;

    /// <summary>The customer kind with this id, or null.</summary>
    public CustomerData? GetCustomerData(int customerId) => customerCache.Find(c => c.Id == customerId);
}

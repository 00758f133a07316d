using System.Globalization;
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// The catalogue: facilities, their items and the dishes, joined with the player's purchase and
/// learning state. Store records are made lazily on first lookup and saved when they change.
/// </summary>
public sealed class MenuModule : BaseModule
{
    public const string FACILITIES_FILE = "facilitiesData.data";
    public const string MENU_FILE = "menuData.data";

    public const string NoFacilityTypeError = "无该类型设施，请检查设备配置表!";
    public const string NoMenuTypeError = "无该类型菜单，请检查菜单配置表!";

    private Dictionary<int, List<FacilitiesConfigData>> facilitiesCache = [];
    private Dictionary<int, List<MenuData>> menuCache = [];
    private Dictionary<int, AreaFacInfo> facilityLevelDic = [];
    private Dictionary<int, FacilitiesStoreData> facilitiesStoreCache = [];
    private Dictionary<int, MenuStoreData> menuStoreCache = [];

    /// <summary>Per area type, its number of facilities and of levels.</summary>
    public IReadOnlyDictionary<int, AreaFacInfo> FacilityLevelDic => facilityLevelDic;

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        facilitiesCache = [];
        menuCache = [];
        facilityLevelDic = [];
        ReadData();
        ParseConfig();
    }

    public override void ReadData()
    {
        facilitiesStoreCache = ConfigManager.Instance.ReadFile<Dictionary<int, FacilitiesStoreData>>(FACILITIES_FILE) ?? [];
        menuStoreCache = ConfigManager.Instance.ReadFile<Dictionary<int, MenuStoreData>>(MENU_FILE) ?? [];
    }

    public override void SaveData()
    {
        SaveFacilitiesData();
        SaveMenuData();
    }

    public void SaveFacilitiesData() => ConfigManager.Instance.WriteFile(facilitiesStoreCache, FACILITIES_FILE);

    public void SaveMenuData() => ConfigManager.Instance.WriteFile(menuStoreCache, MENU_FILE);

    private void ParseConfig()
    {
        try
        {
            foreach (var row in GetAllFacilities())
            {
                if (!facilitiesCache.TryGetValue(row.type, out var list))
                    facilitiesCache[row.type] = list = [];
                list.Add(row);
            }

            // Looking a dish up by its row is what pre-learns the dishes known from the start.
            foreach (var row in GetAllMenu())
            {
                if (!menuCache.TryGetValue(row.type, out var list))
                    menuCache[row.type] = list = [];
                list.Add(GetMenuData(row));
            }

            for (var area = 1; area <= 6; area++)
            {
                if (facilitiesCache.TryGetValue(area, out var rows) && rows.Count > 0)
                    facilityLevelDic[area] = new AreaFacInfo { facilityCount = rows.Count, levelCount = rows[0].itemNumber };
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            TDDebug.DebugLogError(e.ToString());
        }
    }

    /// <summary>The facility rows of an area in table order, or null (logged) when it has none.</summary>
    public List<FacilitiesConfigData>? GetFacilitiesListByType(int type)
    {
        if (facilitiesCache.TryGetValue(type, out var list))
            return list;
        TDDebug.DebugLogError(NoFacilityTypeError);
        return null;
    }

    public List<FacilitiesConfigData>? GetFacilitiesListByType(FacilitiesType type) => GetFacilitiesListByType((int)type);

    /// <summary>The dishes of a kind in table order, or null (logged) when there are none.</summary>
    public List<MenuData>? GetMenuListByType(int menuType)
    {
        if (menuCache.TryGetValue(menuType, out var list))
            return list;
        TDDebug.DebugLogError(NoMenuTypeError);
        return null;
    }

    /// <summary>The item of the facility with its state; null when the item is not one of the facility's slots.</summary>
    public FacilitiesItemData? GetFacilitiesItemData(FacilitiesConfigData facilitiesConfig, int itemId)
    {
        ArgumentNullException.ThrowIfNull(facilitiesConfig);
        if (!facilitiesStoreCache.TryGetValue(facilitiesConfig.id, out var store))
        {
            store = new FacilitiesStoreData { facitiliesId = facilitiesConfig.id, useItemId = 0 };
            foreach (var slot in Slots(facilitiesConfig))
                store.itemStoreDatas.TryAdd(slot, new ItemStoreData());
            facilitiesStoreCache.Add(facilitiesConfig.id, store);
        }

        if (!Slots(facilitiesConfig).Contains(itemId) || !store.itemStoreDatas.TryGetValue(itemId, out var itemStore))
            return null;
        var itemConfig = GetItemConfig(itemId);
        if (itemConfig is null)
            return null;
        return new FacilitiesItemData
        {
            itemConfigData = itemConfig,
            storeData = itemStore,
            facilitiesConfigData = facilitiesConfig,
            itemId = itemId,
            pos = facilitiesConfig.buildPos,
        };
    }

    public FacilitiesItemData? GetFacilitiesItemData(int facilitiesId, int itemId) =>
        GetFacilityConfig(facilitiesId) is { } row ? GetFacilitiesItemData(row, itemId) : null;

    public FacilitiesItemData? GetFacilitiesItemData(int itemId) =>
        GetItemConfig(itemId) is { } item ? GetFacilitiesItemData(item.facId, itemId) : null;

    /// <summary>The dish with its state; a state made here is learned when the dish is known from the start.</summary>
    public MenuData GetMenuData(MenuConfigData menuConfigData)
    {
        ArgumentNullException.ThrowIfNull(menuConfigData);
        if (!menuStoreCache.TryGetValue(menuConfigData.Id, out var store))
        {
            store = new MenuStoreData();
            if (menuConfigData.unluckValue.Length > 0 && menuConfigData.unluckValue[0] == 0)
                store.isStudy = true;
            menuStoreCache.Add(menuConfigData.Id, store);
        }

        return new MenuData(menuConfigData, store);
    }

    /// <summary>The dish by id; a state made here is never pre-learned. Null when there is no such dish.</summary>
    public MenuData? GetMenuData(int menuId)
    {
        var row = GetMenuConfig(menuId);
        if (row is null)
            return null;
        if (!menuStoreCache.TryGetValue(menuId, out var store))
        {
            store = new MenuStoreData();
            menuStoreCache.Add(menuId, store);
        }

        return new MenuData(row, store);
    }

    /// <summary>Every facility with an item in use, in the store map's order.</summary>
    public List<FacilitiesItemData> GetAllUseFacilityItem()
    {
        var result = new List<FacilitiesItemData>();
        foreach (var store in facilitiesStoreCache.Values.ToArray())
        {
            if (store.useItemId != 0 && GetFacilitiesItemData(store.facitiliesId, store.useItemId) is { } data)
                result.Add(data);
        }

        return result;
    }

    public bool CheckIsUseFacilityItem(int facilityId, int itemId) =>
        facilitiesStoreCache.TryGetValue(facilityId, out var store) && store.useItemId == itemId;

    /// <summary>Shows this item for the facility from now on; saved at once.</summary>
    public void SetUseFacilityItem(int facilityId, int itemId)
    {
        if (!facilitiesStoreCache.TryGetValue(facilityId, out var store))
        {
            if (GetFacilityConfig(facilityId) is not { } row)
                return;
            GetFacilitiesItemData(row, itemId);
            store = facilitiesStoreCache[facilityId];
        }

        store.useItemId = itemId;
        SaveFacilitiesData();
    }

    public List<FacilitiesConfigData> GetAllFacilities() => Table<FacilitiesConfigDatabase>()?.FindAll() ?? [];

    public List<MenuConfigData> GetAllMenu() => Table<MenuConfigDatabase>()?.FindAll() ?? [];

    public int GetAllFacilityItemCount() => Table<ItemConfigDatabase>()?.GetCount() ?? 0;

    public int GetAllMenuCount() => Table<MenuConfigDatabase>()?.GetCount() ?? 0;

    public static FacilitiesConfigData? GetFacilityConfig(int facilityId) => Table<FacilitiesConfigDatabase>()?.GetDataByKey(Key(facilityId));

    public static ItemConfigData? GetItemConfig(int itemId) => Table<ItemConfigDatabase>()?.GetDataByKey(Key(itemId));

    public static MenuConfigData? GetMenuConfig(int menuId) => Table<MenuConfigDatabase>()?.GetDataByKey(Key(menuId));

    /// <summary>The four item slots of a facility in order; 0 marks an empty slot.</summary>
    public static int[] Slots(FacilitiesConfigData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return [row.item_1, row.item_2, row.item_3, row.item_4];
    }

    private static T? Table<T>() where T : class, IDatabase, new() => ConfigDataManager.Instance.GetDatabase<T>();

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}

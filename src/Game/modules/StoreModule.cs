using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>The store's goods table and saved state: every shelf and the values store effects raise.</summary>
public sealed class StoreModule : BaseModule
{
    public const string FILE_NAME = "storeData.data";
    public const string STORE_TIMER = "storeTimer";

    public StoreData storeData = new();

    public List<StoreConfigData> goodsDatas = [];

    public IReadOnlyList<StoreConfigData> GoodsDatas => goodsDatas;

    public IReadOnlyDictionary<int, ShelfData> ShelfDic => storeData.shelfDic;

    // Written without saving: the one-second save covers them.
    public float LoadRate
    {
        get => storeData.loadRate;
        set => storeData.loadRate = value;
    }

    public float DoublePurchaseChance
    {
        get => storeData.doublePurchaseChance;
        set => storeData.doublePurchaseChance = value;
    }

    public int Times
    {
        get => storeData.times;
        set => storeData.times = value;
    }

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ParseConfig();
        ReadData();
        TimerManager.Instance.CreateTimer(STORE_TIMER, 0f, 1f, SaveData);
    }

    public void ParseConfig() =>
        goodsDatas = [.. ConfigDataManager.Instance.GetDatabase<StoreConfigDatabase>()?.FindAll() ?? []];

    public override void ReadData()
    {
        storeData = ConfigManager.Instance.ReadFile<StoreData>(FILE_NAME) ?? new StoreData();
        storeData.shelfDic ??= [];
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(storeData, FILE_NAME);

    /// <summary>Adds the shelf's record only when it has none.</summary>
    public void AddGoodsData(int facilityId, ShelfData shelfData)
    {
        if (storeData.shelfDic.TryAdd(facilityId, shelfData))
            SaveData();
    }

    /// <summary>The goods row with that id, or null.</summary>
    public StoreConfigData? GetGoods(int goodsId) => goodsDatas.Find(g => g.Id == goodsId);
}

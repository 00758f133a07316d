using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>Feature unlocks: each row of the feature table joined with its saved state.</summary>
public sealed class SystemModule : BaseModule
{
    public const string FILE_NAME = "systemStoreData.data";
    public const int RESTAURANT = 1001;
    public const int GARDEN = 1003;
    public const int FARM = 1005;
    public const int CAFE = 1006;

    private Dictionary<int, SystemData> systemCache = [];
    private Dictionary<int, SystemStoreData> systemStoreData = [];
    private PlayerModule? playerModule;

    public IReadOnlyDictionary<int, SystemData> Cache => systemCache;

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        systemCache = [];
        playerModule = GetModule<PlayerModule>();
        ReadData();
        ParseConfig();
    }

    public override void ReadData() =>
        systemStoreData = ConfigManager.Instance.ReadFile<Dictionary<int, SystemStoreData>>(FILE_NAME) ?? [];

    public override void SaveData() => ConfigManager.Instance.WriteFile(systemStoreData, FILE_NAME);

    /// <summary>Joins every table row with its state; while the first area is not open yet, runs the opening pass.</summary>
    public void ParseConfig()
    {
        foreach (var row in GetAllSystem())
            systemCache[row.Id] = new SystemData(row, GetSystemStoreData(row.Id));
        if (!GetSystemStoreData(RESTAURANT).isOpen)
            SetSystemStoreData();
    }

    /// <summary>The saved state of a feature, made (locked, not open) when there is none yet.</summary>
    public SystemStoreData GetSystemStoreData(int systemId)
    {
        if (!systemStoreData.TryGetValue(systemId, out var state))
        {
            state = new SystemStoreData();
            systemStoreData.Add(systemId, state);
        }

        return state;
    }

    /// <summary>The feature's join; for an unknown number the cache is rebuilt and the answer is still none.</summary>
    public SystemData? GetSystemData(int systemID)
    {
        if (systemCache.TryGetValue(systemID, out var data))
            return data;
        ParseConfig();
        return null;
    }

    public List<SystemConfigData> GetAllSystem() =>
        ConfigDataManager.Instance.GetDatabase<SystemConfigDatabase>()?.FindAll() ?? [];

    /// <summary>
    /// Opens every feature but the Farm and the Cafe and unlocks those the stars already pay for.
    /// Memory only: the states reach the file with the next save.
    /// </summary>
    public void SetSystemStoreData()
    {
        var stars = (playerModule ?? GetModule<PlayerModule>()).Star;
        foreach (var (id, data) in systemCache)
        {
            if (id is not FARM and not CAFE)
                data.systemStoreData.isOpen = true;
            if (stars >= data.systemConfig.star)
                data.systemStoreData.isUnlock = true;
            else if (id == GARDEN && IsGuideFinished)
                Global.ISTIMING_SOLICIT = true;
        }
    }

    private static bool IsGuideFinished => Guide.GuideManager.Instance.IsFinishGuide();
}

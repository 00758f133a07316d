using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// The money side of the facilities: the cashier's tip pool, what each facility's effects added,
/// and each area's build progress. Every change is saved at once.
/// </summary>
public sealed class FacilityModule : BaseModule
{
    public const string FILE_NAME = "facilityValue.data";
    public const int FirstStartGratuity = 1000;
    public const int AreaCount = 6;

    public FacilityStoreData facilityData = new();
    private MenuModule? menuModule;

    public int MaxGratuity
    {
        get => facilityData.maxGratuity;
        set => Store(() => facilityData.maxGratuity = Math.Max(0, value));
    }

    public int CurGratuity
    {
        get => facilityData.curGratuity;
        set => Store(() => facilityData.curGratuity = Math.Max(0, value));
    }

    public int GratuityPerMinute
    {
        get => facilityData.gratuityPerMinute;
        set => Store(() => facilityData.gratuityPerMinute = Math.Max(0, value));
    }

    /// <summary>Per area type, its build progress; assigning does not save.</summary>
    public Dictionary<int, AreaFacStoreData> AreaFacStoreCache
    {
        get => facilityData.areaFacStoreCache;
        set => facilityData.areaFacStoreCache = value;
    }

    public IReadOnlyDictionary<int, float> FacilityAddValueCache => facilityData.facilityAddValueCache;

    /// <summary>The tips the pool gained while the game was closed, as worked out at this start.</summary>
    public int OfflineGratuityGain { get; private set; }

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        menuModule = GetModule<MenuModule>();
        ReadData();
    }

    /// <summary>Loads the record (the first-start one when there is none) and credits the time away to the tip pool.</summary>
    public override void ReadData()
    {
        var stored = ConfigManager.Instance.ReadFile<FacilityStoreData>(FILE_NAME);
        if (stored is not null)
            facilityData = stored;
        else
        {
            facilityData = FirstStartRecord();
            CurGratuity = FirstStartGratuity;
        }

        var seconds = TimeDifferenceManager.Instance.OfflineSeconds;
        var before = facilityData.curGratuity;
        if (seconds >= 60)
        {
            CurGratuity = Saturate(facilityData.curGratuity + ((long)facilityData.gratuityPerMinute * (seconds / 60)));
            // One more minute's growth, then the cap.
            CurGratuity = (int)Math.Clamp((long)facilityData.curGratuity + facilityData.gratuityPerMinute, 0, facilityData.maxGratuity);
        }

        OfflineGratuityGain = Math.Max(0, facilityData.curGratuity - before);
        SaveData();
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(facilityData, FILE_NAME);

    /// <summary>The facility's added value grows by <paramref name="addValue"/>; saved.</summary>
    public void AddFacilityIncomeValue(int facilityId, float addValue)
    {
        facilityData.facilityAddValueCache.TryGetValue(facilityId, out var value);
        facilityData.facilityAddValueCache[facilityId] = value + addValue;
        SaveData();
    }

    /// <summary>The facility's added value, 0 when its items added none.</summary>
    public float GetFacilityAddValue(int facilityId) =>
        facilityData.facilityAddValueCache.TryGetValue(facilityId, out var value) ? value : 0f;

    /// <summary>Counts one purchase in the area at that item level and raises the area's level when it is complete.</summary>
    public void AddAreaFacilityData(int areaType, int facLevel)
    {
        if (!AreaFacStoreCache.TryGetValue(areaType, out var record))
        {
            record = new AreaFacStoreData { curLevel = 1, facLevelDic = { [facLevel] = 0 } };
            AreaFacStoreCache[areaType] = record;
        }

        record.facLevelDic.TryAdd(facLevel, 0);
        record.facLevelDic[facLevel]++;
        CheckFacilityIsFull(record, areaType, facLevel);
        PresentationServices.SendUIEvent(GameEvent.REFRESH_FACBUILDING_PROGRESS, []);
        SaveData();
    }

    /// <summary>The level-up test: the area's current level rises once every facility was bought at it, repeatedly.</summary>
    public void CheckFacilityIsFull(AreaFacStoreData areaFacData, int areaType, int facLevel)
    {
        ArgumentNullException.ThrowIfNull(areaFacData);
        var menu = menuModule ?? GetModule<MenuModule>();
        if (!menu.FacilityLevelDic.TryGetValue(areaType, out var info))
            return;
        if (!areaFacData.facLevelDic.TryGetValue(facLevel, out var count))
            return;
        if (count < info.facilityCount || areaFacData.curLevel < facLevel)
            return;
        ScreenServices.OpenAreaLevelUp(areaFacData.curLevel);
        // Without a world (a module on its own) there is no wall to decorate.
        if (Engine.Runtime.Current.Instances.Find<World.FacilitiesManager>() is { IsDestroyed: false } manager)
            manager.UpdateDecorationBg(areaType, areaFacData.curLevel);
        if (areaFacData.curLevel < info.levelCount)
        {
            areaFacData.curLevel++;
            CheckFacilityIsFull(areaFacData, areaType, areaFacData.curLevel);
            areaFacData.facLevelDic.TryAdd(areaFacData.curLevel, 0);
        }
        else
            areaFacData.isMaxLevel = true;
    }

    /// <summary>Tip pool at 1000 with no cap or growth, every area at level 1 with nothing bought.</summary>
    public static FacilityStoreData FirstStartRecord()
    {
        var record = new FacilityStoreData();
        for (var area = 1; area <= AreaCount; area++)
            record.areaFacStoreCache[area] = new AreaFacStoreData { curLevel = 1, isMaxLevel = false, facLevelDic = { [1] = 0 } };
        return record;
    }

    private void Store(Action assign)
    {
        assign();
        SaveData();
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}

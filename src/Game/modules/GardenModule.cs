using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// The garden's saved state: every flower bed, the wishing pool's wish cycle and the values garden
/// effects raise. The wish countdowns run here so they keep going while no screen is open.
/// </summary>
public sealed class GardenModule : BaseModule
{
    public const string FILE_NAME = "gardenData.data";
    public const string GARDEN_TIMER = "gardenTimer";

    /// <summary>Seconds the pool rests after the last wish of a cycle (14 hours).</summary>
    public const int RESET_SECONDS = 50400;

    /// <summary>The same rest in minutes, for the refill moment.</summary>
    public const float RESET_MINUTES = 840f;

    public GardenStoreData gardenData = new();

    /// <summary>Seconds of the wait after the 1st, 2nd, 3rd and 4th wish of a cycle.</summary>
    public readonly int[] intervalTimes = [10, 30, 60, 120];

    private float curTime;
    private float mutateCdTime;

    public int WishTimes
    {
        get => gardenData.wishTimes;
        set => Store(() => gardenData.wishTimes = value);
    }

    public int RemainWishTimes
    {
        get => gardenData.remainWishTimes;
        set => Store(() => gardenData.remainWishTimes = value);
    }

    public int WishRewardNum
    {
        get => gardenData.wishRewardNum;
        set => Store(() => gardenData.wishRewardNum = value);
    }

    public DateTime NextWishTime
    {
        get => gardenData.nextWishTime;
        set => Store(() => gardenData.nextWishTime = value);
    }

    public float GrowthRateBonus
    {
        get => gardenData.growthRateBonus;
        set => Store(() => gardenData.growthRateBonus = value);
    }

    public int WaitVariationId
    {
        get => gardenData.waitVariationId;
        set => Store(() => gardenData.waitVariationId = value);
    }

    // These three change every second; the one-second save covers them.
    public int RemainResetTime
    {
        get => gardenData.remainResetTime;
        set => gardenData.remainResetTime = value;
    }

    public int[] WishIntervalTime
    {
        get => gardenData.wishIntervalTime;
        set => gardenData.wishIntervalTime = value;
    }

    public int MutationCDTime
    {
        get => gardenData.mutationCDTime;
        set => gardenData.mutationCDTime = value;
    }

    public IReadOnlyDictionary<int, ParterreStoreData> ParterreDataDic => gardenData.parterreDataDic;

    /// <summary>Seconds of the pool's rest that passed while the game was closed (for the welcome-back card).</summary>
    public int OfflineResetSeconds { get; private set; }

    /// <summary>Whether the wishes refilled while the game was closed.</summary>
    public bool WishesRefilledOffline { get; private set; }

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
        TimerManager.Instance.CreateTimer(GARDEN_TIMER, 0f, 1f, SaveData);
    }

    public override void ReadData()
    {
        gardenData = ConfigManager.Instance.ReadFile<GardenStoreData>(FILE_NAME) ?? new GardenStoreData();
        Repair(gardenData);
        curTime = 0f;
        mutateCdTime = 0f;

        var waiting = gardenData.wishTimes - gardenData.remainWishTimes - 1;
        if (gardenData.remainWishTimes > 0 && gardenData.remainWishTimes < gardenData.wishTimes)
            IntervalTimerCount(waiting);

        // Measured against the clock, the rest already counts the time away; it is not taken off a second time.
        var before = gardenData.remainResetTime;
        gardenData.remainResetTime = (int)TimeDifferenceManager.Instance.CountDown(gardenData.nextWishTime).TotalSeconds;
        OfflineResetSeconds = before > 0 ? Math.Max(0, before - Math.Max(0, gardenData.remainResetTime)) : 0;
        WishesRefilledOffline = false;
        if (gardenData.remainResetTime < 1)
        {
            WishesRefilledOffline = before > 0 && gardenData.remainWishTimes < gardenData.wishTimes;
            gardenData.remainResetTime = 0;
            RemainWishTimes = gardenData.wishTimes;
        }
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(gardenData, FILE_NAME);

    public override void OnUpdate()
    {
        var delta = Runtime.Current.Time.DeltaTime;
        if (gardenData.remainResetTime > 0)
        {
            curTime += delta;
            if (curTime >= 1f)
            {
                gardenData.remainResetTime--;
                curTime = 0f;
                if (gardenData.remainResetTime == 0)
                    RemainWishTimes = gardenData.wishTimes;
                Send(GameEvent.UPDATE_WISHPOOL_RESETTIME, gardenData.remainResetTime);
            }
        }

        var intervals = gardenData.wishIntervalTime;
        for (var i = 0; i < intervals.Length; i++)
        {
            if (intervals[i] <= 0)
                continue;
            curTime += delta;
            if (curTime >= 1f)
            {
                intervals[i]--;
                Send(GameEvent.UPDATE_WISHPOOL_INTERVALTTIME, i);
                curTime = 0f;
            }
        }

        if (gardenData.mutationCDTime > 0)
        {
            mutateCdTime += delta;
            if (mutateCdTime >= 1f)
            {
                mutateCdTime = 0f;
                gardenData.mutationCDTime = Math.Max(0, gardenData.mutationCDTime - 1);
            }
        }
    }

    /// <summary>Adds the bed's record only when it has none.</summary>
    public void SetParterreDataValue(int parterreId, ParterreStoreData value)
    {
        if (gardenData.parterreDataDic.TryAdd(parterreId, value))
            SaveData();
    }

    /// <summary>More admirations per show for a bed (effect code 10).</summary>
    public void AddVisitCount(int parterreId, int count)
    {
        if (!gardenData.parterreDataDic.TryGetValue(parterreId, out var bed))
        {
            bed = new ParterreStoreData();
            gardenData.parterreDataDic.Add(parterreId, bed);
        }

        bed.visitTimes += count;
        bed.remainVisitTimes += count;
        SaveData();
    }

    /// <summary>Starts the pool's rest after the last wish of a cycle.</summary>
    public void CDTimerCount()
    {
        gardenData.remainResetTime = RESET_SECONDS;
        gardenData.nextWishTime = TimeDifferenceManager.TargetTime(RESET_MINUTES);
        SaveData();
    }

    /// <summary>Starts the wait after the wish with this index.</summary>
    public void IntervalTimerCount(int index)
    {
        if (index >= 0 && index < intervalTimes.Length)
            gardenData.wishIntervalTime[index] = intervalTimes[index];
    }

    public GardenConfigData? GardenConfig(int GardenID) =>
        ConfigDataManager.Instance.GetDatabase<GardenConfigDatabase>()?.GetDataByKey(GardenID.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public override void ResetData()
    {
    }

    // Files of another shape may lack the wait array or hold a short one.
    private static void Repair(GardenStoreData data)
    {
        data.parterreDataDic ??= [];
        if (data.wishIntervalTime is not { Length: 4 })
        {
            var fixedTimes = new int[4];
            if (data.wishIntervalTime is { } old)
                Array.Copy(old, fixedTimes, Math.Min(old.Length, 4));
            data.wishIntervalTime = fixedTimes;
        }
    }

    private static void Send(GameEvent e, int value)
    {
        if (UIManager.HasInstance)
            UIManager.Instance.SendUIEvent(e, [value]);
    }

    private void Store(Action assign)
    {
        assign();
        SaveData();
    }
}

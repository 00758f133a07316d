/*
 * Times the ad visitor's return and keeps the daily video counts. Init loads the stored counts,
 * and OnUpdate then runs the visitor timer and the single offer event. The Watch methods raise a
 * count and save it at once without checking the cap, so callers ask the IsMax methods first.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// When the flying ad visitor may come, and how many boost videos of each kind were watched today
/// (at most seven each).
/// </summary>
public sealed class UFOAdsModule : BaseModule
{
    public const string FILE_NAME = "ufoData.data";

    /// <summary>Videos of one kind a day.</summary>
    public const int MAX_TIMES = 7;

    public const float ufoShowIntervalTime = 180f;

    /// <summary>Minutes of play before the run's one double-income offer.</summary>
    public const int FIRST_OFFER_MINUTES = 4;

    public UFOStoreData ufoStoreData = new();
    public bool isFirst = true;
    public float ufoTime;

    public int AutoOrderTimes => ufoStoreData.autoOrderTimes;

    public int DoubleIncomeTimes => ufoStoreData.doubleIncomeTimes;

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    public override void ReadData()
    {
        var stored = ConfigManager.Instance.ReadFile<UFOStoreData>(FILE_NAME);
        if (stored is null)
        {
            ufoStoreData = new UFOStoreData();
            return;
        }

        ufoStoreData = stored;
        // Counts from another day are zeroed before the save below, so seven videos watched
        // yesterday become 0 in the file too.
        if (!TimeDifferenceManager.Instance.WhetherTheSameDay)
        {
            ufoStoreData.autoOrderTimes = 0;
            ufoStoreData.doubleIncomeTimes = 0;
        }

        SaveData();
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(ufoStoreData, FILE_NAME);

    public override void OnUpdate()
    {
        // Time adds up only while the flag is down; after 180 seconds the flag goes up and the
        // timer waits at 0 until it is lowered elsewhere.
        if (!Global.ISUFO_READY)
        {
            ufoTime += Runtime.Current.Time.DeltaTime;
            if (ufoTime >= ufoShowIntervalTime)
            {
                Global.ISUFO_READY = true;
                ufoTime = 0f;
            }
        }

        if (isFirst && TimeDifferenceManager.Instance.OnlineMinutes > FIRST_OFFER_MINUTES)
        {
            // Cleared before sending so the offer is tried once; it is not part of the stored
            // data.
            isFirst = false;
            if (UIManager.HasInstance)
                UIManager.Instance.SendUIEvent(GameEvent.UFO_ADS, [1]);
        }
    }

    public void WatchAutoOrderVideo()
    {
        ufoStoreData.autoOrderTimes++;
        SaveData();
    }

    public void WatchDoubleIncomeVideo()
    {
        ufoStoreData.doubleIncomeTimes++;
        SaveData();
    }

    /// <summary>
    /// With a cap of 7, a count of 6 gives false (6 &gt; 6) and 7 gives true.
    /// </summary>
    public bool AutoOrderTimeIsMax() => ufoStoreData.autoOrderTimes > MAX_TIMES - 1;

    public bool DoubleIncomeTimesIsMax() => ufoStoreData.doubleIncomeTimes > MAX_TIMES - 1;
}

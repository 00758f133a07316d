/*
 * Holds the player's record in memory and writes it whole to one file. Init calls ReadData, which
 * takes the stored record or builds the first-start values, then starts the calendar. Property
 * setters go through Store, which changes the record and then calls SaveData. A change made
 * directly on playerData stays in memory until some later save.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>The player's currencies, day counter, times and volumes. Every setter saves the record.</summary>
public sealed class PlayerModule : BaseModule
{
    public const string FILE_NAME = "playerData.data";

    public PlayerStoreData playerData = new();

    public int Star
    {
        get => playerData.star;
        // Totals below zero become zero: with 30 stars, assigning 30 - 50 stores 0.
        set => Store(() => playerData.star = Math.Max(0, value));
    }

    public int Fish
    {
        get => playerData.fish;
        set => Store(() => playerData.fish = Math.Max(0, value));
    }

    public int SurvivalDays
    {
        get => playerData.survivalDays;
        set => Store(() => playerData.survivalDays = value);
    }

    public bool MoneyIsOne
    {
        get => playerData.moneyIsOne;
        set => Store(() => playerData.moneyIsOne = value);
    }

    public DateTime OfflineTime
    {
        get => playerData.offlineTime;
        set => Store(() => playerData.offlineTime = value);
    }

    public DateTime LoadingTime
    {
        get => playerData.loadingTime;
        set => Store(() => playerData.loadingTime = value);
    }

    public DateTime GardenUnlockTime => playerData.gardenUnlockTime;

    public float BGMVolume
    {
        get => playerData.bgmVolume;
        set => Store(() => playerData.bgmVolume = value);
    }

    public float AudioVolume
    {
        get => playerData.audioVolume;
        set => Store(() => playerData.audioVolume = value);
    }

    public int FreeCashier
    {
        get => playerData.freeCashier;
        set => Store(() => playerData.freeCashier = value);
    }

    public int PurchasedFacilityCount
    {
        get => playerData.purchasedFacilityCount;
        set => Store(() => playerData.purchasedFacilityCount = value);
    }

    public int LearnedMenuCount
    {
        get => playerData.learnedMenuCount;
        set => Store(() => playerData.learnedMenuCount = value);
    }

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    public override void ReadData()
    {
        var stored = ConfigManager.Instance.ReadFile<PlayerStoreData>(FILE_NAME);
        if (stored is not null)
        {
            playerData = stored;
        }
        else
        {
            // One clock reading serves all three times, so the garden unlock lies exactly 420
            // minutes after OfflineTime and LoadingTime.
            var now = Utils.Now;
            // The new record must be in place before the setters run, because each writes into the
            // current playerData and saves it. A first start therefore writes the file eight
            // times.
            playerData = new PlayerStoreData();
            Fish = 400;
            Star = 0;
            SurvivalDays = 1;
            MoneyIsOne = false;
            OfflineTime = now;
            LoadingTime = now;
            // Written with the next save, as the first start does.
            playerData.gardenUnlockTime = now.AddMinutes(420);
            // This setter's save also carries gardenUnlockTime to the file; assigned after the
            // last setter, that time would stay in memory only.
            BGMVolume = 1f;
            AudioVolume = 1f;
        }

        // The calendar starts once the player record is read: later modules read its results.
        TimeDifferenceManager.Instance.Init();
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(playerData, FILE_NAME);

    /// <summary>
    /// Assigns before saving so the file receives the new value; an unchanged value is written too.
    /// </summary>
    private void Store(Action assign)
    {
        assign();
        SaveData();
    }
}

namespace WhiskerBistro.Game.Save;

/// <summary>The player's save record ("playerData.data"); member order is the file's.</summary>
[Serializable]
public sealed class PlayerStoreData
{
    public int star;
    public int fish;
    public int survivalDays;
    public bool moneyIsOne;
    public DateTime offlineTime;
    public DateTime loadingTime;
    public DateTime gardenUnlockTime;
    public float bgmVolume;
    public float audioVolume;
    public int freeCashier;
    public int purchasedFacilityCount;
    public int learnedMenuCount;
}

namespace WhiskerBistro.Game.Save;

/// <summary>The garden's save record ("gardenData.data"): the wishing pool's counters and every bed; member order is the file's.</summary>
[Serializable]
public sealed class GardenStoreData
{
    public int wishTimes;
    public int remainWishTimes;
    public int wishRewardNum;
    public int remainResetTime;
    public DateTime nextWishTime;
    public Dictionary<int, ParterreStoreData> parterreDataDic = [];
    public int[] wishIntervalTime = new int[4];
    public int mutationCDTime;
    public float growthRateBonus;
    public int waitVariationId;
}

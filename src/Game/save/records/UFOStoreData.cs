namespace WhiskerBistro.Game.Save;

/// <summary>The ad boosts' save record ("ufoData.data"): videos of each kind watched today; member order is the file's.</summary>
[Serializable]
public sealed class UFOStoreData
{
    public int autoOrderTimes;
    public int doubleIncomeTimes;
}

namespace WhiskerBistro.Game.Save;

/// <summary>The farm's save record ("farmData.data"): each plot's grow-up time; member order is the file's.</summary>
[Serializable]
public sealed class FarmStoreData
{
    public Dictionary<int, int> landGrowUpTimeDic = [];
}

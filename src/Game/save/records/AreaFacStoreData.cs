namespace WhiskerBistro.Game.Save;

/// <summary>One area's build progress; member order is the file's.</summary>
[Serializable]
public sealed class AreaFacStoreData
{
    /// <summary>The level the area works towards, from 1.</summary>
    public int curLevel;

    /// <summary>The area has completed its last level.</summary>
    public bool isMaxLevel;

    /// <summary>Purchases made in the area, by item level.</summary>
    public Dictionary<int, int> facLevelDic = [];
}

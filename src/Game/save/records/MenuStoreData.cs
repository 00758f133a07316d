namespace WhiskerBistro.Game.Save;

/// <summary>One dish's learning state ("menuData.data" maps dish ids to these); member order is the file's.</summary>
[Serializable]
public sealed class MenuStoreData
{
    public bool isUnluck;

    /// <summary>The dish is learned and can be cooked.</summary>
    public bool isStudy;
}

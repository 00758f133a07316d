namespace WhiskerBistro.Game.Save;

/// <summary>One facility's purchase state ("facilitiesData.data" maps facility ids to these); member order is the file's.</summary>
[Serializable]
public sealed class FacilitiesStoreData
{
    public int facitiliesId;

    /// <summary>The item shown in the world; 0 while the facility is not built.</summary>
    public int useItemId;

    /// <summary>One entry per item slot, keyed by item id; empty slots share the key 0.</summary>
    public Dictionary<int, ItemStoreData> itemStoreDatas = [];
}

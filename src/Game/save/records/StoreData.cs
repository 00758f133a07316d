namespace WhiskerBistro.Game.Save;

/// <summary>The store's save record ("storeData.data"): the values store effects raise and every shelf; member order is the file's.</summary>
[Serializable]
public sealed class StoreData
{
    public float loadRate;
    public float doublePurchaseChance;
    public int times;
    public Dictionary<int, ShelfData> shelfDic = [];
}

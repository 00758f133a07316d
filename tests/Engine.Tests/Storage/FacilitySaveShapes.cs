// Copies of the game's facility save records, outside any namespace as the game's bare names are.
#pragma warning disable CA1050 // The files name these classes without a namespace.
[Serializable]
public sealed class FacilitiesStoreData
{
    /// <summary>
    /// Field names are stored in the save as spelled, so correcting this one would stop it matching
    /// existing files.
    /// </summary>
    public int facitiliesId;
    public int useItemId;
    /// <summary>
    /// Starts as an empty map, never null, so an object initializer can add entries straight into
    /// it.
    /// </summary>
    public Dictionary<int, ItemStoreData> itemStoreDatas = [];
}

[Serializable]
public sealed class ItemStoreData
{
    public bool isUnluck;
    public bool isPurchase;
    public int fishNum;
}

[Serializable]
public sealed class MenuStoreData
{
    public bool isUnluck;
    public bool isStudy;
}

[Serializable]
public sealed class FacilityStoreData
{
    public int maxGratuity;
    public int curGratuity;
    public int gratuityPerMinute;
    /// <summary>
    /// Keyed by facility id in the test data, with a fractional value such as 0.25 for 10015.
    /// </summary>
    public Dictionary<int, float> facilityAddValueCache = [];
    public Dictionary<int, AreaFacStoreData> areaFacStoreCache = [];
}

[Serializable]
public sealed class AreaFacStoreData
{
    public int curLevel;
    public bool isMaxLevel;
    public Dictionary<int, int> facLevelDic = [];
}
#pragma warning restore CA1050

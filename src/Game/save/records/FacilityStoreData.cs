namespace WhiskerBistro.Game.Save;

/// <summary>The tip pool, the facilities' added values and the areas' build progress ("facilityValue.data"); member order is the file's.</summary>
[Serializable]
public sealed class FacilityStoreData
{
    public int maxGratuity;
    public int curGratuity;
    public int gratuityPerMinute;

    /// <summary>Per facility id, what its items' effects added (cook-time cut, fish per visit, …).</summary>
    public Dictionary<int, float> facilityAddValueCache = [];

    /// <summary>Per area type 1–6, its build progress.</summary>
    public Dictionary<int, AreaFacStoreData> areaFacStoreCache = [];
}

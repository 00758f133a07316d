namespace WhiskerBistro.Game.Save;

/// <summary>The saved state of one customer kind ("customerData.data" maps customer ids to these).</summary>
[Serializable]
public sealed class CustomerStoreData
{
    public bool isActive;
}

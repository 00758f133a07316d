namespace WhiskerBistro.Game.Save;

/// <summary>Dinners eaten per customer kind ("GuestHaveDinnerStore.data").</summary>
[Serializable]
public sealed class GuestHaveDinnerStoreData
{
    public Dictionary<int, int> haveDinnerTimeDic = [];
}

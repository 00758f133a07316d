namespace WhiskerBistro.Game.Save;

/// <summary>The saved state of one feature ("systemStoreData.data" maps feature numbers to these); member order is the file's.</summary>
[Serializable]
public sealed class SystemStoreData
{
    public bool isUnlock;
    public bool isOpen;
}

namespace WhiskerBistro.Game.Save;

/// <summary>One facility item's purchase state; only <see cref="isPurchase"/> is ever set. Member order is the file's.</summary>
[Serializable]
public sealed class ItemStoreData
{
    public bool isUnluck;
    public bool isPurchase;
    public int fishNum;
}

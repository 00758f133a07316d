namespace WhiskerBistro.Game.Save;

/// <summary>One shelf's saved state; a new one is empty (idle); member order is the file's.</summary>
[Serializable]
public sealed class ShelfData
{
    public int goodsId;
    public int shelfStatus;
    public float remainLoadTime;
    public int remainSellTimes;
}

namespace WhiskerBistro.Game.Save;

/// <summary>One flower bed's saved state; member order is the file's.</summary>
[Serializable]
public sealed class ParterreStoreData
{
    public int parterreStatus;
    public int remainTime;
    public int flowerId;
    public int visitTimes = 2;
    public int remainVisitTimes = 2;
}

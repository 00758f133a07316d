namespace WhiskerBistro.Game.Save;

/// <summary>One accepted delivery order ("orderStoreData.data" maps order ids to these); member order is the file's.</summary>
[Serializable]
public sealed class OrderStoreData
{
    public int orderID;
    public DateTime targetTime;
    public int taskState = (int)Tasks.TaskState.UNFINISH;
}

namespace WhiskerBistro.Game.Save;

/// <summary>The saved progress of one task (achievement, daily or all-tasks); member order is the file's.</summary>
[Serializable]
public sealed class TaskStoreData
{
    public int nowAmount;

    /// <summary>A <c>TaskState</c> value; a new task is counting.</summary>
    public int taskState = 2;
}

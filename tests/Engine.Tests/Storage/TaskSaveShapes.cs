// Copies of the game's task save records, outside any namespace as the game's bare names are.
#pragma warning disable CA1050 // The files name these classes without a namespace.
[Serializable]
public sealed class TaskStoreData
{
    public int nowAmount;
    public int taskState = 2;
}

[Serializable]
public sealed class AimTaskStoreData
{
    public bool isFinish;
    public int curTaskId = 1001;
    public Dictionary<int, AimTaskUnit> aimTaskDic = [];
}

[Serializable]
public sealed class AimTaskUnit
{
    public int taskId;
    public int taskProgressValue;
    public bool isFinish;
}
#pragma warning restore CA1050

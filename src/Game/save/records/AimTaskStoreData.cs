namespace WhiskerBistro.Game.Save;

/// <summary>The goal chain ("aimTaskData.data"): whether it is done, the current goal and every goal's progress.</summary>
[Serializable]
public sealed class AimTaskStoreData
{
    public bool isFinish;
    public int curTaskId = 1001;
    public Dictionary<int, AimTaskUnit> aimTaskDic = [];
}

/// <summary>The saved progress of one goal; member order is the file's.</summary>
[Serializable]
public sealed class AimTaskUnit
{
    public int taskId;
    public int taskProgressValue;
    public bool isFinish;
}

using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// The goal chain 1001–1019 ("aimTaskData.data"): every goal's progress, the current goal and
/// whether the chain is done. Later goals count too, so one may already be done when it comes up.
/// </summary>
public sealed class AimTaskModule : BaseModule
{
    public const string FILE_NAME = "aimTaskData.data";
    public const int FIRST_TASK_ID = 1001;

    public List<AimTaskConfigData> aimTaskList = [];
    public AimTaskStoreData aimTaskStoreData = new();
    public AimTaskData aimTaskData = new(FIRST_TASK_ID, null, 0, false);

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        aimTaskList = ConfigDataManager.Instance.GetDatabase<AimTaskConfigDatabase>()?.FindAll() ?? [];
        ReadData();
    }

    public override void ReadData()
    {
        var stored = ConfigManager.Instance.ReadFile<AimTaskStoreData>(FILE_NAME);
        if (stored is null)
        {
            stored = new AimTaskStoreData { curTaskId = FIRST_TASK_ID, isFinish = false };
            foreach (var row in aimTaskList)
                stored.aimTaskDic[row.taskId] = NewUnit(row.taskId);
        }

        aimTaskStoreData = stored;
        aimTaskData = ViewOf(aimTaskStoreData.curTaskId);
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(aimTaskStoreData, FILE_NAME);

    public AimTaskData AimTaskData => aimTaskData;

    /// <summary>The whole chain is done; setting it saves.</summary>
    public bool IsFinishTask
    {
        get => aimTaskStoreData.isFinish;
        set
        {
            aimTaskStoreData.isFinish = value;
            SaveData();
        }
    }

    /// <summary>The current goal; setting it moves the chain there and saves.</summary>
    public int CurTaskId
    {
        get => aimTaskData.taskId;
        set
        {
            aimTaskStoreData.curTaskId = value;
            aimTaskData = ViewOf(value);
            SaveData();
        }
    }

    /// <summary>One report for a goal: it counts from the current goal on; passed goals are left alone.</summary>
    public void UpdateTask(int taskId)
    {
        if (taskId < CurTaskId)
            return;
        if (Row(taskId) is not { } row)
            return;
        var unit = Unit(taskId);
        if (row.targetValue == 0)
        {
            unit.isFinish = true;
        }
        else
        {
            unit.taskProgressValue++;
            if (unit.taskProgressValue >= row.targetValue)
                unit.isFinish = true;
        }

        if (taskId == CurTaskId)
        {
            aimTaskData.isFinish = unit.isFinish;
            aimTaskData.taskProgressValue = unit.taskProgressValue;
        }

        SaveData();
    }

    /// <summary>The table row of a goal, or none.</summary>
    public AimTaskConfigData? Row(int taskId) => aimTaskList.Find(r => r.taskId == taskId);

    // A save made before the table grew lacks the new goals' units: they start at 0.
    private AimTaskUnit Unit(int taskId)
    {
        if (!aimTaskStoreData.aimTaskDic.TryGetValue(taskId, out var unit))
        {
            unit = NewUnit(taskId);
            aimTaskStoreData.aimTaskDic[taskId] = unit;
        }

        return unit;
    }

    private AimTaskData ViewOf(int taskId) => AimTaskData.From(Unit(taskId), Row(taskId));

    private static AimTaskUnit NewUnit(int taskId) => new() { taskId = taskId, taskProgressValue = 0, isFinish = false };
}

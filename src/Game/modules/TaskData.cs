using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>An achievement's table row with its save record, as the task screen lists it.</summary>
public sealed class TaskData(TaskConfigData taskConfig, TaskStoreData taskStoreData)
{
    public TaskConfigData taskConfig = taskConfig;
    public TaskStoreData taskStoreData = taskStoreData;
}

/// <summary>A daily task's table row with its save record, as the task screen lists it.</summary>
public sealed class DayTaskData(DayTaskConfigData dayTaskConfig, TaskStoreData dayTaskStoreData)
{
    public DayTaskConfigData dayTaskConfig = dayTaskConfig;
    public TaskStoreData dayTaskStoreData = dayTaskStoreData;
}

/// <summary>The current goal: its number, table row (none when the table lacks it) and progress.</summary>
public sealed class AimTaskData(int taskId, AimTaskConfigData? taskConfig, int taskProgressValue, bool isFinish)
{
    public int taskId = taskId;
    public AimTaskConfigData? taskConfig = taskConfig;
    public int taskProgressValue = taskProgressValue;
    public bool isFinish = isFinish;

    public static AimTaskData From(AimTaskUnit unit, AimTaskConfigData? row)
    {
        ArgumentNullException.ThrowIfNull(unit);
        return new AimTaskData(unit.taskId, row, unit.taskProgressValue, unit.isFinish);
    }
}

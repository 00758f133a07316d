using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tasks;

/// <summary>
/// The active tasks and the count of rewards waiting. Game code reports what happened through
/// <see cref="CheckTask"/> and <see cref="UpdateAimTaskProgress"/>; the task screen claims.
/// </summary>
public sealed class TaskManager : SceneSingleton<TaskManager>
{
    public const int LAST_AIM_TASK_ID = 1019;

    /// <summary>Every achievement and the day's daily tasks, by task id.</summary>
    public Dictionary<int, TaskBase> dictionary = [];
    public TaskModule? taskModule;
    public DayTaskModule? dayTaskModule;
    public AimTaskModule? aimTaskModule;
    public AllDayTask? allDayTask;
    public AimTask? aimTask;

    /// <summary>Rewards waiting to be claimed (tasks and orders); rebuilt each run.</summary>
    public int notReceived;

    /// <summary>At start-up, and again once the daily tasks are rebuilt at the first 30 stars.</summary>
    public void Init()
    {
        var modules = GameModuleManager.Instance;
        taskModule = modules.GetModule<TaskModule>();
        dayTaskModule = modules.GetModule<DayTaskModule>();
        aimTaskModule = modules.GetModule<AimTaskModule>();
        allDayTask = new AllDayTask(this, dayTaskModule);
        aimTask = new AimTask(aimTaskModule);

        // A rebuilt day has fresh records: yesterday's or replaced daily tasks must not keep counting into old ones.
        foreach (var (id, task) in dictionary.ToArray())
        {
            if (task is DayTask)
                dictionary.Remove(id);
        }

        foreach (var data in taskModule.taskCache)
            dictionary.TryAdd(data.taskConfig.taskID, new Task(this, data.taskConfig, data.taskStoreData));
        foreach (var data in dayTaskModule.dayTaskCache)
        {
            // An achievement keeps its id.
            dictionary.TryAdd(data.dayTaskConfig.taskID, new DayTask(this, data.dayTaskConfig, data.dayTaskStoreData));
        }

        if (notReceived > 0)
            Send(GameEvent.OPEN_TASKTIP);
    }

    /// <summary>Counts a reported event for every active task, then saves the task files.</summary>
    public void CheckTask(TaskType conditionType, int amount, int customerID)
    {
        foreach (var task in dictionary.Values)
            task.Check(conditionType, amount, customerID);
        SaveModules();
    }

    /// <summary>A task has become claimable.</summary>
    public void FinishTask()
    {
        SaveModules();
        AddReceived();
    }

    /// <summary>A task's reward was taken.</summary>
    public void GetReward(int taskID)
    {
        _ = taskID;
        SaveModules();
        SubReceived();
    }

    /// <summary>Stops a task counting until the next <see cref="Init"/>.</summary>
    public void CancelTask(int taskID) => dictionary.Remove(taskID);

    public void AddReceived()
    {
        notReceived++;
        Send(GameEvent.OPEN_TASKTIP);
    }

    public void SubReceived()
    {
        notReceived--;
        if (notReceived <= 0)
        {
            Send(GameEvent.CLOSE_TASKTIP);
            notReceived = 0;
        }
    }

    /// <summary>Counts the rewards already waiting when the main screen opens and raises its marker.</summary>
    public void SetReceivedTips()
    {
        if (taskModule is not null)
            notReceived += taskModule.taskCache.Count(t => t.taskStoreData.taskState == (int)TaskState.UNCLAIMED);
        if (dayTaskModule is not null)
            notReceived += dayTaskModule.dayTaskCache.Count(t => t.dayTaskStoreData.taskState == (int)TaskState.UNCLAIMED);
        // The all-tasks reward waits like any other; uncounted, claiming it would hide other waiting rewards.
        if (allDayTask?.State == TaskState.UNCLAIMED)
            notReceived++;
        if (notReceived > 0)
            Send(GameEvent.OPEN_TASKTIP);
    }

    /// <summary>Reports a goal-related action; the main screen's goal panel is refreshed.</summary>
    public void UpdateAimTaskProgress(AimTaskType aimTaskType, object? arg)
    {
        if (aimTaskModule is null || aimTask is null || aimTaskModule.IsFinishTask)
            return;
        aimTask.UpdateAimTaskProgress(aimTaskType, arg);
        Send(GameEvent.REFRESH_AIMTASK, aimTaskModule.AimTaskData);
    }

    /// <summary>After the main screen paid a goal's reward: the next goal, or the end of the chain.</summary>
    public void FinishAimTask(int aimTaskId)
    {
        if (aimTaskModule is null)
            return;
        if (aimTaskId >= LAST_AIM_TASK_ID)
        {
            aimTaskModule.IsFinishTask = true;
            Send(GameEvent.FINISH_AIMTASK);
            return;
        }

        aimTaskModule.CurTaskId = aimTaskId + 1;
        Send(GameEvent.REFRESH_AIMTASK, aimTaskModule.AimTaskData);
    }

    public bool IsFinishAimTask() => aimTaskModule?.IsFinishTask ?? false;

    internal void SaveModules()
    {
        taskModule?.SaveData();
        dayTaskModule?.SaveData();
    }

    private static void Send(GameEvent e, params object[] args) => UIManager.Instance.SendUIEvent(e, [.. args]);
}

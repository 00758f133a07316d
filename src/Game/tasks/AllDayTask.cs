using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tasks;

/// <summary>
/// The reward for claiming all five daily tasks in one day ("allDayTaskData.data"). Its count is
/// not kept: it is rebuilt from the day's claimed tasks each time the object is made.
/// </summary>
public sealed class AllDayTask
{
    public const string FILE_NAME = "allDayTaskData.data";
    public const int TARGET = 5;
    public const int REWARD_STARS = 25;

    private readonly TaskManager manager;

    public TaskCondition taskCondition = new(TaskType.ALL_TASK, 0, TARGET, 0);
    public TaskReward taskReward = new(TaskReward.STAR, REWARD_STARS);
    public TaskStoreData taskStore = new();

    public AllDayTask(TaskManager manager, DayTaskModule dayTaskModule)
    {
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(dayTaskModule);
        this.manager = manager;
        ReadData();
        foreach (var day in dayTaskModule.dayTaskCache)
        {
            if (day.dayTaskStoreData.taskState == (int)TaskState.FINISH)
                Check(TaskType.ALL_TASK);
        }

        SaveData();
    }

    public TaskState State => (TaskState)taskStore.taskState;

    /// <summary>Today's record from the file on the same day; a fresh one on a new day.</summary>
    public void ReadData()
    {
        if (TimeDifferenceManager.Instance.WhetherTheSameDay)
        {
            TDDebug.DebugLog("AllDayTask中：同一天登陆");
            taskStore = ConfigManager.Instance.ReadFile<TaskStoreData>(FILE_NAME) ?? new TaskStoreData();
        }
        else
        {
            taskStore = new TaskStoreData();
        }
    }

    /// <summary>One more claimed daily task (the amount reported does not matter); the fifth makes the reward claimable.</summary>
    public void Check(TaskType conditionType)
    {
        if (conditionType != TaskType.ALL_TASK)
            return;
        taskCondition.Add(1);
        taskStore.nowAmount = taskCondition.nowAmount;
        if (taskCondition.isFinish && State == TaskState.UNFINISH)
        {
            taskStore.taskState = (int)TaskState.UNCLAIMED;
            manager.FinishTask();
            SaveData();
        }
    }

    public void Reward()
    {
        if (State != TaskState.UNCLAIMED)
            return;
        taskStore.taskState = (int)TaskState.FINISH;
        // Saved before paying: stars that reach 30 rebuild the tasks from the files at once.
        SaveData();
        Ui.UIManager.Instance.SendUIEvent(Ui.GameEvent.UPDATE_STAR, [taskReward.amount]);
        manager.GetReward(0);
        SaveData();
    }

    public void SaveData() => ConfigManager.Instance.WriteFile(taskStore, FILE_NAME);
}

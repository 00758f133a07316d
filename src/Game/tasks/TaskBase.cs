using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tasks;

/// <summary>A task: its conditions and rewards over its save record, which the owning module keeps and saves.</summary>
public abstract class TaskBase
{
    public int taskID;

    /// <summary>The description's text id.</summary>
    public int taskDes;
    public TaskStoreData taskStore;
    public List<TaskCondition> taskConditions = [];
    public List<TaskReward> taskRewards = [];

    protected TaskBase(TaskManager manager, int taskID, int taskDes, TaskStoreData taskStore)
    {
        Manager = manager;
        this.taskID = taskID;
        this.taskDes = taskDes;
        this.taskStore = taskStore;
    }

    protected TaskManager Manager { get; }

    public TaskState State => (TaskState)taskStore.taskState;

    /// <summary>Counts a reported event for every condition of its type; a complete task waits to be claimed.</summary>
    public virtual void Check(TaskType conditionType, int amount, int customerID)
    {
        // A paid task is done for good: counting it again could pay it twice.
        if (State == TaskState.FINISH)
            return;
        foreach (var condition in taskConditions)
        {
            if (condition.conditionType != conditionType)
                continue;
            if (conditionType == TaskType.DESIGNATED_CUSTOMER && customerID != condition.customerID)
                return;
            condition.Add(amount);
            taskStore.nowAmount = condition.nowAmount;
        }

        var firstOpen = taskConditions.Find(c => !c.isFinish);
        if (firstOpen is null)
        {
            if (State == TaskState.UNFINISH)
            {
                taskStore.taskState = (int)TaskState.UNCLAIMED;
                Manager.FinishTask();
            }
        }
        else if (firstOpen.conditionType == conditionType)
        {
            taskStore.taskState = (int)TaskState.UNFINISH;
        }
    }

    /// <summary>Pays a waiting reward and marks the task taken; nothing unless the reward is waiting.</summary>
    public virtual void Reward()
    {
        if (State != TaskState.UNCLAIMED)
            return;
        taskStore.taskState = (int)TaskState.FINISH;
        // Saved before paying: stars that reach 30 rebuild the tasks from the files at once.
        Manager.SaveModules();
        foreach (var reward in taskRewards)
            Pay(reward);
        AfterReward();
        Manager.GetReward(taskID);
    }

    /// <summary>Stops counting this task until the next task set-up.</summary>
    public void Cancel() => Manager.CancelTask(taskID);

    /// <summary>Runs after the reward is paid and before the save.</summary>
    protected virtual void AfterReward()
    {
    }

    /// <summary>Sends a reward to the currency bar, which credits it.</summary>
    protected static void Pay(TaskReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var currency = reward.id switch
        {
            TaskReward.FISH => GameEvent.UPDATE_FISH,
            TaskReward.STAR => GameEvent.UPDATE_STAR,
            _ => (GameEvent?)null,
        };
        if (currency is { } e)
            UIManager.Instance.SendUIEvent(e, [reward.amount]);
    }
}

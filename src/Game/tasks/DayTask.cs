using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tasks;

/// <summary>One of the day's tasks: a row of the daily task table; claiming it also counts towards the all-tasks reward.</summary>
public sealed class DayTask : TaskBase
{
    public DayTaskConfigData dayTask;

    public DayTask(TaskManager manager, DayTaskConfigData dayTask, TaskStoreData taskStore)
        : base(manager, dayTask?.taskID ?? 0, dayTask?.des ?? 0, taskStore!)
    {
        ArgumentNullException.ThrowIfNull(dayTask);
        ArgumentNullException.ThrowIfNull(taskStore);
        this.dayTask = dayTask;
        var arguments = dayTask.conArgument;
        var target = arguments.Length > 0 ? arguments[0] : 0;
        var customer = arguments.Length > 1 ? arguments[1] : 0;
        taskConditions.Add(new TaskCondition((TaskType)dayTask.condition, taskStore.nowAmount, target, customer));
        taskRewards.Add(new TaskReward(dayTask.reward, dayTask.rewardArgument));
    }

    private AllDayTask? allDayTaskAtClaim;

    public override void Reward()
    {
        allDayTaskAtClaim = Manager.allDayTask;
        base.Reward();
        allDayTaskAtClaim = null;
    }

    // A reward that brings the first 30 stars rebuilds the tasks mid-claim; the new all-tasks
    // object has already counted this claim from the saved state, so only the old one counts it.
    protected override void AfterReward()
    {
        if (ReferenceEquals(Manager.allDayTask, allDayTaskAtClaim))
            allDayTaskAtClaim?.Check(TaskType.ALL_TASK);
    }
}

/*
 * Builds one condition and one reward from a table row and its saved progress; the base class
 * counts and pays them.
 */
using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tasks;

/// <summary>An achievement: one row of the task table, kept for the whole game.</summary>
public sealed class Task : TaskBase
{
    public TaskConfigData task;

    public Task(TaskManager manager, TaskConfigData task, TaskStoreData taskStore)
        : base(manager, task?.taskID ?? 0, task?.des ?? 0, taskStore!)
    {
        // The base call runs before these checks, so its arguments must tolerate null.
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(taskStore);
        this.task = task;
        // Resumes saved progress, clamped: 7 saved against a target of 5 starts at 5.
        taskConditions.Add(new TaskCondition((TaskType)task.condition, taskStore.nowAmount, task.conArgument, 0));
        taskRewards.Add(new TaskReward(task.reward, task.rewardArgument));
    }
}

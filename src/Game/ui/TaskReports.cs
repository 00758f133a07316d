using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui;

/// <summary>What the economy reports to the tasks and the goal chain.</summary>
internal static class TaskReports
{
    public static void Task(TaskType type, int amount = 1, int customerId = 0) => TaskManager.Instance.CheckTask(type, amount, customerId);

    public static void Aim(AimTaskType aimTaskType, object? argument = null) => TaskManager.Instance.UpdateAimTaskProgress(aimTaskType, argument);
}

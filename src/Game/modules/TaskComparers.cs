/*
 * Sorts task lists by the value of taskState, with absent entries first; TaskModule orders its
 * cached achievements in place through TaskComparer.
 */
namespace WhiskerBistro.Game.Modules;

/// <summary>Achievements: waiting rewards first, then counting, then taken; closer to done first.</summary>
public sealed class TaskComparer : IComparer<TaskData?>
{
    public static readonly TaskComparer Instance = new();

    public int Compare(TaskData? x, TaskData? y)
    {
        if (x is null || y is null)
            return x is null ? (y is null ? 0 : -1) : 1;
        var byState = x.taskStoreData.taskState.CompareTo(y.taskStoreData.taskState);
        // The swapped arguments put higher progress first: 8 of 10 (0.8) comes before 3 of 10
        // (0.3).
        return byState != 0 ? byState : Progress(y).CompareTo(Progress(x));
    }

    /// <summary>
    /// A target of 0 counts as done, which avoids dividing by zero. The result is not capped: 12 of
    /// 10 gives 1.2.
    /// </summary>
    private static float Progress(TaskData data) =>
        data.taskConfig.conArgument == 0 ? 1f : data.taskStoreData.nowAmount / (float)data.taskConfig.conArgument;
}

/// <summary>Daily tasks: by state only (waiting rewards, counting, taken).</summary>
public sealed class DayTaskComparer : IComparer<DayTaskData?>
{
    public static readonly DayTaskComparer Instance = new();

    public int Compare(DayTaskData? x, DayTaskData? y)
    {
        if (x is null || y is null)
            return x is null ? (y is null ? 0 : -1) : 1;
        return x.dayTaskStoreData.taskState.CompareTo(y.dayTaskStoreData.taskState);
    }
}

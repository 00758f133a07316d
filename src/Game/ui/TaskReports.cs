namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The task and goal kinds the economy reports, by their stable numbers, and the calls that report
/// them; both go through the screens' task seams until the task work answers them itself.
/// </summary>
internal static class TaskReports
{
    // Task kinds (counted by the task manager).
    public const int SPECIAL_CUSTOMERS = 6;
    public const int VOW = 7;
    public const int GROW_FLOWERS = 10;
    public const int WATCH_AD = 12;

    // Goal kinds (the goal chain's progress).
    public const int ClickBtn = 1;
    public const int UnlockArea = 4;
    public const int Planting = 5;
    public const int UpperShelf = 6;

    public static void Task(int type, int amount = 1, int customerId = 0) => ScreenServices.CheckTask(type, amount, customerId);

    public static void Aim(int aimTaskType, object? argument = null) => ScreenServices.UpdateAimTaskProgress(aimTaskType, argument);
}

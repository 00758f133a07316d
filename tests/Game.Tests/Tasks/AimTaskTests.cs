/*
 * Checks the chain of goals: which reports advance which goals, how the chain moves on, and how it
 * is saved. A test builds a world first, since Tasks and Goals reach singletons that work on that
 * world's data. It then reports through UpdateAimTaskProgress, moves the chain with FinishAimTask,
 * and reads the result from the goal units in aimTaskStoreData. The two calls are separate: a
 * report changes a unit's progress, while FinishAimTask moves the current id and does not mark the
 * unit finished.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.Persistence;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Tasks;

public sealed class AimTaskTests
{
    /// <summary>
    /// Looked up on each use and not kept, so that the test that boots twice reads the module of
    /// the latest boot.
    /// </summary>
    private static AimTaskModule Goals => GameModuleManager.Instance.GetModule<AimTaskModule>();

    private static TaskManager Tasks => TaskManager.Instance;

    /// <summary>
    /// The indexer throws for an id with no record, so reading a unit also checks that the goal is
    /// in the store.
    /// </summary>
    private static AimTaskUnit Unit(int id) => Goals.aimTaskStoreData.aimTaskDic[id];

    private static UiWorld World() => new(tables: TaskTables.ShippedGoals());

    /// <summary>
    /// One item can count for several goals at once: 1005 moves both 1004 and 1008. Item 1006 has
    /// an empty list because no goal takes it.
    /// </summary>
    [Theory]
    [InlineData(1001, new[] { 1001, 1008 })]
    [InlineData(1005, new[] { 1004, 1008 })]
    [InlineData(1006, new int[0])]
    [InlineData(1057, new[] { 1006, 1009 })]
    [InlineData(1117, new[] { 1012, 1015 })]
    [InlineData(1125, new[] { 1013, 1015 })]
    [InlineData(1189, new[] { 1017, 1019 })]
    [InlineData(1153, new[] { 1019 })]
    public void A_purchase_advances_the_goals_its_item_counts_for(int itemId, int[] advanced)
    {
        using var world = World();

        Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, itemId);

        // Takes finished units as well as those with progress, and looks through the whole store,
        // so a goal that moved without being expected fails the test too.
        var changed = Goals.aimTaskStoreData.aimTaskDic.Values.Where(u => u.isFinish || u.taskProgressValue > 0).Select(u => u.taskId);
        Assert.Equal(advanced, changed.Order());
    }

    /// <summary>
    /// A goal of 0 means that no goal may move. The same type can lead to different goals by its
    /// argument: area 1004 goes to goal 1016, area 1003 to 1011, and area 1005 to none.
    /// </summary>
    [Theory]
    [InlineData(AimTaskType.ClickBtn, "BtnGainx2", 1002)]
    [InlineData(AimTaskType.ClickBtn, "BtnGain", 1002)]
    [InlineData(AimTaskType.ClickBtn, "WatchBtn", 1007)]
    [InlineData(AimTaskType.ClickBtn, "Other", 0)]
    [InlineData(AimTaskType.LearnMenu, 2004, 1005)]
    [InlineData(AimTaskType.UnlockCustomer, null, 1010)]
    [InlineData(AimTaskType.UnlockArea, 1004, 1016)]
    [InlineData(AimTaskType.UnlockArea, 1003, 1011)]
    [InlineData(AimTaskType.UnlockArea, 1005, 0)]
    [InlineData(AimTaskType.Planting, null, 1014)]
    [InlineData(AimTaskType.UpperShelf, null, 1018)]
    public void Each_report_reaches_its_goal(AimTaskType type, object? arg, int goal)
    {
        using var world = World();

        Tasks.UpdateAimTaskProgress(type, arg);

        var changed = Goals.aimTaskStoreData.aimTaskDic.Values.Where(u => u.isFinish || u.taskProgressValue > 0).Select(u => u.taskId).ToList();
        Assert.Equal(goal == 0 ? [] : [goal], changed);
    }

    /// <summary>
    /// One report can serve a goal for a particular dish and a goal that counts dishes. Dish 2003
    /// finishes 1003 and brings 1005 to 1, whereas dish 2004 in the theory above moves 1005 alone.
    /// </summary>
    [Fact]
    public void Learning_the_salmon_sushi_finishes_its_goal_and_counts_a_dish()
    {
        using var world = World();

        Tasks.UpdateAimTaskProgress(AimTaskType.LearnMenu, 2003);

        Assert.True(Unit(1003).isFinish);
        Assert.Equal((1, false), (Unit(1005).taskProgressValue, Unit(1005).isFinish));
    }

    [Fact]
    public void Later_goals_count_ahead_passed_goals_do_not_and_the_current_view_follows()
    {
        using var world = World();
        world.Open<UI_Money>();
        var main = world.Open<ProbeMain>();

        // Goal 1010 is not current yet, but the report counts for it at once.
        Tasks.UpdateAimTaskProgress(AimTaskType.UnlockCustomer, 1003);
        Tasks.FinishAimTask(1001);
        Tasks.FinishAimTask(1002);
        // Item 1001 counts for goals 1001 and 1008. Since 1001 has been passed, only 1008 may
        // move; the button report after it likewise comes too late for goal 1002.
        Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1001);
        Tasks.UpdateAimTaskProgress(AimTaskType.ClickBtn, "BtnGain");

        Assert.Equal(1003, Goals.CurTaskId);
        Assert.False(Unit(1001).isFinish);
        Assert.False(Unit(1002).isFinish);
        // The restaurant item still counts for the later level-1 goal.
        Assert.Equal(1, Unit(1008).taskProgressValue);
        Assert.Equal(1, Unit(1010).taskProgressValue);
        Tasks.UpdateAimTaskProgress(AimTaskType.LearnMenu, 2003);
        Assert.True(Goals.AimTaskData.isFinish);
        // Takes the last refresh, because earlier steps may have sent their own. It must carry the
        // current goal's own unit, not an equal copy.
        var refresh = main.Received.Last(r => r.Event == GameEvent.REFRESH_AIMTASK);
        Assert.Same(Goals.AimTaskData, Assert.Single(refresh.Args));
    }

    [Fact]
    public void A_goal_already_done_ahead_is_done_when_it_comes_up_and_progress_keeps_counting_past_the_target()
    {
        using var world = World();
        // Goal 1004 needs three of item 1005, so the fourth purchase goes past the target while
        // 1001 is still the current goal.
        for (var i = 0; i < 4; i++)
            Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1005);

        // Stops before 1004, which leaves that goal as the current one.
        for (var id = 1001; id < 1004; id++)
            Tasks.FinishAimTask(id);

        Assert.Equal(1004, Goals.AimTaskData.taskId);
        Assert.True(Goals.AimTaskData.isFinish);
        Assert.Equal(4, Goals.AimTaskData.taskProgressValue);
    }

    [Fact]
    public void After_the_last_goal_the_chain_is_done_for_good()
    {
        using var world = World();
        var main = world.Open<ProbeMain>();

        Tasks.FinishAimTask(TaskManager.LAST_AIM_TASK_ID);
        // Drops the events sent so far, so that the check at the end sees just what the late
        // report sends. Item 1153 would otherwise advance goal 1019.
        main.Received.Clear();
        Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1153);

        Assert.True(Tasks.IsFinishAimTask());
        Assert.False(Unit(1019).isFinish);
        Assert.Empty(main.Received);
    }

    [Fact]
    public void The_chain_is_saved_and_read_back_and_a_save_from_a_shorter_table_gains_the_new_goals()
    {
        using var world = new SaveWorld { Tables = TaskTables.ShippedGoals() };
        // A save that knows two goals. It has to be written before Boot, which is when the modules
        // read their files.
        var old = new AimTaskStoreData { curTaskId = 1002 };
        old.aimTaskDic[1001] = new AimTaskUnit { taskId = 1001, isFinish = true };
        old.aimTaskDic[1002] = new AimTaskUnit { taskId = 1002, taskProgressValue = 0 };
        world.Files.Write(old, AimTaskModule.FILE_NAME);

        world.Boot();
        Tasks.Init();
        Assert.Equal(1002, Goals.CurTaskId);
        // Goal 1018 is not in the old save, so this counts only if loading added a record for it.
        Tasks.UpdateAimTaskProgress(AimTaskType.UpperShelf, null);
        Tasks.FinishAimTask(1002);

        world.Boot();
        Tasks.Init();
        Assert.Equal(1003, Goals.CurTaskId);
        Assert.Equal(1, Unit(1018).taskProgressValue);
        // Reads the file itself, so that the saved value is checked apart from what the module
        // holds in memory.
        Assert.Equal(1, world.Files.Read<AimTaskStoreData>(AimTaskModule.FILE_NAME)!.aimTaskDic[1018].taskProgressValue);
    }
}

/*
 * Checks how reports become progress, how a finished task is claimed, and what is kept across a
 * restart. CheckTask sends a type, an amount and an id to the tasks; a task that reaches its
 * target becomes UNCLAIMED and is counted in notReceived until Reward makes it FINISH. The tests
 * use achievements 101 (1000 fish), 301 (20 stars) and 401 (3 customers), or daily tasks given as
 * table rows. Claims that should pay need the currency bar open.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Tasks;

public sealed class TaskCountingTests
{
    private static TaskManager Tasks => TaskManager.Instance;

    private static TaskBase Task(int id) => Tasks.dictionary[id];

    /// <summary>
    /// Without daily rows a test works on the achievements alone.
    /// </summary>
    private static UiWorld World(string? dayTasks = null) => new(tables: TaskTables.With(dayTasks));

    /// <summary>
    /// Task 101 needs 1000, and progress is kept from 0 to that target. So 5000 gives 1000, 200 and
    /// then -500 gives 0, and 1000 and then -300 falls to 700, which makes the task unfinished
    /// again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 400 }, 400, TaskState.UNFINISH, 0)]
    [InlineData(new[] { 400, 600 }, 1000, TaskState.UNCLAIMED, 1)]
    [InlineData(new[] { 5000 }, 1000, TaskState.UNCLAIMED, 1)]
    [InlineData(new[] { 1000, 300 }, 1000, TaskState.UNCLAIMED, 1)]
    [InlineData(new[] { 1000, -300 }, 700, TaskState.UNFINISH, 1)]
    [InlineData(new[] { 200, -500 }, 0, TaskState.UNFINISH, 0)]
    public void Reports_count_up_to_the_target_and_a_completed_task_waits_once(int[] amounts, int progress, TaskState state, int waiting)
    {
        using var world = World();

        foreach (var amount in amounts)
            Tasks.CheckTask(TaskType.GET_FISH, amount, 0);

        Assert.Equal(progress, Task(101).taskStore.nowAmount);
        Assert.Equal(state, Task(101).State);
        Assert.Equal(waiting, Tasks.notReceived);
        // Other kinds of task do not hear it.
        Assert.Equal(0, Task(401).taskStore.nowAmount);
    }

    [Fact]
    public void A_designated_customer_task_counts_only_its_customer()
    {
        // 2&1003 asks for two visits by customer 1003. Six rows are given because a draw takes
        // five and leaves out the last, so 6001 is certain to be drawn.
        using var world = World(TaskTables.DayTasks(
            (6001, 13, "2&1003", 1, 400, "0&999999"), (6002, 13, "2&1005", 1, 400, "0&999999"), (6003, 4, "9", 1, 400, "0&999999"),
            (6004, 4, "9", 1, 400, "0&999999"), (6005, 4, "9", 1, 400, "0&999999"), (6006, 4, "9", 1, 400, "0&999999")));
        var drawn = GameModuleManager.Instance.GetModule<DayTaskModule>().dayTaskID;
        Assert.Contains(6001, drawn);

        // The third argument is the customer. This visit may move 6002 but not 6001, which the
        // exact count of 2 below would show.
        Tasks.CheckTask(TaskType.DESIGNATED_CUSTOMER, 1, 1005);
        Tasks.CheckTask(TaskType.DESIGNATED_CUSTOMER, 1, 1003);
        Tasks.CheckTask(TaskType.DESIGNATED_CUSTOMER, 1, 1003);

        Assert.Equal(2, Task(6001).taskStore.nowAmount);
        Assert.Equal(TaskState.UNCLAIMED, Task(6001).State);
        if (drawn.Contains(6002))
            Assert.Equal(1, Task(6002).taskStore.nowAmount);
    }

    [Fact]
    public void Claiming_pays_through_the_currency_bar_and_a_claimed_task_never_counts_again()
    {
        using var world = World();
        world.Open<UI_Money>();
        var stars = world.Player().Star;

        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 3, 0);
        Task(401).Reward();
        // The second claim must pay nothing: the stars rise by 2 once.
        Task(401).Reward();
        // A negative report can reopen a task that waits for its claim, so this checks that it
        // cannot reopen one already claimed.
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, -2, 0);
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 5, 0);

        Assert.Equal(stars + 2, world.Player().Star);
        Assert.Equal(TaskState.FINISH, Task(401).State);
        Assert.Equal(3, Task(401).taskStore.nowAmount);
        Assert.Equal(0, Tasks.notReceived);
    }

    [Fact]
    public void A_task_that_is_still_counting_cannot_be_claimed()
    {
        using var world = World();
        world.Open<UI_Money>();
        var fish = world.Player().Fish;

        // One star short of the target of 20, the closest a task can be while still refusing the
        // claim.
        Tasks.CheckTask(TaskType.GET_STAR, 19, 0);
        Task(301).Reward();

        Assert.Equal(TaskState.UNFINISH, Task(301).State);
        // The 19 stars were only reported, never sent: only the bar's credit would change the fish.
        Assert.Equal(fish, world.Player().Fish);
    }

    [Fact]
    public void The_task_marker_follows_the_waiting_rewards()
    {
        using var world = World();
        world.Open<UI_Money>();
        var main = world.Open<ProbeMain>();

        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 3, 0);
        Tasks.CheckTask(TaskType.GET_FISH, 1000, 0);
        Task(401).Reward();
        // Task 101 still waits after the first claim, so the marker must stay on until that is
        // taken too.
        Assert.DoesNotContain(main.Received, r => r.Event == GameEvent.CLOSE_TASKTIP);
        Task(101).Reward();

        // Other events reach the screen as well, so only the marker's own are compared, in the
        // order they came. Each completed task sends its own OPEN_TASKTIP.
        Assert.Equal(
            [GameEvent.OPEN_TASKTIP, GameEvent.OPEN_TASKTIP, GameEvent.CLOSE_TASKTIP],
            main.Received.Select(r => r.Event).Where(e => e is GameEvent.OPEN_TASKTIP or GameEvent.CLOSE_TASKTIP));
    }

    [Fact]
    public void Progress_and_states_are_saved_with_every_report_and_read_back_in_table_order_views()
    {
        using var world = new Persistence.SaveWorld { Tables = TaskTables.With() };
        world.Boot();
        TaskManager.Instance.Init();
        Tasks.CheckTask(TaskType.GET_FISH, 250, 0);
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 3, 0);

        // Nothing is saved by hand before this restart, so the values below are there only if the
        // reports wrote them.
        world.Boot();
        TaskManager.Instance.Init();

        var module = GameModuleManager.Instance.GetModule<TaskModule>();
        // The cache keeps the order of the table, while GetAllTaskData below gives a sorted view:
        // 401 waits, 101 stands at 250 of 1000, and 301 at 0 of 20.
        Assert.Equal([101, 301, 401], module.taskCache.Select(t => t.taskConfig.taskID));
        Assert.Equal(250, Task(101).taskStore.nowAmount);
        Assert.Equal(TaskState.UNCLAIMED, Task(401).State);
        // Waiting first, then the closest to done.
        Assert.Equal([401, 101, 301], module.GetAllTaskData().Select(t => t.taskConfig.taskID));
        // Counts the waiting rewards from the loaded states; 401 is the only one.
        Tasks.SetReceivedTips();
        Assert.Equal(1, Tasks.notReceived);
    }
}

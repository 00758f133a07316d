/*
 * Checks the task screen with its achievement, daily and order tabs, and the progress text its
 * cells share. The tests set up progress through TaskManager before opening the screen, then tap
 * its buttons and compare the cells with the state of the tasks. The lists are recycled, so a row
 * has a cell only while it is active; the tests read the active cells or scroll to a row first.
 * Frames must run after opening or switching a tab before the cells are read.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Cells;
using Names = WhiskerBistro.Game.Ui.UI_Task.Controls;

namespace WhiskerBistro.Game.Tests.Tasks;

public sealed class TaskScreenTests
{
    private static TaskManager Tasks => TaskManager.Instance;

    /// <summary>
    /// Returns the cells of the rows active at the moment, in the order the list reports them, and
    /// not one for each item. It throws if the list or a cell's component is not there.
    /// </summary>
    private static List<T> Cells<T>(UI_Task screen, string list) where T : Component =>
        [.. UIBase.Find(screen.GameObject, list)!.GetComponent<RecyclingList>()!.ActiveIndices
            .Select(i => UIBase.Find(screen.GameObject, list)!.GetComponent<RecyclingList>()!.CellAt(i)!.GetComponent<T>()!)];

    private static UI_Task Open(UiWorld world)
    {
        var screen = world.Open<UI_Task>();
        // Lets the opening run its course, so that the list has its cells before a test looks for
        // them.
        world.Input.RunFor(0.5f);
        return screen;
    }

    /// <summary>
    /// The target alone picks the form: from 1000 both numbers are shortened, so 250 of 1000 reads
    /// 0.3k/1k. There is one decimal at most, and a zero decimal is dropped, as in 2m.
    /// </summary>
    [Theory]
    [InlineData(2500, 10000, "2.5k/10k")]
    [InlineData(3, 5, "3/5")]
    [InlineData(1200000, 2000000, "1.2m/2m")]
    [InlineData(999, 999, "999/999")]
    [InlineData(1000, 1000, "1k/1k")]
    [InlineData(0, 0, "0/0")]
    public void Progress_reads_in_thousands_and_millions_from_a_target_of_1000(int shown, int target, string text) =>
        Assert.Equal(text, CellBase.ProgressText(shown, target));

    [Fact]
    public void Progress_never_shows_past_the_target_and_fills_the_bar_as_far()
    {
        using var world = new UiWorld();
        var go = new GameObject("cell", null, rectTransform: true);
        var text = go.AddComponent<Text>();
        var bar = new GameObject("bar", go.Transform, rectTransform: true).AddComponent<Image>();

        // 7 of 5 is cut to the target before the text and the bar are written, so the text reads
        // 5/5 and the bar is full and not at 1.4.
        CellBase.ProgressInfo(text, bar, 7, 5);
        Assert.Equal(("5/5", 1f), (text.Content, bar.FillAmount));
        CellBase.ProgressInfo(text, bar, 2500, 10000);
        Assert.Equal(("2.5k/10k", 0.25f), (text.Content, bar.FillAmount));
    }

    [Fact]
    public void The_achievements_list_waiting_rewards_first_and_a_claim_pays_and_shows_the_done_mark()
    {
        using var world = new UiWorld(tables: TaskTables.With());
        world.Open<UI_Money>();
        Tasks.CheckTask(TaskType.GET_FISH, 250, 0);
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 3, 0);
        var screen = Open(world);

        var cells = Cells<TaskPrefbCall>(screen, Names.AchievementList);
        Assert.Equal([401, 101, 301], cells.Select(c => c.task!.taskID));
        Assert.Equal(["3/3", "0.3k/1k", "0/20"], cells.Select(c => c.progressInfo!.Content));
        // Only the completed task can be tapped for its reward.
        Assert.Equal([true, false, false], cells.Select(c => c.taskBtn!.Interactable));

        var stars = world.Player().Star;
        world.Tap(cells[0].taskBtn!.GameObject);

        Assert.Equal(stars + 2, world.Player().Star);
        Assert.Equal(TaskState.FINISH, Tasks.dictionary[401].State);
        // The cell of the claimed task changes in place; the list is not sorted again until the
        // screen is next opened.
        Assert.True(cells[0].complete!.ActiveSelf);
        Assert.False(cells[0].taskBtn!.GameObject.ActiveSelf);
        Assert.Contains(ScreenServices.ButtonSound, world.Sounds);

        // Opened again, the taken task sorts last and keeps its mark.
        UIManager.Instance.CloseUI(LayerMenue.UI);
        // Opened again for a newly sorted list, in which the claimed task has moved from first to
        // last.
        screen = Open(world);
        var last = Cells<TaskPrefbCall>(screen, Names.AchievementList)[^1];
        Assert.Equal((401, true, false), (last.task!.taskID, last.complete!.ActiveSelf, last.taskBtn!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_daily_tab_shows_the_days_tasks_under_the_all_tasks_row_which_stops_once_taken()
    {
        using var world = new UiWorld(tables: TaskTables.With(TaskTables.DayTasks(6, condition: 4)));
        world.Open<UI_Money>();
        // Completes the five daily tasks before the screen opens, so that each row can be claimed
        // by a tap.
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 2, 0);
        var screen = Open(world);
        world.Tap(UIBase.Find(screen.GameObject, Names.DayTaskTab)!);
        world.Input.RunFor(0.2f);

        Assert.True(UIBase.Find(screen.GameObject, Names.DayTaskPanel)!.ActiveSelf);
        Assert.False(UIBase.Find(screen.GameObject, Names.AchievementPanel)!.ActiveSelf);
        // The time left until midnight, written each frame.
        world.Manager.MainUpdate();
        // Looks only for a digit, as the exact time depends on the clock.
        Assert.Matches(@"\d", screen.timeText!.Content);
        var list = UIBase.Find(screen.GameObject, Names.DayTaskList)!.GetComponent<RecyclingList>()!;
        Assert.Equal(5, list.ItemCount);
        for (var i = 0; i < list.ItemCount; i++)
        {
            // The row may have no cell while it is out of view, and CellAt would then give nothing
            // to tap. The 5/5 checked later shows that the five taps each claimed a different
            // task.
            list.ScrollToIndex(i);
            world.Input.RunFor(0.1f);
            world.Tap(list.CellAt(i)!.GetComponent<DayTaskPrefCall>()!.taskBtn!.GameObject);
        }

        world.Input.RunFor(0.1f);
        list.ScrollToIndex(0);

        var all = UIBase.Find(screen.GameObject, "AllDayTask")!.GetComponent<AllDayTaskCall>()!;
        Assert.Equal(("5/5", true), (all.progressInfo!.Content, all.taskBtn!.Interactable));
        // Read after the five claims have paid their stars, so the difference below is the
        // all-tasks reward alone.
        var stars = world.Player().Star;
        world.Tap(all.taskBtn.GameObject);
        world.Input.RunFor(0.1f);
        // The 25 stars bring the first 30, which rebuilds the tasks mid-claim: still paid once.
        Tasks.allDayTask!.Reward();
        Assert.Equal(stars + AllDayTask.REWARD_STARS, world.Player().Star);
        Assert.True(world.Player().MoneyIsOne);

        Assert.True(all.label);
        Assert.True(all.complete!.ActiveSelf);
        Assert.Equal(TaskState.FINISH, Tasks.allDayTask!.State);
    }

    [Fact]
    public void The_order_tab_with_no_orders_shows_the_empty_notice()
    {
        using var world = new UiWorld(tables: TaskTables.With());
        var screen = Open(world);

        world.Tap(UIBase.Find(screen.GameObject, Names.OrderTab)!);
        world.Input.RunFor(0.2f);

        // Uses ActiveInHierarchy, since the notice is seen only if the panels above it are on as
        // well.
        Assert.True(UIBase.Find(screen.GameObject, Names.OrdersEmpty)!.ActiveInHierarchy);
        Assert.True(UIBase.Find(screen.GameObject, Names.OrderPanel)!.ActiveSelf);
    }
}

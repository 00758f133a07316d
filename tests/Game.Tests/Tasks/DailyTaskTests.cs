/*
 * Checks the daily tasks: the draw, how long a day's tasks last, and the extra reward for claiming
 * all five. Most tests run on a SaveWorld, whose files and clock outlast a restart; a restart is
 * another Launch on the same world. Launch boots the modules, sets the random seed and then starts
 * the task manager, and a save file must be written before that. Tests that check paid stars use a
 * UiWorld with the currency bar open, because claims pay through it.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.Persistence;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Tasks;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Two hours before midnight, so that a run can pass into the next day while the game stays
    /// open.
    /// </summary>
    private static readonly DateTime Evening = new(2024, 3, 10, 22, 0, 0);

    private static DayTaskModule Days => GameModuleManager.Instance.GetModule<DayTaskModule>();

    private static TaskManager Tasks => TaskManager.Instance;

    /// <summary>A start on this device as the game makes it: the modules, then the task manager.</summary>
    private static void Launch(SaveWorld world, int seed = 1)
    {
        var context = world.Boot();
        // Must come after Boot, which supplies the runtime, and before Init, so that a draw made
        // there uses this seed. Restarting with a different seed then shows whether the tasks came
        // from the save or from a new draw.
        context.Runtime.Random = new SystemRandomSource(seed);
        Tasks.Init();
    }

    /// <summary>
    /// Not booted yet, so that a test can still write save files for the first start to read.
    /// </summary>
    private static SaveWorld Device(string dayTasks) => new(Evening) { Tables = TaskTables.With(dayTasks) };

    /// <summary>
    /// With fewer than five candidates nothing is drawn; with exactly five all are taken. Above
    /// five the last one is left out, so six candidates always give the first five. A null
    /// expectation stands for a draw that depends on the seed.
    /// </summary>
    [Theory]
    [InlineData(4, new int[0])]
    [InlineData(5, new[] { 6001, 6002, 6003, 6004, 6005 })]
    [InlineData(6, new[] { 6001, 6002, 6003, 6004, 6005 })]
    [InlineData(9, null)]
    public void Five_tasks_are_drawn_from_five_or_more_candidates_and_the_last_candidate_never(int candidates, int[]? expected)
    {
        // Several seeds, because a single draw could leave out the last candidate by chance.
        for (var seed = 0; seed < 12; seed++)
        {
            using var world = Device(TaskTables.DayTasks(candidates, condition: 12));
            world.Files.Write(new PlayerStoreData { loadingTime = Evening, offlineTime = Evening, survivalDays = 1 }, PlayerModule.FILE_NAME);
            var context = world.Boot();
            context.Runtime.Random = new SystemRandomSource(seed);
            Tasks.Init();

            var drawn = Days.dayTaskID;
            if (expected is not null)
                Assert.Equal(expected, drawn.Order());
            else
                Assert.Equal(5, drawn.Distinct().Count());
            // Ids run from 6001, so 6000 plus the number of candidates is the last one: 6009 for
            // nine.
            if (candidates > 5)
                Assert.DoesNotContain(6000 + candidates, drawn);
            Assert.Equal(drawn.Count, Tasks.dictionary.Values.OfType<DayTask>().Count());
            // The file of drawn ids exists only if something was drawn; an empty draw leaves none.
            Assert.Equal(drawn.Count > 0, world.Files.Read<List<int>>(DayTaskModule.ID_FILE_NAME) is not null);
        }
    }

    /// <summary>
    /// The lower bound counts and the upper does not. With 10 stars, 10&amp;20 and 10&amp;11 fit,
    /// while 0&amp;10 and 11&amp;999999 do not.
    /// </summary>
    [Fact]
    public void Only_tasks_whose_star_range_holds_the_stars_are_candidates()
    {
        using var world = Device(TaskTables.DayTasks(
            (6001, 12, "2", 2, 3, "0&10"), (6002, 12, "2", 2, 3, "10&20"), (6003, 12, "2", 2, 3, "5&999999"),
            (6004, 12, "2", 2, 3, "11&999999"), (6005, 12, "2", 2, 3, "0&999999"), (6006, 12, "2", 2, 3, "10&11")));
        world.Files.Write(new PlayerStoreData { star = 10, loadingTime = Evening, offlineTime = Evening }, PlayerModule.FILE_NAME);

        Launch(world);

        // Joins the candidates left over with those drawn, so the check holds however they are
        // split. Four candidates are too few for a draw, so all four stay in rangeID.
        Assert.Equal([6002, 6003, 6005, 6006], Days.rangeID.Order().Concat(Days.dayTaskID).Order());
        Assert.Empty(Days.dayTaskID);
    }

    [Fact]
    public void A_day_keeps_its_tasks_and_progress_across_restarts_and_past_midnight_and_the_next_start_draws_anew()
    {
        using var world = Device(TaskTables.DayTasks(12, condition: 4));
        Launch(world, seed: 3);
        var today = Days.dayTaskID.ToList();
        // Half of the target: the tasks need two customers, as the second report below shows by
        // completing them.
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 1, 0);

        // A restart the same evening: the same tasks with their progress.
        Launch(world, seed: 99);
        Assert.Equal(today, Days.dayTaskID);
        Assert.All(today, id => Assert.Equal(1, Tasks.dictionary[id].taskStore.nowAmount));

        // The run goes past midnight: still yesterday's tasks, still counting.
        world.Run(frames: 30 * 60, step: 5f);
        Assert.True(Utils.Now.Date > Evening.Date);
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 1, 0);
        Assert.Equal(today, Days.dayTaskID);
        Assert.All(today, id => Assert.Equal(TaskState.UNCLAIMED, Tasks.dictionary[id].State));

        // The next start is on the new day: a new draw, every record fresh, and it survives a restart.
        Launch(world, seed: 99);
        var tomorrow = Days.dayTaskID.ToList();
        Assert.False(TimeDifferenceManager.Instance.WhetherTheSameDay);
        // Compares the lists in order and relies on seeds 3 and 99 giving different draws from the
        // twelve candidates. A change to how random numbers are used could make them agree.
        Assert.NotEqual(today, tomorrow);
        // A task can be drawn on both days, so yesterday's progress must not stay on its record.
        Assert.All(tomorrow, id => Assert.Equal((0, TaskState.UNFINISH), (Tasks.dictionary[id].taskStore.nowAmount, Tasks.dictionary[id].State)));
        Launch(world, seed: 5);
        Assert.Equal(tomorrow, Days.dayTaskID);
        Assert.All(tomorrow, id => Assert.Equal(0, Tasks.dictionary[id].taskStore.nowAmount));
    }

    [Fact]
    public void Five_claims_in_a_day_make_the_all_tasks_reward_claimable_and_it_pays_25_stars()
    {
        using var world = new UiWorld(tables: TaskTables.With(TaskTables.DayTasks(6, condition: 4)));
        world.Open<UI_Money>();
        var stars = world.Player().Star;
        // Completes all five drawn tasks at once. Achievement 401 needs three customers, so it
        // does not join the waiting rewards counted below.
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 2, 0);
        var all = Tasks.allDayTask!;

        foreach (var id in Days.dayTaskID.Take(4))
            Tasks.dictionary[id].Reward();
        Assert.Equal((4, TaskState.UNFINISH), (all.taskCondition.nowAmount, all.State));
        // A claim at four of five must be refused and leave the state alone.
        all.Reward();
        Assert.Equal(TaskState.UNFINISH, all.State);

        Tasks.dictionary[Days.dayTaskID[4]].Reward();
        Assert.Equal(TaskState.UNCLAIMED, all.State);
        // Just the all-tasks reward: the five claims have paid 15 stars, still short of the 20
        // that achievement 301 needs.
        Assert.Equal(1, Tasks.notReceived);
        // Claimed twice in a row to show that the second call pays nothing.
        all.Reward();
        all.Reward();

        Assert.Equal(TaskState.FINISH, all.State);
        // The 40 stars earned completed the star achievement, which still waits.
        Assert.Equal(TaskState.UNCLAIMED, Tasks.dictionary[301].State);
        Assert.Equal(1, Tasks.notReceived);
        // Five tasks at 3 stars are 15, and the all-tasks reward adds 25, which makes 40.
        Assert.Equal(stars + (5 * 3) + AllDayTask.REWARD_STARS, world.Player().Star);
    }

    [Fact]
    public void The_all_tasks_count_is_rebuilt_from_the_claimed_tasks_of_the_day_and_starts_again_the_next_day()
    {
        using var world = Device(TaskTables.DayTasks(6, condition: 4));
        Launch(world);
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 2, 0);
        foreach (var id in Days.dayTaskID.Take(3))
            Tasks.dictionary[id].Reward();

        Launch(world);
        Assert.Equal(3, Tasks.allDayTask!.taskCondition.nowAmount);
        // Three of the five are already claimed and would ignore another claim, so this looks for
        // one that still waits.
        Tasks.dictionary[Days.dayTaskID.First(id => Tasks.dictionary[id].State == TaskState.UNCLAIMED)].Reward();
        Assert.Equal(4, Tasks.allDayTask.taskCondition.nowAmount);

        world.Clock.Advance(TimeSpan.FromDays(1));
        Launch(world);
        Assert.Equal((0, TaskState.UNFINISH), (Tasks.allDayTask.taskCondition.nowAmount, Tasks.allDayTask.State));
    }

    [Fact]
    public void A_claim_that_brings_the_first_30_stars_rebuilds_the_tasks_and_is_counted_once()
    {
        using var world = new UiWorld(tables: TaskTables.With(TaskTables.DayTasks(6, condition: 4)));
        world.Open<UI_Money>();
        // Two short of 30, so that the 3 stars of one claim give 31 and cross the mark in the
        // middle of that claim.
        world.Player().Star = 28;
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 2, 0);
        var first = Days.dayTaskID[0];
        var before = Tasks.allDayTask;

        Tasks.dictionary[first].Reward();

        Assert.True(world.Player().MoneyIsOne);
        // The rebuild replaces the all-tasks object. Code that kept the old reference would no
        // longer see the count, so it is read again from Tasks here.
        Assert.NotSame(before, Tasks.allDayTask);
        // The claim falls together with the rebuild, and must be neither lost (0) nor counted by
        // both (2).
        Assert.Equal(1, Tasks.allDayTask!.taskCondition.nowAmount);
        // The rebuilt task holds the module's record, which keeps the claim.
        Assert.Same(Days.GetDayTaskStoreData(first), Tasks.dictionary[first].taskStore);
        Assert.Equal(TaskState.FINISH, Tasks.dictionary[first].State);
        Tasks.dictionary[first].Reward();
        Assert.Equal(31, world.Player().Star);
    }
}

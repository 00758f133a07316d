/*
 * Plays the task systems end to end in a running Restaurant: the daily tasks, their rebuild around
 * 30 stars, and the goal chain. Each test acts through purchase cards, guest clicks and screen
 * taps, then reads progress back through static Instance properties, so a Restaurant must be open
 * before Days or Day is used. The daily test launches three times on one home folder and one
 * clock, which carry the saves and the date from launch to launch. Results of a tap often arrive
 * only after game time has been run.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Cells;
using WhiskerBistro.Game.Ui.Main;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>Tasks in the real game: what the player does counts, the task screen pays, and the next day brings new tasks.</summary>
public sealed class TaskScenarioTests : IDisposable
{
    // Two items bought, twenty dinners, a new kind of guest, five stars, 2000 fish.
    private static readonly int[] Today = [6007, 6003, 6019, 6012, 6001];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's saves.
    /// </summary>
    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        // A test's own using blocks have closed its game by now. The check matters because
        // deleting a missing folder throws.
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    private static DayTaskModule Days => GameModuleManager.Instance.GetModule<DayTaskModule>();

    /// <summary>
    /// Looks the task up again on each call, so a check after a restart or a rebuild doesn't read a
    /// task object kept from before.
    /// </summary>
    private static TaskBase Day(int id) => TaskManager.Instance.dictionary[id];

    [Fact]
    public void A_days_tasks_count_the_play_are_claimed_on_the_task_screen_and_the_next_days_start_draws_anew()
    {
        // The same clock goes to all three launches: the second sees the day of the first, and the
        // third sees the day after.
        var clock = new ManualDeviceClock(new DateTime(2026, 1, 5, 10, 0, 0));
        // This launch only creates the day's save. The chosen ids then replace the random draw on
        // file, for the next launch to load.
        using (new Restaurant(home, clock))
        {
            // The day's draw is random; this device drew these.
            ConfigManager.Instance.WriteFile(new List<int>(Today), DayTaskModule.ID_FILE_NAME);
        }

        using (var game = new Restaurant(home, clock))
        {
            // Shows that the second launch loaded the written ids and didn't draw again; every
            // check by id below rests on this.
            Assert.Equal(Today, Days.dayTaskID);
            // With the timer stopped, only the guests solicited below come in, which is what makes
            // the exact count of five possible.
            Restaurant.StopGuestTimer();
            game.BuyFromCard(Restaurant.FirstTableItem, Restaurant.FirstStoveItem);
            Assert.Equal(TaskState.UNCLAIMED, Day(6007).State);
            // The counter is expected to stop at its target of five: 3 stars count as 3, and 7
            // stars count as 5.
            Assert.Equal(Math.Min(5, game.Game.Player.Star), Day(6012).taskStore.nowAmount);

            // Baselines are taken after the purchases, so that fish spent on them doesn't distort
            // the income measured below.
            var fish = game.Game.Player.Fish;
            var fishCounted = Day(6001).taskStore.nowAmount;
            var served = game.Guests.GuestsServed;
            Assert.Equal(TaskState.UNCLAIMED, Day(6019).State);
            for (var i = 0; i < 5; i++)
            {
                // Guests come by the solicit route, one at a time.
                var before = game.Guests.guestList.Count;
                // The click sits inside the polled condition, so it repeats until a guest is added
                // or ten seconds of game time pass.
                Assert.True(game.RunUntil(() =>
                {
                    game.Guests.ClickGuest();
                    return game.Guests.guestList.Count > before;
                }, 10f), "no guest came in");
                // Keeps the newest guest by reference, since its index may shift. Waiting until it
                // is destroyed keeps the visits from overlapping.
                var guest = game.Guests.guestList[^1];
                Assert.True(game.RunUntil(() => guest.IsDestroyed, 300f), "a guest never left");
            }

            game.Game.Host.RunSeconds(2f);

            Assert.Equal(served + 5, game.Guests.GuestsServed);
            Assert.Equal(5, Day(6003).taskStore.nowAmount);
            Assert.True(game.Game.Player.Fish > fish);
            // Only the gain counts, on top of what was counted before, up to 2000. With 100
            // counted and fish going from 300 to 750, 550 is expected; a gain of 2500 would give
            // 2000. Nothing may be spent in between.
            Assert.Equal(Math.Min(2000, fishCounted + game.Game.Player.Fish - fish), Day(6001).taskStore.nowAmount);

            var stars = game.Game.Player.Star;
            var claimed = ClaimDailyTasksOnTheScreen(game);
            Assert.Contains(6007, claimed);
            Assert.Contains(6019, claimed);
            Assert.All(claimed, id => Assert.Equal(TaskState.FINISH, Day(id).State));
            // A lower bound, because tasks other than 6007 and 6019 may be claimable too and pay
            // more.
            Assert.True(game.Game.Player.Star >= stars + 2);
            // The overall daily task advances by one for each claimed task, so its amount must
            // match the number of buttons tapped.
            Assert.Equal(claimed.Count, TaskManager.Instance.allDayTask!.taskCondition.nowAmount);
        }

        // The date has to move before the next launch, because the new day is detected at the
        // start.
        clock.Advance(TimeSpan.FromDays(1));
        using var tomorrow = new Restaurant(home, clock);

        Assert.False(TimeDifferenceManager.Instance.WhetherTheSameDay);
        // The new draw is random, so only its size and its untouched records can be checked, not
        // its ids.
        Assert.Equal(5, Days.dayTaskID.Count);
        Assert.All(Days.dayTaskCache, d => Assert.Equal((0, (int)TaskState.UNFINISH), (d.dayTaskStoreData.nowAmount, d.dayTaskStoreData.taskState)));
        Assert.Equal(0, TaskManager.Instance.allDayTask!.taskCondition.nowAmount);
        // The achievements carry on.
        Assert.True(TaskManager.Instance.dictionary[401].taskStore.nowAmount >= 5);
    }

    [Fact]
    public void Buying_up_to_the_first_30_stars_rebuilds_the_daily_tasks_once_and_they_keep_counting_into_their_saved_records()
    {
        using var game = new Restaurant(home);
        Restaurant.StopGuestTimer();
        // Enough fish that prices don't hold the purchases back, leaving stars as the limit.
        game.Give(1_000_000);
        var menu = Restaurant.Module<MenuModule>();
        var player = game.Game.Player;
        // A copy, because comparing the module's list with itself would pass even after a redraw
        // in place.
        var day = Days.dayTaskID.ToList();
        Assert.False(player.MoneyIsOne);

        // Every first-level item of the restaurant and the kitchen, the rewards they earn, then second levels.
        foreach (var level in new Func<Tool.Database.FacilitiesConfigData, int>[] { f => f.item_1, f => f.item_2 })
        {
            foreach (var facility in menu.GetAllFacilities().Where(f => f.type <= 2))
            {
                // Leaves only the facility loop; the rewards below are still collected, and the
                // next level's pass stops here at once.
                if (player.Star >= 30)
                    break;
                // The pattern turns down both a missing item and one already bought. An item
                // asking for 12 hearts is passed over at 10 stars and isn't tried again in this
                // pass.
                if (menu.GetFacilitiesItemData(facility, level(facility)) is { storeData.isPurchase: false } item && item.itemConfigData.unlockHeart <= player.Star)
                    game.BuyFromCard(item.itemId);
            }

            // The list is fixed before any reward is paid, because a reward can change task states
            // or rebuild the dictionary while it is being enumerated.
            foreach (var task in TaskManager.Instance.dictionary.Values.Where(t => t.State == TaskState.UNCLAIMED).ToList())
                task.Reward();
            game.Game.Host.RunSeconds(1f);
        }

        Assert.True(player.Star >= 30, $"only {player.Star} stars");
        Assert.True(player.MoneyIsOne);
        // The same day keeps its draw; the rebuilt tasks count into the module's records, which are saved.
        Assert.Equal(day, Days.dayTaskID);
        // Same, not Equal: progress must land in the very object the module saves. A copy with
        // equal values would count on screen and be lost at the next start.
        foreach (var data in Days.dayTaskCache)
            Assert.Same(data.dayTaskStoreData, TaskManager.Instance.dictionary[data.dayTaskConfig.taskID].taskStore);
        // Either claimable or already claimed will do, since the loop above may have collected it.
        Assert.NotEqual(TaskState.UNFINISH, TaskManager.Instance.dictionary[301].State);
    }

    [Fact]
    public void The_goal_chain_advances_from_the_first_goal_by_playing_and_each_reward_flies_to_the_bar()
    {
        using var game = new Restaurant(home);
        Restaurant.StopGuestTimer();
        var goals = GameModuleManager.Instance.GetModule<AimTaskModule>();
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        var panel = UIBase.Find(main.GameObject, AimTaskPanel.Controls.Panel)!.GetComponent<AimTaskPanel>()!;
        game.Game.Host.RunSeconds(3f);
        Assert.True(panel.aimTaskIsShow, "the goal panel never came up");
        Assert.Equal(1001, panel.taskId);

        // 1001: hire the cashier.
        game.BuyFromCard(1001);
        CollectGoal(game, panel, 1001, GameEvent.UPDATE_FISH);

        // 1002: collect the cashier's tips once they have gathered.
        var cashier = FindEntity<World.CashierEntity>(game);
        // Tips build up with game time, so the test waits for a first amount before it clicks the
        // cashier.
        Assert.True(game.RunUntil(() => GameModuleManager.Instance.GetModule<FacilityModule>().CurGratuity > 0, 180f), "no tips gathered");
        cashier.ClickEffect();
        game.Game.Host.RunSeconds(0.5f);
        var cashierScreen = UIManager.Instance.GetUI<UI_Cashier>(nameof(UI_Cashier))!;
        game.Game.Input.Tap(UiWorld.ScreenPointOf(UIBase.Find(cashierScreen.GameObject, "BtnGain")!));
        game.Game.Host.RunSeconds(1.5f);
        CollectGoal(game, panel, 1002, GameEvent.UPDATE_STAR);

        // 1003: learn the salmon sushi.
        var sushi = Restaurant.Module<MenuModule>().GetMenuData(2003)!;
        // Gives the price before learning. CollectGoal takes its own baseline later, so this
        // spending doesn't affect the reward check.
        game.Give(sushi.configData.price);
        World.FacilityPurchase.Learn(sushi);
        game.Game.Host.RunSeconds(1f);
        CollectGoal(game, panel, 1003, GameEvent.UPDATE_FISH);

        Assert.Equal(1004, goals.CurTaskId);
        Assert.Equal(1004, panel.taskId);
        Assert.False(panel.aimTaskData!.isFinish);
    }

    /// <summary>The finished goal's panel stays; a tap flies the reward to the bar, which credits it on arrival.</summary>
    private static void CollectGoal(Restaurant game, AimTaskPanel panel, int goal, GameEvent currency)
    {
        // Taken before the tap, because the panel moves on to the next goal's data afterwards.
        var row = panel.aimTaskData!.taskConfig!;
        Assert.Equal(goal, panel.taskId);
        Assert.True(panel.aimTaskData.isFinish, $"goal {goal} is not done");
        // Six seconds show that the panel of a finished goal doesn't hide by itself.
        game.Game.Host.RunSeconds(6f);
        Assert.True(panel.aimTaskIsShow && panel.isPersist);
        var player = game.Game.Player;
        var before = currency == GameEvent.UPDATE_FISH ? player.Fish : player.Star;

        game.Game.Input.Tap(UiWorld.ScreenPointOf(panel.GameObject));
        // The goal advances with the tap itself, while the reward is still flying; the balance is
        // therefore read only after the next 1.5 seconds.
        Assert.Equal(goal + 1, GameModuleManager.Instance.GetModule<AimTaskModule>().CurTaskId);
        game.Game.Host.RunSeconds(1.5f);

        var after = currency == GameEvent.UPDATE_FISH ? player.Fish : player.Star;
        Assert.True(after - before >= row.rewardValue, $"goal {goal} paid {after - before} of {row.rewardValue}");
    }

    /// <summary>
    /// First throws when the scene holds no such component, so a missing entity fails the test
    /// here.
    /// </summary>
    private static T FindEntity<T>(Restaurant game) where T : Component =>
        game.Game.Runtime.Scenes.FindAll<T>().First();

    /// <summary>Opens the task screen on the daily tab and taps every lit claim button; the ids claimed.</summary>
    private static List<int> ClaimDailyTasksOnTheScreen(Restaurant game)
    {
        UIManager.Instance.OpenUI<UI_Task>([]);
        game.Game.Host.RunSeconds(0.5f);
        var screen = UIManager.Instance.GetUI<UI_Task>(nameof(UI_Task))!;
        game.Game.Input.Tap(UiWorld.ScreenPointOf(UIBase.Find(screen.GameObject, UI_Task.Controls.DayTaskTab)!));
        game.Game.Host.RunSeconds(0.3f);
        var list = UIBase.Find(screen.GameObject, UI_Task.Controls.DayTaskList)!.GetComponent<RecyclingList>()!;
        var claimed = new List<int>();
        for (var i = 0; i < list.ItemCount; i++)
        {
            // The list recycles its cells, so a row must be scrolled into view and given two
            // frames before its cell can be read.
            list.ScrollToIndex(i);
            game.Game.Host.RunFrames(2);
            var cell = list.CellAt(i)!.GetComponent<DayTaskPrefCall>()!;
            if (cell.taskBtn is not { Interactable: true } button || !button.GameObject.ActiveSelf)
                continue;
            // The id is noted before the tap, as the cell may show something else once the claim
            // is handled.
            claimed.Add(cell.dayTask!.taskID);
            game.Game.Input.Tap(UiWorld.ScreenPointOf(button.GameObject));
            game.Game.Host.RunSeconds(0.2f);
        }

        // Closes the screen and runs a second, so that claimed rewards have reached the player
        // before the caller reads the stars.
        UIManager.Instance.CloseUI(LayerMenue.UI);
        game.Game.Host.RunSeconds(1f);
        return claimed;
    }
}

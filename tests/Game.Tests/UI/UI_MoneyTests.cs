/*
 * Tests the money bar, which applies fish and star events to the player and counts its displayed
 * numbers towards the new totals. Events go through UiWorld.Send to the open screens; the tests
 * then compare the player record, the counter text and the progress of tasks 101 (fish) and 301
 * (stars). Worlds that check tasks are given the TaskTables data. The player starts with 400 fish,
 * which the expected totals build on.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.Tasks;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.UI;

public sealed class UI_MoneyTests
{
    private static string Shown(UI_Money money, string name) => UIBase.Find<Text>(money.GameObject, name)!.Content;

    /// <summary>
    /// Reads the stored amount of a task, which is how the tests see whether a change was credited
    /// to it.
    /// </summary>
    private static int Progress(int taskId) => GameModuleManager.Instance.GetModule<TaskModule>().GetTaskStoreData(taskId).nowAmount;

    [Theory]
    [InlineData(UI_Money.Controls.GoldNum)]
    [InlineData(UI_Money.Controls.StarNum)]
    public void Each_icon_sits_beside_its_counters_slot_not_over_it(string counter)
    {
        using var world = new UiWorld();
        var money = world.Open<UI_Money>();
        // The counter text sits inside its slot, the icon is a child of that slot, and the slot's
        // parent is the bar. An icon may therefore lie outside the slot it belongs to, but must
        // start within the bar.
        var slot = UIBase.Find(money.GameObject, counter)!.Transform.Parent!.GameObject;
        var icon = slot.Transform.Find(MoneyLayout.IconName)!.GameObject;

        var (slotLeft, slotRight) = Span(slot);
        var (iconLeft, iconRight) = Span(icon);
        var (barLeft, barRight) = Span(slot.Transform.Parent!.GameObject);

        Assert.True(iconRight < slotLeft, $"icon [{iconLeft}, {iconRight}] overlaps slot [{slotLeft}, {slotRight}]");
        Assert.InRange(iconLeft, barLeft, barRight);
        Assert.InRange(slotRight, barLeft, barRight);
    }

    private static (float Left, float Right) Span(Engine.GameObject control)
    {
        // Corners 0 and 2 are diagonally opposite, so their X values are the left and right edges.
        var corners = control.RectTransform!.GetWorldCorners();
        return (corners[0].X, corners[2].X);
    }

    [Fact]
    public void Two_changes_in_one_frame_apply_at_once_and_count_one_after_another()
    {
        using var world = new UiWorld(tables: TaskTables.With());
        var money = world.Open<UI_Money>();

        world.Send(GameEvent.UPDATE_FISH, 100);
        world.Send(GameEvent.UPDATE_FISH, -30);

        Assert.Equal(470, world.Player().Fish);
        // No frame has run yet: the player already holds 400 + 100 - 30 = 470 while the counter
        // still shows the old total.
        Assert.Equal("400", Shown(money, UI_Money.Controls.GoldNum));
        var shown = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            world.Input.Frame();
            shown.Add(int.Parse(Shown(money, UI_Money.Controls.GoldNum), System.Globalization.CultureInfo.InvariantCulture));
        }

        // Up to the first total in 0.9 s (27 frames), then down to the second in another 0.9 s.
        // The frame that crosses 0.9 s already shows the start of the second count.
        var peak = shown.IndexOf(shown.Max());
        Assert.InRange(shown[peak], 495, 500);
        Assert.InRange(peak, 20, 27);
        Assert.All(shown[..peak], v => Assert.InRange(v, 400, 500));
        Assert.Equal(470, shown[^1]);
        // Two counts of 0.9 s take 54 frames. The lower bound leaves room for the whole number
        // shown to reach 470 before the count itself ends.
        Assert.InRange(shown.IndexOf(470), 45, 54);
        Assert.True(shown[30] < 495 && shown[30] > 470);
        // Only the gain counts towards the fish task.
        Assert.Equal(100, Progress(101));
    }

    [Fact]
    public void A_spend_larger_than_the_fish_leaves_zero_on_the_player_and_the_counter()
    {
        using var world = new UiWorld(tables: TaskTables.With());
        var money = world.Open<UI_Money>();

        // 400 - 1000 would be -600; the total stops at zero, and a spend adds nothing to the fish
        // task.
        world.Send(GameEvent.UPDATE_FISH, -1000);
        world.Input.RunFor(1f);

        Assert.Equal(0, world.Player().Fish);
        Assert.Equal("0", Shown(money, UI_Money.Controls.GoldNum));
        Assert.Equal(0, Progress(101));
    }

    [Fact]
    public void A_change_sent_while_the_bar_is_closed_is_lost()
    {
        // Nothing is open to receive the event, and it is not held for later: opening the bar
        // afterwards leaves the 400 fish as they were.
        using var world = new UiWorld();
        world.Send(GameEvent.UPDATE_FISH, 50);
        world.Open<UI_Money>();

        Assert.Equal(400, world.Player().Fish);
    }

    [Fact]
    public void Reaching_thirty_stars_starts_the_daily_tasks_once_a_run_and_keeps_the_saved_flag_for_the_task_work()
    {
        // The daily tasks open at 30 stars, so before that there are none to draw.
        using var world = new UiWorld(tables: TaskTables.With(TaskTables.DayTasks(6, access: "30&999999")));
        var money = world.Open<UI_Money>();
        var days = GameModuleManager.Instance.GetModule<DayTaskModule>();

        // Steps around the threshold: 29 is one short, the next star reaches 30, and five more
        // must not draw again.
        world.Send(GameEvent.UPDATE_STAR, 29);
        Assert.Empty(days.dayTaskID);
        world.Send(GameEvent.UPDATE_STAR, 1);
        var drawn = days.dayTaskID.ToList();
        world.Send(GameEvent.UPDATE_STAR, 5);
        world.Input.RunFor(3f);

        // Six tasks are available, so a count of five shows that the draw is limited and not
        // simply the whole table.
        Assert.Equal(5, drawn.Count);
        Assert.Equal(drawn, days.dayTaskID);
        Assert.All(drawn, id => Assert.IsType<DayTask>(TaskManager.Instance.dictionary[id]));
        // Two updates left the total at 30 or more, yet only one message was shown.
        Assert.Equal("#4A3725", Assert.Single(world.Messages).Color);
        Assert.True(world.Player().MoneyIsOne);
        Assert.Equal("35", Shown(money, UI_Money.Controls.StarNum));
        // 35 stars were gained, but the task's target is 20 and its progress stops there.
        Assert.Equal(20, Progress(301));
    }

    [Fact]
    public void A_zero_star_change_counts_nothing_but_still_checks_the_store_area()
    {
        using var world = new UiWorld(tables: TaskTables.With());
        // Only the store feature has a requirement, and zero stars already meet it, so the check
        // passes without any gain.
        ScreenServices.FeatureStarRequirement = id => id == UI_Money.StoreFeatureId ? 0 : null;
        world.Open<UI_Money>();
        // ProbeMain records STORE_AREA_OPEN, which makes the bar's own event visible to the test.
        var main = world.Open<ProbeMain>();

        world.Send(GameEvent.UPDATE_STAR, 0);

        Assert.Equal(0, Progress(301));
        Assert.Equal(GameEvent.STORE_AREA_OPEN, Assert.Single(main.Received).Event);
    }

    [Fact]
    public void Stars_below_the_store_requirement_do_not_open_the_store_area()
    {
        using var world = new UiWorld();
        // Every feature asks for 10 stars, so the 9 sent below is the highest whole number that
        // still falls short.
        ScreenServices.FeatureStarRequirement = _ => 10;
        world.Open<UI_Money>();
        var main = world.Open<ProbeMain>();

        world.Send(GameEvent.UPDATE_STAR, 9);

        Assert.Empty(main.Received);
    }
}

/*
 * Checks the goal panel and the task button with its marker on a small screen that carries just
 * those parts. TaskPartsScreen registers its own template, and passes Enter and the event handlers
 * on to MainTaskParts as a screen would. The tests send START_AIMTASK or report progress, let
 * frames run with RunFor, and then read the panel. Times matter throughout, since the panel waits,
 * slides, stays and slides out on its own timers. The currency bar must be open where a reward is
 * claimed, because it credits the amount.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;
using WhiskerBistro.Game.Ui.Main;

namespace WhiskerBistro.Game.Tests.Tasks;

/// <summary>A main screen with only the task parts, wired as the main screen wires them.</summary>
internal sealed class TaskPartsScreen : UIBase
{
    public readonly MainTaskParts Parts = new();

    /// <summary>
    /// Must run before the screen is opened, since the screen is built from this template under its
    /// class name. The button and the panel are created before the screen component is added, so
    /// they are there when it enters.
    /// </summary>
    public static void Register(Runtime runtime) =>
        runtime.Resources.Templates.Register(ScreenLayouts.Kind, nameof(TaskPartsScreen), parent =>
        {
            var go = new GameObject(nameof(TaskPartsScreen), parent, rectTransform: true);
            go.AddComponent<Canvas>();
            MainTaskLayout.TaskButtonAt(go.Transform, new System.Numerics.Vector2(280f, -560f));
            MainTaskLayout.GoalPanel(go.Transform, 380f);
            go.AddComponent<TaskPartsScreen>();
            return go;
        });

    public override void Init() => Layer = LayerMenue.PUBLIC;

    public override void Enter()
    {
        base.Enter();
        // Tells the parts that the guide is over, so the goal display is tested without it.
        Parts.Enter(this, guideFinished: true);
    }

    /// <summary>
    /// Without these handlers, events such as START_AIMTASK would not reach the parts.
    /// </summary>
    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent()
    {
        var handlers = new Dictionary<GameEvent, Callback<List<object>>>();
        Parts.AddHandlers(handlers);
        return handlers;
    }
}

public sealed class GoalPanelTests
{
    private static TaskManager Tasks => TaskManager.Instance;

    private static AimTaskModule Goals => GameModuleManager.Instance.GetModule<AimTaskModule>();

    /// <summary>
    /// Builds the world, registers the template, then opens the bar and the screen, in that order.
    /// The caller owns the returned world and must dispose it; the tests do so through a separate
    /// scope variable, as a deconstructed tuple cannot be declared with using.
    /// </summary>
    private static (UiWorld World, TaskPartsScreen Main, AimTaskPanel Panel) Open(bool withMoney = true)
    {
        var world = new UiWorld(tables: TaskTables.ShippedGoals());
        TaskPartsScreen.Register(world.Runtime);
        if (withMoney)
            world.Open<UI_Money>();
        var main = world.Open<TaskPartsScreen>();
        return (world, main, main.Parts.aimTask!);
    }

    [Fact]
    public void The_goal_comes_up_two_seconds_after_the_last_start_and_slides_out_after_five_unless_done()
    {
        var (world, _, panel) = Open();
        using var scope = world;
        world.Input.RunFor(1.5f);
        // Restarts the two-second wait. After the next 1.5 seconds the screen has been open for 3
        // seconds, but the signal is only 1.5 seconds old, so the panel must still be hidden.
        world.Send(GameEvent.START_AIMTASK);
        world.Input.RunFor(1.5f);
        Assert.False(panel.GameObject.ActiveSelf);

        // Now 2.7 seconds after the signal: the panel is active but may still be sliding, so its
        // position is checked only after another 0.6 seconds.
        world.Input.RunFor(1.2f);
        Assert.True(panel.GameObject.ActiveSelf);
        world.Input.RunFor(0.6f);
        Assert.True(panel.aimTaskIsShow);
        // Compared to one decimal place, as the slide moves in fractions.
        Assert.Equal(AimTaskPanel.aimTaskStartPosX, panel.Transform.LocalPosition.X, 1);
        Assert.False(panel.btnAnimTask!.GameObject.ActiveSelf);

        // Covers the five seconds of showing and the slide out. The button for calling the panel
        // back appears only once the panel has gone.
        world.Input.RunFor(5.6f);
        Assert.False(panel.aimTaskIsShow);
        Assert.Equal(AimTaskPanel.aimTaskEndPosX, panel.Transform.LocalPosition.X, 1);
        Assert.True(panel.btnAnimTask.GameObject.ActiveSelf);

        // The cat's head calls it back.
        world.Tap(panel.btnAnimTask.GameObject);
        world.Input.RunFor(0.7f);
        Assert.True(panel.aimTaskIsShow);
    }

    [Fact]
    public void The_panel_shows_the_goal_text_with_its_progress_and_reward_and_a_done_goal_stays()
    {
        var (world, _, panel) = Open();
        using var scope = world;
        // Moves the chain to 1004, a goal with a count, so that the progress in the text can be
        // seen.
        for (var id = 1001; id < 1004; id++)
            Tasks.FinishAimTask(id);
        world.Send(GameEvent.START_AIMTASK);
        world.Input.RunFor(3f);

        // Goal 1004 wants three tables and pays three stars.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, WhiskerBistro.Game.Config.LanguageManager.Get(12004), 0), panel.taskDes!.Content);
        Assert.Contains("0/3", panel.taskDes.Content, StringComparison.Ordinal);
        Assert.Equal(("+3", "<sprite=5>"), (panel.rewardNum!.Content, panel.rewardTypeIcon!.Content));
        Assert.True(panel.workingState!.ActiveSelf);
        for (var i = 0; i < 3; i++)
            Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1005);
        // Longer than the five seconds after which an unfinished goal slides out, so a panel still
        // showing means the finished goal holds it.
        world.Input.RunFor(8f);

        Assert.True(panel.isPersist);
        Assert.True(panel.aimTaskIsShow);
        Assert.True(panel.finishState!.ActiveSelf);
        Assert.False(panel.workingState.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_done_goal_flies_its_reward_to_the_bar_which_credits_it_on_arrival_and_brings_the_next_goal()
    {
        var (world, _, panel) = Open();
        using var scope = world;
        Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1001);
        world.Send(GameEvent.START_AIMTASK);
        world.Input.RunFor(3f);
        Assert.Equal(("+300", "<sprite=7>"), (panel.rewardNum!.Content, panel.rewardTypeIcon!.Content));
        // Read before the tap, as the reward must be measured from here.
        var fish = world.Player().Fish;

        world.Tap(panel.GameObject);
        // The chain moves on with the tap itself and does not wait for the reward to arrive.
        Assert.Equal(1002, Goals.CurTaskId);
        Assert.Equal(1002, panel.taskId);
        // The flying icon is a child of the currency bar and is found by the start of its name.
        // SingleOrDefault also fails the test if two icons fly at once.
        var flying = UIManager.Instance.GetUI<UI_Money>(nameof(UI_Money))!.Transform.Children.Select(c => c.GameObject)
            .SingleOrDefault(c => c.Name.StartsWith(AimTaskPanel.FishIcon, StringComparison.Ordinal));
        Assert.NotNull(flying);
        world.Input.RunFor(0.5f);
        // Half a second into the flight nothing is credited yet; the 300 fish are added within the
        // next half second.
        Assert.Equal(fish, world.Player().Fish);

        world.Input.RunFor(0.5f);
        Assert.Equal(fish + 300, world.Player().Fish);
        Assert.True(flying.IsDestroyed || !flying.ActiveInHierarchy);
    }

    [Fact]
    public void After_the_last_goal_is_paid_the_panel_goes_for_good()
    {
        var (world, _, panel) = Open();
        using var scope = world;
        // Jumps straight to the last goal instead of finishing all those before it.
        Goals.CurTaskId = TaskManager.LAST_AIM_TASK_ID;
        Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1153);
        // With the report above this makes 21, enough to finish the goal; progress past the target
        // does no harm.
        for (var i = 0; i < 20; i++)
            Tasks.UpdateAimTaskProgress(AimTaskType.BuyFacility, 1153);
        world.Send(GameEvent.START_AIMTASK);
        world.Input.RunFor(3f);
        Assert.True(panel.aimTaskData!.isFinish);

        world.Tap(panel.GameObject);
        world.Input.RunFor(1f);

        Assert.True(Tasks.IsFinishAimTask());
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_marker_shows_while_a_reward_waits_including_one_waiting_from_an_earlier_run()
    {
        var world = new UiWorld(tables: TaskTables.ShippedGoals());
        using var scope = world;
        TaskPartsScreen.Register(world.Runtime);
        world.Open<UI_Money>();
        Tasks.CheckTask(TaskType.SERVE_CUSTOMER, 3, 0);
        // Puts the counter where a new run would have it, while task 401 stays complete and
        // unclaimed. The marker then shows only if opening the screen counts the waiting rewards
        // again from the task states.
        Tasks.notReceived = 0;

        var main = world.Open<TaskPartsScreen>();
        var tip = main.Parts.taskTip!;
        Assert.True(tip.ActiveSelf);
        // The last waiting reward is taken, so the marker has to go while the screen is open.
        Tasks.dictionary[401].Reward();
        Assert.False(tip.ActiveSelf);

        world.Tap(main.Parts.task!.GameObject);
        Assert.NotNull(UIManager.Instance.GetResUI(nameof(UI_Task)));
    }
}

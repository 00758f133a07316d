/*
 * Exercises how the screen manager stacks screens, with a fresh UiWorld for each test. Opening a
 * screen makes it the entry for its layer in Current, and BackUi links it to the screen it
 * covered. The tests then go back, close, send events or update, and read the counters that the
 * probe screens keep. Where a screen is expected to be destroyed, a frame is run through Input
 * before the check.
 */
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.UI;

public sealed class UIManagerTests
{
    [Fact]
    public void Opening_in_an_occupied_layer_hides_the_occupant_and_going_back_restores_it()
    {
        // Both probes belong to the UI layer, so opening B must hide A but keep it alive as B's
        // back screen.
        using var world = new UiWorld();
        var a = world.Open<ProbeA>();
        var b = world.Open<ProbeB>();

        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(a.IsDestroyed);
        Assert.Same(a, b.BackUi);
        Assert.Same(b, world.Manager.Current[LayerMenue.UI]);

        world.Manager.BackUI(LayerMenue.UI);
        world.Input.Frame();

        Assert.True(b.IsDestroyed);
        Assert.Same(a, world.Manager.Current[LayerMenue.UI]);
        Assert.True(a.GameObject.ActiveSelf);
        // Enter ran once on opening and once on the return, giving 2; Init stays at 1 because the
        // same instance is shown again.
        Assert.Equal(2, a.EnterCount);
        Assert.Equal(1, a.InitCount);
        // The lookup by name must forget B as well, or a later open could hand out a destroyed
        // screen.
        Assert.Null(world.Manager.GetUI<ProbeB>(nameof(ProbeB)));
    }

    [Fact]
    public void A_layer_is_a_stack_going_back_twice_returns_to_the_first()
    {
        using var world = new UiWorld();
        var a = world.Open<ProbeA>();
        var b = world.Open<ProbeB>();
        var c = world.Open<ProbeC>();

        // No frame runs between the two calls: the first must make B current at once, so that the
        // second releases B and not C again.
        world.Manager.BackUI(LayerMenue.UI);
        world.Manager.BackUI(LayerMenue.UI);
        world.Input.Frame();

        Assert.Same(a, world.Manager.Current[LayerMenue.UI]);
        Assert.True(b.IsDestroyed);
        Assert.True(c.IsDestroyed);

        // A is the bottom of the stack and has no back screen, so this releases it and removes the
        // layer's key from Current.
        world.Manager.BackUI(LayerMenue.UI);
        world.Input.Frame();
        Assert.True(a.IsDestroyed);
        Assert.False(world.Manager.Current.ContainsKey(LayerMenue.UI));
    }

    [Fact]
    public void Closing_leaves_the_back_screen_hidden_and_the_next_open_reuses_it()
    {
        using var world = new UiWorld();
        var a = world.Open<ProbeA>();
        var b = world.Open<ProbeB>();

        // Unlike BackUI, CloseUI does not bring the covered screen back: B is released, A stays
        // hidden, and the layer has no current screen.
        world.Manager.CloseUI(LayerMenue.UI);
        world.Input.Frame();

        Assert.True(b.IsDestroyed);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(world.Manager.Current.ContainsKey(LayerMenue.UI));

        // A is still held by the manager although it was not current, so opening it shows the old
        // instance without a second Init.
        var again = world.Open<ProbeA>();
        Assert.Same(a, again);
        Assert.Equal(1, a.InitCount);
        Assert.True(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void Opening_the_current_screen_again_reenters_with_the_new_arguments_and_is_not_its_own_back_screen()
    {
        using var world = new UiWorld();
        var a = world.Open<ProbeA>("first");
        world.Open<ProbeA>("second");

        // A link to itself would make going back return to the same screen, so reopening must
        // leave BackUi null. The new arguments replace "first" instead of joining it.
        Assert.Null(a.BackUi);
        Assert.Equal(2, a.EnterCount);
        Assert.Equal(["second"], a.param);
    }

    [Fact]
    public void Going_back_to_a_screen_that_was_released_meanwhile_closes_the_layer_instead()
    {
        using var world = new UiWorld();
        world.Open<ProbeA>();
        var b = world.Open<ProbeB>();
        world.Open<ProbeA>();               // A over B, while B remembers A
        world.Manager.BackUI(LayerMenue.UI); // A released, B current again
        world.Input.Frame();

        // B's back link still leads to the released A, which cannot be shown, so B is released and
        // the layer is left empty.
        world.Manager.BackUI(LayerMenue.UI);
        world.Input.Frame();

        Assert.True(b.IsDestroyed);
        Assert.False(world.Manager.Current.ContainsKey(LayerMenue.UI));
    }

    [Fact]
    public void Back_and_close_of_an_empty_layer_do_nothing()
    {
        using var world = new UiWorld();
        // No screen was opened here, so both calls must return without throwing and without adding
        // a TIPS key.
        world.Manager.BackUI(LayerMenue.TIPS);
        world.Manager.CloseUI(LayerMenue.TIPS);

        Assert.Empty(world.Manager.Current);
    }

    [Fact]
    public void Events_reach_only_current_screens_with_a_handler_and_all_get_the_same_arguments()
    {
        using var world = new UiWorld();
        // B covers A in one layer while the other screens stay current in theirs. Delivery must
        // also complete with the currency bar and SilentProbe open, neither of which is expected
        // to record anything.
        world.Open<UI_Money>();
        var main = world.Open<ProbeMain>();
        var hidden = world.Open<ProbeA>();
        var top = world.Open<ProbeB>();
        world.Open<SilentProbe>();

        var args = new List<object> { 7 };
        world.Manager.SendUIEvent(GameEvent.BARRAGE, args);

        // Same checks the list instance, not its contents: handlers share one list, so a handler
        // that changed it would change what the others see.
        Assert.Same(args, Assert.Single(main.Received).Args);
        Assert.Same(args, Assert.Single(top.Received).Args);
        Assert.Empty(hidden.Received);
    }

    [Fact]
    public void Handler_tables_are_rebuilt_for_every_delivery()
    {
        using var world = new UiWorld();
        var main = world.Open<ProbeMain>();
        // The baseline is read after opening, so table builds during the opening are not counted.
        // Two sends must then add exactly two.
        var built = main.CtorCount;

        world.Send(GameEvent.BARRAGE, 1);
        world.Send(GameEvent.CAMERA_PROSPECT);

        Assert.Equal(built + 2, main.CtorCount);
    }

    [Fact]
    public void An_event_with_no_screen_open_goes_nowhere_and_is_not_queued()
    {
        using var world = new UiWorld();
        // Current is empty at this point, so the event has no receiver; opening ProbeMain
        // afterwards must not replay it.
        world.Send(GameEvent.BARRAGE, 1);
        var main = world.Open<ProbeMain>();

        Assert.Empty(main.Received);
    }

    [Fact]
    public void CloseAllUI_keeps_the_currency_bar_which_reopens_without_a_new_init()
    {
        using var world = new UiWorld();
        var money = world.Open<UI_Money>();
        var main = world.Open<ProbeMain>();
        // Changed after the bar was made with 400 fish: a second Init would load 1234, so the
        // final check on currentFish can tell the two cases apart.
        world.Player().Fish = 1234;

        world.Manager.CloseAllUI();
        world.Input.Frame();

        // The bar leaves Current like the rest, but its instance survives and GetUI still finds
        // it.
        Assert.Empty(world.Manager.Current);
        Assert.True(main.IsDestroyed);
        Assert.False(money.IsDestroyed);
        Assert.Same(money, world.Manager.GetUI<UI_Money>(nameof(UI_Money)));

        var again = world.Open<UI_Money>();
        Assert.Same(money, again);
        Assert.Equal(400, money.currentFish); // Init ran once, when the bar was made
    }

    [Fact]
    public void MainUpdate_runs_only_on_current_screens()
    {
        using var world = new UiWorld();
        var a = world.Open<ProbeA>();
        var main = world.Open<ProbeMain>();
        // Traced: the first update gives A 1 and main 1. B then covers A, and two more updates
        // give B 2 and main 3, while A stays at 1.
        world.Manager.MainUpdate();
        var b = world.Open<ProbeB>();
        world.Manager.MainUpdate();
        world.Manager.MainUpdate();

        Assert.Equal(1, a.UpdateCount);
        Assert.Equal(2, b.UpdateCount);
        Assert.Equal(3, main.UpdateCount);
    }

    [Fact]
    public void GetResUI_finds_current_screens_only()
    {
        using var world = new UiWorld();
        world.Open<ProbeA>();
        world.Open<ProbeB>();

        // GetResUI answers null for the covered A, whereas GetUI can return a screen that is no
        // longer current.
        Assert.NotNull(world.Manager.GetResUI(nameof(ProbeB)));
        Assert.Null(world.Manager.GetResUI(nameof(ProbeA)));
        Assert.Null(world.Manager.GetResUI("UI_Guide"));
    }

    [Fact]
    public void Init_preloads_the_fixed_list_in_order()
    {
        using var world = new UiWorld();

        // Comparing with PreloadList proves that Init kept its order; the fixed names and the
        // count below also catch a change to the list itself.
        Assert.Equal(UIManager.PreloadList, world.Manager.Preloaded);
        Assert.Equal("UI_Loading", world.Manager.Preloaded[0]);
        Assert.Equal("UI_ToolTip", world.Manager.Preloaded[1]);
        Assert.Equal(21, world.Manager.Preloaded.Count);
    }

    [Fact]
    public void A_new_screen_is_named_after_its_class_under_the_manager_at_its_origin()
    {
        using var world = new UiWorld();
        var money = world.Open<UI_Money>();

        // The name matters beyond display, because UiWorld.Open looks screens up by their class
        // name.
        Assert.Equal("UI_Money", money.GameObject.Name);
        Assert.Same(world.Manager.Transform, money.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, money.Transform.LocalPosition);
    }

    [Fact]
    public void A_screen_without_a_template_opens_empty_instead_of_failing()
    {
        using var world = new UiWorld();
        // The factory returns null for ProbeC, so the manager has no layout to build from and must
        // still create the screen and make it current.
        world.Runtime.Resources.Templates.Register(Ui.Layouts.ScreenLayouts.Kind, nameof(ProbeC), _ => null!);

        var c = world.Open<ProbeC>();

        Assert.NotNull(c);
        Assert.Same(c, world.Manager.Current[LayerMenue.UI]);
    }

    [Fact]
    public void The_screen_camera_is_found_under_the_screen_root_inactive_and_follows_requests()
    {
        using var world = new UiWorld();
        var camera = world.Manager.UiCamera;
        Assert.NotNull(camera);
        Assert.False(camera.GameObject.ActiveSelf);

        var a = world.Open<ProbeA>();
        // The request goes through the screen: setting the flag activates the shared camera and
        // puts this screen's canvas on it, and clearing it must undo both.
        a.UICamera = true;
        Assert.True(camera.GameObject.ActiveSelf);
        Assert.True(world.Manager.IsOnUICamera(a.GetComponent<Engine.UI.Canvas>()!));

        a.UICamera = false;
        Assert.False(camera.GameObject.ActiveSelf);
        Assert.False(world.Manager.IsOnUICamera(a.GetComponent<Engine.UI.Canvas>()!));
    }

    [Fact]
    public void The_base_enter_asks_the_tutorial_with_the_screen_name()
    {
        using var world = new UiWorld();
        var asked = new List<string>();
        // Set after the world is built, so names asked for during start-up are not recorded.
        // UI_Money is opened too but is missing from the result, so its enter does not ask.
        ScreenServices.CheckGuide = asked.Add;

        world.Open<ProbeA>();
        world.Open<UI_Money>();

        Assert.Equal(["ProbeA"], asked);
    }
}

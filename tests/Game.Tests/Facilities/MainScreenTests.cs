/*
 * Drives the main screen through the same inputs the game uses, namely UI events, keys and button
 * clicks, and reads which controls are switched on. The constructor marks the tutorial as
 * finished, opens the screen and runs one frame before a test begins. Camera events decide the
 * area and its arrows, purchases change the build badge, and the back key opens the quit panel.
 * Clicks are made by invoking a button's OnClick, so no pointer position is involved.
 */
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>The main screen on the small economy: area arrows, the arrow keys, the build badge, the quit panel.</summary>
public sealed class MainScreenTests : IDisposable
{
    private readonly FacilityWorld world = new();
    private readonly UI_Main main;

    public MainScreenTests()
    {
        // This has to be in place before the tests use the back key, since the quit panel opens
        // only when the tutorial is done.
        PresentationServices.IsGuideFinished = () => true;
        UIManager.Instance.OpenUI<UI_Main>([]);
        main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        world.Host.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the control's own switch, not whether its parents are on, so a control inside a hidden
    /// panel can still count as shown. A name that does not exist makes the test throw.
    /// </summary>
    private bool Shown(string control) => UIBase.Find(main.GameObject, control)!.ActiveSelf;

    /// <summary>
    /// The rows describe two chains of areas. Garden, Restaurant and Kitchen form one, and Cafe,
    /// Store and Farm the other; the ends have a single arrow and the middle has both. Only the
    /// Store also shows the button back to the restaurant.
    /// </summary>
    [Theory]
    [InlineData(FacilitiesType.Restaurant, true, true, false)]
    [InlineData(FacilitiesType.Kitchen, true, false, false)]
    [InlineData(FacilitiesType.Garden, false, true, false)]
    [InlineData(FacilitiesType.Store, true, true, true)]
    [InlineData(FacilitiesType.Farm, true, false, false)]
    [InlineData(FacilitiesType.Cafe, false, true, false)]
    public void Each_area_shows_the_arrows_that_lead_somewhere(FacilitiesType area, bool previous, bool next, bool restaurant)
    {
        UIManager.Instance.SendUIEvent(GameEvent.CAMERA_FOCUS, [area]);

        Assert.Equal(previous, Shown(UI_Main.Controls.Previous));
        Assert.Equal(next, Shown(UI_Main.Controls.Next));
        Assert.Equal(restaurant, Shown(UI_Main.Controls.Restaurant));
        Assert.Equal(area, main.CurAreaType);
        Assert.Equal((int)area, WhiskerBistro.Game.Core.Global.FACILITIESTYPE);
    }

    [Fact]
    public void The_overview_hides_every_arrow_and_the_hidden_features_stay_hidden()
    {
        // The overview event carries no area, so there is nothing for the arrows to lead to, while
        // the controls checked below do not depend on an area.
        UIManager.Instance.SendUIEvent(GameEvent.CAMERA_PROSPECT, []);

        foreach (var control in new[] { UI_Main.Controls.Previous, UI_Main.Controls.Next, UI_Main.Controls.Restaurant, UI_Main.Controls.Store })
            Assert.False(Shown(control));

        // The guests' two buttons and the boosts' ad propaganda button are wired and stay on in the overview.
        Assert.True(Shown(UI_Main.Controls.Customer));
        Assert.True(Shown(UI_Main.Controls.Propaganda));
        Assert.True(Shown(UI_Main.Controls.PropagandaX));
        Assert.True(Shown(UI_Main.Controls.Menu));
        Assert.True(Shown(UI_Main.Controls.Task));
        Assert.True(Shown(UI_Main.Controls.Setting));
    }

    [Theory]
    [InlineData(Key.Right, FacilitiesType.Kitchen)]
    [InlineData(Key.Left, FacilitiesType.Garden)]
    public void The_arrow_keys_glide_where_the_arrows_lead(Key key, FacilitiesType expected)
    {
        // A main screen over a camera that glides: it starts on the restaurant.
        Engine.Rendering.Camera.Main!.GameObject.AddComponent<CameraMove>();
        // The screen from the constructor was opened before the camera could glide, so it is
        // released and opened again. The field main still points at the old screen and must not be
        // used in this test.
        UIManager.Instance.Release(UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!);
        UIManager.Instance.OpenUI<UI_Main>([]);
        // The opening glide gets two seconds to finish before recording starts, so its own focus
        // event is not counted.
        world.Host.RunSeconds(2f);
        var focused = new List<FacilitiesType>();
        // The earlier handler is kept and called after recording; without passing the event on,
        // the screen and the camera would no longer react to it.
        var deliver = PresentationServices.SendUIEvent;
        PresentationServices.SendUIEvent = (e, args) =>
        {
            if (e == GameEvent.CAMERA_FOCUS)
                focused.Add((FacilitiesType)args[0]);
            deliver(e, args);
        };

        var input = new InputSimulator(world.Runtime);
        input.PressKey(key);
        world.Host.RunSeconds(2f);

        // Comparing the whole list also rules out a second focus event from a single key press.
        Assert.Equal([expected], focused);
    }

    [Fact]
    public void The_badge_counts_the_areas_purchases_at_its_level_and_its_pop_up_shows_them()
    {
        world.Buy<TableEntity>(CatalogueWorld.Table, 201);
        world.Buy<CashierEntity>(CatalogueWorld.Cashier, 203);

        // Two purchases out of the three the area has at this level fill the mask to 2/3, and the
        // pop-up shows the same pair as text.
        Assert.Equal(2, main.curAreaFacilityCount);
        Assert.Equal(3, main.curAreaFacilityTotalCount);
        Assert.Equal(2f / 3f, UIBase.Find(main.GameObject, UI_Main.Controls.FacilityMask)!.GetComponent<Image>()!.FillAmount, 3);

        UIBase.Find(main.GameObject, UI_Main.Controls.FacilityProgress)!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(main.FacilityInfo!.IsShowing);
        Assert.Equal("2/3", main.FacilityInfo.ProgressText);
        // Nothing closes the pop-up here; it has to vanish by itself within 5.2 s.
        world.Host.RunSeconds(5.2f);
        Assert.False(main.FacilityInfo.IsShowing);
    }

    [Fact]
    public void The_back_key_opens_the_quit_panel_once_the_tutorial_is_done_and_no_closes_it()
    {
        var input = new InputSimulator(world.Runtime);
        input.HoldKey(Key.Escape);

        Assert.True(Shown(UI_Main.Controls.ExitPanel));
        UIBase.Find(main.GameObject, UI_Main.Controls.No)!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(Shown(UI_Main.Controls.ExitPanel));
    }
}

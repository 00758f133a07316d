/*
 * Checks the camera of the main scene: its field of view, its glides between the overview and six
 * areas, and its response to taps. StartWorld loads the scene, and the tests then run the host
 * past a glide and compare the position, the recorded events and the static CameraMove.isFocus. A
 * tap on an area sets that flag and blocks further taps until the overview is reached; choosing an
 * area by number leaves it false. Tests that need taps to work set
 * PresentationServices.IsGuideFinished before they load the scene.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Presentation;

public sealed class CameraMoveTests
{
    /// <summary>
    /// The extra 0.1 second makes sure that the last frame of a glide has run, wherever the frame
    /// boundaries fall.
    /// </summary>
    private const float PastGlide = CameraMove.GlideSeconds + 0.1f;

    /// <summary>
    /// The expected angle is 60 degrees scaled by height/width against 1280/720. For 1080 by 2340
    /// that is 60 × 2.1667 / 1.7778 = 73.125, and for 768 by 1024 it is 60 × 1.3333 / 1.7778 = 45.
    /// Screens of the reference shape stay at 60 whatever their size.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 60f)]
    [InlineData(1080, 2340, 73.125f)]
    [InlineData(1080, 1920, 60f)]
    [InlineData(1440, 2560, 60f)]
    [InlineData(768, 1024, 45f)]
    public void The_field_of_view_keeps_the_reference_width_for_the_screen_shape(int width, int height, float expected)
    {
        using var fixture = new PresentationFixture(width, height);
        var (_, camera) = StartWorld(fixture);

        Assert.Equal(expected, camera.FieldOfView, 3);
    }

    [Fact]
    public void Play_starts_at_the_overview_and_glides_to_the_restaurant_in_half_a_second()
    {
        using var fixture = new PresentationFixture();
        var (move, _) = StartWorld(fixture);
        // Holds only because StartWorld steps a frame of zero seconds: the scene is running but
        // the glide has not yet moved the camera.
        Assert.Equal(CameraMove.initPos, move.Transform.Position);

        // Stops 0.1 second before arrival, and the next run ends 0.1 second after it, which pins
        // the focus event to the end of the glide.
        fixture.Host.RunSeconds(CameraMove.GlideSeconds - 0.1f);
        Assert.Empty(fixture.EventsOf(GameEvent.CAMERA_FOCUS));
        fixture.Host.RunSeconds(0.2f);

        AssertAt(CameraAreas.PositionOf(FacilitiesType.Restaurant), move);
        Assert.Equal(FacilitiesType.Restaurant, Assert.Single(Assert.Single(fixture.EventsOf(GameEvent.CAMERA_FOCUS)).Args));
    }

    /// <summary>
    /// The six views form a grid of three columns (x) and two rows (y), all at the same distance of
    /// z = -10.8.
    /// </summary>
    [Theory]
    [InlineData(1, 0.06f, 4.23f)]
    [InlineData(2, 7.53f, 4.23f)]
    [InlineData(3, -7.45f, 4.23f)]
    [InlineData(4, 0.06f, -8.9f)]
    [InlineData(5, 7.53f, -8.9f)]
    [InlineData(6, -7.45f, -8.9f)]
    public void Each_area_number_glides_to_its_view_and_reports_the_area(int areaType, float x, float y)
    {
        using var fixture = new PresentationFixture();
        var (move, _) = StartWorld(fixture);
        fixture.Host.RunSeconds(PastGlide);
        // The opening glide to the restaurant reports a focus as well. It has to be finished and
        // cleared, or the Single check below would find two events.
        fixture.Events.Clear();

        move.MoveDesignatedArea(areaType);
        fixture.Host.RunSeconds(PastGlide);

        AssertAt(new Vector3(x, y, -10.8f), move);
        Assert.Equal((FacilitiesType)areaType, Assert.Single(Assert.Single(fixture.EventsOf(GameEvent.CAMERA_FOCUS)).Args));
        Assert.False(CameraMove.isFocus);
    }

    /// <summary>
    /// 0 and 7 lie just outside the valid numbers 1 to 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_number_that_is_no_area_does_nothing(int areaType)
    {
        using var fixture = new PresentationFixture();
        var (move, _) = StartWorld(fixture);
        fixture.Host.RunSeconds(PastGlide);
        fixture.Events.Clear();
        var before = move.Transform.Position;

        move.MoveDesignatedArea(areaType);
        fixture.Host.RunSeconds(PastGlide);

        Assert.Equal(before, move.Transform.Position);
        // Looks at all events, not just focus ones, so a rejected number must stay silent
        // altogether.
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void The_overview_is_announced_at_once_and_clears_the_focus_when_reached()
    {
        using var fixture = new PresentationFixture();
        PresentationServices.IsGuideFinished = static () => true;
        var (move, camera) = StartWorld(fixture);
        var input = new InputSimulator(fixture.Runtime);
        GoToOverview(fixture, move);
        // A tap is needed to set isFocus; MoveDesignatedArea would leave it false and there would
        // be nothing to clear.
        input.Tap(ScreenPointOf(camera, "Garden"));
        fixture.Host.RunSeconds(PastGlide);
        Assert.True(CameraMove.isFocus);
        fixture.Events.Clear();

        move.ToggleProspect();
        // Checked before any frame runs: the announcement goes out when the glide begins, while
        // isFocus is cleared only when it ends. Listeners must not take the event as a sign of
        // arrival.
        Assert.Empty(Assert.Single(fixture.Events, e => e.Type == GameEvent.CAMERA_PROSPECT).Args);
        fixture.Host.RunSeconds(CameraMove.GlideSeconds - 0.1f);
        Assert.True(CameraMove.isFocus);
        fixture.Host.RunSeconds(0.2f);

        Assert.False(CameraMove.isFocus);
        AssertAt(CameraMove.initPos, move);
    }

    [Fact]
    public void After_the_tutorial_a_tap_on_an_area_focuses_it_and_further_taps_wait_for_the_overview()
    {
        using var fixture = new PresentationFixture();
        PresentationServices.IsGuideFinished = static () => true;
        var (move, camera) = StartWorld(fixture);
        var input = new InputSimulator(fixture.Runtime);
        GoToOverview(fixture, move);
        // Worked out while the camera is at the overview, since a screen point depends on where
        // the camera stands. It is valid again for the last tap because the camera has returned to
        // the same place.
        var store = ScreenPointOf(camera, "Store");

        input.Tap(ScreenPointOf(camera, "Garden"));
        fixture.Host.RunSeconds(PastGlide);
        AssertAt(CameraAreas.PositionOf(FacilitiesType.Garden), move);
        Assert.Equal(FacilitiesType.Garden, fixture.EventsOf(GameEvent.CAMERA_FOCUS).Last().Args[0]);

        // The camera is focused on the garden, so this tap must be ignored.
        input.Tap(store);
        fixture.Host.RunSeconds(PastGlide);
        AssertAt(CameraAreas.PositionOf(FacilitiesType.Garden), move);

        GoToOverview(fixture, move);
        input.Tap(store);
        fixture.Host.RunSeconds(PastGlide);
        AssertAt(CameraAreas.PositionOf(FacilitiesType.Store), move);
    }

    [Fact]
    public void Before_the_tutorial_is_finished_taps_do_not_move_the_camera()
    {
        using var fixture = new PresentationFixture();
        // IsGuideFinished is left as the fixture has it; the tap is otherwise the same as the one
        // that focuses the garden in the test above.
        var (move, camera) = StartWorld(fixture);
        GoToOverview(fixture, move);

        new InputSimulator(fixture.Runtime).Tap(ScreenPointOf(camera, "Garden"));
        fixture.Host.RunSeconds(PastGlide);

        AssertAt(CameraMove.initPos, move);
        Assert.False(CameraMove.isFocus);
    }

    [Fact]
    public void A_tap_on_a_screen_control_over_the_world_does_not_move_the_camera()
    {
        using var fixture = new PresentationFixture();
        PresentationServices.IsGuideFinished = static () => true;
        var (move, camera) = StartWorld(fixture);
        GoToOverview(fixture, move);
        var canvas = new GameObject(fixture.Runtime, "Screen", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var button = new GameObject(fixture.Runtime, "Button", canvas.Transform, rectTransform: true);
        // Anchors from zero to one with no extra size stretch the button over the whole canvas, so
        // it covers the garden's screen point.
        button.RectTransform!.AnchorMin = Vector2.Zero;
        button.RectTransform.AnchorMax = Vector2.One;
        button.RectTransform.SizeDelta = Vector2.Zero;
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        var garden = ScreenPointOf(camera, "Garden");
        // Confirms the setup: without a control under the point, the test would not be about
        // screen controls. A missing EventSystem gives null, which fails here too.
        Assert.True(EventSystem.Current?.IsPointerOverUI(garden));

        new InputSimulator(fixture.Runtime).Tap(garden);
        fixture.Host.RunSeconds(PastGlide);

        AssertAt(CameraMove.initPos, move);
        Assert.False(CameraMove.isFocus);
    }

    [Fact]
    public void A_tap_on_something_that_is_no_area_does_nothing()
    {
        using var fixture = new PresentationFixture();
        PresentationServices.IsGuideFinished = static () => true;
        var (move, camera) = StartWorld(fixture);
        var door = new GameObject(fixture.Runtime, "Door");
        door.Transform.Position = new Vector3(0f, 20f, 0f);
        // The collider gives the tap something in the world to hit, so the door is turned down for
        // not being an area. The second tap, near a screen corner, tries a point away from the
        // door.
        door.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        GoToOverview(fixture, move);
        var input = new InputSimulator(fixture.Runtime);

        var doorOnScreen = camera.WorldToScreenPoint(door.Transform.Position);
        input.Tap(new Vector2(doorOnScreen.X, doorOnScreen.Y));
        input.Tap(new Vector2(1f, 1f));
        fixture.Host.RunSeconds(PastGlide);

        AssertAt(CameraMove.initPos, move);
        Assert.False(CameraMove.isFocus);
    }

    [Fact]
    public void An_area_chosen_by_button_leaves_world_taps_working()
    {
        using var fixture = new PresentationFixture();
        PresentationServices.IsGuideFinished = static () => true;
        var (move, camera) = StartWorld(fixture);
        fixture.Host.RunSeconds(PastGlide);

        move.MoveDesignatedArea((int)FacilitiesType.Kitchen);
        fixture.Host.RunSeconds(PastGlide);
        // An area picked by number does not count as focused, which is what keeps the next tap
        // alive.
        Assert.False(CameraMove.isFocus);
        fixture.Events.Clear();
        // The screen centre falls on the kitchen, the area in view. The camera is already there,
        // so the proof is the new focus event and the flag, not a change of position.
        new InputSimulator(fixture.Runtime).Tap(new Vector2(camera.PixelWidth / 2f, camera.PixelHeight / 2f));
        fixture.Host.RunSeconds(PastGlide);

        Assert.True(CameraMove.isFocus);
        Assert.Equal(FacilitiesType.Kitchen, Assert.Single(Assert.Single(fixture.EventsOf(GameEvent.CAMERA_FOCUS)).Args));
    }

    /// <summary>
    /// The scene must be registered before it is loaded, and Single insists on exactly one
    /// CameraMove in it. The zero-length step runs a frame without using up any of the opening
    /// glide.
    /// </summary>
    private static (CameraMove Move, Camera Camera) StartWorld(PresentationFixture fixture)
    {
        fixture.Runtime.Scenes.Register(MainScene.SceneName, MainSceneContent.BuildScene);
        fixture.Runtime.Scenes.LoadScene(MainScene.SceneName);
        var move = fixture.Runtime.Scenes.FindAll<CameraMove>().Single();
        fixture.Host.Step(0f);
        return (move, move.GameObject.GetComponent<Camera>()!);
    }

    /// <summary>
    /// Waits before the toggle so that a glide still under way, such as the opening one, is over
    /// first. The closing assert makes a failed setup show here and not in the test's own checks.
    /// </summary>
    private static void GoToOverview(PresentationFixture fixture, CameraMove move)
    {
        fixture.Host.RunSeconds(PastGlide);
        move.ToggleProspect();
        fixture.Host.RunSeconds(PastGlide);
        AssertAt(CameraMove.initPos, move);
    }

    /// <summary>
    /// The result holds only for the camera's current position, so call it once the camera has come
    /// to rest. The area is looked up by object name and must exist in the scene; the depth part of
    /// the screen point is dropped.
    /// </summary>
    private static Vector2 ScreenPointOf(Camera camera, string areaName)
    {
        var area = GameObject.Find(areaName)!;
        var screen = camera.WorldToScreenPoint(area.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Compares each axis to three decimals, because gliding leaves small float differences.
    /// </summary>
    private static void AssertAt(Vector3 expected, CameraMove move)
    {
        var position = move.Transform.Position;
        Assert.Equal(expected.X, position.X, 3);
        Assert.Equal(expected.Y, position.Y, 3);
        Assert.Equal(expected.Z, position.Z, 3);
    }
}

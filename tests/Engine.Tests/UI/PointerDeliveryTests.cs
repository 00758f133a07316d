/*
 * Checks how presses, releases and drags reach buttons and a scrolling list. Tests drive the
 * fixture's pointer frame by frame, so that state can be read between press and release, or use
 * Tap and Drag for whole gestures. Results are read from click listeners, the button's state and
 * graphic, recorded hook calls and the scroll offset. ButtonScene builds the scene shared by the
 * single-button tests and passes ownership of the fixture to the caller.
 */
using System.Numerics;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

public class PointerDeliveryTests
{
    /// <summary>
    /// Puts a 200x100 button at the canvas centre on a 540x960 screen and logs clicks. The returned
    /// fixture is still live, so the test has to dispose it, which is what the using declarations
    /// after each call do.
    /// </summary>
    private static (UIFixture Ui, Canvas Canvas, Button Button, List<string> Log) ButtonScene()
    {
        var ui = new UIFixture(540, 960);
        var canvas = ui.AddCanvas();
        var button = UIFixture.AddImage(canvas.Transform, "Button", Vector2.Zero, new Vector2(200f, 100f)).GameObject.AddComponent<Button>();
        var log = new List<string>();
        button.OnClick.AddListener(() => log.Add("click"));
        return (ui, canvas, button, log);
    }

    [Fact]
    public void ClickOnlyWhenReleasedOverTheButton()
    {
        var (ui, canvas, button, log) = ButtonScene();
        using var _ = ui;
        var centre = canvas.CanvasToScreen(Vector2.Zero);
        ui.Tap(centre);
        Assert.Equal(["click"], log);

        // The release is at y = 300, far above the button's top edge at 50. No second click may be
        // logged, yet the button still has to learn that the pointer is up.
        ui.Drag(centre, canvas.CanvasToScreen(new Vector2(0f, 300f)));
        Assert.Equal(["click"], log);
        Assert.False(button.IsPointerDown);
    }

    [Fact]
    public void PressTintsTheButtonAndReleaseRestoresIt()
    {
        var (ui, canvas, button, _) = ButtonScene();
        using var __ = ui;
        var centre = canvas.CanvasToScreen(Vector2.Zero);
        // Press and release are separate frames so that the pressed look can be checked while the
        // pointer is held.
        ui.Frame(centre, true);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(button.PressedColor, button.TargetGraphic!.TransitionTint);
        ui.Frame(centre, false);
        // The pointer still rests on the button here, so hovering after a release leaves the tint
        // white.
        Assert.Equal(Color.White, button.TargetGraphic.TransitionTint);
    }

    [Fact]
    public void NonInteractableButtonNeitherClicksNorPresses()
    {
        var (ui, canvas, button, log) = ButtonScene();
        using var _ = ui;
        // Set before the tap, because the disabled tint and the ignored press are both checked
        // after it.
        button.Interactable = false;
        ui.Tap(canvas.CanvasToScreen(Vector2.Zero));
        Assert.Empty(log);
        Assert.Equal(button.DisabledColor, button.TargetGraphic!.TransitionTint);
    }

    [Fact]
    public void SpriteSwapShowsThePressedSpriteWhileDown()
    {
        var (ui, canvas, button, _) = ButtonScene();
        using var __ = ui;
        var pressed = new Engine.Rendering.Sprite("pressed", WhiteTexture.Instance);
        // In this mode the press shows through the image's override sprite, which goes back to
        // null on release, leaving the image's own sprite untouched.
        button.Transition = Transition.SpriteSwap;
        button.PressedSprite = pressed;
        var centre = canvas.CanvasToScreen(Vector2.Zero);
        ui.Frame(centre, true);
        Assert.Same(pressed, button.Image!.ActiveSprite);
        ui.Frame(centre, false);
        Assert.Null(button.Image.OverrideSprite);
    }

    /// <summary>
    /// Records the pointer hooks in call order. Each override runs the base handler first, so its
    /// own entry is added once the button has dealt with the event.
    /// </summary>
    private sealed class ShrinkingButton : Button
    {
        public List<string> Calls { get; } = [];

        public override void OnPointerDown(PointerEventData eventData)
        {
            base.OnPointerDown(eventData);
            Calls.Add("down");
        }

        public override void OnPointerUp(PointerEventData eventData)
        {
            base.OnPointerUp(eventData);
            Calls.Add("up");
        }

        public override void OnPointerExit(PointerEventData eventData)
        {
            base.OnPointerExit(eventData);
            Calls.Add("exit");
        }
    }

    [Fact]
    public void DerivedButtonHooksRunAfterTheBaseBehaviour()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var button = UIFixture.AddImage(canvas.Transform, "B", Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent<ShrinkingButton>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var centre = canvas.CanvasToScreen(Vector2.Zero);
        ui.Frame(centre, true);
        ui.Frame(centre, false);
        // The exit comes from this third frame: x = 300 is outside the button's half width of 50.
        // Releasing in place gives "up" without "exit".
        ui.Frame(canvas.CanvasToScreen(new Vector2(300f, 0f)), false);
        Assert.Equal(["down", "up", "exit"], button.Calls);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingTheCell()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var view = UIFixture.AddImage(canvas.Transform, "View", Vector2.Zero, new Vector2(400f, 400f));
        var content = UIFixture.AddRect(view.Transform, "Content", Vector2.Zero, new Vector2(0f, 1000f));
        // The content spans the view's width and hangs from its top edge. With a size delta of (0,
        // 1000) it is 400 wide and 1000 high, 600 more than the view shows.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        // Without inertia the content stops at the release, so the offset can be compared with the
        // drag distance.
        scroll.Inertia = false;
        var cellImage = UIFixture.AddImage(content, "Cell", new Vector2(0f, -100f), new Vector2(400f, 200f));
        // Anchored to the content's top with its centre 100 below, the 200-high cell fills canvas
        // y 0 to 200, and the start point at y = 100 is its middle.
        cellImage.RectTransform.AnchorMin = cellImage.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        var cell = cellImage.GameObject.AddComponent<Button>();
        var clicks = 0;
        cell.OnClick.AddListener(() => clicks++);

        var start = canvas.CanvasToScreen(new Vector2(0f, 100f));
        // Shows that the cell does react to a tap at this point, so the missing click after the
        // drag is due to the drag.
        ui.Tap(start);
        Assert.Equal(1, clicks);
        clicks = 0;
        // Dragging up by 150 scrolls down by 150, as the default screen has scale 1 and pixels
        // equal canvas units.
        ui.Drag(start, start + new Vector2(0f, 150f));
        Assert.Equal(0, clicks);
        Assert.Equal(150f, scroll.ScrollOffset, 2);

        // The cell now covers y 150 to 350, so this press lands below it on the view. 150 + 2000
        // is clamped to 1000 - 400 = 600, the end of the list, where the normalized position is 0.
        ui.Drag(start, start + new Vector2(0f, 2000f));
        Assert.Equal(600f, scroll.ScrollOffset, 2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(0, clicks);
    }
}

/*
 * Checks which UI objects a screen point hits and in what order. Each test lays overlapping images
 * on one or two canvases, converts a canvas point to the screen and asks the event system, either
 * directly through RaycastAll or by way of taps on a button. The expected winner follows from
 * drawing order: higher canvas sorting order first, then later siblings and children over what
 * lies before them. Groups, filters, masks, alpha and inactive state then take objects out of the
 * list.
 */
using System.Numerics;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// Refuses any point, so an image on the same object stops catching the pointer while this
    /// component is enabled.
    /// </summary>
    private sealed class RejectAll : Behaviour, ICanvasRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint) => false;
    }

    /// <summary>
    /// Relies on RaycastAll listing the topmost hit first; returns null when nothing lies under the
    /// point.
    /// </summary>
    private static string? TopAt(UIFixture ui, Vector2 screen)
    {
        var hits = ui.Events.RaycastAll(screen);
        return hits.Count > 0 ? hits[0].GameObject.Name : null;
    }

    [Fact]
    public void LaterSiblingIsOnTopAndAllHitsComeTopmostFirst()
    {
        using var ui = new UIFixture(540, 960);
        var canvas = ui.AddCanvas();
        UIFixture.AddImage(canvas.Transform, "Below", Vector2.Zero, new Vector2(200f, 200f));
        var above = UIFixture.AddImage(canvas.Transform, "Above", new Vector2(50f, 0f), new Vector2(200f, 200f));
        // The child covers x 40 to 60, inside Above (-50 to 150) and Below (-100 to 100), so the
        // point x = 50 meets all three.
        UIFixture.AddImage(above.Transform, "Child", Vector2.Zero, new Vector2(20f, 20f));

        var hits = ui.Events.RaycastAll(canvas.CanvasToScreen(new Vector2(50f, 0f)));
        Assert.Equal(["Child", "Above", "Below"], hits.Select(h => h.GameObject.Name));
        // x = -90 lies left of Above's edge at -50 but still within Below.
        Assert.Equal("Below", TopAt(ui, canvas.CanvasToScreen(new Vector2(-90f, 0f))));
        Assert.Null(TopAt(ui, canvas.CanvasToScreen(new Vector2(300f, 300f))));
    }

    [Fact]
    public void HigherSortingCanvasWinsWhateverTheCreationOrder()
    {
        using var ui = new UIFixture();
        // The canvas with the higher order is created first, so a result based on creation order
        // would name OnBottom here.
        var top = ui.AddCanvas("Top", sortingOrder: 5);
        var bottom = ui.AddCanvas("Bottom", sortingOrder: 1);
        UIFixture.AddImage(top.Transform, "OnTop", Vector2.Zero, new Vector2(100f, 100f));
        UIFixture.AddImage(bottom.Transform, "OnBottom", Vector2.Zero, new Vector2(100f, 100f));
        Assert.Equal("OnTop", TopAt(ui, top.CanvasToScreen(Vector2.Zero)));

        // Raising the order from 1 to 9 passes the other canvas's 5, so the change has to take
        // effect on a canvas that already exists.
        bottom.SortingOrder = 9;
        Assert.Equal("OnBottom", TopAt(ui, top.CanvasToScreen(Vector2.Zero)));
    }

    [Fact]
    public void GroupThatDoesNotBlockAndRejectingFilterLetTheTapThroughToTheButtonBelow()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        // The button is 100 units wide and the overlay, added later, is 300, so a tap at the
        // centre meets the overlay first.
        var button = UIFixture.AddImage(canvas.Transform, "Button", Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var overlay = UIFixture.AddImage(canvas.Transform, "Overlay", Vector2.Zero, new Vector2(300f, 300f));
        var centre = canvas.CanvasToScreen(Vector2.Zero);

        // Baseline: the overlay swallows the tap, so the click counts that follow come from the
        // group and the filter.
        ui.Tap(centre);
        Assert.Equal(0, clicks);

        var group = overlay.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        ui.Tap(centre);
        Assert.Equal(1, clicks);

        // Blocking is switched back on so that the filter alone accounts for the next click.
        group.BlocksRaycasts = true;
        var filter = overlay.GameObject.AddComponent<RejectAll>();
        ui.Tap(centre);
        Assert.Equal(2, clicks);

        // A disabled filter is not consulted, so the overlay catches the tap again and the count
        // stays at 2.
        filter.Enabled = false;
        ui.Tap(centre);
        Assert.Equal(2, clicks);
        Assert.True(ui.Events.IsPointerOverUI(centre));
    }

    [Fact]
    public void RectMaskHidesHitsOutsideItsRect()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var mask = UIFixture.AddRect(canvas.Transform, "Mask", Vector2.Zero, new Vector2(100f, 100f));
        mask.GameObject.AddComponent<RectMask2D>();
        // The image reaches x = 200 but its mask ends at x = 50, so x = 40 hits and x = 150 does
        // not, although both lie on the image.
        UIFixture.AddImage(mask, "Wide", Vector2.Zero, new Vector2(400f, 100f));
        Assert.Equal("Wide", TopAt(ui, canvas.CanvasToScreen(new Vector2(40f, 0f))));
        Assert.Null(TopAt(ui, canvas.CanvasToScreen(new Vector2(150f, 0f))));
    }

    [Fact]
    public void AlphaThresholdIgnoresTransparentPixels()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();

        // Left half opaque, right half transparent.
        var pixels = new byte[2 * 1 * 4];
        // Four bytes make a pixel with alpha last, so index 3 is the left pixel's alpha; the right
        // pixel's alpha at index 7 stays 0.
        pixels[3] = 255;
        var texture = Engine.Rendering.Texture.FromPixels("half", 2, 1, pixels);
        var image = UIFixture.AddImage(canvas.Transform, "Half", Vector2.Zero, new Vector2(100f, 100f));
        image.Sprite = new Engine.Rendering.Sprite("half", texture);
        // The sprite's two pixels stretch over 100 units. x = -25 samples the left one with alpha
        // 1, above 0.1, and x = 25 samples the right one with alpha 0, which is rejected.
        image.AlphaHitTestMinimumThreshold = 0.1f;
        Assert.Equal("Half", TopAt(ui, canvas.CanvasToScreen(new Vector2(-25f, 0f))));
        Assert.Null(TopAt(ui, canvas.CanvasToScreen(new Vector2(25f, 0f))));
    }

    [Fact]
    public void InactiveObjectsAndNonTargetsAreNotHit()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        // The three images share one rect. Both later siblings would win over Below if either
        // could still be hit.
        UIFixture.AddImage(canvas.Transform, "Below", Vector2.Zero, new Vector2(100f, 100f));
        var hidden = UIFixture.AddImage(canvas.Transform, "Hidden", Vector2.Zero, new Vector2(100f, 100f));
        hidden.GameObject.SetActive(false);
        var decoration = UIFixture.AddImage(canvas.Transform, "Decoration", Vector2.Zero, new Vector2(100f, 100f));
        decoration.RaycastTarget = false;
        Assert.Equal("Below", TopAt(ui, canvas.CanvasToScreen(Vector2.Zero)));
    }
}

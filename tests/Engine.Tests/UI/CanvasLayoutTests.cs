/*
 * Checks where canvases and rects land, using a reference canvas of 720 by 1280 units. Each test
 * builds a UIFixture, adds a canvas, places rects under it and compares sizes and corners with
 * hand-worked numbers. Canvas coordinates have their origin at the centre with y up, and screen
 * coordinates start at the bottom left, so most checks go through CanvasToScreen or compare world
 * corners.
 */
using System.Numerics;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 720 and height / 1280, and the canvas size is
    /// the screen size divided by it. For 540x960 both ratios are 0.75, giving 720x1280; for
    /// 1280x1280 the height ratio 1 wins over 1.78, so the canvas grows sideways instead of
    /// cropping the reference height.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1f, 720f, 1280f)]
    [InlineData(540, 960, 0.75f, 720f, 1280f)]
    [InlineData(1280, 1280, 1f, 1280f, 1280f)]
    [InlineData(720, 1600, 1f, 720f, 1600f)]
    public void RootCanvasCoversTheScreenAndKeepsTheReferenceVisible(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        using var ui = new UIFixture(width, height);
        var canvas = ui.AddCanvas();
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), canvas.RectTransform.Size);
        Assert.Equal(new Vector2(width / 2f, height / 2f), canvas.CanvasToScreen(Vector2.Zero));
        // A round trip through both conversions has to return the same point, whatever the scale.
        Assert.Equal(new Vector2(-296f, 585f), canvas.ScreenToCanvas(canvas.CanvasToScreen(new Vector2(-296f, 585f))));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    public void CornerAndStretchAnchorsPlaceRectsOnTheReferenceCanvas(int width, int height)
    {
        using var ui = new UIFixture(width, height);
        var canvas = ui.AddCanvas();
        var scale = width / 720f;

        // Top-left corner anchor and pivot, 20 in and 30 down.
        var corner = UIFixture.AddRect(canvas.Transform, "Corner", new Vector2(20f, -30f), new Vector2(100f, 50f));
        // Moving the anchors keeps the offset and size given to AddRect. The anchor is the canvas
        // corner (-360, 640), so the pivot lands at (-340, 610) and the rect reaches down to y
        // 560.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = new Vector2(0f, 1f);
        var corners = corner.GetWorldCorners();
        Assert.Equal(new Vector2(-340f, 560f), new Vector2(corners[0].X, corners[0].Y));
        Assert.Equal(new Vector2(-240f, 610f), new Vector2(corners[2].X, corners[2].Y));
        // Corners run from bottom left clockwise, so index 1 is the top left. Screen y grows
        // upwards, which is why 30 units down becomes height minus 30 * scale.
        Assert.Equal(new Vector2(20f * scale, height - (30f * scale)), canvas.CanvasToScreen(new Vector2(corners[1].X, corners[1].Y)));

        // Stretched with a 20 unit inset on every side.
        var stretch = UIFixture.AddRect(canvas.Transform, "Stretch", Vector2.Zero, new Vector2(-40f, -40f));
        // With split anchors the size delta is added to the parent's size: 720 - 40 = 680 and 1280
        // - 40 = 1240.
        stretch.AnchorMin = Vector2.Zero;
        stretch.AnchorMax = Vector2.One;
        Assert.Equal(new Vector2(680f, 1240f), stretch.Size);
        var bounds = UIGeometry.ScreenRect(stretch);
        Assert.Equal(20f * scale, bounds.X, 3);
        Assert.Equal(20f * scale, bounds.Y, 3);
        Assert.Equal(680f * scale, bounds.Width, 3);

        // Bottom-right anchor of a child inside the stretched rect.
        var child = UIFixture.AddRect(stretch, "Child", new Vector2(-10f, 10f), new Vector2(50f, 50f));
        // The anchor is the stretched rect's bottom-right corner (340, -620), and corner 3
        // coincides with the pivot.
        child.AnchorMin = child.AnchorMax = child.Pivot = new Vector2(1f, 0f);
        var childCorners = child.GetWorldCorners();
        Assert.Equal(new Vector2(340f - 10f, -620f + 10f), new Vector2(childCorners[3].X, childCorners[3].Y));
    }

    [Fact]
    public void ResizingTheScreenRelaysTheCanvasOut()
    {
        using var ui = new UIFixture(720, 1280);
        var canvas = ui.AddCanvas();
        var rect = UIFixture.AddRect(canvas.Transform, "TopRight", Vector2.Zero, new Vector2(10f, 10f));
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        // The new 1280x1280 screen has scale 1, so the canvas's top-right corner moves from (360,
        // 640) to (640, 640) and the anchored rect has to follow.
        ui.Runtime.Screen.Width = 1280;
        ui.Frame(Vector2.Zero, false);
        Assert.Equal(new Vector2(1280f, 1280f), canvas.RectTransform.Size);
        Assert.Equal(new Vector2(640f, 640f), new Vector2(rect.Position.X, rect.Position.Y));
    }
}

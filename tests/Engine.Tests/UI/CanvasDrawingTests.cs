/*
 * Checks the draw commands and vertices that the UI yields, without opening a window. Each test
 * builds canvases and graphics in a UIFixture, calls Draw to have FrameRenderer fill a new
 * DrawList, and compares the result with positions worked out by hand. Screen coordinates are in
 * pixels with y growing upwards. With the fixture's default size a canvas unit is one pixel and
 * the centre is (360, 640); at 540 × 960 a unit is 0.75 pixel.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

public class CanvasDrawingTests
{
    private static DrawList Draw(UIFixture ui)
    {
        var list = new DrawList();
        FrameRenderer.Build(ui.Runtime, list);
        return list;
    }

    /// <summary>
    /// Commands do not own vertices: each one names a run, by start and count, in the list that all
    /// commands share.
    /// </summary>
    private static IEnumerable<Vector2> VerticesOf(DrawList list, DrawCommand command) =>
        Enumerable.Range(command.FirstVertex, command.VertexCount).Select(i => list.Vertices[i].Position);

    [Fact]
    public void RadialFillAtAQuarterCoversOnlyOneQuadrant()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var image = UIFixture.AddImage(canvas.Transform, "Clock", Vector2.Zero, new Vector2(200f, 200f));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigins.RadialBottom;
        image.FillClockwise = true;
        image.FillAmount = 0.25f;

        var list = Draw(ui);
        var command = Assert.Single(list.Commands);
        var points = VerticesOf(list, command).ToList();
        Assert.NotEmpty(points);

        // Clockwise from the bottom: the bottom-left quadrant (screen centre is 360, 640).
        Assert.All(points, p => Assert.True(p.X <= 360.001f && p.Y <= 640.001f, $"{p} outside the quadrant"));
        // The image covers 260 to 460 across and 540 to 740 up, so these are the quadrant's three
        // corners apart from the centre. The bounds above would also hold for a smaller shape;
        // these show that the quadrant is filled to its edges.
        Assert.Contains(points, p => Vector2.Distance(p, new Vector2(260f, 540f)) < 0.01f);
        Assert.Contains(points, p => Vector2.Distance(p, new Vector2(360f, 540f)) < 0.01f);
        Assert.Contains(points, p => Vector2.Distance(p, new Vector2(260f, 640f)) < 0.01f);
    }

    [Fact]
    public void HorizontalFillAndNineSlice()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var bar = UIFixture.AddImage(canvas.Transform, "Bar", Vector2.Zero, new Vector2(200f, 20f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.5f;
        var panel = UIFixture.AddImage(canvas.Transform, "Panel", Vector2.Zero, new Vector2(300f, 300f));
        panel.Sprite = new Sprite("frame", Texture.FromPixels("frame", 30, 30, new byte[30 * 30 * 4]), border: new Vector4(10f, 10f, 10f, 10f));
        panel.Type = ImageType.Sliced;

        var list = Draw(ui);
        Assert.Equal(2, list.Commands.Count);
        // The bar runs from 260 to 460, so half of it ends at 360.
        Assert.Equal(360f, VerticesOf(list, list.Commands[0]).Max(p => p.X), 3);
        // Nine patches of two triangles, with three vertices each: 9 × 2 × 3 = 54.
        Assert.Equal(54, list.Commands[1].VertexCount);
        // The panel's lowest corner is (210, 490), and the border of 10 puts the inner corner at
        // (220, 500). Had the 30-pixel sprite been stretched whole to 300, the border would be 100
        // wide.
        Assert.Contains(VerticesOf(list, list.Commands[1]), p => Vector2.Distance(p, new Vector2(220f, 500f)) < 0.01f);
    }

    [Fact]
    public void DrawsInCanvasAndSiblingOrderSkippingHiddenAndFadingGroups()
    {
        using var ui = new UIFixture(540, 960);
        // Made first but sorted last, so the order of creation cannot give the expected result.
        var top = ui.AddCanvas("Top", sortingOrder: 2);
        var bottom = ui.AddCanvas("Bottom", sortingOrder: 1);
        var a = UIFixture.AddImage(bottom.Transform, "A", Vector2.Zero, new Vector2(10f, 10f));
        a.Color = Color.Red;
        var group = UIFixture.AddRect(top.Transform, "Group", Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var b = UIFixture.AddImage(group.Transform, "B", Vector2.Zero, new Vector2(10f, 10f));
        b.Color = Color.Green;
        UIFixture.AddImage(group.Transform, "Hidden", Vector2.Zero, new Vector2(10f, 10f)).GameObject.SetActive(false);
        UIFixture.AddImage(group.Transform, "Off", Vector2.Zero, new Vector2(10f, 10f)).Enabled = false;

        var list = Draw(ui);
        // Red comes first, from the canvas with the lower sorting order. The group's 0.5 ends up
        // in the alpha of B's colour. Two commands in all means that neither the inactive image
        // nor the disabled one was drawn.
        Assert.Equal([Color.Red, Color.Green with { A = 0.5f }], list.Commands.Select(c => c.Color));
        // Images without a sprite draw with the shared white texture, so their colour shows as it
        // is.
        Assert.All(list.Commands, c => Assert.Same(WhiteTexture.Instance, c.Texture));

        // 10 canvas units are 7.5 pixels at 540 wide.
        var xs = VerticesOf(list, list.Commands[0]).Select(p => p.X).ToList();
        Assert.Equal(7.5f, xs.Max() - xs.Min(), 3);
    }

    [Fact]
    public void RectMaskClipsItsChildren()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var mask = UIFixture.AddRect(canvas.Transform, "Mask", Vector2.Zero, new Vector2(100f, 50f));
        mask.GameObject.AddComponent<RectMask2D>();
        UIFixture.AddImage(mask, "Inside", Vector2.Zero, new Vector2(300f, 300f));
        var list = Draw(ui);
        // The order matters: the clip has to be pushed before the child's triangles and popped
        // after them, or it would miss the child or reach whatever is drawn next.
        Assert.Equal([DrawCommandKind.PushClip, DrawCommandKind.Triangles, DrawCommandKind.PopClip], list.Commands.Select(c => c.Kind));
        // The mask's lowest corner and size: 360 - 50 = 310 and 615 = 640 - 25, then 100 × 50. The
        // child's own 300 × 300 does not widen it.
        Assert.Equal(new RectF(310f, 615f, 100f, 50f), list.Commands[0].Clip);
    }

    [Fact]
    public void TextDrawsGlyphsAtScreenSizeAndRequestsItsCodePoints()
    {
        using var ui = new UIFixture(540, 960);
        var canvas = ui.AddCanvas();
        var rect = UIFixture.AddRect(canvas.Transform, "Label", Vector2.Zero, new Vector2(200f, 100f));
        var text = rect.GameObject.AddComponent<WhiskerBistro.Engine.UI.Text>();
        text.FontSize = 20f;
        text.Content = "Hi <color=#0000FF>猫</color>";
        // Looked at before Draw is called, so the request does not wait for a frame to be built.
        Assert.Contains((int)'猫', ui.Runtime.Fonts.Codepoints);

        var glyphs = Draw(ui).Commands.Where(c => c.Kind == DrawCommandKind.Glyph).ToList();
        // H, i and 猫: the space yields no draw command, and the colour tag is not drawn as text.
        Assert.Equal(3, glyphs.Count);
        // Commands carry pixel sizes: 20 canvas units × 0.75 = 15.
        Assert.All(glyphs, g => Assert.Equal(15f, g.FontSize, 3));

        // The rect's top-left is canvas (-100, 50): screen (195, 517.5).
        Assert.Equal(new Vector2(195f, 517.5f), glyphs[0].Position);
        Assert.Equal(Color.Blue, glyphs[2].Color);
        Assert.Same(ApproximateGlyphMetrics.Font, glyphs[0].Font);
        // H and i; only the character inside the tag has a colour of its own.
        Assert.Equal(2, text.Layout.Glyphs.Count(g => !g.HasColor));
        // H, i and the space advance 11 each and 猫 a full 20, 53 in all. This is in canvas units,
        // so the 0.75 scale does not enter.
        Assert.Equal((3f * 11f) + 20f, text.PreferredWidth, 3);
    }

    /// <summary>A 100 × 100 sprite that shows only one block (x, y of its top-left corner, rows from the top).</summary>
    private static Sprite MarginedSprite(int left = 40, int top = 10, int shownWidth = 10, int shownHeight = 10)
    {
        // A new array is all zeros, so every pixel starts transparent. The loops set only the
        // alpha byte, the last of a pixel's four: for pixel (40, 10) that is index (10 × 100 + 40)
        // × 4 + 3 = 4163.
        var rgba = new byte[100 * 100 * 4];
        for (var y = top; y < top + shownHeight; y++)
        {
            for (var x = left; x < left + shownWidth; x++)
                rgba[(((y * 100) + x) * 4) + 3] = 255;
        }

        return new Sprite("logo", Texture.FromPixels("logo", 100, 100, rgba));
    }

    [Fact]
    public void A_simple_image_with_a_wide_transparent_margin_draws_only_what_shows_with_the_same_mapping()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var image = UIFixture.AddImage(canvas.Transform, "Logo", Vector2.Zero, new Vector2(200f, 200f));
        image.Sprite = MarginedSprite();

        var list = Draw(ui);
        var command = Assert.Single(list.Commands);
        var vertices = Enumerable.Range(command.FirstVertex, command.VertexCount).Select(i => list.Vertices[i]).ToList();

        // Texels 38–52 across and 8–22 down (two texels kept round what shows), each two pixels wide,
        // from the image's top-left corner at (260, 740); screen y grows upwards.
        Assert.Equal(336f, vertices.Min(v => v.Position.X), 3);
        Assert.Equal(364f, vertices.Max(v => v.Position.X), 3);
        // Rows count down from 740, so the lower edge comes from the larger row: 740 - 22 × 2 =
        // 696, and 740 - 8 × 2 = 724 for the upper one.
        Assert.Equal(696f, vertices.Min(v => v.Position.Y), 3);
        Assert.Equal(724f, vertices.Max(v => v.Position.Y), 3);

        // Every corner keeps the texture coordinate the whole quad gave that point.
        Assert.All(vertices, v =>
        {
            // The left edge, for example, gives (336 - 260) / 200 = 0.38, which is texel 38 of
            // 100.
            Assert.Equal((v.Position.X - 260f) / 200f, v.Uv.X, 4);
            Assert.Equal((740f - v.Position.Y) / 200f, v.Uv.Y, 4);
        });
    }

    [Fact]
    public void An_image_that_mostly_shows_is_drawn_whole()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var image = UIFixture.AddImage(canvas.Transform, "Logo", Vector2.Zero, new Vector2(200f, 200f));
        image.Sprite = MarginedSprite(left: 5, top: 5, shownWidth: 90, shownHeight: 90);

        var list = Draw(ui);
        var command = Assert.Single(list.Commands);
        var xs = Enumerable.Range(command.FirstVertex, command.VertexCount).Select(i => list.Vertices[i].Position.X).ToList();
        // Cutting the clear margin here too, with two texels kept, would give 266 to 454; the full
        // 260 to 460 shows that nothing was cut.
        Assert.Equal(260f, xs.Min(), 3);
        Assert.Equal(460f, xs.Max(), 3);
    }
}

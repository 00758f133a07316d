/*
 * Checks the smallest rectangle that holds every pixel with alpha above zero. Small textures are
 * built in memory with chosen pixels showing, and the expected rectangles count y from the top. An
 * image with nothing showing has null bounds, and replacing the pixels must refresh the answer.
 */
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class TextureVisibleBoundsTests
{
    /// <summary>A texture whose listed pixels (x, y from the top) have the given alpha; the rest are clear.</summary>
    private static Texture WithAlpha(int width, int height, byte alpha, params (int X, int Y)[] shown)
    {
        var rgba = new byte[width * height * 4];
        foreach (var (x, y) in shown)
        {
            // Rows are stored one after another, four bytes a pixel: (3, 5) in a width of 8 starts
            // at (5 * 8 + 3) * 4 = 172.
            var i = ((y * width) + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 200;
            rgba[i + 3] = alpha;
        }

        return Texture.FromPixels("t", width, height, rgba);
    }

    /// <summary>
    /// Width and height include both end pixels: the diagonal covers x 2 to 7 and y 1 to 4, hence 6
    /// by 4.
    /// </summary>
    public static TheoryData<string, Texture, RectInt?> Cases => new()
    {
        { "nothing shows", WithAlpha(8, 8, 255), null },
        { "one pixel", WithAlpha(8, 8, 255, (3, 5)), new RectInt(3, 5, 1, 1) },
        { "a faint pixel still shows", WithAlpha(8, 8, 1, (0, 7)), new RectInt(0, 7, 1, 1) },
        { "a diagonal spans its corners", WithAlpha(10, 6, 255, (2, 1), (5, 3), (7, 4)), new RectInt(2, 1, 6, 4) },
        { "edge to edge", WithAlpha(4, 4, 255, (0, 0), (3, 3)), new RectInt(0, 0, 4, 4) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_visible_bounds_hold_every_pixel_that_is_not_fully_transparent(string why, Texture texture, RectInt? expected) =>
        Assert.True(expected == texture.VisibleBounds, $"{why}: {texture.VisibleBounds}");

    [Fact]
    public void New_pixels_move_the_bounds()
    {
        var texture = WithAlpha(8, 8, 255, (1, 1));
        // Read before the replacement too, so a remembered rectangle would show up as stale below.
        Assert.Equal(new RectInt(1, 1, 1, 1), texture.VisibleBounds);
        var rgba = new byte[8 * 8 * 4];
        rgba[(((6 * 8) + 6) * 4) + 3] = 255;
        texture.ReplacePixels(rgba);
        Assert.Equal(new RectInt(6, 6, 1, 1), texture.VisibleBounds);
    }
}

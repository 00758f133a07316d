/*
 * Checks the sprite that Sprite.CreatePlaceholder returns: its flag, name, default 64 × 64 rect
 * and checker pixels, and the texture shared between equal sizes.
 */
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class PlaceholderSpriteTests
{
    [Fact]
    public void A_placeholder_is_a_real_sprite_with_a_magenta_and_white_checker()
    {
        var sprite = Sprite.CreatePlaceholder("missing_icon");

        Assert.NotNull(sprite);
        Assert.True(sprite.IsPlaceholder);
        Assert.Equal("missing_icon", sprite.Name);
        Assert.Equal(new RectInt(0, 0, 64, 64), sprite.Rect);
        var pixels = sprite.Texture.Pixels!;
        // Four bytes per pixel in RGBA order, so this slice is the first pixel, in a magenta cell.
        Assert.Equal(new byte[] { 255, 0, 255, 255 }, pixels[..4]);
        // 8 pixels to the right is the next cell: white.
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, pixels[(8 * 4)..((8 * 4) + 4)]);
    }

    [Fact]
    public void Placeholders_of_one_size_share_a_texture()
    {
        var a = Sprite.CreatePlaceholder("a", 32);
        var b = Sprite.CreatePlaceholder("b", 32);

        // Same compares references: two textures with equal pixels would fail.
        Assert.Same(a.Texture, b.Texture);
        Assert.Equal(32, a.Texture.Width);
    }
}

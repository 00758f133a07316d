/*
 * Checks what a texture still knows after its pixel array is let go. A texture tied to a file may
 * release its pixels and later reads alpha back from that file, while one made or changed in code
 * must keep them. Images go to a temporary folder that is created per test and deleted in Dispose;
 * some tests name a file that is never written, to stand for a lost one.
 */
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tests.Resources;

namespace WhiskerBistro.Engine.Tests.Rendering;

public sealed class TextureReleaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("texture-release-").FullName;

    // Two pixels: opaque white, then half-transparent red.
    private static (byte, byte, byte, byte) Pixel(int x, int y) => x == 0 ? ((byte)255, (byte)255, (byte)255, (byte)255) : ((byte)255, (byte)0, (byte)0, (byte)128);

    /// <summary>
    /// Must match Pixel byte for byte, so that alpha read from the file equals alpha held in
    /// memory.
    /// </summary>
    private static byte[] TwoPixels() => [255, 255, 255, 255, 255, 0, 0, 128];

    [Fact]
    public void A_released_file_texture_keeps_what_the_checks_found_and_reads_its_alpha_back_for_hit_tests()
    {
        var path = Path.Combine(folder, "a.png");
        File.WriteAllBytes(path, PngFixture.Encode(2, 1, Pixel));
        var texture = Texture.FromFile("a", path, 2, 1, TwoPixels());

        Assert.True(texture.ReleasePixels());

        Assert.Null(texture.Pixels);
        Assert.True(texture.HasPixelData);
        // Half-transparent red makes both flags false, and they still answer although the array is
        // already null.
        Assert.False(texture.IsOpaque);
        Assert.False(texture.IsWhite);
        Assert.Equal(1f, texture.AlphaAt(0, 0));
        Assert.Equal(128 / 255f, texture.AlphaAt(1, 0));
        // Column 2 is past the two-pixel width, and a point outside the image counts as clear.
        Assert.Equal(0f, texture.AlphaAt(2, 0));
    }

    [Fact]
    public void A_released_texture_whose_file_is_gone_takes_hits_as_opaque()
    {
        var texture = Texture.FromFile("gone", Path.Combine(folder, "gone.png"), 2, 1, TwoPixels());
        Assert.True(texture.ReleasePixels());

        // The lost pixel had alpha 128, so 1 can only be the fallback.
        Assert.Equal(1f, texture.AlphaAt(1, 0));
    }

    [Fact]
    public void Pixels_made_in_code_or_replaced_since_are_kept_for_there_is_no_file_that_holds_them()
    {
        var made = Texture.FromPixels("made", 2, 1, TwoPixels());
        var replaced = Texture.FromFile("b", Path.Combine(folder, "b.png"), 2, 1, TwoPixels());
        replaced.ReplacePixels(TwoPixels());

        Assert.False(made.ReleasePixels());
        Assert.False(replaced.ReleasePixels());
        Assert.NotNull(made.Pixels);
        Assert.NotNull(replaced.Pixels);
    }

    [Fact]
    public void New_pixels_after_a_release_are_read_again()
    {
        var texture = Texture.FromFile("c", Path.Combine(folder, "c.png"), 1, 1, [10, 20, 30, 40]);
        Assert.True(texture.ReleasePixels());

        texture.ReplacePixels([255, 255, 255, 255]);

        // The first pixel was neither white nor opaque, so both results must reflect the
        // replacement.
        Assert.Equal(1f, texture.AlphaAt(0, 0));
        Assert.True(texture.IsWhite);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

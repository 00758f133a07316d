/*
 * Checks how sprites are found by kind and name, either from a JSON manifest with image files or
 * from code. Each test writes its files into a temporary assets folder first and only then asks
 * the runtime's sprite library, which decodes images on demand. Failures do not throw: a lookup
 * returns a placeholder, a bad manifest entry is skipped, and a warning is logged. The tests
 * therefore check the returned sprite and the warnings side by side.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Resources;

namespace WhiskerBistro.Engine.Tests.Resources;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly AssetFolder assets = new();

    public void Dispose() => assets.Dispose();

    private SpriteLibrary Sprites => assets.Runtime.Resources.Sprites;

    /// <summary>
    /// Filters the log afresh on each read, so it shows the warnings up to that moment; a list
    /// fetched earlier would not grow.
    /// </summary>
    private List<string> Warnings => assets.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToList();

    // Left half opaque red, right half fully transparent.
    private static byte[] HalfClearPng(int width, int height) =>
        PngFixture.Encode(width, height, (x, _) => x < width / 2 ? ((byte)255, (byte)0, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)0, (byte)0));

    [Fact]
    public void Manifest_sprite_is_decoded_with_its_size_pixels_and_settings()
    {
        assets.Write("Sprites/Icon/cup.png", HalfClearPng(6, 4));
        assets.Write("Sprites/manifest.json", """
            { "sprites": [
              { "name": "cup", "file": "Icon/cup.png", "pivot": [0.5, 0], "pixelsPerUnit": 2 },
              { "name": "cup_left", "file": "Icon/cup.png", "kind": "UI", "rect": [0, 0, 3, 4], "border": [1, 1, 1, 1] }
            ] }
            """);

        // Nothing has been looked up yet, so no image may have been decoded.
        Assert.Equal(0, Sprites.LoadedImageBytes);
        var cup = Sprites.GetSprite("Icon", "cup");

        Assert.False(cup.IsPlaceholder);
        Assert.Equal(6, cup.Texture.Width);
        Assert.Equal(4, cup.Texture.Height);
        // Pixels divided by pixelsPerUnit: 6 / 2 by 4 / 2.
        Assert.Equal(new Vector2(3f, 2f), cup.WorldSize);
        Assert.Equal(new Vector2(0.5f, 0f), cup.Pivot);
        // At 0.1 of six columns the sample falls in column 0, which is red; 0.9 falls in column 5,
        // past the split at 3, and is clear.
        Assert.Equal(1f, cup.AlphaAtNormalized(new Vector2(0.1f, 0.5f)));
        Assert.Equal(0f, cup.AlphaAtNormalized(new Vector2(0.9f, 0.5f)));

        var left = Sprites.GetSprite("UI", "cup_left");
        Assert.Same(cup.Texture, left.Texture);
        Assert.Equal(new RectInt(0, 0, 3, 4), left.Rect);
        Assert.Equal(new Vector4(1f), left.Border);
        // The cup entry has no kind, so asking with "Icon" and asking by bare name must give the
        // same instance.
        Assert.Same(cup, Sprites.GetSprite("cup"));
        Assert.Empty(Warnings);

        // Two sprites of one file hold its pixels once.
        Assert.Equal(6 * 4 * 4, Sprites.LoadedImageBytes);
    }

    [Fact]
    public void Missing_sprite_is_a_placeholder_reported_once()
    {
        var first = Sprites.GetSprite("Icon", "nope");
        var second = Sprites.GetSprite("Icon", "nope");

        Assert.True(first.IsPlaceholder);
        // The placeholder is kept and handed out again, which is also why the second lookup adds
        // no warning.
        Assert.Same(first, second);
        Assert.Equal("nope", first.Name);
        Assert.True(first.Texture.Width > 0);
        var line = Assert.Single(Warnings);
        Assert.Contains("Icon/nope", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Unreadable_image_file_gives_a_placeholder_and_names_the_file()
    {
        assets.Write("Sprites/bad.png", "this is not a png");
        assets.Write("Sprites/manifest.json", """{ "sprites": [ { "name": "bad", "file": "bad.png" }, { "name": "gone", "file": "gone.png" } ] }""");

        Assert.True(Sprites.GetSprite("bad").IsPlaceholder);
        Assert.True(Sprites.GetSprite("gone").IsPlaceholder);
        // A repeat lookup of a failed image; the count of two below shows it is not reported
        // again.
        Assert.True(Sprites.GetSprite("bad").IsPlaceholder);

        Assert.Equal(2, Warnings.Count);
        Assert.Contains("bad.png", Warnings[0], StringComparison.Ordinal);
        Assert.Contains("gone.png", Warnings[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Broken_manifest_is_reported_with_its_position_and_code_sprites_still_work()
    {
        // The two newlines put the stray "oops" on the third line, which is the position the
        // warning must give.
        assets.Write("Sprites/manifest.json", "{ \"sprites\": [\n  { \"name\": \"a\", \"file\": \"a.png\" \n  oops ] }");
        // Four bytes for each of the 2 by 2 pixels, all clear; only the identity of the texture
        // matters here.
        var texture = Texture.FromPixels("rug", 2, 2, new byte[16]);
        Sprites.Register("Facility", "rug", new Sprite("rug", texture));

        var rug = Sprites.GetSprite("Facility", "rug");

        Assert.Same(texture, rug.Texture);
        var line = Assert.Single(Warnings);
        Assert.Contains("Sprites/manifest.json", line, StringComparison.Ordinal);
        Assert.Contains("line 3", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// In turn: no name, a rect with two numbers in place of four, a zero scale, and a root that is
    /// an array rather than an object with a sprites list.
    /// </summary>
    [Theory]
    [InlineData("""{ "sprites": [ { "file": "x.png" } ] }""", "required")]
    [InlineData("""{ "sprites": [ { "name": "x", "file": "x.png", "rect": [1, 2] } ] }""", "rect")]
    [InlineData("""{ "sprites": [ { "name": "x", "file": "x.png", "pixelsPerUnit": 0 } ] }""", "pixelsPerUnit")]
    [InlineData("""[ 1, 2 ]""", "sprites")]
    public void Bad_entries_are_skipped_with_a_reason(string json, string expected)
    {
        assets.Write("Sprites/manifest.json", json);
        // Reading the count is enough to load the manifest, so the warning is there without any
        // sprite lookup.
        Assert.Equal(0, Sprites.ManifestCount);
        Assert.Contains(expected, Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Rect_outside_the_image_gives_a_placeholder()
    {
        assets.Write("Sprites/small.png", HalfClearPng(2, 2));
        // A 4 by 4 rect on a 2 by 2 image. The entry itself is well formed, so the mismatch only
        // shows once the image size is known.
        assets.Write("Sprites/manifest.json", """{ "sprites": [ { "name": "big", "file": "small.png", "rect": [0, 0, 4, 4] } ] }""");
        Assert.True(Sprites.GetSprite("big").IsPlaceholder);
        Assert.Contains("does not fit", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void File_outside_the_assets_folder_is_refused()
    {
        // The parent steps climb above the assets folder. The warning text is checked as well,
        // because a merely missing file would give a placeholder too.
        assets.Write("Sprites/manifest.json", """{ "sprites": [ { "name": "evil", "file": "../../../etc/hostname" } ] }""");
        Assert.True(Sprites.GetSprite("evil").IsPlaceholder);
        Assert.Contains("outside the assets folder", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Kind_lookup_falls_back_to_a_sprite_without_kind_and_code_wins_over_the_manifest()
    {
        assets.Write("Sprites/dot.png", HalfClearPng(2, 2));
        assets.Write("Sprites/manifest.json", """{ "sprites": [ { "name": "dot", "file": "dot.png" } ] }""");
        Assert.False(Sprites.GetSprite("Icon", "dot").IsPlaceholder);

        var drawn = new Sprite("dot", Texture.FromPixels("dot-code", 1, 1, new byte[4]));
        // Registered after the manifest sprite was already served, so code must win even over an
        // entry that has been loaded.
        Sprites.Register("dot", drawn);
        Assert.Same(drawn, Sprites.GetSprite("dot"));
    }
}

/*
 * Checks where RichTextLayout puts glyphs and inline sprites for markup, wrapping, font fallback
 * and alignment. Tests call Lay, which runs a new layout at size 20 and returns its result, and
 * some read a row back as a string through Line. Unless a test brings its own fonts, the expected
 * numbers rest on the approximate metrics: 11 px per Latin character, 20 px per Chinese character
 * and 24 px per line, with y growing downwards.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Engine.Tests.Text;

public class RichTextLayoutTests
{
    /// <summary>A Latin-only font: 10 px per glyph at size 20, no CJK.</summary>
    private sealed class LatinOnly : IGlyphMetrics
    {
        /// <summary>
        /// Refusing wide code points is what makes the library look in the next font.
        /// </summary>
        public bool HasGlyph(int codepoint) => !TextScript.IsWide(codepoint);

        public float Advance(int codepoint, float size) => size / 2f;

        public float LineHeight(float size) => size;
    }

    private static TextLayoutResult Lay(string text, float width, TextAnchor alignment = TextAnchor.UpperLeft, FontLibrary? fonts = null, IReadOnlyList<Sprite?>? sprites = null, float height = 200f)
    {
        var result = new TextLayoutResult();
        new RichTextLayout().Layout(text, new TextLayoutSettings(20f, new Vector2(width, height), alignment), fonts ?? new FontLibrary(), sprites, result);
        return result;
    }

    /// <summary>
    /// Finds a row by its glyphs' y, so top must be the row's exact offset: 0, 24, 48 and so on
    /// with the default fonts.
    /// </summary>
    private static string Line(TextLayoutResult r, float top) =>
        string.Concat(r.Glyphs.Where(g => MathF.Abs(g.Position.Y - top) < 0.01f).Select(g => char.ConvertFromUtf32(g.Codepoint)));

    [Fact]
    public void ColourSpansNestAndUnknownTagsStayText()
    {
        var r = Lay("a<color=#FF0000>b<color=#00FF0080>c</color>d</color>e<x>", 1000f);
        Assert.Equal("abcde<x>", string.Concat(r.Glyphs.Select(g => (char)g.Codepoint)));
        // Closing a tag returns to the enclosing colour: d is red again after the inner span, and
        // e has none after the outer one. The hex alpha 80 is 128.
        Assert.False(r.Glyphs[0].HasColor);
        Assert.Equal(Color.Red, r.Glyphs[1].Color);
        Assert.Equal(Color.FromBytes(0, 255, 0, 128), r.Glyphs[2].Color);
        Assert.Equal(Color.Red, r.Glyphs[3].Color);
        Assert.False(r.Glyphs[4].HasColor);
    }

    [Fact]
    public void NamedColourAndPriceFormat()
    {
        var r = Lay("<sprite=7><color=red>120</color>", 1000f);
        // No sprite list is passed, yet the tag still yields a quad.
        Assert.Single(r.Sprites);
        Assert.All(r.Glyphs, g => Assert.Equal(Color.Red, g.Color));
    }

    [Fact]
    public void InlineSpriteTakesTheLineHeightKeepsAspectAndPushesText()
    {
        var texture = Texture.FromPixels("icons", 4, 2, new byte[4 * 2 * 4]);
        var wide = new Sprite("wide", texture, new RectInt(0, 0, 4, 2));
        var r = Lay("ab<sprite=2>c", 1000f, sprites: [null, null, wide]);
        var quad = Assert.Single(r.Sprites);
        Assert.Equal(2, quad.Index);

        // Size 20 approximate metrics: line 24, Latin 11.
        Assert.Equal(new Vector2(22f, 0f), quad.Position);
        // The 4 × 2 sprite has an aspect of 2, so at the line height of 24 it is 48 wide, and c
        // starts at 22 + 48 = 70.
        Assert.Equal(new Vector2(48f, 24f), quad.Size);
        Assert.Equal(22f + 48f, r.Glyphs[2].Position.X, 3);
    }

    [Fact]
    public void QuadTagSizeIsSizeTimesWidthBySize()
    {
        var r = Lay("<quad name=3 size=24 width=1.5/>", 1000f);
        // Width is a factor of size: 24 × 1.5 = 36.
        Assert.Equal(new Vector2(36f, 24f), Assert.Single(r.Sprites).Size);
    }

    [Fact]
    public void LatinWrapsAtSpacesAndLongWordsByCharacter()
    {
        // 11 px per character: 10 characters per 110 px line.
        var r = Lay("hello world again", 110f);
        // Two words and their space take 11 characters, or 121 px, so each word gets its own row.
        // The space at the break leaves no glyph, or it would show in these strings.
        Assert.Equal(["hello", "world", "again"], [Line(r, 0f), Line(r, 24f), Line(r, 48f)]);

        var longWord = Lay("abcdefghijklmn", 110f);
        Assert.Equal(["abcdefghij", "klmn"], [Line(longWord, 0f), Line(longWord, 24f)]);
    }

    [Fact]
    public void ChineseWrapsBetweenAnyTwoCharacters()
    {
        // 20 px per character: 5 per line.
        var r = Lay("今天的猫咖啡馆很热闹", 100f);
        Assert.Equal(2, r.LineCount);
        Assert.Equal(["今天的猫咖", "啡馆很热闹"], [Line(r, 0f), Line(r, 24f)]);
    }

    [Fact]
    public void ExplicitBreaks()
    {
        var r = Lay("a<br>b\nc\n\nd", 1000f);
        Assert.Equal(5, r.LineCount);
        // The empty row between the two newlines counts, which puts d on the fifth row at 4 × 24 =
        // 96.
        Assert.Equal("d", Line(r, 96f));
    }

    [Fact]
    public void MixedLineTakesCjkFromTheFallbackFont()
    {
        var fonts = new FontLibrary();
        var latin = new Font("Latin", null, new LatinOnly());
        var cjk = new Font("Cjk", null, ApproximateGlyphMetrics.Instance);
        fonts.Add(latin);
        fonts.Add(cjk);
        var r = Lay("Go 猫!", 1000f, fonts: fonts);
        Assert.Equal(["Latin", "Latin", "Cjk", "Latin"], r.Glyphs.Select(g => g.Font.Name));

        // G o space = 3 × 10, then the cat at 20 wide.
        Assert.Equal(30f, r.Glyphs[2].Position.X, 3);
        Assert.Equal(50f, r.Glyphs[3].Position.X, 3);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 39f, 88f)]
    [InlineData(TextAnchor.LowerRight, 78f, 176f)]
    public void AlignmentPlacesTheBlockInTheBox(TextAnchor alignment, float x, float y)
    {
        // "ab" is 22 wide and 24 high in a 100 × 200 box.
        var r = Lay("ab", 100f, alignment);
        // The free space is 100 - 22 = 78 across and 200 - 24 = 176 down; centring takes half of
        // each, 39 and 88.
        Assert.Equal(new Vector2(x, y), r.Glyphs[0].Position);
    }

    [Fact]
    public void TrailingSpacesDoNotShiftCentredLines()
    {
        var r = Lay("ab cd", 33f, TextAnchor.UpperCenter);
        // Counting the space, the first row would be 33 wide and start at 0; without it the row is
        // 22 wide and starts at 5.5. Glyph 2 is c, as the space has no glyph.
        Assert.Equal((33f - 22f) / 2f, r.Glyphs[0].Position.X, 3);
        Assert.Equal((33f - 22f) / 2f, r.Glyphs[2].Position.X, 3);
    }
}

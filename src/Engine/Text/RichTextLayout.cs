/*
 * Turns a string into positioned glyphs and sprites in four steps: parse into items, measure each
 * item, break the items into lines, then place them in the box. Each step reads the lists that the
 * step before it filled, so the order is fixed and one instance can serve only one call at a time.
 * Layout runs all four steps, while the public Measure stops after line breaking and returns a
 * size. Lines are index ranges into the measured items, not copies of them.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Text;

/// <summary>
/// Lays rich text out in a box: per-glyph font fallback, wrapping (Latin at spaces, CJK between
/// any two characters, an over-long word by character), explicit breaks, alignment. One instance
/// keeps its scratch lists, so repeated layouts do not allocate.
/// </summary>
public sealed class RichTextLayout
{
    private readonly RichTextParser parser = new();
    /// <summary>
    /// Parse appends to this list, so both public methods clear it first.
    /// </summary>
    private readonly List<RichTextItem> parsed = [];
    private readonly List<Placed> items = [];
    private readonly List<Line> lines = [];

    public void Layout(string text, in TextLayoutSettings settings, FontLibrary fonts, IReadOnlyList<Sprite?>? sprites, TextLayoutResult result)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(fonts);
        ArgumentNullException.ThrowIfNull(result);
        parsed.Clear();
        parser.Parse(text, settings.FontSize, parsed);
        Measure(fonts, sprites);
        BreakLines(settings.WordWrap, settings.BoxSize.X);
        Place(settings, result);
    }

    /// <summary>Width and height the text needs: unwrapped width, and height when wrapped at <paramref name="wrapWidth"/>.</summary>
    public Vector2 Measure(string text, float fontSize, float wrapWidth, bool wordWrap, float lineSpacing, FontLibrary fonts, IReadOnlyList<Sprite?>? sprites)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(fonts);
        parsed.Clear();
        parser.Parse(text, fontSize, parsed);
        Measure(fonts, sprites);
        // The first pass breaks only at explicit line breaks, which gives the unwrapped width. The
        // second pass below replaces the lines, so only the height reflects wrapping.
        BreakLines(false, 0f);
        var width = 0f;
        foreach (var line in lines)
            width = MathF.Max(width, line.Width);
        if (wordWrap)
            BreakLines(true, wrapWidth);
        return new Vector2(width, TotalHeight(lineSpacing));
    }

    private void Measure(FontLibrary fonts, IReadOnlyList<Sprite?>? sprites)
    {
        items.Clear();
        var fallbackOnly = fonts.Chain.Count == 0;
        foreach (var item in parsed)
        {
            // Sprites and line breaks have no glyph of their own, so the font that has 'M'
            // supplies their line height. FontFor returns null only for an empty chain, and that
            // case takes the approximate font.
            var font = fallbackOnly ? ApproximateGlyphMetrics.Font : fonts.FontFor(item.Kind == RichTextItemKind.Glyph ? item.Value : 'M')!;
            var lineHeight = font.Metrics.LineHeight(item.Size);
            switch (item.Kind)
            {
                case RichTextItemKind.Glyph:
                    items.Add(new Placed(item, font, font.Metrics.Advance(item.Value, item.Size), lineHeight, default));
                    break;
                case RichTextItemKind.Sprite:
                    var size = item.SpriteSize != Vector2.Zero ? item.SpriteSize : InlineSpriteSize(sprites, item.Value, lineHeight);
                    // A sprite taller than the text raises the item's height, and through AddLine
                    // the whole line's.
                    items.Add(new Placed(item, font, size.X, MathF.Max(lineHeight, size.Y), size));
                    break;
                default:
                    // A line break takes no width but keeps a height, which BreakLines needs for
                    // blank lines.
                    items.Add(new Placed(item, font, 0f, lineHeight, default));
                    break;
            }
        }
    }

    // Inline sprites stand one line high and keep their aspect; a missing one keeps a square gap.
    private static Vector2 InlineSpriteSize(IReadOnlyList<Sprite?>? sprites, int index, float lineHeight)
    {
        var sprite = sprites is not null && index < sprites.Count ? sprites[index] : null;
        // The pattern also rejects a null sprite and a zero height, so the division cannot fail. A
        // 64 × 32 sprite in a 24 pixel line becomes 48 × 24.
        var aspect = sprite is { Rect.Height: > 0 } ? sprite.Rect.Width / (float)sprite.Rect.Height : 1f;
        return new Vector2(lineHeight * aspect, lineHeight);
    }

    /// <summary>
    /// Walks the items once, where start is the first item of the open line, x its width so far and
    /// lastBreak the index at which a new line may begin, or -1. With advances of 10 and a width of
    /// 45, "ab cd" overflows at 'd' (40 + 10), ends the first line at lastBreak = 3 and carries 'c'
    /// over, so x restarts at 10.
    /// </summary>
    private void BreakLines(bool wrap, float width)
    {
        lines.Clear();
        var start = 0;
        var x = 0f;
        var lastBreak = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Item.Kind == RichTextItemKind.LineBreak)
            {
                // The break item belongs to neither line; its height counts only when the line is
                // empty.
                AddLine(start, i, item.LineHeight);
                start = i + 1;
                x = 0f;
                lastBreak = -1;
                continue;
            }

            var space = IsSpace(item);
            // Spaces do not start a new line but hang past the edge. The i > start test keeps at
            // least one item on each line, even in a box narrower than a glyph, and the small
            // tolerance absorbs float rounding.
            if (wrap && !space && i > start && x + item.Advance > width + 0.001f)
            {
                // Breaks right before a wide glyph or a sprite, or inside a word that has no
                // earlier break on this line; otherwise goes back to the last break.
                var end = IsBreakableAround(item) || lastBreak <= start ? i : lastBreak;
                AddLine(start, end, 0f);
                start = end;
                while (start < i && IsSpace(items[start]))
                    start++;
                x = 0f;
                // Items between the break and i move to the new line, so their advances must be
                // counted again.
                for (var k = start; k < i; k++)
                    x += items[k].Advance;
                lastBreak = -1;
            }

            x += item.Advance;
            if (space || IsBreakableAround(item))
                lastBreak = i + 1;
        }

        // Runs even with no items, so empty text yields one line of zero height. Text that ends in
        // a break gets a blank last line as high as that break.
        AddLine(start, items.Count, items.Count > 0 ? items[^1].LineHeight : 0f);
    }

    private void AddLine(int start, int end, float emptyHeight)
    {
        var height = 0f;
        var width = 0f;
        var visibleEnd = end;
        // Trailing spaces are left out of the width, so they do not shift centred or right-aligned
        // lines, yet they still count towards the height.
        while (visibleEnd > start && IsSpace(items[visibleEnd - 1]))
            visibleEnd--;
        for (var k = start; k < end; k++)
        {
            height = MathF.Max(height, items[k].LineHeight);
            if (k < visibleEnd)
                width += items[k].Advance;
        }

        lines.Add(new Line(start, end, width, height > 0f ? height : emptyHeight));
    }

    /// <summary>
    /// Spacing applies between lines and not after the last: two 24 pixel lines at spacing 1.5 need
    /// 36 + 24 = 60.
    /// </summary>
    private float TotalHeight(float lineSpacing)
    {
        var height = 0f;
        for (var i = 0; i < lines.Count; i++)
            height += i == lines.Count - 1 ? lines[i].Height : lines[i].Height * lineSpacing;
        return height;
    }

    private void Place(in TextLayoutSettings settings, TextLayoutResult result)
    {
        result.Clear();
        result.FontSize = settings.FontSize;
        result.LineCount = lines.Count;
        var total = TotalHeight(settings.LineSpacing);
        result.Height = total;
        // The free space is multiplied by the alignment factor: 60 pixels of text in a 100 pixel
        // box at factor 0.5 starts at 20. Text larger than the box makes this negative and starts
        // outside it.
        var y = (settings.BoxSize.Y - total) * settings.Alignment.Vertical();
        var horizontal = settings.Alignment.Horizontal();
        foreach (var line in lines)
        {
            result.Width = MathF.Max(result.Width, line.Width);
            var x = (settings.BoxSize.X - line.Width) * horizontal;
            for (var k = line.Start; k < line.End; k++)
            {
                var placed = items[k];
                var item = placed.Item;
                if (item.Kind == RichTextItemKind.Glyph)
                {
                    // A space produces no glyph but still advances x below.
                    if (!IsSpace(placed))
                    {
                        // Items are aligned at the bottom of the line: a 24 pixel item in a 48
                        // pixel line starts 24 below the line's top.
                        var top = y + line.Height - placed.LineHeight;
                        result.Glyphs.Add(new TextGlyph(placed.Font, item.Value, new Vector2(x, top), item.Size, item.Color, item.HasColor));
                    }
                }
                else if (item.Kind == RichTextItemKind.Sprite)
                {
                    var top = y + line.Height - placed.SpriteSize.Y;
                    result.Sprites.Add(new TextSpriteQuad(item.Value, new Vector2(x, top), placed.SpriteSize, item.Color, item.HasColor));
                }

                x += placed.Advance;
            }

            y += line.Height * settings.LineSpacing;
        }
    }

    private static bool IsSpace(in Placed p) => p.Item.Kind == RichTextItemKind.Glyph && TextScript.IsSpace(p.Item.Value);

    /// <summary>
    /// A line may break before or after such an item without a space.
    /// </summary>
    private static bool IsBreakableAround(in Placed p) =>
        p.Item.Kind == RichTextItemKind.Sprite || (p.Item.Kind == RichTextItemKind.Glyph && TextScript.IsWide(p.Item.Value));

    private readonly record struct Placed(RichTextItem Item, Font Font, float Advance, float LineHeight, Vector2 SpriteSize);

    /// <summary>
    /// End is exclusive, and both indexes are valid only until items is measured again.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);
}

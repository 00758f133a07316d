namespace WhiskerBistro.Engine.Raylib.Text;

/// <summary>Real glyph measurements taken from a loaded font atlas (advances at the atlas size).</summary>
internal sealed class RaylibGlyphMetrics(
    IReadOnlyDictionary<int, float> advances, IReadOnlyDictionary<int, float> drawShifts, float baseSize, float lineHeightFactor) : IGlyphMetrics
{
    public bool HasGlyph(int codepoint) => advances.ContainsKey(codepoint);

    public float Advance(int codepoint, float size) =>
        advances.TryGetValue(codepoint, out var advance) ? advance * size / baseSize : size * 0.5f;

    /// <summary>How far the glyph's ink moves right of where the atlas would put it (evened-out digits).</summary>
    public float DrawShift(int codepoint, float size) =>
        drawShifts.TryGetValue(codepoint, out var shift) ? shift * size / baseSize : 0f;

    public float LineHeight(float size) => size * lineHeightFactor;

    /// <summary>Copies what layout needs out of the native font, which may be unloaded later.</summary>
    public static unsafe RaylibGlyphMetrics FromFont(RlFont font, float lineHeightFactor)
    {
        var advances = new Dictionary<int, float>(font.GlyphCount);
        var boxes = new Dictionary<int, GlyphBox>();
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var width = font.Recs[i].Width;
            // A code point the face lacks comes back with no advance and no image.
            if (glyph.AdvanceX > 0 || width > 0)
                advances[glyph.Value] = glyph.AdvanceX > 0 ? glyph.AdvanceX : width;
            if (glyph.Value is >= '0' and <= '9')
                boxes[glyph.Value] = new GlyphBox(advances.GetValueOrDefault(glyph.Value), glyph.OffsetX, width);
        }

        var shifts = new Dictionary<int, float>();
        foreach (var (codepoint, (advance, shift)) in DigitSpacing.Even(boxes))
        {
            advances[codepoint] = advance;
            shifts[codepoint] = shift;
        }

        return new RaylibGlyphMetrics(advances, shifts, font.BaseSize, lineHeightFactor);
    }
}

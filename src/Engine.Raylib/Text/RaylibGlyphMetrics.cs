namespace WhiskerBistro.Engine.Raylib.Text;

/// <summary>Real glyph measurements taken from a loaded font atlas (advances at the atlas size).</summary>
internal sealed class RaylibGlyphMetrics(IReadOnlyDictionary<int, float> advances, float baseSize, float lineHeightFactor) : IGlyphMetrics
{
    public bool HasGlyph(int codepoint) => advances.ContainsKey(codepoint);

    public float Advance(int codepoint, float size) =>
        advances.TryGetValue(codepoint, out var advance) ? advance * size / baseSize : size * 0.5f;

    public float LineHeight(float size) => size * lineHeightFactor;

    /// <summary>Copies what layout needs out of the native font, which may be unloaded later.</summary>
    public static unsafe RaylibGlyphMetrics FromFont(RlFont font, float lineHeightFactor)
    {
        var advances = new Dictionary<int, float>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var width = font.Recs[i].Width;
            // A code point the face lacks comes back with no advance and no image.
            if (glyph.AdvanceX > 0 || width > 0)
                advances[glyph.Value] = glyph.AdvanceX > 0 ? glyph.AdvanceX : width;
        }

        return new RaylibGlyphMetrics(advances, font.BaseSize, lineHeightFactor);
    }
}

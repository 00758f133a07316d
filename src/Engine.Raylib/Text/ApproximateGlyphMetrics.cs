namespace WhiskerBistro.Engine.Raylib.Text;

/// <summary>
/// Glyph sizes guessed without the font file: what a font keeps when its file is missing, and
/// what it starts with until the backend has loaded the real one.
/// </summary>
public sealed class ApproximateGlyphMetrics(bool coversCjk) : IGlyphMetrics
{
    /// <summary>A Latin face: no glyphs from the CJK blocks onwards.</summary>
    public static ApproximateGlyphMetrics Latin { get; } = new(false);

    /// <summary>A face that covers Chinese as well.</summary>
    public static ApproximateGlyphMetrics Cjk { get; } = new(true);

    public bool HasGlyph(int codepoint) => codepoint >= 32 && (coversCjk || !IsWide(codepoint));

    public float Advance(int codepoint, float size) =>
        codepoint == ' ' ? size * 0.3f : IsWide(codepoint) ? size : size * 0.55f;

    public float LineHeight(float size) => size * 1.25f;

    private static bool IsWide(int codepoint) => codepoint >= 0x2E80;
}

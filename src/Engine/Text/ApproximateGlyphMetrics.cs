namespace WhiskerBistro.Engine.Text;

/// <summary>
/// Font metrics without a font file: Latin about 0.55 em, CJK and full-width 1 em, lines 1.2 em.
/// Headless runs and tests lay text out with these, so results do not depend on the machine.
/// </summary>
public sealed class ApproximateGlyphMetrics : IGlyphMetrics
{
    public static readonly ApproximateGlyphMetrics Instance = new();

    /// <summary>The stand-in font used when the font library is empty.</summary>
    public static readonly Font Font = new("Approximate", null, Instance);

    public bool HasGlyph(int codepoint) => true;

    public float Advance(int codepoint, float size) => (TextScript.IsWide(codepoint) ? 1f : 0.55f) * size;

    public float LineHeight(float size) => 1.2f * size;
}

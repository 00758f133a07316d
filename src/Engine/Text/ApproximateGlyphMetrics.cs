namespace WhiskerBistro.Engine.Text;

/// <summary>
/// Font metrics without a font file: Latin about 0.55 em, CJK and full-width 1 em, lines 1.2 em.
/// Headless runs and tests lay text out with these, so results do not depend on the machine; a
/// font keeps them when its file is missing, and starts with them until a backend loads the file.
/// </summary>
public sealed class ApproximateGlyphMetrics(bool coversWide = true) : IGlyphMetrics
{
    /// <summary>Covers every glyph.</summary>
    public static readonly ApproximateGlyphMetrics Instance = new();

    /// <summary>A Latin face: no glyphs from the wide (CJK) blocks, so those fall back.</summary>
    public static readonly ApproximateGlyphMetrics Latin = new(coversWide: false);

    /// <summary>A face that covers Chinese as well.</summary>
    public static readonly ApproximateGlyphMetrics Cjk = Instance;

    /// <summary>The stand-in font used when the font library is empty.</summary>
    public static readonly Font Font = new("Approximate", null, Instance);

    public bool HasGlyph(int codepoint) => coversWide || !TextScript.IsWide(codepoint);

    public float Advance(int codepoint, float size) => (TextScript.IsWide(codepoint) ? 1f : 0.55f) * size;

    public float LineHeight(float size) => 1.2f * size;
}

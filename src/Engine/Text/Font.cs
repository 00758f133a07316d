namespace WhiskerBistro.Engine;

/// <summary>Glyph measurements of a font at any pixel size.</summary>
public interface IGlyphMetrics
{
    bool HasGlyph(int codepoint);

    /// <summary>Horizontal advance of the glyph in pixels at <paramref name="size"/>.</summary>
    float Advance(int codepoint, float size);

    /// <summary>Distance between baselines in pixels at <paramref name="size"/>.</summary>
    float LineHeight(float size);
}

/// <summary>
/// A font face by name. Its metrics start approximate (headless) and a backend that loads the
/// real file replaces them.
/// </summary>
public sealed class Font(string name, string? filePath, IGlyphMetrics metrics)
{
    public string Name { get; } = name;

    /// <summary>Full path of the font file, when there is one.</summary>
    public string? FilePath { get; } = filePath;

    public IGlyphMetrics Metrics { get; set; } = metrics;

    public override string ToString() => Name;
}

/// <summary>
/// The fonts text may use, in fallback order: a glyph missing from the first is taken from the
/// next that has it, so Chinese and Latin mix in one line. Also collects the code points the
/// game's texts use so a backend can build its atlases.
/// </summary>
public sealed class FontLibrary
{
    private readonly List<Font> chain = [];

    // Printable ASCII from the start: a text that first uses one of them must not rebuild the atlases.
    private readonly HashSet<int> codepoints = [.. Enumerable.Range(32, 95)];

    public IReadOnlyList<Font> Chain => chain;

    public IReadOnlyCollection<int> Codepoints => codepoints;

    /// <summary>Bumped when fonts or code points change.</summary>
    public int Version { get; private set; }

    public Font? Primary => chain.Count > 0 ? chain[0] : null;

    public void Add(Font font)
    {
        ArgumentNullException.ThrowIfNull(font);
        chain.Add(font);
        Version++;
    }

    /// <summary>Registers the code points of a text (and printable ASCII, always).</summary>
    public void RequestCodepoints(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var before = codepoints.Count;
        for (var i = 0; i < text.Length; i++)
        {
            var cp = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
            if (cp >= 32)
                codepoints.Add(cp);
        }

        if (codepoints.Count != before)
            Version++;
    }

    /// <summary>Call after replacing fonts' metrics (a backend loaded the files): cached layouts redo.</summary>
    public void NotifyMetricsChanged() => Version++;

    /// <summary>The first font in the chain that has the glyph, else the primary font.</summary>
    public Font? FontFor(int codepoint)
    {
        foreach (var font in chain)
        {
            if (font.Metrics.HasGlyph(codepoint))
                return font;
        }

        return Primary;
    }
}

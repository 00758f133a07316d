namespace WhiskerBistro.Engine.Raylib.Text;

/// <summary>A glyph's horizontal box in atlas pixels: its advance, where its ink starts and how wide the ink is.</summary>
public readonly record struct GlyphBox(float Advance, float InkLeft, float InkWidth)
{
    public float RightBearing => Advance - InkLeft - InkWidth;
}

/// <summary>
/// Evens out the space between digits. Some faces give a digit far wider side bearings than the
/// rest (Quicksand's "4" has about three times the others'), and without the face's kerning "44%"
/// shows a gap. Every digit keeps its ink and gets the digits' median bearing on both sides.
/// </summary>
public static class DigitSpacing
{
    /// <summary>For each digit present: its new advance, and how far to move its ink when drawing.</summary>
    public static IReadOnlyDictionary<int, (float Advance, float Shift)> Even(IReadOnlyDictionary<int, GlyphBox> glyphs)
    {
        ArgumentNullException.ThrowIfNull(glyphs);
        var digits = new List<(int Codepoint, GlyphBox Box)>();
        for (var c = '0'; c <= '9'; c++)
        {
            if (glyphs.TryGetValue(c, out var box) && box.InkWidth > 0)
                digits.Add((c, box));
        }

        var result = new Dictionary<int, (float, float)>();
        if (digits.Count == 0)
            return result;
        var bearings = digits.Select(d => (d.Box.InkLeft + d.Box.RightBearing) / 2f).Order().ToList();
        var bearing = bearings[bearings.Count / 2];
        foreach (var (codepoint, box) in digits)
            result[codepoint] = (box.InkWidth + (2f * bearing), bearing - box.InkLeft);
        return result;
    }
}

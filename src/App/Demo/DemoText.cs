/*
 * Measures a line of text and draws it centred, glyph by glyph. Both steps walk the same code
 * points and advances, so the measured width matches what is drawn.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Demo;

/// <summary>One line of text, each glyph from the first font that has it.</summary>
internal static class DemoText
{
    /// <summary>
    /// A code point that no font has adds no width, just as DrawCentred skips it.
    /// </summary>
    public static float Measure(FontLibrary fonts, string text, float size)
    {
        var width = 0f;
        foreach (var cp in Codepoints(text))
            width += fonts.FontFor(cp)?.Metrics.Advance(cp, size) ?? 0f;
        return width;
    }

    /// <summary>Draws the line centred in <paramref name="box"/> (screen pixels).</summary>
    public static void DrawCentred(DrawList drawList, FontLibrary fonts, string text, RectF box, float size, Color color)
    {
        // Text 120 wide in a box 200 wide starts 40 in; text wider than the box sticks out equally
        // on both sides.
        var x = box.X + ((box.Width - Measure(fonts, text, size)) / 2f);
        var top = box.YMax - ((box.Height - size) / 2f);
        foreach (var cp in Codepoints(text))
        {
            if (fonts.FontFor(cp) is not { } font)
                continue;
            if (cp != ' ')
                drawList.AddGlyph(font, cp, new Vector2(x, top), size, color);
            x += font.Metrics.Advance(cp, size);
        }
    }

    private static IEnumerable<int> Codepoints(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // False at the last index, so text[i + 1] stays in range; an unpaired surrogate is
            // passed on unchanged.
            if (char.IsSurrogatePair(text, i))
            {
                yield return char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else
            {
                yield return text[i];
            }
        }
    }
}

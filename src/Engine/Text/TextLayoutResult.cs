using System.Numerics;

namespace WhiskerBistro.Engine.Text;

/// <summary>A placed glyph: the top-left of its box relative to the layout box's top-left, y down.</summary>
public readonly record struct TextGlyph(Font Font, int Codepoint, Vector2 Position, float Size, Color Color, bool HasColor);

/// <summary>A placed inline sprite (index into the text's sprite list), top-left relative to the box, y down.</summary>
public readonly record struct TextSpriteQuad(int Index, Vector2 Position, Vector2 Size, Color Color, bool HasColor);

/// <summary>What a layout produced; the lists are reused by the next layout into the same result.</summary>
public sealed class TextLayoutResult
{
    public List<TextGlyph> Glyphs { get; } = [];

    public List<TextSpriteQuad> Sprites { get; } = [];

    public int LineCount { get; internal set; }

    /// <summary>Widest line, without trailing spaces.</summary>
    public float Width { get; internal set; }

    /// <summary>Height of all lines with their spacing.</summary>
    public float Height { get; internal set; }

    /// <summary>The font size used (smaller than asked when best fit shrank it).</summary>
    public float FontSize { get; internal set; }

    public void Clear()
    {
        Glyphs.Clear();
        Sprites.Clear();
        LineCount = 0;
        Width = 0f;
        Height = 0f;
        FontSize = 0f;
    }
}

/// <summary>The inputs of a layout besides the text.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    Vector2 BoxSize,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    bool WordWrap = true,
    float LineSpacing = 1f);

using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

public enum DrawCommandKind
{
    /// <summary>Textured triangles: <see cref="DrawCommand.VertexCount"/> vertices from <see cref="DrawCommand.FirstVertex"/>, three per triangle.</summary>
    Triangles,

    /// <summary>One glyph of a font at a pixel size; the position is the glyph box's top-left.</summary>
    Glyph,

    /// <summary>Restrict later commands to <see cref="DrawCommand.Clip"/> until the matching pop.</summary>
    PushClip,

    PopClip,
}

/// <summary>Shader inputs of a sprite material (the "_Open" and "_ProgressValue" parameters).</summary>
public readonly record struct MaterialParameters(float Open, float ProgressValue, bool HasOpen, bool HasProgress);

/// <summary>One drawing step. Positions are screen pixels, origin bottom-left, y up.</summary>
public readonly record struct DrawCommand(
    DrawCommandKind Kind,
    Texture? Texture,
    int FirstVertex,
    int VertexCount,
    Color Color,
    MaterialParameters Material,
    Font? Font,
    int Codepoint,
    float FontSize,
    Vector2 Position,
    RectF Clip);

/// <summary>A textured vertex: screen position and texture coordinate (0–1, v from the top).</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv);

/// <summary>A float rectangle in screen pixels, origin bottom-left.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public RectF Intersect(RectF other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var xMax = Math.Min(XMax, other.XMax);
        var yMax = Math.Min(YMax, other.YMax);
        return new RectF(x, y, Math.Max(0f, xMax - x), Math.Max(0f, yMax - y));
    }
}

/// <summary>
/// What one frame draws, in order. The runtime's render passes fill it; a backend replays it.
/// Reused between frames so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<DrawVertex> vertices = [];
    private readonly Stack<RectF> clips = new();

    public IReadOnlyList<DrawCommand> Commands => commands;

    public IReadOnlyList<DrawVertex> Vertices => vertices;

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
        clips.Clear();
    }

    /// <summary>A textured quad from four corners (bottom-left, top-left, top-right, bottom-right) and their UVs.</summary>
    public void AddQuad(Texture texture, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Vector2 uvBl, Vector2 uvTl, Vector2 uvTr, Vector2 uvBr, Color color, MaterialParameters material = default)
    {
        var first = vertices.Count;
        vertices.Add(new DrawVertex(bl, uvBl));
        vertices.Add(new DrawVertex(tl, uvTl));
        vertices.Add(new DrawVertex(tr, uvTr));
        vertices.Add(new DrawVertex(bl, uvBl));
        vertices.Add(new DrawVertex(tr, uvTr));
        vertices.Add(new DrawVertex(br, uvBr));
        commands.Add(new DrawCommand(DrawCommandKind.Triangles, texture, first, 6, color, material, null, 0, 0f, default, default));
    }

    /// <summary>Textured triangles, three vertices each.</summary>
    public void AddTriangles(Texture texture, ReadOnlySpan<DrawVertex> triangleVertices, Color color, MaterialParameters material = default)
    {
        if (triangleVertices.Length % 3 != 0)
            throw new ArgumentException("Triangles need three vertices each.", nameof(triangleVertices));
        var first = vertices.Count;
        foreach (var v in triangleVertices)
            vertices.Add(v);
        commands.Add(new DrawCommand(DrawCommandKind.Triangles, texture, first, triangleVertices.Length, color, material, null, 0, 0f, default, default));
    }

    public void AddGlyph(Font font, int codepoint, Vector2 topLeft, float fontSize, Color color) =>
        commands.Add(new DrawCommand(DrawCommandKind.Glyph, null, 0, 0, color, default, font, codepoint, fontSize, topLeft, default));

    public void PushClip(RectF rect)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        commands.Add(new DrawCommand(DrawCommandKind.PushClip, null, 0, 0, default, default, null, 0, 0f, default, clip));
    }

    public void PopClip()
    {
        if (clips.Count == 0)
            return;
        clips.Pop();
        var restored = clips.Count > 0 ? clips.Peek() : default;
        commands.Add(new DrawCommand(DrawCommandKind.PopClip, null, 0, 0, default, default, null, 0, 0f, default, restored));
    }
}

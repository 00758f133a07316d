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
    RectF Clip)
{
    /// <summary>The material's shine sweeps with the clock, so the same command looks different each frame.</summary>
    public bool ChangesWithTime => Material.HasOpen && Material.Open > 0f;
}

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

    /// <summary>Makes this list a copy of <paramref name="source"/> (kept to compare the next frame with).</summary>
    public void CopyFrom(DrawList source) => CopyFrom(source, source?.commands.Count ?? 0);

    /// <summary>Makes this list a copy of the first <paramref name="commandCount"/> commands of <paramref name="source"/>.</summary>
    public void CopyFrom(DrawList source, int commandCount)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(commandCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(commandCount, source.commands.Count);
        Clear();
        var vertexCount = 0;
        for (var i = 0; i < commandCount; i++)
        {
            var command = source.commands[i];
            commands.Add(command);
            vertexCount = Math.Max(vertexCount, command.FirstVertex + command.VertexCount);
        }

        for (var v = 0; v < vertexCount; v++)
            vertices.Add(source.vertices[v]);
    }

    /// <summary>Adds a copy of command <paramref name="index"/> of <paramref name="source"/>, with its vertices.</summary>
    public void AppendCopy(DrawList source, int index)
    {
        ArgumentNullException.ThrowIfNull(source);
        var command = source.commands[index];
        var first = vertices.Count;
        for (var v = command.FirstVertex; v < command.FirstVertex + command.VertexCount; v++)
            vertices.Add(source.vertices[v]);
        commands.Add(command with { FirstVertex = command.VertexCount > 0 ? first : command.FirstVertex });
    }

    /// <summary>True when command <paramref name="index"/> here draws exactly what command <paramref name="otherIndex"/> of <paramref name="other"/> draws.</summary>
    public bool SameCommand(int index, DrawList other, int otherIndex)
    {
        ArgumentNullException.ThrowIfNull(other);
        var command = commands[index];
        var theirs = other.commands[otherIndex];
        if (command with { FirstVertex = 0 } != theirs with { FirstVertex = 0 })
            return false;
        for (var v = 0; v < command.VertexCount; v++)
        {
            if (vertices[command.FirstVertex + v] != other.vertices[theirs.FirstVertex + v])
                return false;
        }

        return true;
    }

    /// <summary>How many leading commands, with their vertices, both lists share.</summary>
    public int SharedPrefixLength(DrawList other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var count = Math.Min(commands.Count, other.commands.Count);
        for (var i = 0; i < count; i++)
        {
            var command = commands[i];
            if (command != other.commands[i] || !SameVertices(command, other))
                return i;
        }

        return count;
    }

    /// <summary>True when both lists draw the same commands with the same vertices.</summary>
    public bool SameAs(DrawList other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return commands.Count == other.commands.Count && SharedPrefixLength(other) == commands.Count;
    }

    /// <summary>
    /// The longest start of the first <paramref name="limit"/> commands that can be drawn once and
    /// kept: it ends outside every clip and before anything that changes with time.
    /// </summary>
    public int KeepablePrefixLength(int limit)
    {
        var end = Math.Min(limit, commands.Count);
        var keepable = 0;
        var depth = 0;
        for (var i = 0; i < end; i++)
        {
            var command = commands[i];
            if (command.ChangesWithTime)
                break;
            if (command.Kind == DrawCommandKind.PushClip)
                depth++;
            else if (command.Kind == DrawCommandKind.PopClip && depth > 0)
                depth--;
            if (depth == 0)
                keepable = i + 1;
        }

        return keepable;
    }

    /// <summary>True when any command looks different from one frame to the next on its own.</summary>
    public bool ChangesWithTime()
    {
        foreach (var command in commands)
        {
            if (command.ChangesWithTime)
                return true;
        }

        return false;
    }

    private bool SameVertices(in DrawCommand command, DrawList other)
    {
        for (var v = command.FirstVertex; v < command.FirstVertex + command.VertexCount; v++)
        {
            if (vertices[v] != other.vertices[v])
                return false;
        }

        return true;
    }

    /// <summary>
    /// The last command that hides everything drawn before it: an unclipped, unshaded quad of an
    /// opaque texture in a full colour covering the whole <paramref name="width"/> × <paramref name="height"/>
    /// target. Drawing may start there. −1 when there is none.
    /// </summary>
    public int LastFullCoverIndex(float width, float height)
    {
        var cover = -1;
        var depth = 0;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Kind == DrawCommandKind.PushClip)
                depth++;
            else if (command.Kind == DrawCommandKind.PopClip && depth > 0)
                depth--;
            else if (depth == 0 && CoversTarget(command, width, height))
                cover = i;
        }

        return cover;
    }

    private bool CoversTarget(in DrawCommand command, float width, float height)
    {
        if (command.Kind != DrawCommandKind.Triangles || command.VertexCount != 6 || command.Color.A < 1f
            || command.Material.HasOpen || command.Material.HasProgress || command.Texture is not { IsOpaque: true })
            return false;

        // Two triangles over one diagonal (as AddQuad writes them) whose four corners are a box's.
        var v = command.FirstVertex;
        if (vertices[v] != vertices[v + 3] || vertices[v + 2] != vertices[v + 4])
            return false;
        var a = vertices[v].Position;
        var c = vertices[v + 2].Position;
        var b = vertices[v + 1].Position;
        var d = vertices[v + 5].Position;
        if (a.X == c.X || a.Y == c.Y)
            return false;
        var boxCorners = (b == new Vector2(a.X, c.Y) && d == new Vector2(c.X, a.Y)) || (b == new Vector2(c.X, a.Y) && d == new Vector2(a.X, c.Y));
        return boxCorners && MathF.Min(a.X, c.X) <= 0f && MathF.Min(a.Y, c.Y) <= 0f && MathF.Max(a.X, c.X) >= width && MathF.Max(a.Y, c.Y) >= height;
    }
}

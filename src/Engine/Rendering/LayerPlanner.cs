namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// Splits each frame's draw list into a layer kept as a picture (what stayed still) and the
/// commands drawn over it, whatever their place in the drawing order: guests sorted in among the
/// furniture move while the furniture around them stays in the layer. Drawing the layer and then
/// the rest, each in order, gives exactly the pixels of drawing everything in order as long as no
/// layer command comes after a command drawn over it that it overlaps; a layer command that does
/// is drawn over the layer too, and a layer that would need one is made again.
/// </summary>
/// <remarks>
/// A command joins a new layer once it has looked the same for <see cref="SettleFrames"/> frames
/// running; one that something moved under stays out of layers for <see cref="RestlessFrames"/>,
/// so a guest walking past a table does not make a new layer every frame.
/// </remarks>
public sealed class LayerPlanner
{
    /// <summary>Frames a command must look the same before it joins a new layer.</summary>
    public const int SettleFrames = 6;

    /// <summary>Frames a still command that something moved under stays out of new layers.</summary>
    public const int RestlessFrames = 90;

    /// <summary>Below this many commands a layer saves less than making it costs.</summary>
    public const int MinimumLayerCommands = 8;

    private readonly DrawList layer = new();
    private readonly Dictionary<int, Sighting> sightings = [];
    private readonly List<RectF> overBounds = [];
    private readonly List<int> stale = [];
    private bool[] drawnOver = [];
    private int[] hashes = [];
    private RectF[] bounds = [];
    private int frame;
    private Color layerClear;

    /// <summary>True while a layer is planned (<see cref="TryUseLayer"/> may keep it).</summary>
    public bool HasLayer { get; private set; }

    /// <summary>The commands the current layer holds, in drawing order.</summary>
    public DrawList Layer => layer;

    /// <summary>After a successful plan or use: true for each command drawn over the layer (clip steps included).</summary>
    public ReadOnlySpan<bool> DrawnOver => drawnOver;

    /// <summary>Forgets the layer (the picture it stood for is gone).</summary>
    public void Invalidate() => HasLayer = false;

    /// <summary>
    /// Notes the frame's commands from <paramref name="start"/> on (call once a frame, first): how
    /// long each has looked the same, and where each draws.
    /// </summary>
    public void Observe(DrawList drawList, int start)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        frame++;
        var commands = drawList.Commands;
        EnsureCapacity(commands.Count);
        for (var i = start; i < commands.Count; i++)
        {
            var hash = ContentHash(drawList, i);
            hashes[i] = hash;
            bounds[i] = Bounds(drawList, i);
            if (sightings.TryGetValue(hash, out var seen) && seen.Last >= frame - 1)
                sightings[hash] = seen with { Last = frame };
            else
                sightings[hash] = new Sighting(frame, frame, seen.RestlessUntil);
        }

        // Gone from the frame and no longer restless: forgotten, so moving things do not pile up.
        stale.Clear();
        foreach (var (hash, seen) in sightings)
        {
            if (seen.Last < frame && seen.RestlessUntil < frame)
                stale.Add(hash);
        }

        foreach (var hash in stale)
            sightings.Remove(hash);
    }

    /// <summary>
    /// Whether the planned layer still holds for this frame, drawn from <paramref name="start"/> on
    /// a clear of <paramref name="clear"/>; fills <see cref="DrawnOver"/> with the rest. False
    /// (the layer forgotten) when a layer command is gone or changed, or now lies over something
    /// drawn before it.
    /// </summary>
    public bool TryUseLayer(DrawList drawList, int start, Color clear)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        if (!HasLayer || clear != layerClear)
            return Fail();

        var commands = drawList.Commands;
        var matched = 0;
        var holds = true;
        var depth = 0;
        overBounds.Clear();
        for (var i = start; i < commands.Count; i++)
        {
            var kind = commands[i].Kind;
            depth = ClipDepthAfter(depth, kind);
            var inLayer = depth == 0 && IsDrawing(kind) && matched < layer.Commands.Count && drawList.SameCommand(i, layer, matched);
            if (inLayer && OverlapsDrawnOver(bounds[i]))
            {
                // Something drawn before it now reaches under it: the layer no longer holds.
                MarkRestless(hashes[i]);
                holds = false;
            }

            drawnOver[i] = !inLayer;
            if (inLayer)
                matched++;
            else if (IsDrawing(kind))
                overBounds.Add(bounds[i]);
        }

        if (!holds || matched != layer.Commands.Count)
            return Fail();
        return true;
    }

    /// <summary>
    /// Plans a new layer, on a clear of <paramref name="clear"/>, of the commands from
    /// <paramref name="start"/> on that have settled and can be drawn before the rest; fills
    /// <see cref="DrawnOver"/>. False when too few would be kept.
    /// </summary>
    public bool TryPlanLayer(DrawList drawList, int start, Color clear)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        HasLayer = false;
        var commands = drawList.Commands;
        var kept = 0;
        var depth = 0;
        overBounds.Clear();
        for (var i = start; i < commands.Count; i++)
        {
            var command = commands[i];
            depth = ClipDepthAfter(depth, command.Kind);
            var keep = depth == 0 && IsDrawing(command.Kind) && !command.ChangesWithTime && Settled(hashes[i]);
            if (keep && OverlapsDrawnOver(bounds[i]))
            {
                MarkRestless(hashes[i]);
                keep = false;
            }

            drawnOver[i] = !keep;
            if (keep)
                kept++;
            else if (IsDrawing(command.Kind))
                overBounds.Add(bounds[i]);
        }

        if (kept < MinimumLayerCommands)
            return false;
        layer.Clear();
        for (var i = start; i < commands.Count; i++)
        {
            if (!drawnOver[i])
                layer.AppendCopy(drawList, i);
        }

        layerClear = clear;
        HasLayer = true;
        return true;
    }

    private bool Fail()
    {
        HasLayer = false;
        return false;
    }

    private bool Settled(int hash) =>
        sightings.TryGetValue(hash, out var seen) && frame - seen.Since >= SettleFrames && seen.RestlessUntil < frame;

    private void MarkRestless(int hash)
    {
        if (sightings.TryGetValue(hash, out var seen))
            sightings[hash] = seen with { RestlessUntil = frame + RestlessFrames };
    }

    private bool OverlapsDrawnOver(RectF box)
    {
        foreach (var over in overBounds)
        {
            if (box.X < over.XMax && over.X < box.XMax && box.Y < over.YMax && over.Y < box.YMax)
                return true;
        }

        return false;
    }

    private void EnsureCapacity(int count)
    {
        if (drawnOver.Length >= count)
            return;
        var size = Math.Max(count, drawnOver.Length * 2);
        Array.Resize(ref drawnOver, size);
        Array.Resize(ref hashes, size);
        Array.Resize(ref bounds, size);
    }

    private static bool IsDrawing(DrawCommandKind kind) => kind is DrawCommandKind.Triangles or DrawCommandKind.Glyph;

    // How many clips are open after this command; an unmatched pop never goes below none.
    private static int ClipDepthAfter(int depth, DrawCommandKind kind) =>
        kind == DrawCommandKind.PushClip ? depth + 1 : kind == DrawCommandKind.PopClip && depth > 0 ? depth - 1 : depth;

    private static int ContentHash(DrawList drawList, int index)
    {
        var command = drawList.Commands[index];
        var hash = new HashCode();
        hash.Add(command with { FirstVertex = 0 });
        var vertices = drawList.Vertices;
        for (var v = command.FirstVertex; v < command.FirstVertex + command.VertexCount; v++)
            hash.Add(vertices[v]);
        return hash.ToHashCode();
    }

    /// <summary>
    /// A box holding every pixel the command can touch, with a pixel to spare; a glyph's is
    /// generous (its place in the atlas and its offsets are the backend's), which only means it is
    /// drawn over the layer a little more often.
    /// </summary>
    private static RectF Bounds(DrawList drawList, int index)
    {
        var command = drawList.Commands[index];
        if (command.Kind == DrawCommandKind.Glyph)
        {
            var size = Math.Max(1f, command.FontSize);
            return new RectF(command.Position.X - size, command.Position.Y - (3f * size), 4f * size, 4f * size);
        }

        if (command.Kind != DrawCommandKind.Triangles || command.VertexCount == 0)
            return default;
        var vertices = drawList.Vertices;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var v = command.FirstVertex; v < command.FirstVertex + command.VertexCount; v++)
        {
            var p = vertices[v].Position;
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        minX = MathF.Floor(minX) - 1f;
        minY = MathF.Floor(minY) - 1f;
        return new RectF(minX, minY, MathF.Ceiling(maxX) + 1f - minX, MathF.Ceiling(maxY) + 1f - minY);
    }

    /// <summary>Since: the first of the frames running in which the content was seen; Last: the latest.</summary>
    private readonly record struct Sighting(int Since, int Last, int RestlessUntil);
}

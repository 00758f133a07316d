using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// Draws the world's sprites through the main camera: by sorting layer, then sorting order, then
/// farther from the camera first, then creation order. Sprites off screen or reaching behind the
/// camera are skipped. Buffers are kept between frames, so a steady frame allocates nothing.
/// </summary>
public sealed class WorldRenderPass : IRenderPass
{
    private static readonly Comparison<DrawItem> CompareItems = static (a, b) =>
    {
        if (a.Layer != b.Layer)
            return a.Layer.CompareTo(b.Layer);
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);
        if (a.Depth != b.Depth)
            return b.Depth.CompareTo(a.Depth);
        return a.CreationOrder.CompareTo(b.CreationOrder);
    };

    private DrawItem[] items = new DrawItem[64];
    private int itemCount;

    public int Order => 0;

    /// <summary>Sprites drawn by the last frame.</summary>
    public int LastDrawnCount { get; private set; }

    public void Render(Runtime runtime, DrawList drawList)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(drawList);
        LastDrawnCount = 0;
        if (runtime.FindSystem<RenderWorld>() is not { } world || world.FindMainCamera() is not { } camera)
            return;

        var projection = camera.GetProjection();
        CollectVisible(world, projection.Eye.Z);
        // A cached delegate: sorting through an IComparer would allocate one per frame.
        items.AsSpan(0, itemCount).Sort(CompareItems);

        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> screen = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        for (var i = 0; i < itemCount; i++)
        {
            var renderer = items[i].Renderer;
            var sprite = renderer.Sprite!;
            SpriteQuad.WorldCorners(sprite, renderer.FlipX, renderer.FlipY, renderer.Transform.LocalToWorld, corners);
            if (!Project(projection, camera.Near, camera.Far, corners, screen))
                continue;
            SpriteQuad.Uvs(sprite, renderer.FlipX, renderer.FlipY, uvs);
            drawList.AddQuad(sprite.Texture, screen[0], screen[1], screen[2], screen[3], uvs[0], uvs[1], uvs[2], uvs[3], renderer.Color, renderer.Material);
            LastDrawnCount++;
        }

        // Drop references so destroyed renderers are not kept alive by the buffer.
        Array.Clear(items, 0, itemCount);
        itemCount = 0;
    }

    private void CollectVisible(RenderWorld world, float eyeZ)
    {
        itemCount = 0;
        var layers = world.SortingLayers;
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Sprite is null || !renderer.IsActiveAndEnabled)
                continue;
            if (itemCount == items.Length)
                Array.Resize(ref items, items.Length * 2);
            items[itemCount++] = new DrawItem(
                renderer,
                layers.IndexOf(renderer.SortingLayerName),
                renderer.SortingOrder,
                renderer.Transform.Position.Z - eyeZ,
                renderer.CreationOrder);
        }
    }

    /// <summary>Projects the corners; false when the quad reaches behind the near plane, lies past the far plane or is off screen.</summary>
    private static bool Project(in CameraProjection projection, float near, float far, ReadOnlySpan<Vector3> corners, Span<Vector2> screen)
    {
        var minX = float.MaxValue;
        var minY = float.MaxValue;
        var maxX = float.MinValue;
        var maxY = float.MinValue;
        var allBeyondFar = true;
        for (var i = 0; i < 4; i++)
        {
            var p = projection.WorldToScreen(corners[i]);
            if (p.Z < near)
                return false;
            if (p.Z <= far)
                allBeyondFar = false;
            screen[i] = new Vector2(p.X, p.Y);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        return !allBeyondFar && maxX >= 0f && maxY >= 0f && minX <= projection.Width && minY <= projection.Height;
    }

    private readonly record struct DrawItem(SpriteRenderer Renderer, int Layer, int SortingOrder, float Depth, long CreationOrder);
}

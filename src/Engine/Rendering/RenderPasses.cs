namespace WhiskerBistro.Engine.Rendering;

/// <summary>One layer of the frame's drawing (the world through the camera, then the canvases).</summary>
public interface IRenderPass
{
    /// <summary>Lower draws first: the world pass is 0, canvases 100.</summary>
    int Order { get; }

    void Render(Runtime runtime, DrawList drawList);
}

/// <summary>Builds a frame's draw list from the registered passes.</summary>
public static class FrameRenderer
{
    public static void Build(Runtime runtime, DrawList drawList)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(drawList);
        drawList.Clear();
        foreach (var pass in runtime.RenderPasses)
            pass.Render(runtime, drawList);
    }
}

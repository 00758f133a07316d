namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// The world's drawing state of one runtime: the sprite renderers and cameras that have woken, in
/// the order they woke, and the sorting layers. It has no per-frame work of its own; the world
/// render pass reads it.
/// </summary>
public sealed class RenderWorld : IFrameSystem
{
    private readonly List<SpriteRenderer> renderers = [];
    private readonly List<Camera> cameras = [];
    public FrameStage Stage => FrameStage.Late;

    public int Order => int.MaxValue;

    public SortingLayers SortingLayers { get; } = new();

    public IReadOnlyList<SpriteRenderer> Renderers => renderers;

    public IReadOnlyList<Camera> Cameras => cameras;

    public WorldRenderPass Pass { get; } = new();

    public void Attach(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.AddRenderPass(Pass);
    }

    public void Run()
    {
    }

    /// <summary>The first active, enabled camera tagged "MainCamera", or null.</summary>
    public Camera? FindMainCamera()
    {
        foreach (var camera in cameras)
        {
            if (camera.IsActiveAndEnabled && camera.CompareTag(Camera.MainCameraTag))
                return camera;
        }

        return null;
    }

    internal void Add(SpriteRenderer renderer) => renderers.Add(renderer);

    internal void Remove(SpriteRenderer renderer) => renderers.Remove(renderer);

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);
}

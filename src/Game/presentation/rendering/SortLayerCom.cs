using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Sets the draw order of an object's figure ("guest_gfx") or of its own sprite.</summary>
public sealed class SortLayerCom : Behaviour
{
    public const string FigureChildName = "guest_gfx";

    private bool resolved;

    public SpriteRenderer? m_render { get; private set; }

    public void SetSortLayer(int layerDelta, LayerSetType type)
    {
        if (Renderer() is not { } renderer)
            return;
        renderer.SortingOrder = type == LayerSetType.INCRASE ? renderer.SortingOrder + layerDelta : layerDelta;
    }

    /// <summary>The current draw order; 0 without a renderer.</summary>
    public int GetSortLayer() => Renderer()?.SortingOrder ?? 0;

    protected override void Start() => Resolve();

    // The depth sort may reach a component added this frame, before its start.
    private SpriteRenderer? Renderer()
    {
        if (!resolved)
            Resolve();
        return m_render is { IsDestroyed: false } ? m_render : null;
    }

    private void Resolve()
    {
        resolved = true;
        m_render = Transform.Find(FigureChildName)?.GameObject.GetComponent<SpriteRenderer>()
            ?? GameObject.GetComponent<SpriteRenderer>();
    }
}

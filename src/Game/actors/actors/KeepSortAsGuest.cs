using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Actors;

/// <summary>Keeps an effect sprite drawn just above its actor's figure ("guest_gfx" beside it), checked every 0.2 s.</summary>
public sealed class KeepSortAsGuest : Behaviour
{
    public const float Interval = 0.2f;

    public SpriteRenderer? m_render;
    public SpriteRenderer? eftRender;
    public float timeHit;

    protected override void Start()
    {
        m_render = Transform.Parent?.Find(Presentation.SortLayerCom.FigureChildName)?.GameObject.GetComponent<SpriteRenderer>();
        eftRender = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        timeHit += Runtime.Time.DeltaTime;
        if (timeHit <= Interval)
            return;
        if (m_render is not null && eftRender is not null)
            eftRender.SortingOrder = m_render.SortingOrder + 1;
        timeHit = 0f;
    }
}

/// <summary>Keeps a sprite drawn just above the sprite of its parent, every frame.</summary>
public sealed class KeepSortAsParents : Behaviour
{
    public SpriteRenderer? parentSpriteRenderer;
    public SpriteRenderer? spriteRenderer;

    protected override void Start()
    {
        parentSpriteRenderer = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (parentSpriteRenderer is not null && spriteRenderer is not null)
            spriteRenderer.SortingOrder = parentSpriteRenderer.SortingOrder + 1;
    }
}

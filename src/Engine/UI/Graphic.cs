using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>A visible control element on a canvas: a colour, a hit-test flag and geometry from its rect.</summary>
public abstract class Graphic : Behaviour, Tweening.IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether hit tests see this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a selectable's colour transition puts on top of <see cref="Color"/>.</summary>
    public Color TransitionTint { get; set; } = Color.White;

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"Graphic '{Name}' needs an object created with a rect transform.");

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The colour to draw with: colour, transition tint and the inherited alpha.</summary>
    protected Color DrawColor(in UIRenderContext context, Color color)
    {
        var c = color * TransitionTint;
        return c with { A = c.A * context.Alpha };
    }

    /// <summary>Adds this graphic's geometry to the draw list.</summary>
    protected internal abstract void Render(in UIRenderContext context);

    /// <summary>Called for a point inside the rect; false lets the hit through (transparent pixels).</summary>
    protected internal virtual bool IsHitAt(Vector2 localPoint) => true;

    /// <summary>A quad covering a local rectangle with texture coordinates from a UV box (v from the top).</summary>
    protected static void AddRectQuad(in UIRenderContext context, Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        context.DrawList.AddQuad(
            texture,
            context.ToScreen(min),
            context.ToScreen(new Vector2(min.X, max.Y)),
            context.ToScreen(max),
            context.ToScreen(new Vector2(max.X, min.Y)),
            new Vector2(uvMin.X, uvMax.Y),
            uvMin,
            new Vector2(uvMax.X, uvMin.Y),
            uvMax,
            color);
    }
}

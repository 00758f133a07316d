using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>A whole texture (or a UV part of it) drawn into the rect.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Texture coordinates of the top-left and bottom-right corners (v from the top).</summary>
    public (Vector2 Min, Vector2 Max) UvRect { get; set; } = (Vector2.Zero, Vector2.One);

    protected internal override void Render(in UIRenderContext context)
    {
        var color = DrawColor(context, Color);
        if (color.A <= 0f)
            return;
        var (min, max) = RectTransform.LocalRect;
        AddRectQuad(context, Texture ?? WhiteTexture.Instance, min, max, UvRect.Min, UvRect.Max, color);
    }
}

using System.Numerics;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Presentation;

/// <summary>
/// The fill of a bar drawn from a texture: only the part of the texture up to the bar's value is
/// shown, so the picture is cut rather than squeezed. The bar is the slider on the parent's parent.
/// </summary>
public sealed class BurstImage : Graphic
{
    private Vector2 lastSize = new(float.NaN);

    public Texture? Texture { get; set; }

    /// <summary>Texture coordinates shown (v from the top).</summary>
    public (Vector2 Min, Vector2 Max) UvRect { get; private set; } = (Vector2.Zero, Vector2.One);

    public Slider? _BloodSlider { get; private set; }

    /// <summary>The rectangle's size changed: show the texture up to the bar's value.</summary>
    public void OnRectTransformDimensionsChange()
    {
        _BloodSlider ??= Transform.Parent?.Parent?.GameObject.GetComponent<Slider>();
        if (_BloodSlider is { } slider)
            UvRect = (Vector2.Zero, new Vector2(slider.Value, 1f));
    }

    protected override void LateUpdate()
    {
        var size = RectTransform.Size;
        if (size == lastSize)
            return;
        lastSize = size;
        OnRectTransformDimensionsChange();
    }

    protected override void Render(in UIRenderContext context)
    {
        var color = DrawColor(context, Color);
        if (color.A <= 0f)
            return;
        var (min, max) = RectTransform.LocalRect;
        AddRectQuad(context, Texture ?? WhiteTexture.Instance, min, max, UvRect.Min, UvRect.Max, color);
    }
}

using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The companion graphic of an inline-sprite text: it owns the atlas the sprites come from.</summary>
public sealed class SpriteGraphic : Graphic
{
    public InlineSpriteAsset? m_spriteAsset;

    /// <summary>The atlas texture, or plain white when there is no atlas.</summary>
    public Texture mainTexture => m_spriteAsset?.texSource ?? WhiteTexture.Instance;

    // The text draws the sprites in its own layout; this graphic adds no geometry of its own.
    protected override void Render(in UIRenderContext context)
    {
    }
}

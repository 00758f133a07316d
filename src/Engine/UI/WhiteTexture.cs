using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>The shared 1 × 1 white texture plain colour quads draw with.</summary>
public static class WhiteTexture
{
    public static Texture Instance { get; } = Texture.FromPixels("ui/white", 1, 1, [255, 255, 255, 255]);
}

using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// How the 720 × 1280 reference canvas maps onto the screen. The scale is the smaller of
/// width / 720 and height / 1280, so the whole reference area is always visible: a 9:16 screen
/// matches exactly, a wider screen matches height (the canvas grows wider than 720) and a taller
/// one matches width (the canvas grows taller than 1280).
/// </summary>
public static class CanvasScaling
{
    public static readonly Vector2 ReferenceSize = new(720f, 1280f);

    public static float ScaleFactor(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0f || screenHeight <= 0f)
            return 1f;
        return MathF.Min(screenWidth / ReferenceSize.X, screenHeight / ReferenceSize.Y);
    }

    /// <summary>The canvas size in canvas units for a screen.</summary>
    public static Vector2 CanvasSize(float screenWidth, float screenHeight)
    {
        var scale = ScaleFactor(screenWidth, screenHeight);
        return screenWidth <= 0f || screenHeight <= 0f ? ReferenceSize : new Vector2(screenWidth / scale, screenHeight / scale);
    }
}

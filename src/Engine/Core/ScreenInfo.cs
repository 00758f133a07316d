namespace WhiskerBistro.Engine;

/// <summary>The game's drawing surface in pixels (inside the letterbox), origin bottom-left, y up.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 720;

    public int Height { get; set; } = 1280;
}

using System.Numerics;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>The game's drawing area inside the window, in window pixels with the origin top-left.</summary>
public readonly record struct ViewportRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}

/// <summary>Fits the portrait game into any window size with black bars, and maps the mouse into it.</summary>
public static class Letterbox
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>The largest centred 9:16 rectangle that fits the window.</summary>
    public static ViewportRect Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return default;

        // Integer maths so the same window always gives the same pixels.
        var width = windowWidth;
        var height = (int)(((long)windowWidth * AspectHeight + (AspectWidth / 2)) / AspectWidth);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = (int)(((long)windowHeight * AspectWidth + (AspectHeight / 2)) / AspectHeight);
        }

        width = Math.Clamp(width, 1, windowWidth);
        height = Math.Clamp(height, 1, windowHeight);
        return new ViewportRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// A window point (top-left origin, y down) in viewport pixels with the origin bottom-left and
    /// y up, as the runtime wants it. Points outside the viewport map outside its size.
    /// </summary>
    public static Vector2 WindowToViewport(Vector2 windowPoint, ViewportRect viewport) =>
        new(windowPoint.X - viewport.X, viewport.Height - (windowPoint.Y - viewport.Y));
}

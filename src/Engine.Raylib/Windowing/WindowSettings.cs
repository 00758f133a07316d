namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// The window the program asks for: its title and preferred size. The window opens at that size
/// unless it would not fit: then it keeps the shape and fills <see cref="MonitorFraction"/> of the
/// monitor, so nothing (a play button at the bottom) runs off a small screen.
/// </summary>
public sealed record WindowSettings(string Title, int Width, int Height, float MonitorFraction = 0.9f);

/// <summary>The window size that fits a monitor.</summary>
public static class WindowFit
{
    /// <summary>
    /// The preferred size, shrunk with its shape kept until it fits within <paramref name="fraction"/>
    /// of the monitor; an unknown monitor (zero size) leaves it as asked.
    /// </summary>
    public static (int Width, int Height) Within(int monitorWidth, int monitorHeight, int width, int height, float fraction)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0 || width <= 0 || height <= 0)
            return (width, height);
        var scale = Math.Min(1f, Math.Min(monitorWidth * fraction / width, monitorHeight * fraction / height));
        var fittedHeight = (int)(height * scale);
        var fittedWidth = (int)MathF.Round(fittedHeight * (float)width / height);
        return (Math.Max(1, fittedWidth), Math.Max(1, fittedHeight));
    }
}

using System.Diagnostics;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// Holds the window to its frame rate by waiting in GLFW's event wait until the next frame is
/// due: input that arrives meanwhile is handled at once, as with Raylib's own pacing, but no
/// time goes on spinning (Raylib spins through the last part of every frame's wait).
/// </summary>
/// <param name="wait">Waits at most the given seconds, handling window events; may return sooner.</param>
/// <param name="clock">The time now, in ticks of <paramref name="ticksPerSecond"/>.</param>
internal sealed class FramePacer(Action<double> wait, Func<long> clock, long ticksPerSecond)
{
    private long period;
    private long frameStart = -1;

    /// <summary>A pacer through GLFW's timed event wait, or null when the library has none.</summary>
    public static unsafe FramePacer? ThroughGlfw(ElfSymbolLookup glfw)
    {
        ArgumentNullException.ThrowIfNull(glfw);
        var address = glfw.Find("glfwWaitEventsTimeout");
        if (address == IntPtr.Zero)
            return null;
        var waitEventsTimeout = (delegate* unmanaged[Cdecl]<double, void>)address;
        return new FramePacer(seconds => waitEventsTimeout(seconds), Stopwatch.GetTimestamp, Stopwatch.Frequency);
    }

    /// <summary>Frames per second; 0 or less runs unpaced.</summary>
    public int FrameRate
    {
        set => period = value > 0 ? ticksPerSecond / value : 0;
    }

    /// <summary>
    /// Called as each frame begins: waits, handling window events, until a whole period has
    /// passed since the last frame began.
    /// </summary>
    public void WaitForNextFrame()
    {
        var now = clock();
        var due = frameStart + period;
        if (frameStart < 0 || period <= 0 || now >= due)
        {
            // The first frame, or one that overran: the cadence starts afresh rather than rushing to catch up.
            frameStart = now;
            return;
        }

        while (now < due)
        {
            wait((double)(due - now) / ticksPerSecond);
            now = clock();
        }

        // From when the frame was due, not when the wait woke, so the rate stays exact.
        frameStart = due;
    }
}

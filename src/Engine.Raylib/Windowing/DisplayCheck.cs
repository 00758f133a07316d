using System.Runtime.InteropServices;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// Whether a window can open at all. On Linux the window system is X11 (Raylib's GLFW is built for
/// it), and without a reachable X server its start-up crashes the process instead of failing, so
/// the server is tried first. The trial connection stays open while the window lives: a display
/// server that nobody else uses (a virtual one) resets when its last client leaves, and a window
/// opened during that reset fails the same way. Other systems always have a desktop.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    private IntPtr display;

    private DisplayCheck(IntPtr display) => this.display = display;

    /// <summary>A held connection to the display, or null when there is none to open a window on.</summary>
    public static DisplayCheck? Connect()
    {
        if (!OperatingSystem.IsLinux())
            return new DisplayCheck(IntPtr.Zero);
        try
        {
            // A null name means the display the DISPLAY variable names.
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero ? null : new DisplayCheck(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero)
            return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>
/// A private virtual X display for a window opened inside the test process, with a way to press
/// buttons and keys on it as a user would (the XTEST extension). This process's DISPLAY points at
/// it while it lives, so nothing here touches a real desktop.
/// </summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int Left = 1;
    private readonly Process server;
    private readonly string? previousDisplay;
    private IntPtr connection;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
        previousDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        // GLFW and Xlib read the C library's environment, not .NET's copy of it.
        _ = setenv("DISPLAY", name, 1);
        connection = XOpenDisplay(name);
        if (connection == IntPtr.Zero)
            throw new InvalidOperationException($"Could not connect to the virtual display {name}.");
    }

    public string Name { get; }

    /// <summary>Starts Xvfb on the first free display number.</summary>
    public static VirtualDisplay Start(string screen = AppProcess.DefaultScreen)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Could not start Xvfb: install xvfb.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || line.Result is not { Length: > 0 } number)
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not report its display.");
        }

        return new VirtualDisplay(server, ":" + number.Trim());
    }

    public void MovePointer(int x, int y)
    {
        _ = XTestFakeMotionEvent(connection, -1, x, y, 0);
        Sync();
    }

    /// <summary>A left press and release handed to the window together, as a quick touchpad tap is.</summary>
    public void QuickClick()
    {
        _ = XTestFakeButtonEvent(connection, Left, 1, 0);
        _ = XTestFakeButtonEvent(connection, Left, 0, 0);
        Sync();
    }

    /// <summary>A key's press and release handed to the window together; <paramref name="keysym"/> is its X key symbol.</summary>
    public void QuickKey(int keysym)
    {
        var code = XKeysymToKeycode(connection, (IntPtr)keysym);
        _ = XTestFakeKeyEvent(connection, code, 1, 0);
        _ = XTestFakeKeyEvent(connection, code, 0, 0);
        Sync();
    }

    public void Dispose()
    {
        if (connection != IntPtr.Zero)
            _ = XCloseDisplay(connection);
        connection = IntPtr.Zero;
        if (previousDisplay is null)
            _ = unsetenv("DISPLAY");
        else
            _ = setenv("DISPLAY", previousDisplay, 1);
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    // Once this returns the server has handled every event, so the window finds them all at its next poll.
    private void Sync() => _ = XSync(connection, 0);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, IntPtr keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, ulong delay);
}

using System.Numerics;
using System.Runtime.InteropServices;
using WhiskerBistro.Engine.Input;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// Hears every mouse-button and key press and release the moment GLFW reports it, and queues it
/// for the game, so a click that starts and ends between two frames is not lost (Raylib itself
/// only keeps the state at the end of each poll). Raylib's own callbacks are chained, so Raylib
/// keeps working. Only possible where GLFW's functions can be found (<see cref="GlfwLibrary"/>);
/// elsewhere the window samples once a frame.
/// </summary>
internal sealed unsafe class GlfwInputHooks : IDisposable
{
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;

    private readonly InputState input;
    private readonly Func<Vector2> pointer;
    private readonly IntPtr window;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> setMouseButtonCallback;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> setKeyCallback;
    private readonly IntPtr raylibMouseButton;
    private readonly IntPtr raylibKey;

    // Held here so the collector never frees what GLFW calls.
    private readonly MouseButtonCallback onMouseButton;
    private readonly KeyCallback onKey;
    private bool installed;

    private GlfwInputHooks(InputState input, Func<Vector2> pointer, IntPtr window, IntPtr setMouseButton, IntPtr setKey)
    {
        this.input = input;
        this.pointer = pointer;
        this.window = window;
        setMouseButtonCallback = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setMouseButton;
        setKeyCallback = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setKey;
        onMouseButton = OnMouseButton;
        onKey = OnKey;
        raylibMouseButton = setMouseButtonCallback(window, Marshal.GetFunctionPointerForDelegate(onMouseButton));
        raylibKey = setKeyCallback(window, Marshal.GetFunctionPointerForDelegate(onKey));
        installed = true;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void MouseButtonCallback(IntPtr window, int button, int action, int mods);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void KeyCallback(IntPtr window, int key, int scancode, int action, int mods);

    /// <summary>
    /// Hooks the open window's input into <paramref name="input"/>; <paramref name="pointer"/>
    /// gives the pointer in game coordinates at the moment of a click.
    /// </summary>
    public static GlfwInputHooks? TryInstall(ElfSymbolLookup glfw, InputState input, Func<Vector2> pointer, out string reason)
    {
        ArgumentNullException.ThrowIfNull(glfw);
        var window = (IntPtr)Rl.GetWindowHandle();
        if (window == IntPtr.Zero)
        {
            reason = "the window is not found";
            return null;
        }

        var setMouseButton = glfw.Find("glfwSetMouseButtonCallback");
        var setKey = glfw.Find("glfwSetKeyCallback");
        if (setMouseButton == IntPtr.Zero || setKey == IntPtr.Zero)
        {
            reason = "the Raylib library has no GLFW input callbacks";
            return null;
        }

        reason = string.Empty;
        return new GlfwInputHooks(input, pointer, window, setMouseButton, setKey);
    }

    /// <summary>Gives Raylib its callbacks back; call before the window closes.</summary>
    public void Dispose()
    {
        if (!installed)
            return;
        setMouseButtonCallback(window, raylibMouseButton);
        setKeyCallback(window, raylibKey);
        installed = false;
    }

    private void OnMouseButton(IntPtr from, int button, int action, int mods)
    {
        if (raylibMouseButton != IntPtr.Zero)
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)raylibMouseButton)(from, button, action, mods);
        if (button == LeftButton && action is Press or Release)
            input.QueuePointer(pointer(), action == Press);
    }

    private void OnKey(IntPtr from, int key, int scancode, int action, int mods)
    {
        if (raylibKey != IntPtr.Zero)
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)raylibKey)(from, key, scancode, action, mods);
        // Held-down repeats are not new presses.
        if (action is Press or Release && KeyMap.FromNative(key) is { } engineKey)
            input.QueueKey(engineKey, action == Press);
    }
}

using System.Numerics;

namespace WhiskerBistro.Engine.Input;

public enum Key
{
    None,
    Escape,
    Space,
    Enter,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F1,
    F2,
    F3,
    F12,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}

/// <summary>
/// The frame's input: one pointer (the mouse is the touch) in screen pixels, origin bottom-left,
/// and keys. A backend or a test calls <see cref="BeginFrame"/> before each tick; edges
/// (went down / went up this frame) are derived from the previous frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> up = [];
    private readonly HashSet<Key> now = [];

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>Touches this frame: 1 while the pointer is held or was released this frame.</summary>
    public int TouchCount => PointerHeld || PointerWentUp ? 1 : 0;

    public bool AnyKeyWentDown => down.Count > 0;

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackWentDown => down.Contains(Key.Escape);

    /// <summary>The window asked to close.</summary>
    public bool QuitRequested { get; set; }

    public bool IsKeyHeld(Key key) => held.Contains(key);

    public bool KeyWentDown(Key key) => down.Contains(key);

    public bool KeyWentUp(Key key) => up.Contains(key);

    /// <summary>Sets this frame's pointer and held keys; edges come from the difference to last frame.</summary>
    public void BeginFrame(Vector2 pointer, bool pointerHeld, IEnumerable<Key>? keysHeld = null)
    {
        PointerPosition = pointer;
        PointerWentDown = pointerHeld && !PointerHeld;
        PointerWentUp = !pointerHeld && PointerHeld;
        PointerHeld = pointerHeld;

        // Reused so a steady frame allocates nothing.
        now.Clear();
        if (keysHeld is not null)
            now.UnionWith(keysHeld);
        down.Clear();
        up.Clear();
        foreach (var key in now)
        {
            if (!held.Contains(key))
                down.Add(key);
        }

        foreach (var key in held)
        {
            if (!now.Contains(key))
                up.Add(key);
        }

        held.Clear();
        held.UnionWith(now);
    }

    /// <summary>Clears the edges after a tick, so a frame without new input reports none.</summary>
    internal void EndFrame()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        down.Clear();
        up.Clear();
    }
}

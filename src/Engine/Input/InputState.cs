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
/// and keys. A backend either reports each press and release as it happens
/// (<see cref="QueuePointer"/>, <see cref="QueueKey"/>) or samples what is held once a frame
/// (<see cref="BeginFrame(Vector2, bool, IEnumerable{Key})"/>). Either way the presses and
/// releases queue up and a frame takes them in order, at most one per button: a click that
/// started and ended between two frames is a press this frame and a release the next, so the
/// game's went-down/went-up checks see both.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> up = [];
    private readonly HashSet<Key> now = [];
    private readonly Queue<Edge> pending = new();

    // What is held once every queued edge has been taken, so repeats are dropped on arrival.
    private readonly HashSet<Key> queuedKeysHeld = [];
    private readonly List<Key> released = [];
    private bool queuedPointerHeld;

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

    /// <summary>Presses and releases waiting for a later frame.</summary>
    public int PendingEdges => pending.Count;

    public bool IsKeyHeld(Key key) => held.Contains(key);

    public bool KeyWentDown(Key key) => down.Contains(key);

    public bool KeyWentUp(Key key) => up.Contains(key);

    /// <summary>A pointer press or release as it happened, at <paramref name="position"/>; one that changes nothing is dropped.</summary>
    public void QueuePointer(Vector2 position, bool isHeld)
    {
        if (isHeld == queuedPointerHeld)
            return;
        queuedPointerHeld = isHeld;
        pending.Enqueue(new Edge(IsPointer: true, Key.None, isHeld, position));
    }

    /// <summary>A key press or release as it happened; a repeat of the key's state is dropped.</summary>
    public void QueueKey(Key key, bool isHeld)
    {
        if (key == Key.None || isHeld == queuedKeysHeld.Contains(key))
            return;
        if (isHeld)
            queuedKeysHeld.Add(key);
        else
            queuedKeysHeld.Remove(key);
        pending.Enqueue(new Edge(IsPointer: false, key, isHeld, default));
    }

    /// <summary>
    /// Sets this frame's pointer and held keys as sampled now; what changed since the last sample
    /// is queued as presses and releases, then the frame begins.
    /// </summary>
    public void BeginFrame(Vector2 pointer, bool pointerHeld, IEnumerable<Key>? keysHeld = null)
    {
        QueuePointer(pointer, pointerHeld);
        now.Clear();
        if (keysHeld is not null)
            now.UnionWith(keysHeld);
        released.Clear();
        foreach (var key in queuedKeysHeld)
        {
            if (!now.Contains(key))
                released.Add(key);
        }

        foreach (var key in released)
            QueueKey(key, false);
        foreach (var key in now)
            QueueKey(key, true);
        BeginFrame(pointer);
    }

    /// <summary>
    /// Begins a frame with the pointer at <paramref name="pointer"/>: takes the queued edges in
    /// order until one would change a button this frame already changed. A pointer edge puts the
    /// pointer where it happened.
    /// </summary>
    public void BeginFrame(Vector2 pointer)
    {
        PointerPosition = pointer;
        PointerWentDown = false;
        PointerWentUp = false;
        down.Clear();
        up.Clear();
        while (pending.TryPeek(out var edge) && TryTake(edge))
            pending.Dequeue();
    }

    /// <summary>Clears the edges after a tick, so a frame without new input reports none.</summary>
    internal void EndFrame()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        down.Clear();
        up.Clear();
    }

    private bool TryTake(Edge edge)
    {
        if (edge.IsPointer)
        {
            if (PointerWentDown || PointerWentUp)
                return false;
            PointerPosition = edge.Position;
            PointerHeld = edge.IsHeld;
            PointerWentDown = edge.IsHeld;
            PointerWentUp = !edge.IsHeld;
            return true;
        }

        if (down.Contains(edge.Key) || up.Contains(edge.Key))
            return false;
        if (edge.IsHeld)
        {
            held.Add(edge.Key);
            down.Add(edge.Key);
        }
        else
        {
            held.Remove(edge.Key);
            up.Add(edge.Key);
        }

        return true;
    }

    private readonly record struct Edge(bool IsPointer, Key Key, bool IsHeld, Vector2 Position);
}

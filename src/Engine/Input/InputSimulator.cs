using System.Numerics;

namespace WhiskerBistro.Engine.Input;

/// <summary>
/// Plays pointer and key input into a runtime frame by frame, for tests and scripted runs. Every
/// method feeds one frame's input and ticks the runtime; the pointer keeps its position and held
/// state between frames, like a real mouse.
/// </summary>
public sealed class InputSimulator
{
    public const float DefaultFrameSeconds = 1f / 30f;

    private readonly Runtime runtime;
    private readonly HashSet<Key> keysHeld = [];

    public InputSimulator(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
    }

    /// <summary>Seconds each frame lasts unless a call says otherwise.</summary>
    public float FrameSeconds { get; set; } = DefaultFrameSeconds;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>Runs one frame with the current input.</summary>
    public void Frame(float? deltaSeconds = null)
    {
        runtime.Input.BeginFrame(PointerPosition, PointerHeld, keysHeld);
        runtime.Tick(deltaSeconds ?? FrameSeconds);
    }

    public void Frames(int count, float? deltaSeconds = null)
    {
        for (var i = 0; i < count; i++)
            Frame(deltaSeconds);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of frame time have passed.</summary>
    public void RunFor(float seconds, float? deltaSeconds = null)
    {
        var step = deltaSeconds ?? FrameSeconds;
        if (step <= 0f)
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), "A frame must last some time.");
        Frames((int)MathF.Ceiling((seconds / step) - 1e-4f), step);
    }

    /// <summary>Moves the pointer without a frame; the next frame sees it there.</summary>
    public void MoveTo(Vector2 screenPoint) => PointerPosition = screenPoint;

    /// <summary>One frame in which the pointer goes down at <paramref name="screenPoint"/>.</summary>
    public void Press(Vector2 screenPoint)
    {
        PointerPosition = screenPoint;
        PointerHeld = true;
        Frame();
    }

    /// <summary>One frame in which the pointer goes up where it is.</summary>
    public void Release()
    {
        PointerHeld = false;
        Frame();
    }

    /// <summary>One frame in which the pointer goes up at <paramref name="screenPoint"/>.</summary>
    public void Release(Vector2 screenPoint)
    {
        PointerPosition = screenPoint;
        Release();
    }

    /// <summary>A click: a frame with the pointer going down, then a frame with it going up.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>
    /// A press and release that both land before one frame, as a touchpad tap often does: the
    /// frame after them sees the press, the next the release.
    /// </summary>
    public void QuickTap(Vector2 screenPoint)
    {
        PointerPosition = screenPoint;
        runtime.Input.QueuePointer(screenPoint, true);
        runtime.Input.QueuePointer(screenPoint, false);
        PointerHeld = false;
        Frames(2);
    }

    /// <summary>Presses at the point and keeps it held for <paramref name="frames"/> frames in all (the first is the press), then releases in one more.</summary>
    public void Hold(Vector2 screenPoint, int frames)
    {
        Press(screenPoint);
        Frames(Math.Max(0, frames - 1));
        Release();
    }

    /// <summary>Presses at <paramref name="from"/>, moves evenly to <paramref name="to"/> over <paramref name="frames"/> held frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        var steps = Math.Max(1, frames);
        for (var i = 1; i <= steps; i++)
        {
            PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }

        Release();
    }

    /// <summary>A frame with the key going down, then a frame with it going up.</summary>
    public void PressKey(Key key)
    {
        HoldKey(key);
        ReleaseKey(key);
    }

    /// <summary>One frame in which the key goes down; it stays held until released.</summary>
    public void HoldKey(Key key)
    {
        keysHeld.Add(key);
        Frame();
    }

    public void ReleaseKey(Key key)
    {
        keysHeld.Remove(key);
        Frame();
    }
}

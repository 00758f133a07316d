using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Headless;

/// <summary>
/// Runs a runtime without a window: ticks it with a fixed frame step and builds each frame's draw
/// list, so drawing code runs in tests and benchmarks as it does on screen.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrameStep = 1f / 30f;

    private readonly bool ownsRuntime;

    public HeadlessHost(Runtime? runtime = null, int screenWidth = 720, int screenHeight = 1280)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(screenWidth), $"The screen must have a size, not {screenWidth}×{screenHeight}.");
        ownsRuntime = runtime is null;
        Runtime = runtime ?? new Runtime();
        Runtime.Screen.Width = screenWidth;
        Runtime.Screen.Height = screenHeight;
        Runtime.MakeCurrent();
    }

    public Runtime Runtime { get; }

    /// <summary>The draw list of the last frame run.</summary>
    public DrawList LastDrawList { get; } = new();

    public int FramesRun { get; private set; }

    /// <summary>Runs one frame: a tick, then the frame's drawing.</summary>
    public void Step(float deltaSeconds = DefaultFrameStep)
    {
        Runtime.Tick(deltaSeconds);
        FrameRenderer.Build(Runtime, LastDrawList);
        FramesRun++;
    }

    public void RunFrames(int frames, float deltaSeconds = DefaultFrameStep)
    {
        for (var i = 0; i < frames; i++)
            Step(deltaSeconds);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds, float deltaSeconds = DefaultFrameStep)
    {
        if (!(deltaSeconds > 0f))
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), deltaSeconds, "The frame step must be positive.");
        var frames = (int)MathF.Ceiling((seconds / deltaSeconds) - 1e-4f);
        RunFrames(frames, deltaSeconds);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each frame); false if it never did within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 3000, float deltaSeconds = DefaultFrameStep)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step(deltaSeconds);
        }

        return condition();
    }

    public void Dispose()
    {
        if (ownsRuntime)
            Runtime.Dispose();
    }
}

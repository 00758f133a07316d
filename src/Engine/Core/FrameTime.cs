namespace WhiskerBistro.Engine;

/// <summary>The frame's clocks: step, fixed step, game time, real time since start and time scale.</summary>
public sealed class FrameTime
{
    /// <summary>Scaled seconds of the current frame (the fixed step inside a fixed update).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame step the game sees; longer hitches are clamped.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public int MaximumFixedStepsPerFrame { get; set; } = 8;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled game seconds since start.</summary>
    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Real seconds since start, independent of time scale and clamping.</summary>
    public float RealtimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    private float frameDelta;

    internal void Advance(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
            realSeconds = 0f;
        RealtimeSinceStartup += realSeconds;
        UnscaledDeltaTime = Math.Min(realSeconds, MaximumDeltaTime);
        frameDelta = UnscaledDeltaTime * Math.Max(0f, TimeScale);
        UnscaledTime += UnscaledDeltaTime;
        Time += frameDelta;
        FrameCount++;
    }
}

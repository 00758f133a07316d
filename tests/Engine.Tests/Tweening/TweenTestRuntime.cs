namespace WhiskerBistro.Engine.Tests.Tweening;

/// <summary>A headless runtime ticked in exact binary steps, so tween times add up without rounding.</summary>
internal sealed class TweenTestRuntime : IDisposable
{
    public const float Step = 0.125f;

    public TweenTestRuntime() => Runtime = new Runtime(log: Log);

    public MemoryLogSink Log { get; } = new();

    public Runtime Runtime { get; }

    public void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds - 1e-6f; elapsed += Step)
            Runtime.Tick(Step);
    }

    public void Dispose() => Runtime.Dispose();
}

using System.Numerics;
using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;

namespace WhiskerBistro.Benchmarks.Tweening;

/// <summary>One frame of the tween system with a thousand move tweens running.</summary>
[MemoryDiagnoser]
public class TweenBenchmark
{
    private const int TweenCount = 1000;

    private Runtime runtime = null!;
    private TweenSystem system = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(log: new MemoryLogSink());
        var parent = new GameObject(runtime, "world");
        for (var i = 0; i < TweenCount; i++)
        {
            var go = new GameObject(runtime, "fish" + i, parent.Transform);

            // Endless yoyo loops keep every tween running for as many frames as the benchmark needs.
            go.Transform.DOMove(new Vector3(i, 5f, 0f), 1f).SetLoops(-1, LoopType.Yoyo);
        }

        runtime.Tick(1f / 30f);
        system = runtime.GetSystem<TweenSystem>();
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public void UpdateThousandMoves() => system.Run();
}

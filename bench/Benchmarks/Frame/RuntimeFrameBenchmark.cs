using System.Numerics;
using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Benchmarks.Frame;

/// <summary>One runtime frame with 1,000 active objects, each moved by a small behaviour.</summary>
[MemoryDiagnoser]
public class RuntimeFrameBenchmark
{
    private const int Roots = 200;
    private Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(log: new MemoryLogSink());
        // 200 roots, each with two children and a grandchild under each: 1,000 objects in all.
        for (var i = 0; i < Roots; i++)
        {
            var root = Spawn($"Guest{i}", null, i);
            for (var c = 0; c < 2; c++)
            {
                var child = Spawn("Part", root.Transform, i + c);
                Spawn("Detail", child.Transform, i - c);
            }
        }

        // Starts run on the first frame; measure steady frames.
        runtime.Tick(1f / 30f);
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public void Tick() => runtime.Tick(1f / 30f);

    private GameObject Spawn(string name, Transform? parent, int seed)
    {
        var go = new GameObject(runtime, name, parent);
        go.AddComponent<Mover>().Velocity = new Vector3(MathF.Cos(seed), MathF.Sin(seed), 0f);
        return go;
    }

    private sealed class Mover : Behaviour
    {
        public Vector3 Velocity { get; set; }

        protected override void Update()
        {
            var position = Transform.LocalPosition + (Velocity * Runtime.Time.DeltaTime);
            if (MathF.Abs(position.X) > 5f || MathF.Abs(position.Y) > 5f)
                Velocity = -Velocity;
            Transform.LocalPosition = position;
        }
    }
}

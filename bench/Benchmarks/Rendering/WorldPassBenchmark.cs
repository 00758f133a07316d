/*
 * Measures how long one shared draw list takes to fill from a fixed scene. Setup creates the
 * runtime, the sorting layers, a tagged camera and the sprites once, and the benchmark then passes
 * the same runtime and list to the frame builder on each call. Nothing moves between calls, so the
 * calls see the same scene.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Benchmarks.Rendering;

/// <summary>Building one frame's world draw list for 1,000 sprites seen through the overview camera.</summary>
[MemoryDiagnoser]
public class WorldPassBenchmark
{
    private const int SpriteCount = 1000;
    private readonly DrawList drawList = new();
    private Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime();
        SortingLayers.Of(runtime).Define("Background", "Default", "Facilities", "Actor", "Effect");
        var camera = new GameObject(runtime, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -38f);
        camera.AddComponent<Camera>();

        var texture = Texture.FromPixels("atlas", 256, 256, new byte[256 * 256 * 4]);
        var sprites = new[]
        {
            new Sprite("a", texture, new RectInt(0, 0, 128, 128)),
            new Sprite("b", texture, new RectInt(128, 0, 128, 64), new Vector2(0.5f, 0f)),
        };
        var layers = SortingLayers.Of(runtime).Names;
        // The fixed seed repeats the same positions and sorting orders in each run, which keeps
        // timings comparable.
        var random = new Random(1);
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject(runtime, $"Sprite{i}");
            // Spreads x over -15 to 15 and y over -22 to 22, with the upper ends excluded.
            go.Transform.Position = new Vector3((random.NextSingle() * 30f) - 15f, (random.NextSingle() * 44f) - 22f, 0f);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprites[i % sprites.Length];
            renderer.SortingLayerName = layers[i % layers.Count];
            renderer.SortingOrder = random.Next(0, 50);
            renderer.FlipX = i % 3 == 0;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public int BuildWorldDrawList()
    {
        runtime.MakeCurrent();
        FrameRenderer.Build(runtime, drawList);
        // Returning the count uses the result, so the work can't be optimised away.
        return drawList.Commands.Count;
    }
}

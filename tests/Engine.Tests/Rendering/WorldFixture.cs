/*
 * Gives the rendering tests a small world to act on: sprites, cameras and a way to collect one
 * frame as a DrawList. The tests add objects to the Runtime, change them through the returned
 * components, then call Render. Disposing the fixture disposes the runtime.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

/// <summary>A headless runtime on a 720 × 1280 screen with helpers to build world objects.</summary>
internal sealed class WorldFixture : IDisposable
{
    public WorldFixture()
    {
        // Property initialisers run before the constructor body, so Log already exists here.
        Runtime = new Runtime(log: Log);
    }

    public MemoryLogSink Log { get; } = new();

    public Runtime Runtime { get; }

    public static Sprite MakeSprite(int width = 100, int height = 100, Vector2? pivot = null, float pixelsPerUnit = 100f, RectInt? rect = null, int textureWidth = 0, int textureHeight = 0)
    {
        // A texture size of 0 means the size of the sprite; atlas tests pass a larger one.
        var tw = textureWidth > 0 ? textureWidth : width;
        var th = textureHeight > 0 ? textureHeight : height;
        // A new texture per call lets tests recognise a sprite by its texture.
        var texture = Texture.FromPixels("test", tw, th, new byte[tw * th * 4]);
        return new Sprite("test", texture, rect ?? new RectInt(0, 0, width, height), pivot, default, pixelsPerUnit);
    }

    public Camera AddMainCamera(Vector3 position, float fieldOfView = 60f)
    {
        // The tag marks this camera as the main one.
        var go = new GameObject(Runtime, "Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = position;
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    public SpriteRenderer AddSprite(string name, Vector3 position, Sprite? sprite = null)
    {
        var go = new GameObject(Runtime, name);
        go.Transform.Position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite ?? MakeSprite();
        return renderer;
    }

    public DrawList Render()
    {
        var list = new DrawList();
        FrameRenderer.Build(Runtime, list);
        return list;
    }

    public void Dispose() => Runtime.Dispose();
}

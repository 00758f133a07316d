using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// A perspective camera that looks from its position along +z (it sits at negative z, the world's
/// sprites at z = 0), with y up. Its rotation is not used. Screen points are pixels of
/// runtime.Screen, origin bottom-left, y up; a screen point's z is the depth along +z.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private float fieldOfView = 60f;
    private RenderWorld? world;

    /// <summary>The first active, enabled camera tagged "MainCamera" of the current runtime.</summary>
    public static Camera? Main => Runtime.HasCurrent ? MainOf(Runtime.Current) : null;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    /// <summary>What the world shows where no sprite covers it.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    public int PixelWidth => Math.Max(1, Runtime.Screen.Width);

    public int PixelHeight => Math.Max(1, Runtime.Screen.Height);

    public float Aspect => PixelWidth / (float)PixelHeight;

    public static Camera? MainOf(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.FindSystem<RenderWorld>()?.FindMainCamera();
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => GetProjection().WorldToScreen(world);

    /// <summary>The world point under a screen point on the plane z = <paramref name="planeZ"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float planeZ = 0f)
    {
        var projection = GetProjection();
        return projection.ScreenToWorld(screen, planeZ - projection.Eye.Z);
    }

    /// <summary>The world point under a screen point at the depth given as its z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => GetProjection().ScreenToWorld(new Vector2(screen.X, screen.Y), screen.Z);

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var projection = GetProjection();
        var direction = Vector3.Normalize(new Vector3(
            (screen.X - projection.HalfWidth) / projection.FocalPixels,
            (screen.Y - projection.HalfHeight) / projection.FocalPixels,
            1f));
        return new Ray(projection.Eye + (direction * (Near / direction.Z)), direction);
    }

    internal CameraProjection GetProjection() =>
        new(Transform.Position, PixelWidth, PixelHeight, fieldOfView);

    protected override void Awake()
    {
        world = Runtime.GetSystem<RenderWorld>();
        world.Add(this);
    }

    protected override void OnDestroy() => world?.Remove(this);
}

/// <summary>A camera's projection frozen for one frame's worth of points.</summary>
internal readonly struct CameraProjection
{
    public CameraProjection(Vector3 eye, int width, int height, float fieldOfViewDegrees)
    {
        Eye = eye;
        Width = width;
        Height = height;
        HalfWidth = width * 0.5f;
        HalfHeight = height * 0.5f;
        FocalPixels = HalfHeight / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
    }

    public Vector3 Eye { get; }

    public int Width { get; }

    public int Height { get; }

    public float HalfWidth { get; }

    public float HalfHeight { get; }

    /// <summary>Screen pixels per world unit at depth 1.</summary>
    public float FocalPixels { get; }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var depth = world.Z - Eye.Z;
        // A point in the camera's own plane has no projection; keep it finite.
        var scale = FocalPixels / (MathF.Abs(depth) < 1e-6f ? 1e-6f : depth);
        return new Vector3(
            HalfWidth + ((world.X - Eye.X) * scale),
            HalfHeight + ((world.Y - Eye.Y) * scale),
            depth);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var scale = depth / FocalPixels;
        return new Vector3(
            Eye.X + ((screen.X - HalfWidth) * scale),
            Eye.Y + ((screen.Y - HalfHeight) * scale),
            Eye.Z + depth);
    }
}

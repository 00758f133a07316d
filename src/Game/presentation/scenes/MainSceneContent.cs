using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Presentation;

/// <summary>
/// What the engine scene "MainScene" holds: the main camera with its area glides, then the world.
/// The world is a replaceable builder; until the real layout is plugged in, a bare one with the
/// six area colliders stands in.
/// </summary>
public static class MainSceneContent
{
    public const string CameraObjectName = "Main Camera";

    /// <summary>An area collider's size: one area view of the complex.</summary>
    public static readonly Vector2 AreaSize = new(7.45f, 13.1f);

    /// <summary>Builds the world beside the camera; the run's own, the bare world until one is set.</summary>
    public static Action<Runtime> Build
    {
        get => Runtime.Current.Instances.Find<WorldBuilderChoice>()?.Build ?? BuildMinimalWorld;
        set => Runtime.Current.Instances.Set(new WorldBuilderChoice(value));
    }

    /// <summary>The scene builder registered for "MainScene".</summary>
    public static void BuildScene(Scene scene)
    {
        var runtime = Runtime.Current;
        CreateCamera(runtime);
        Build(runtime);
    }

    public static CameraMove CreateCamera(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var cameraObject = new GameObject(runtime, CameraObjectName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = CameraMove.initPos;
        // A warm wooden board around the six rooms, seen in the overview.
        cameraObject.AddComponent<Camera>().BackgroundColor = Color.FromBytes(0x6B, 0x4A, 0x35);
        return cameraObject.AddComponent<CameraMove>();
    }

    /// <summary>Six empty areas, each a collider named after its area, under the area's camera view.</summary>
    public static void BuildMinimalWorld(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        foreach (var area in Enum.GetValues<FacilitiesType>())
        {
            var view = CameraAreas.PositionOf(area);
            var areaObject = new GameObject(runtime, area.ToString());
            areaObject.Transform.Position = new Vector3(view.X, view.Y, 0f);
            areaObject.AddComponent<BoxCollider2D>().Size = AreaSize;
        }
    }

    private sealed record WorldBuilderChoice(Action<Runtime> Build);
}

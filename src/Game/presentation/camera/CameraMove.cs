using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Presentation;

/// <summary>
/// The main camera: an overview of the complex or one of six area views, with glides between
/// them, tap-to-focus in the world, and a field of view that keeps the width for any window shape.
/// </summary>
public sealed class CameraMove : Behaviour
{
    public const float GlideSeconds = 0.5f;

    private const float ReferenceWidth = 720f;
    private const float ReferenceHeight = 1280f;
    private const float ReferenceFieldOfView = 60f;

    private Camera? mainCamera;

    /// <summary>The overview position.</summary>
    public static Vector3 initPos { get; } = new(0f, 0f, -38f);

    /// <summary>Set when a world tap chose an area; taps are ignored until the overview is reached again.</summary>
    public static bool isFocus
    {
        get => Runtime.Current.Instances.Find<FocusState>()?.focused ?? false;
        private set => Runtime.Current.Instances.Get<FocusState>().focused = value;
    }

    public void MoveRestaurant() => MoveTo(FacilitiesType.Restaurant);

    public void MoveKitchen() => MoveTo(FacilitiesType.Kitchen);

    public void MoveGarden() => MoveTo(FacilitiesType.Garden);

    public void MoveStore() => MoveTo(FacilitiesType.Store);

    public void MoveFarm() => MoveTo(FacilitiesType.Farm);

    public void MoveCafe() => MoveTo(FacilitiesType.Cafe);

    /// <summary>Glides to the area of that number (1 to 6); any other number does nothing.</summary>
    public void MoveDesignatedArea(int areaType)
    {
        if (Enum.IsDefined((FacilitiesType)areaType))
            MoveTo((FacilitiesType)areaType);
    }

    /// <summary>Glides to an area's view height centred on one point of it, such as a facility.</summary>
    public void FocusOn(Vector3 worldPoint, FacilitiesType area)
    {
        var view = CameraAreas.PositionOf(area);
        Transform.DOMove(new Vector3(worldPoint.X, worldPoint.Y, view.Z), GlideSeconds)
            .OnComplete(() => PresentationServices.SendUIEvent(GameEvent.CAMERA_FOCUS, [area]));
    }

    /// <summary>Glides back to the overview; the screens hear of it at once.</summary>
    public void ToggleProspect()
    {
        Transform.DOMove(initPos, GlideSeconds).OnComplete(static () => isFocus = false);
        PresentationServices.SendUIEvent(GameEvent.CAMERA_PROSPECT, []);
    }

    /// <summary>A vertical field of view that shows the reference width on any screen shape.</summary>
    public void AdapterView()
    {
        if (Camera is { } camera)
            camera.FieldOfView = FieldOfViewFor(Runtime.Screen.Width, Runtime.Screen.Height);
    }

    public static float FieldOfViewFor(int screenWidth, int screenHeight) =>
        ReferenceWidth / screenWidth * screenHeight / ReferenceHeight * ReferenceFieldOfView;

    private Camera? Camera => mainCamera is { IsDestroyed: false } ? mainCamera : mainCamera = GameObject.GetComponent<Camera>();

    protected override void Start()
    {
        Transform.Position = initPos;
        AdapterView();
        MoveRestaurant();
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (!PresentationServices.IsGuideFinished() || isFocus || !input.PointerWentDown)
            return;
        var pointer = input.PointerPosition;
        if (EventSystem.Current?.IsPointerOverUI(pointer) == true || Camera is not { } camera)
            return;

        var hits = Physics2D.RaycastAll(camera.ScreenPointToRay(pointer));
        if (hits.Length == 0)
            return;
        if (CameraAreas.TryParseAreaName(hits[0].GameObject.Name, out var area))
        {
            MoveTo(area);
            isFocus = true;
        }
    }

    private void MoveTo(FacilitiesType area)
    {
        Transform.DOMove(CameraAreas.PositionOf(area), GlideSeconds)
            .OnComplete(() => PresentationServices.SendUIEvent(GameEvent.CAMERA_FOCUS, [area]));
    }

    private sealed class FocusState
    {
        public bool focused;
    }
}

using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// A screen-space overlay on which controls are laid out. A root canvas fills the screen (its
/// rect follows the screen through <see cref="CanvasScaling"/>); a nested canvas lays out inside
/// its parent and draws with it unless it overrides sorting. Canvas coordinates have their
/// origin at the root canvas's centre, y up.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static long nextCreationIndex;
    private int appliedWidth = -1;
    private int appliedHeight = -1;

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set draws at its own sorting order instead of with its parent.</summary>
    public bool OverrideSorting { get; set; }

    internal long CreationIndex { get; } = Interlocked.Increment(ref nextCreationIndex);

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"Canvas '{Name}' needs an object created with a rect transform.");

    /// <summary>The nearest canvas above this one, if any.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is { } canvas)
                    return canvas;
            }

            return null;
        }
    }

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            while (root.ParentCanvas is { } parent)
                root = parent;
            return root;
        }
    }

    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>True when this canvas is drawn and hit-tested as its own unit.</summary>
    public bool IsSortingRoot => OverrideSorting || IsRootCanvas;

    /// <summary>The sorting order this canvas draws at (a plain nested canvas uses its parent's).</summary>
    public int EffectiveSortingOrder => IsSortingRoot ? SortingOrder : ParentCanvas!.EffectiveSortingOrder;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => CanvasScaling.ScaleFactor(Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>The root canvas's size in canvas units.</summary>
    public Vector2 Size => CanvasScaling.CanvasSize(Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>Screen pixels (origin bottom-left) to canvas coordinates (origin at the centre).</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPx)
    {
        var screen = new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        return (screenPx - (screen / 2f)) / ScaleFactor;
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var screen = new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        return (canvasPoint * ScaleFactor) + (screen / 2f);
    }

    /// <summary>Maps world positions of this canvas's controls to screen pixels.</summary>
    public Matrix4x4 WorldToScreen
    {
        get
        {
            var root = RootCanvas;
            var scale = ScaleFactor;
            return root.Transform.WorldToLocal
                * Matrix4x4.CreateScale(scale, scale, 1f)
                * Matrix4x4.CreateTranslation(Runtime.Screen.Width / 2f, Runtime.Screen.Height / 2f, 0f);
        }
    }

    /// <summary>A world position (of a control's transform) in canvas coordinates.</summary>
    public Vector2 WorldToCanvas(Vector3 world)
    {
        var local = RootCanvas.Transform.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    protected override void Awake()
    {
        var rect = RectTransform;
        if (rect.Parent is not WhiskerBistro.Engine.RectTransform)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
        }

        Runtime.GetSystem<EventSystem>().Canvases.Add(this);
        FollowScreen();
    }

    protected override void OnDestroy() => Runtime.FindSystem<EventSystem>()?.Canvases.Remove(this);

    /// <summary>Re-lays the canvas out when the screen size changed.</summary>
    internal void FollowScreen()
    {
        var screen = Runtime.Screen;
        if (screen.Width == appliedWidth && screen.Height == appliedHeight)
            return;
        appliedWidth = screen.Width;
        appliedHeight = screen.Height;
        var rect = RectTransform;
        if (rect.Parent is WhiskerBistro.Engine.RectTransform)
            return;
        rect.RootSize = Size;
        rect.Relayout();
    }
}

/*
 * Turns the input's pointer state into handler calls on controls. Each frame Run hit-tests the
 * canvases, updates hover, then starts, moves or ends a press. The press state lives in one shared
 * PointerEventData, which every handler receives: Press picks the press and drag targets, Move may
 * turn the press into a drag, and Release ends both and clears them. Attach must come before Run
 * and also registers the pass that draws the canvases.
 */
using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// Delivers the pointer to screen controls each frame: hit test, enter/exit, down/up/click and
/// drags. A press that moves past <see cref="DragThreshold"/> onto a drag handler becomes a drag
/// and no longer clicks, so dragging a list does not press its cells. Created by the first canvas.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    private readonly List<RaycastResult> hits = [];
    private readonly List<GameObject> hovered = [];
    /// <summary>
    /// Holds the new hover chain while it is compared with the old one, and is reused to avoid a
    /// new list per frame.
    /// </summary>
    private readonly List<GameObject> hoverScratch = [];
    private readonly PointerEventData pointer = new();
    private Runtime? runtime;
    private Vector2 lastPosition;
    private bool hasLastPosition;
    /// <summary>
    /// True from Press to Release, so a held or released pointer without a recorded press is
    /// ignored.
    /// </summary>
    private bool pressing;

    public FrameStage Stage => FrameStage.Input;

    public int Order => 0;

    public CanvasRegistry Canvases { get; } = new();

    /// <summary>Distance in reference-canvas units (scaled to the screen) a press must move to start a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The current pointer state (what handlers receive).</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>The event system of the current runtime, if any canvas created one.</summary>
    public static EventSystem? Current => Runtime.HasCurrent ? Runtime.Current.FindSystem<EventSystem>() : null;

    private Runtime Owner => runtime ?? throw new InvalidOperationException("The event system is not attached to a runtime.");

    public void Attach(Runtime owner)
    {
        runtime = owner;
        owner.AddRenderPass(new CanvasRenderPass());
    }

    /// <summary>Every raycast-target graphic under the point, topmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var results = new List<RaycastResult>();
        RaycastAll(screenPoint, results);
        return results;
    }

    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        UIRaycaster.RaycastAll(Canvases, screenPoint, results);
    }

    /// <summary>
    /// Shares the hits list with Run, which has already copied out the topmost object before it
    /// calls a handler, so a handler can ask this mid-frame without changing the target.
    /// </summary>
    public bool IsPointerOverUI(Vector2 screenPoint)
    {
        UIRaycaster.RaycastAll(Canvases, screenPoint, hits);
        return hits.Count > 0;
    }

    public void Run()
    {
        var input = Owner.Input;
        var position = input.PointerPosition;
        // The first frame has no earlier position, so its delta is zero rather than a jump from
        // the origin.
        pointer.Delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        pointer.Position = position;
        lastPosition = position;
        hasLastPosition = true;

        UIRaycaster.RaycastAll(Canvases, position, hits);
        var top = hits.Count > 0 ? hits[0].GameObject : null;
        UpdateHover(top);

        if (input.PointerWentDown)
            Press(top);
        else if (input.PointerHeld && pressing)
            Move();
        // Tested separately from the branches above, so a pointer that goes down and up within one
        // frame still gets both Press and Release.
        if (input.PointerWentUp && pressing)
            Release(top);
    }

    private void Press(GameObject? top)
    {
        pressing = true;
        pointer.PressPosition = pointer.Position;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        var downTarget = FindHandler<IPointerDownHandler>(top);
        // The nearest down handler owns the press, and a click handler is the fallback. If a child
        // handles only down and its parent only click, the child owns the press and Release finds
        // a different click target, so no click is sent.
        pointer.PointerPress = downTarget ?? FindHandler<IPointerClickHandler>(top);
        pointer.PointerDrag = FindHandler<IDragHandler>(top);
        Execute<IPointerDownHandler>(downTarget, static (h, e) => h.OnPointerDown(e));
    }

    private void Move()
    {
        // With no drag handler, or one destroyed during the press, movement does nothing and the
        // press stays as it was.
        if (pointer.PointerDrag is not { IsDestroyed: false } drag)
            return;
        if (!pointer.Dragging)
        {
            // On a 1080 × 1920 screen the scale is 1.5, so the default 10 units become 15 pixels.
            // Moving exactly 15 already starts the drag.
            var threshold = DragThreshold * CanvasScaling.ScaleFactor(Owner.Screen.Width, Owner.Screen.Height);
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < threshold)
                return;
            pointer.Dragging = true;
            Execute<IBeginDragHandler>(drag, static (h, e) => h.OnBeginDrag(e));
            // When another object owns the press, it gets its pointer-up now and is cleared, so
            // Release sends it neither a second up nor a click. An object that owns both press and
            // drag keeps its press and can still be clicked if released over itself.
            if (!ReferenceEquals(pointer.PointerPress, drag))
            {
                Execute<IPointerUpHandler>(pointer.PointerPress, static (h, e) => h.OnPointerUp(e));
                pointer.EligibleForClick = false;
                pointer.PointerPress = null;
            }
        }

        // The drag's first frame can send both begin and drag, while a still pointer sends no drag
        // calls.
        if (pointer.Delta != Vector2.Zero)
            Execute<IDragHandler>(drag, static (h, e) => h.OnDrag(e));
    }

    private void Release(GameObject? top)
    {
        var press = pointer.PointerPress;
        Execute<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
        // The click target is looked up afresh under the release point, so letting go elsewhere
        // gives no click. Handlers hear up, then click, then end of drag, and the targets are
        // cleared only afterwards because the handlers read them from the shared data.
        var clickTarget = FindHandler<IPointerClickHandler>(top);
        if (press is not null && pointer.EligibleForClick && ReferenceEquals(press, clickTarget))
            Execute<IPointerClickHandler>(press, static (h, e) => h.OnPointerClick(e));
        if (pointer.Dragging)
            Execute<IEndDragHandler>(pointer.PointerDrag, static (h, e) => h.OnEndDrag(e));
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
        pressing = false;
    }

    // Enter and exit go to every object whose subtree the pointer entered or left.
    private void UpdateHover(GameObject? top)
    {
        pointer.PointerEnter = top;
        hoverScratch.Clear();
        // The chain runs from the topmost object up to its root. Moving between two buttons in one
        // panel exits the first and enters the second, while the panel, present in both chains,
        // hears nothing.
        for (var t = top?.Transform; t is not null; t = t.Parent)
            hoverScratch.Add(t.GameObject);
        foreach (var old in hovered)
        {
            if (!hoverScratch.Contains(old))
                Execute<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
        }

        foreach (var now in hoverScratch)
        {
            if (!hovered.Contains(now))
                Execute<IPointerEnterHandler>(now, static (h, e) => h.OnPointerEnter(e));
        }

        // The old chain is replaced only after both comparisons, which need it intact.
        hovered.Clear();
        hovered.AddRange(hoverScratch);
    }

    /// <summary>The object itself or its nearest parent with a live handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.GameObject))
                return t.GameObject;
        }

        return null;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Calls each matching component on the target alone, without climbing to parents. Liveness is
    /// checked just before each call, because an earlier handler may have disabled or destroyed a
    /// later one.
    /// </summary>
    private void Execute<T>(GameObject? target, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.IsDestroyed)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && IsLive(components[i]))
                call(handler, pointer);
        }
    }

    /// <summary>
    /// Components that are not behaviours have no enabled state to check, so they count as live
    /// until destroyed.
    /// </summary>
    private static bool IsLive(Component component) =>
        !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}

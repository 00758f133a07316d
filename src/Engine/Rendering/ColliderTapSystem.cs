namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// Keeps the runtime's colliders and turns pointer presses into collider calls: down on the nearest
/// collider under the pointer, up on the collider pressed, and a tap when released over it.
/// </summary>
public sealed class ColliderTapSystem : IFrameSystem
{
    private readonly List<RaycastHit2D> hits = [];
    private readonly List<IColliderPointerHandler> handlers = [];
    private Runtime? runtime;
    private BoxCollider2D? pressed;

    public FrameStage Stage => FrameStage.Input;

    public int Order => 0;

    public ColliderRegistry Colliders { get; } = new();

    /// <summary>The collider the pointer went down on and has not yet been released from.</summary>
    public BoxCollider2D? Pressed => pressed;

    public void Attach(Runtime runtime) => this.runtime = runtime;

    public void Run()
    {
        if (runtime is null)
            return;
        var input = runtime.Input;
        if (input.PointerWentDown)
        {
            pressed = NearestUnderPointer();
            if (pressed is not null)
                Deliver(pressed.GameObject, static h => h.OnColliderPointerDown());
        }
        else if (input.PointerWentUp && pressed is { } released)
        {
            pressed = null;
            if (released.GameObject.IsDestroyed)
                return;
            var over = NearestUnderPointer();
            Deliver(released.GameObject, static h => h.OnColliderPointerUp());
            if (ReferenceEquals(over, released) && !released.IsDestroyed)
                Deliver(released.GameObject, static h => h.OnColliderTap());
        }
    }

    private BoxCollider2D? NearestUnderPointer()
    {
        if (Camera.MainOf(runtime!) is not { } camera)
            return null;
        var ray = camera.ScreenPointToRay(runtime!.Input.PointerPosition);
        Colliders.Raycast(ray, camera.Far, hits);

        // Only a collider that answers taps takes one, so a large plain box (an area's) does not
        // swallow the taps on what lies in it; at equal depth the smaller, more specific box wins.
        BoxCollider2D? best = null;
        var bestDistance = float.MaxValue;
        var bestArea = float.MaxValue;
        foreach (var hit in hits)
        {
            if (!HasHandler(hit.Collider.GameObject))
                continue;
            var size = hit.Collider.Bounds.Size;
            var area = size.X * size.Y;
            if (hit.Distance < bestDistance - 1e-4f || (MathF.Abs(hit.Distance - bestDistance) <= 1e-4f && area < bestArea))
            {
                best = hit.Collider;
                bestDistance = hit.Distance;
                bestArea = area;
            }
        }

        return best;
    }

    private static bool HasHandler(GameObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is IColliderPointerHandler && !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled))
                return true;
        }

        return false;
    }

    private void Deliver(GameObject target, Action<IColliderPointerHandler> call)
    {
        // Copy first: a handler may add or remove components.
        handlers.Clear();
        foreach (var component in target.Components)
        {
            if (component is IColliderPointerHandler handler && !component.IsDestroyed
                && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled))
                handlers.Add(handler);
        }

        foreach (var handler in handlers)
        {
            if (handler is Component { IsDestroyed: true })
                continue;
            try
            {
                call(handler);
            }
            catch (Exception ex)
            {
                runtime!.Log.Write(LogLevel.Error, $"Tap handler on '{target.Name}' failed: {ex}");
            }
        }
    }
}

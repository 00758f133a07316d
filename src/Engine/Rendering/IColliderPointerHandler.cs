namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// Receives pointer presses on its object's 2D box collider, through the main camera. Delivery
/// does not look at screen controls: a handler that must ignore taps landing on a control asks
/// the screen controls' hit test itself.
/// </summary>
public interface IColliderPointerHandler
{
    /// <summary>The pointer went down with this object nearest under it.</summary>
    void OnColliderPointerDown()
    {
    }

    /// <summary>The pointer that went down on this object went up, wherever it is now.</summary>
    void OnColliderPointerUp()
    {
    }

    /// <summary>The pointer went up over the same collider it went down on: a click.</summary>
    void OnColliderTap()
    {
    }
}

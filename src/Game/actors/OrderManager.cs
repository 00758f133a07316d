using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Actors;

/// <summary>Delivery orders in progress.</summary>
public sealed class OrderManager : SceneSingleton<OrderManager>
{
    /// <summary>Order checks; the order work completes it.</summary>
    public void Init()
    {
    }
}

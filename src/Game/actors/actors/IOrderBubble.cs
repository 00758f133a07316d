using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Actors;

/// <summary>What a guest asks of the order bubble over its head (the component of the "DinnerMenu" template).</summary>
public interface IOrderBubble
{
    /// <summary>Runs when the order is taken: a tap, or at once under automatic ordering.</summary>
    Action? ClickCallback { get; set; }

    bool IsDestroyed { get; }

    Engine.GameObject GameObject { get; }

    void ShowMenu(Sprite? sprite);

    void ShowAngry();

    /// <summary>Keeps the bubble over the guest's head.</summary>
    void FellowActor(Vector3 fellowPos, Vector2 actorSize);

    /// <summary>Takes the order, as a tap on the bubble does.</summary>
    void ClickHander();
}

using System.Numerics;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Actors;

/// <summary>The coffee queue: its line runs down and left of the coffee maker.</summary>
public sealed class QueueUpCoffee : QueueUp
{
    public override Vector3 GetQueuePosition(int i) => new((i + 1) * -0.2f, (i + 1) * -0.1f, 0f);

    public override void QueueUpdate()
    {
        if (Count() == 0 || GameManager.Instance.IsCoffeeMakerBusy())
            return;
        ReleaseHead(Transition.QueueUpCoffeeOver);
        TDDebug.DebugLog("----------------------------CoffeeQueue  Over-------------------------");
    }
}

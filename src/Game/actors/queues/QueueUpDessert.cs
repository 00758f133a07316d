using System.Numerics;

namespace WhiskerBistro.Game.Actors;

/// <summary>The dessert queue: its line runs up and right.</summary>
public sealed class QueueUpDessert : QueueUp
{
    public override Vector3 GetQueuePosition(int i) => new((i + 1) * 0.2f, (i + 1) * 0.1f, 0f);

    public override void QueueUpdate()
    {
        if (Count() > 0 && !GameManager.Instance.IsDessertTableBusy())
            ReleaseHead(Transition.QueueUpDessertOver);
    }
}

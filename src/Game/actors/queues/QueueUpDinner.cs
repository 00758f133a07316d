using System.Numerics;

namespace WhiskerBistro.Game.Actors;

/// <summary>The dinner queue: its line runs up and slightly right; a guest goes in whenever a table is free.</summary>
public sealed class QueueUpDinner : QueueUp
{
    public override Vector3 GetQueuePosition(int i) => new((i + 1) * 0.03f, i * 0.3f, 0f);

    public override void QueueUpdate()
    {
        if (Count() > 0 && !GameManager.Instance.IsDinnerDeskBusy())
            ReleaseHead(Transition.QueueUpDinnerOver);
    }
}

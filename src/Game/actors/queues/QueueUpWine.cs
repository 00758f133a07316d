using System.Numerics;

namespace WhiskerBistro.Game.Actors;

/// <summary>The wine queue: its line runs straight down from the cabinet.</summary>
public sealed class QueueUpWine : QueueUp
{
    public override Vector3 GetQueuePosition(int i) => new(0f, (i + 1) * -0.3f, 0f);

    public override void QueueUpdate()
    {
        if (Count() > 0 && !GameManager.Instance.IsWineCabinetBusy())
            ReleaseHead(Transition.QueueUpWineOver);
    }
}

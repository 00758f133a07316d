using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Actors;

/// <summary>A walk through the garden looking for a flowering bed; three points in all without one, then home.</summary>
public sealed class GardenRandomMoveState : RandomWalkState
{
    public const int MOVE_TIMES = 2;

    public int currentMoveTime;

    public GardenRandomMoveState()
    {
        stateID = FSMStateID.GardenRandomMove;
        waiTime = 2f;
    }

    public override GameObject? GetRandomMovePoint() => GameManager.Instance.GetGardenRandomMovePoint();

    public override void ActOverHandle(BaseActor actor)
    {
        if (currentMoveTime > 1)
        {
            actor.AiController?.SetTransition(Transition.GardenRandomMoveOver, 1);
            return;
        }

        if (!CheckAdmireFlowers())
            currentMoveTime++;
        else
            ChangeState = true;
    }

    public static bool CheckAdmireFlowers() => FindAdmirableBed() is not null;

    /// <summary>The first showing bed in sight that no guest admires, or none.</summary>
    public static IFlowerBed? FindAdmirableBed() =>
        GameManager.Instance.GetAllShowingParterre()?.FirstOrDefault(bed => bed.IsInSight() && !bed.HaveGuest);

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.GardenRandomMoveOver, 0);
    }
}

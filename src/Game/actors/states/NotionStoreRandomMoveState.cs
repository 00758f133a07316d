using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Actors;

/// <summary>A stroll in the store until a selling shelf is free; three points in all without one, then home.</summary>
public sealed class NotionStoreRandomMoveState : RandomWalkState
{
    public const int MOVE_TIMES = 2;

    public int currentMoveTime;

    public NotionStoreRandomMoveState()
    {
        stateID = FSMStateID.NotionStoreRandomMove;
        waiTime = 2f;
    }

    public override GameObject? GetRandomMovePoint() => GameManager.Instance.GetNotionStoreRandomMovePoint();

    public override void ActOverHandle(BaseActor actor)
    {
        if (currentMoveTime > 1)
        {
            actor.AiController?.SetTransition(Transition.NotionRandomMoveOver, 1);
            return;
        }

        var shelf = CheckGoodsShelf();
        TDDebug.DebugLog(shelf is not null);
        if (shelf is not null)
            ChangeState = true;
        else
            currentMoveTime++;
    }

    /// <summary>The first selling shelf without a guest, or none.</summary>
    public static IGoodsShelf? CheckGoodsShelf() =>
        GameManager.Instance.GetAllSellingShelf()?.FirstOrDefault(shelf => !shelf.HaveGuest);

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.NotionRandomMoveOver, 0);
    }
}

/*
 * Lets a guest buy once from a free shelf. Act claims a shelf, walks to it, waits and calls Sales,
 * then raises ChangeState. Reason frees the shelf and reports stateIndex, which is 1 after a sale
 * and 0 when no shelf was free.
 */
using System.Numerics;

namespace WhiskerBistro.Game.Actors;

/// <summary>Buys one item from a selling shelf after 3.5 s at it, then leaves.</summary>
public sealed class NotionStoreBuyState : FSMState
{
    public int stateIndex;
    public IGoodsShelf? shelf;
    public Vector3 offSetVec = new(0f, 0.7f, 0f);
    public float buyWaitime = 3.5f;
    public float waitCurrentime;

    public NotionStoreBuyState()
    {
        stateID = FSMStateID.NotionStoreBuy;
        waiTime = 2f;
    }

    public override void Act(BaseActor actor)
    {
        if (ChangeState)
            return;
        if (shelf is null)
        {
            shelf = NotionStoreRandomMoveState.CheckGoodsShelf();
            if (shelf is null)
            {
                stateIndex = 0;
                ChangeState = true;
                return;
            }

            // Set before walking because CheckGoodsShelf passes over shelves with a guest, which
            // keeps others from choosing this one.
            shelf.HaveGuest = true;
        }

        WalkTo(actor, shelf.Transform.Position + offSetVec);
        currenTime += FixedStep;
        if (currenTime < waiTime || !moveOver)
            return;
        // Counts only once the walk is over and waiTime has passed, so with currenTime starting at
        // 0 a sale takes at least about 5.5 s.
        waitCurrentime += FixedStep;
        if (waitCurrentime < buyWaitime)
            return;
        shelf.Sales();
        waitCurrentime = 0f;
        stateIndex = 1;
        ChangeState = true;
    }

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        if (shelf is not null)
        {
            shelf.HaveGuest = false;
            shelf = null;
            waitCurrentime = 0f;
        }

        actor.AiController?.SetTransition(Transition.NotionBuyOver, stateIndex);
    }
}

/*
 * Takes a guest to one free bed and then out of the state. Act claims the bed, walks, waits and
 * calls Ornamental, while Reason releases the bed and hands stateIndex to SetTransition. That
 * index is 0 when no bed was found, 1 when the store area is unlocked and 2 when it is not.
 */
using System.Numerics;

namespace WhiskerBistro.Game.Actors;

/// <summary>Admires one flowering bed for 3.5 s, then goes on to the store when it is open, else home.</summary>
public sealed class GardenFlowerState : FSMState
{
    public const int STORE_AREA = 1004;

    public int stateIndex;
    public IFlowerBed? flower;
    public Vector3 offSetVec = new(0f, 0.7f, 0f);
    public float flowerWaitime = 3.5f;
    public float waitCurrentime;

    public GardenFlowerState()
    {
        stateID = FSMStateID.GardenFlowers;
        waiTime = 2f;
    }

    public override void Act(BaseActor actor)
    {
        if (ChangeState)
            return;
        if (flower is null)
        {
            flower = GardenRandomMoveState.FindAdmirableBed();
            if (flower is null)
            {
                stateIndex = 0;
                ChangeState = true;
                return;
            }

            // Claimed before the walk, since FindAdmirableBed skips beds with a guest and another
            // visitor could otherwise pick this one.
            flower.HaveGuest = true;
        }

        WalkTo(actor, flower.Transform.Position + offSetVec);
        currenTime += FixedStep;
        if (currenTime < waiTime || !moveOver)
            return;
        waitCurrentime += FixedStep;
        if (waitCurrentime < flowerWaitime)
            return;
        flower.Ornamental();
        waitCurrentime = 0f;
        ChangeState = true;
        stateIndex = GameManager.Instance.CheckAreaUnLock(STORE_AREA) ? 1 : 2;
    }

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        // Null when no bed was found; otherwise the bed is released and forgotten, so the next
        // visit searches afresh.
        if (flower is not null)
        {
            flower.HaveGuest = false;
            flower = null;
            waitCurrentime = 0f;
        }

        actor.AiController?.SetTransition(Transition.GardenFlowersOver, stateIndex);
    }
}

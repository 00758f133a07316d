/*
 * Times the meal, then settles it in one step of Act: find the guest's table, choose the next
 * state, apply the skill from the customer row, take payment and record the guest. Reason then
 * passes the chosen stateId to the controller. While ChangeState is set, Act does not settle
 * again.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Actors;

/// <summary>Eats for 3 s, pays through the table, counts the served guest and chooses what comes next.</summary>
public sealed class HaveDinnerState : FSMState
{
    public const int TIPPING = 1;
    public const int REPEAT_ORDERS = 2;
    public const int RAVE_REVIEWS = 3;
    public const int ANOTHER_DISH = 4;

    public int stateId;

    public HaveDinnerState()
    {
        stateID = FSMStateID.HaveDinner;
        waiTime = 3f;
    }

    public override void Act(BaseActor actor)
    {
        currenTime += FixedStep;
        if (currenTime < waiTime || ChangeState)
            return;
        // With no table carrying this actor's ID nothing is reset, so the search repeats on the
        // next step.
        var table = GameManager.Instance.GetDinnerDesk().Find(t => t.UseGuestID == actor.ActorID);
        if (table is null)
            return;
        stateId = GameManager.Instance.GetAfterDinnerState(0, actor);
        var payTimes = 1;
        var type = actor.ConfigData.type;
        // Only a type of three numbers is read as a skill: type[0] selects it and, for repeat
        // orders, type[1] is the limit. With type[1] = 2, repeat counts 0 and 1 lead to another
        // dish, while 2 keeps the state chosen above.
        if (type.Length == 3)
        {
            switch (type[0])
            {
                case RAVE_REVIEWS:
                    TDDebug.DebugLog("-------------------好评如潮技能触发");
                    break;
                case REPEAT_ORDERS when actor.TakeDinnerRepeatNumber < type[1]:
                    stateId = ANOTHER_DISH;
                    break;
                case TIPPING when actor is Guest guest:
                    payTimes = guest.Skill_Tipping();
                    break;
            }
        }

        table.HaveDinnerOver(payTimes);
        currenTime = 0f;
        ChangeState = true;
        // A guest ordering again keeps the seat, so the table stays taken.
        if (stateId != ANOTHER_DISH)
            table.HaveGuest = false;
        GameManager.CountServedGuest(actor.ConfigData.Id);
        GameManager.Instance.GuestsServed++;
        OfferDeliveryOrder(actor);
    }

    private static void OfferDeliveryOrder(BaseActor actor)
    {
        var order = actor.ConfigData.order;
        if (order.Length < 2)
            return;
        var span = GameModuleManager.Instance.GetModule<CustomerSpanModule>();
        var id = actor.ConfigData.Id;
        span.SetHaveDinnerNumber(id);
        // Equality, not at least: with order {7, 3}, order 7 is created when the number reads 3
        // and not when it reads 4.
        if (span.GetHaveDinnerNumber(id) == order[1])
            OrderManager.Instance.CreateOrder(order[0]);
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.HaveDinnerOver, stateId);
    }
}

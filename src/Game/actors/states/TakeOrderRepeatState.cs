/*
 * Orders another dish for a guest who already has a table, after a short pause. Act finds that
 * table and opens the order once; the callbacks only set ChangeState and stateIndex. Reason then
 * clears the timer and the order flag and fires the transition.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Actors;

/// <summary>Another dish at the same table, cooked with the guest's bonus.</summary>
public sealed class TakeOrderRepeatState : FSMState
{
    public bool isTakeOrder;
    public int stateIndex;

    private readonly List<MenuConfigData> menuList;

    public TakeOrderRepeatState()
    {
        stateID = FSMStateID.TakeDinnerRepeat;
        waiTime = 1f;
        menuList = ConfigDataManager.Instance.GetDatabase<MenuConfigDatabase>()?.FindAll() ?? [];
    }

    public override void Act(BaseActor actor)
    {
        currenTime += FixedStep;
        if (currenTime < waiTime || isTakeOrder)
            return;
        // TakeOrderState writes UseGuestID on arrival; without a match the search repeats on the
        // next Act.
        var table = GameManager.Instance.GetDinnerDesk().Find(t => t.UseGuestID == actor.ActorID);
        if (table is null)
            return;
        isTakeOrder = true;
        var type = actor.ConfigData.type;
        // The third entry is a percentage: 15 gives 0.15, and a missing entry gives 0.
        var bonus = type.Length > 2 && type[2] != 0 ? type[2] * 0.01f : 0f;
        DishOrder.Show(actor, menuList, bonus, table, () =>
        {
            actor.TakeDinnerRepeatNumber++;
            ChangeState = true;
        }, () =>
        {
            stateIndex = 1;
            ChangeState = true;
        });
    }

    public override void Reason(BaseActor actor)
    {
        if (!ChangeState)
            return;
        currenTime = 0f;
        isTakeOrder = false;
        actor.AiController?.SetTransition(Transition.TakeOrderRepeatOver, stateIndex);
    }
}

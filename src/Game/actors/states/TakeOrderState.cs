/*
 * Claims a free table, walks the guest to it and opens a dish order there. Act drives these steps
 * and, on each call, stops at the first unfinished one. The order's callbacks set stateIndex to 0
 * or 1 and raise ChangeState, which Reason turns into the TakeOrderOver transition.
 */
using System.Numerics;
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// Takes the first free table, walks there, sits (binding the table on arrival) and orders a dish
/// of its kind; the kitchen's serving the dish ends the state.
/// </summary>
public sealed class TakeOrderState : FSMState
{
    public TableEntity? currentDest;
    public bool isTakeOrder;
    public Vector3 offSetVec = new(0f, 0.7f, 0f);
    public List<MenuConfigData> menuList;
    public MenuModule menuModule;
    public int stateIndex;

    public TakeOrderState()
    {
        stateID = FSMStateID.TakeOrder;
        waiTime = 2f;
        menuList = ConfigDataManager.Instance.GetDatabase<MenuConfigDatabase>()?.FindAll() ?? [];
        menuModule = GameModuleManager.Instance.GetModule<MenuModule>();
    }

    public override void Act(BaseActor actor)
    {
        if (currentDest is null)
        {
            currentDest = GameManager.Instance.GetDinnerDesk().Find(table => !table.HaveGuest);
            if (currentDest is null)
                return;
            // Claimed before the walk, so another guest's search skips this table while this guest
            // is still on the way.
            currentDest.HaveGuest = true;
        }

        WalkTo(actor, currentDest.Transform.Position + offSetVec);
        currenTime += FixedStep;
        // Arrival alone is not enough: with currenTime at 1.5 the guest waits until it reaches 2.
        if (currenTime < waiTime || !moveOver)
            return;
        currentDest.UseGuestID = actor.ActorID;
        if (isTakeOrder)
            return;
        // Set before Show, so later Acts do not open a second order.
        isTakeOrder = true;
        var table = currentDest;
        DishOrder.Show(actor, menuList, 0f, table, () =>
        {
            stateIndex = 0;
            ChangeState = true;
        }, () =>
        {
            stateIndex = 1;
            ChangeState = true;
        });
    }

    public override void Reason(BaseActor actor)
    {
        if (ChangeState)
            actor.AiController?.SetTransition(Transition.TakeOrderOver, stateIndex);
    }
}

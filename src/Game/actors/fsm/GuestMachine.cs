/*
 * Builds the ordinary guest's graph of states for an AdvancedFSM: Build registers the states, and
 * Add wires a state's way out before handing it over. The order of calls carries meaning twice.
 * The first state registered is where the machine starts, and a target's place in its list is the
 * index that PerformTransition takes. Inserting or reordering targets therefore changes where
 * existing callers send the guest.
 */
namespace WhiskerBistro.Game.Actors;

/// <summary>The ordinary guest's states and transitions; each transition's targets in index order.</summary>
internal static class GuestMachine
{
    public static void Build(AdvancedFSM machine)
    {
        // Registered first, so a new guest starts by queueing for dinner. Index 0 must stay
        // TakeOrder, because QueueUp.ReleaseHead passes 0 when a table is free.
        Add(machine, new QueueUpDinnerState(), Transition.QueueUpDinnerOver, FSMStateID.TakeOrder, FSMStateID.Leave);
        Add(machine, new TakeOrderState(), Transition.TakeOrderOver, FSMStateID.HaveDinner, FSMStateID.Leave);
        Add(machine, new TakeOrderRepeatState(), Transition.TakeOrderRepeatOver, FSMStateID.HaveDinner, FSMStateID.Leave);
        // Index 3 leaves, 4 orders again and 5 wanders, so PerformTransition(HaveDinnerOver, 3)
        // sends the guest to Leave.
        Add(machine, new HaveDinnerState(), Transition.HaveDinnerOver,
            FSMStateID.QueueUpCoffee, FSMStateID.QueueUpWine, FSMStateID.QueueUpDessert, FSMStateID.Leave, FSMStateID.TakeDinnerRepeat, FSMStateID.GuestRandomMove);
        Add(machine, new QueueUpWineState(), Transition.QueueUpWineOver, FSMStateID.WineConsumption, FSMStateID.Leave);
        Add(machine, new QueueUpCoffeeState(), Transition.QueueUpCoffeeOver, FSMStateID.CoffeeConsumption, FSMStateID.Leave);
        Add(machine, new QueueUpDessertState(), Transition.QueueUpDessertOver, FSMStateID.DessertConsumption, FSMStateID.Leave);
        // Leave is index 4 here but 3 after dinner, so an index is valid for its own transition
        // alone.
        Add(machine, new WineConsumptionState(), Transition.WineConsumptionOver,
            FSMStateID.QueueUpCoffee, FSMStateID.QueueUpDessert, FSMStateID.GuestRandomMove, FSMStateID.GardenRandomMove, FSMStateID.Leave);
        Add(machine, new CoffeeConsumptionState(), Transition.CoffeeConsumptionOver,
            FSMStateID.QueueUpDessert, FSMStateID.QueueUpWine, FSMStateID.GuestRandomMove, FSMStateID.GardenRandomMove, FSMStateID.Leave);
        Add(machine, new DessertConsumptionState(), Transition.DessertConsumptionOver,
            FSMStateID.QueueUpCoffee, FSMStateID.QueueUpWine, FSMStateID.GuestRandomMove, FSMStateID.GardenRandomMove, FSMStateID.Leave);
        Add(machine, new GuestRandomWalkState(), Transition.RandomMoveOver,
            FSMStateID.QueueUpWine, FSMStateID.QueueUpCoffee, FSMStateID.QueueUpDessert, FSMStateID.Leave);
        Add(machine, new GardenRandomMoveState(), Transition.GardenRandomMoveOver, FSMStateID.GardenFlowers, FSMStateID.Leave);
        Add(machine, new GardenFlowerState(), Transition.GardenFlowersOver,
            FSMStateID.GardenRandomMove, FSMStateID.NotionStoreRandomMove, FSMStateID.Leave);
        Add(machine, new NotionStoreRandomMoveState(), Transition.NotionRandomMoveOver, FSMStateID.NotionStoreBuy, FSMStateID.Leave);
        Add(machine, new NotionStoreBuyState(), Transition.NotionBuyOver, FSMStateID.NotionStoreRandomMove, FSMStateID.Leave);
        machine.AddFSMState(new LeaveState());
    }

    /// <summary>Adds <paramref name="state"/> with one transition whose targets are listed in index order.</summary>
    public static void Add(AdvancedFSM machine, FSMState state, Transition transition, params FSMStateID[] targets)
    {
        // Targets are appended in argument order, so the first gets index 0. AddFSMState logs and
        // drops a state whose ID is already registered.
        foreach (var target in targets)
            state.AddTransition(transition, target);
        machine.AddFSMState(state);
    }
}

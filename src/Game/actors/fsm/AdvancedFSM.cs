using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Actors;

/// <summary>A machine of states in the order they were added; the first added is the initial state.</summary>
public abstract class AdvancedFSM : FSM
{
    protected readonly List<FSMState> fsmStates = [];
    protected FSMStateID currentStateID = FSMStateID.None;
    protected FSMState? currentState;

    public FSMStateID CurrentStateID => currentStateID;

    public FSMState? CurrentState => currentState;

    public IReadOnlyList<FSMState> States => fsmStates;

    public void AddFSMState(FSMState? fsmState)
    {
        if (fsmState is null)
        {
            TDDebug.DebugLogError("FSM ERROR: Null reference is not allowed");
            return;
        }

        if (fsmStates.Count == 0)
        {
            fsmStates.Add(fsmState);
            currentState = fsmState;
            currentStateID = fsmState.ID;
            return;
        }

        foreach (var state in fsmStates)
        {
            if (state.ID == fsmState.ID)
            {
                TDDebug.DebugLogError("FSM ERROR: Trying to add a state that was already inside the list:" + fsmState.ID);
                return;
            }
        }

        fsmStates.Add(fsmState);
    }

    public void DeleteState(FSMStateID id)
    {
        var index = fsmStates.FindIndex(state => state.ID == id);
        if (index < 0)
        {
            TDDebug.DebugLogError("FSM ERROR: The state passed was not on the list. Impossible to delete it");
            return;
        }

        fsmStates.RemoveAt(index);
    }

    /// <summary>Moves to target <paramref name="stateIndex"/> of the current state's <paramref name="trans"/>; its base fields start afresh.</summary>
    public void PerformTransition(Transition trans, int stateIndex)
    {
        var list = currentState?.GetOutputState(trans);
        if (list is null || list.Count == 0)
        {
            TDDebug.DebugLog("FSM ERROR: The transation was not on the list");
            return;
        }

        if (stateIndex < 0 || stateIndex >= list.Count)
        {
            // Every caller in the game passes an index inside the list; a wrong one must not throw mid-frame.
            TDDebug.DebugLogError($"FSM ERROR: target {stateIndex} of {trans} is outside its {list.Count} targets");
            return;
        }

        var id = list[stateIndex];
        foreach (var state in fsmStates)
        {
            if (state.ID != id)
                continue;
            currentStateID = id;
            state.ResetFSMState();
            currentState = state;
            return;
        }
    }
}

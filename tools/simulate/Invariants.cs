using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Simulate;

/// <summary>
/// What must hold in every frame of a run. A guest may wait as long as the player lets it (its
/// order bubble untapped, or the dinner queue behind full tables); any other state held for more
/// than five simulated minutes is a guest stuck.
/// </summary>
internal sealed class Invariants(Runtime runtime)
{
    public const float StuckSeconds = 5f * 60f;

    private readonly Dictionary<int, (FSMStateID State, float Since)> states = [];
    private readonly HashSet<int> present = [];

    /// <summary>The first broken invariant, or null.</summary>
    public string? Check()
    {
        var now = runtime.Time.Time;
        var manager = GameManager.Instance;
        var fish = GameModuleManager.Instance.GetModule<PlayerModule>().playerData.fish;
        if (fish < 0)
            return $"fish below zero: {fish}";

        var grid = runtime.GetSystem<NavigationSystem>().Grid;
        present.Clear();
        foreach (var guest in manager.guestList)
        {
            if (guest.IsDestroyed)
                return $"guest {Name(guest)} is destroyed but still listed";
            present.Add(guest.ActorID);
            var state = guest.AiController?.CurrentStateID ?? FSMStateID.None;
            if (!states.TryGetValue(guest.ActorID, out var held) || held.State != state)
                states[guest.ActorID] = held = (state, now);
            if (now - held.Since > StuckSeconds && !WaitsForPlayer(guest, state))
                return $"guest {Name(guest)} has been in {state} for {(now - held.Since) / 60f:0.#} minutes";
            var p = guest.Transform.Position;
            if (grid is not null && IsOffFloor(grid, new Vector2(p.X, p.Y)))
                return $"guest {Name(guest)} in {state} is off the walkable floor at ({p.X:0.##}, {p.Y:0.##})";
        }

        foreach (var id in states.Keys.Where(id => !present.Contains(id)).ToList())
            states.Remove(id);

        var unaccounted = manager.GuestsCreated - manager.GuestsRemoved - manager.guestList.Count;
        return unaccounted != 0 ? $"{unaccounted} guest(s) came in and neither left nor are present" : null;
    }

    // Standing on a walkable cell, or within a cell of one (a seat at a table's edge, the door's sill).
    private static bool IsOffFloor(WalkableGrid grid, Vector2 point)
    {
        if (grid.IsWalkable(point))
            return false;
        return grid.NearestWalkable(point) is not { } cell || Vector2.Distance(grid.CellToWorld(cell), point) > grid.CellSize * 1.5f;
    }

    private static bool WaitsForPlayer(BaseActor guest, FSMStateID state) => state switch
    {
        FSMStateID.TakeOrder or FSMStateID.TakeDinnerRepeat => guest is Guest { dinnerMenu: not null },
        FSMStateID.QueueUpDinner => GameManager.Instance.IsDinnerDeskBusy(),
        _ => false,
    };

    private static string Name(BaseActor guest) =>
        string.Create(CultureInfo.InvariantCulture, $"{guest.ActorID} (customer {guest.ConfigData.Id})");
}

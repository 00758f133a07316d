/*
 * Collects the numbers a run reports and turns them into JSON text. Simulation calls Observe after
 * every frame, Gather once per simulated minute, and ToJsonLine on the result, sometimes with
 * memory figures appended. Gather mixes live game state, the scripted player's own counters and
 * the set that Observe fills, so Observe must have run up to that minute for the special guest
 * count to be right.
 */
using System.Text.Json;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.World;
using WhiskerBistro.Simulate.Players;

namespace WhiskerBistro.Simulate;

/// <summary>
/// The figures printed once per simulated minute, gathered in one place: a new figure is one more
/// line in <see cref="Gather"/>, in the order it should print.
/// </summary>
internal sealed class MinuteFigures(IPlayer player)
{
    /// <summary>
    /// Keyed by actor ID, so a guest present for hundreds of frames counts once, and one that
    /// leaves before the minute ends still counts.
    /// </summary>
    private readonly HashSet<int> specialGuestsSeen = [];

    /// <summary>Called every frame: remembers every special guest that has come in.</summary>
    public void Observe()
    {
        foreach (var guest in GameManager.Instance.guestList)
        {
            if (!guest.IsOrdinary)
                specialGuestsSeen.Add(guest.ActorID);
        }
    }

    /// <summary>
    /// RunChart finds its columns by these names; renaming minute, fish, stars, purchases or
    /// guestsServed makes its lookup throw.
    /// </summary>
    public IReadOnlyList<(string Name, long Value)> Gather(int minute)
    {
        var manager = GameManager.Instance;
        var playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        return
        [
            ("minute", minute),
            ("fish", playerModule.Fish),
            ("stars", playerModule.Star),
            ("guestsPresent", manager.guestList.Count),
            ("guestsCreated", manager.GuestsCreated),
            ("guestsServed", manager.GuestsServed),
            ("dishesCooked", manager.DishesCooked),
            ("purchases", player.Purchases),
            ("dishesLearned", player.DishesLearned),
            ("specialGuestsSeen", specialGuestsSeen.Count),
            ("areasOpen", GameModuleManager.Instance.GetModule<SystemModule>().Cache.Values.Count(d => d.systemStoreData.isUnlock)),
            ("bedsSown", player.BedsSown),
            ("shelvesStocked", player.ShelvesStocked),
            ("bedsInBloom", FacilitiesManager.Instance.GetShowParterres().Count),
            ("shelvesSelling", FacilitiesManager.Instance.GetSellShelves().Count),
            ("tasksClaimed", player.TasksClaimed),
            ("goalsClaimed", player.GoalsClaimed),
            ("currentGoal", TaskClaims.CurrentGoal()),
        ];
    }

    public static string ToJsonLine(IReadOnlyList<(string Name, long Value)> figures)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer first, which flushes its buffered JSON into the
        // stream before the bytes are read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (name, value) in figures)
                json.WriteNumber(name, value);
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}

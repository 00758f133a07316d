using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Simulate.Players;

/// <summary>A scripted player: acts on the running game once per simulated second.</summary>
internal interface IPlayer
{
    /// <summary>Purchases made so far.</summary>
    int Purchases { get; }

    /// <summary>Dishes learned so far.</summary>
    int DishesLearned { get; }

    /// <summary>Task rewards claimed so far (achievements, daily tasks, the all-tasks reward).</summary>
    int TasksClaimed { get; }

    /// <summary>Goal rewards collected so far.</summary>
    int GoalsClaimed { get; }

    /// <summary>Flower beds sown so far.</summary>
    int BedsSown { get; }

    /// <summary>Shelves stocked so far.</summary>
    int ShelvesStocked { get; }

    void Act(HeadlessGame game);
}

/// <summary>The player kinds the command line knows.</summary>
internal static class PlayerKinds
{
    public static bool IsKnown(string name) => name is "idle" or "attentive" or "builder";

    public static IPlayer Create(string name) => name switch
    {
        "idle" => new IdlePlayer(),
        "builder" => new BuilderPlayer(),
        _ => new AttentivePlayer(),
    };
}

/// <summary>Watches and does nothing.</summary>
internal sealed class IdlePlayer : IPlayer
{
    public int Purchases => 0;

    public int DishesLearned => 0;

    public int TasksClaimed => 0;

    public int GoalsClaimed => 0;

    public int BedsSown => 0;

    public int ShelvesStocked => 0;

    public void Act(HeadlessGame game)
    {
    }
}

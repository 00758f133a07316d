namespace WhiskerBistro.Game.Tasks;

/// <summary>Where a task or an order stands with its reward.</summary>
public enum TaskState
{
    UNCLAIMED = 1,
    UNFINISH = 2,
    FINISH = 3,
}

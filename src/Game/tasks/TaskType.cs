namespace WhiskerBistro.Game.Tasks;

/// <summary>What a task counts; the values are stable (tables and saves use them).</summary>
public enum TaskType
{
    GET_FISH = 1,
    UNLOCK_FACILITIES = 2,
    GET_STAR = 3,
    SERVE_CUSTOMER = 4,
    PROPAGANDA = 5,
    SPECIAL_CUSTOMERS = 6,
    VOW = 7,
    UNLOCK_CUSTOMER = 8,
    UNLOCK_COOK = 9,
    GROW_FLOWERS = 10,
    GARBAGE_CLEANING = 11,
    WATCH_AD = 12,
    DESIGNATED_CUSTOMER = 13,
    ALL_TASK = 14,
}

/// <summary>Where a task or an order stands with its reward.</summary>
public enum TaskState
{
    /// <summary>Complete, its reward waiting.</summary>
    UNCLAIMED = 1,

    /// <summary>Still counting.</summary>
    UNFINISH = 2,

    /// <summary>Reward taken.</summary>
    FINISH = 3,
}

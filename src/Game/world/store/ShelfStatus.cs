namespace WhiskerBistro.Game.World;

/// <summary>Where a store shelf is in its cycle; the values are saved.</summary>
public enum ShelfStatus
{
    Idle = 0,
    Load = 1,
    Sell = 2,
    Wait = 3,
}

namespace WhiskerBistro.Game.World;

/// <summary>Where a flower bed is in its cycle; the values are saved.</summary>
public enum ParterreStatus
{
    Idle = 0,
    Seeding = 1,
    Flowering = 2,
    Show = 3,
    WaitSow = 4,
    WaitVariation = 5,
}

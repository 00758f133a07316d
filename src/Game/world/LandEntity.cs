namespace WhiskerBistro.Game.World;

/// <summary>A farm field: shown, never tapped.</summary>
public sealed class LandEntity : FacilityEntity
{
}

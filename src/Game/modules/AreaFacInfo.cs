namespace WhiskerBistro.Game.Modules;

/// <summary>An area's shape in the facility table: how many facilities, how many levels.</summary>
public sealed class AreaFacInfo
{
    public int facilityCount;
    public int levelCount;
}

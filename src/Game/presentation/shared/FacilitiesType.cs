namespace WhiskerBistro.Game.World;

/// <summary>The six areas of the complex; the names are also the names of the areas' scene roots.</summary>
public enum FacilitiesType
{
    Restaurant = 1,
    Kitchen = 2,
    Garden = 3,
    Store = 4,
    Farm = 5,
    Cafe = 6,
}

using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The world's sorting layers, back to front. Facilities, actors, drops and the front door wall
/// share <see cref="Objects"/> so the depth sort can put a guest behind or in front of a table.
/// </summary>
public static class WorldSortingLayers
{
    /// <summary>Ground under everything: the area's base, grass, soil.</summary>
    public const string Background = "Background";

    /// <summary>Floor patterns, rugs and the back walls.</summary>
    public const string Floor = "Floor";

    /// <summary>Everything depth-sorted by height: facilities, guests, drops, the front wall.</summary>
    public const string Objects = "Objects";

    /// <summary>Smoke, sparkles, progress rings and signs drawn over the objects.</summary>
    public const string Effect = "Effect";

    public static IReadOnlyList<string> Ordered { get; } = [Background, Floor, Objects, Effect];

    public static void Define(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        SortingLayers.Of(runtime).Define(Ordered);
    }
}

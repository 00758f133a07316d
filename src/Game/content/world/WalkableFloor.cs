/*
 * Computes the navigation grid from the area layouts. The combined bounds of the areas fix its
 * origin and size, then three passes close everything, open floors and passages, and close
 * furniture, each overriding the last. WorldBuilder.Build stores the result in NavigationSystem.
 */
using System.Numerics;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The walking grid of the whole world: every cell starts blocked; the floors and passages of the
/// areas guests visit open it, and the furniture footprints block it again.
/// </summary>
public static class WalkableFloor
{
    public static WalkableGrid Create(IReadOnlyList<AreaLayout> areas, float cellSize)
    {
        ArgumentNullException.ThrowIfNull(areas);
        if (areas.Count == 0)
            throw new ArgumentException("A world needs at least one area.", nameof(areas));

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var area in areas)
        {
            var bounds = WorldLayout.Bounds(area);
            min = Vector2.Min(min, bounds.Min);
            max = Vector2.Max(max, bounds.Max);
        }

        // Rounding up keeps the far edges covered: the six areas span 22.45 by 26.26 units, so
        // cells of 0.25 give 90 by 106.
        var width = (int)MathF.Ceiling((max.X - min.X) / cellSize);
        var height = (int)MathF.Ceiling((max.Y - min.Y) / cellSize);
        var grid = new WalkableGrid(min, cellSize, width, height);
        grid.SetWalkable(new WorldRect(min, min + (new Vector2(width, height) * cellSize)), false);

        foreach (var area in areas)
        {
            foreach (var floor in area.Floors.Concat(area.Passages))
                grid.SetWalkable(ToWorld(floor, area), true);
        }

        // Needs its own loop after every floor is open, because one area's passage can reach into
        // another and would reopen cells closed there.
        foreach (var area in areas)
        {
            foreach (var spot in area.Spots)
            {
                if (spot.BlocksFloor)
                    grid.SetWalkable(ToWorld(new LocalRect(spot.Position, spot.Footprint), area), false);
            }
        }

        return grid;
    }

    private static WorldRect ToWorld(LocalRect rect, AreaLayout area)
    {
        var world = rect.Offset(area.Center);
        return new WorldRect(world.Min, world.Max);
    }
}

using System.Numerics;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Engine.Tests.Navigation;

/// <summary>Grids drawn as text: '#' blocked, '.' open; the first line is the top row.</summary>
internal static class GridFixtures
{
    public static WalkableGrid Parse(params string[] rows)
    {
        var height = rows.Length;
        var width = rows[0].Length;
        var grid = new WalkableGrid(Vector2.Zero, 1f, width, height);
        for (var r = 0; r < height; r++)
        {
            for (var x = 0; x < width; x++)
            {
                if (rows[r][x] == '#')
                    grid.SetWalkable(new GridCell(x, height - 1 - r), false);
            }
        }

        return grid;
    }

    public static Vector2 Centre(int x, int y) => new(x + 0.5f, y + 0.5f);

    /// <summary>Checks a segment by dense sampling, independently of the traversal under test.</summary>
    public static bool SampledClear(WalkableGrid grid, Vector2 a, Vector2 b)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(a, b) / 0.01f) + 1;
        for (var i = 0; i <= steps; i++)
        {
            if (!grid.IsWalkable(Vector2.Lerp(a, b, i / (float)steps)))
                return false;
        }

        return true;
    }
}

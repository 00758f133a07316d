using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>String pulling: drops every way point that a straight, clear line can skip.</summary>
public static class PathSmoother
{
    /// <summary>
    /// Keeps <paramref name="points"/>[0..<paramref name="firstIndex"/>] as they are, then from each kept
    /// point jumps to the farthest later point it can see.
    /// </summary>
    public static List<Vector2> Smooth(WalkableGrid grid, IReadOnlyList<Vector2> points, int firstIndex = 0)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(points);
        var result = new List<Vector2>(points.Count);
        for (var i = 0; i <= firstIndex && i < points.Count; i++)
            result.Add(points[i]);
        var anchor = firstIndex;
        while (anchor < points.Count - 1)
        {
            var next = anchor + 1;
            for (var candidate = points.Count - 1; candidate > anchor + 1; candidate--)
            {
                if (GridLineOfSight.IsClear(grid, points[anchor], points[candidate]))
                {
                    next = candidate;
                    break;
                }
            }

            result.Add(points[next]);
            anchor = next;
        }

        return result;
    }
}

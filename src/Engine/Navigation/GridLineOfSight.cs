using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>Whether a straight segment crosses only walkable cells of a grid.</summary>
public static class GridLineOfSight
{
    /// <summary>
    /// Walks every cell the segment touches (a supercover traversal). Where the segment passes exactly
    /// through a cell corner, both cells beside the corner must be walkable, so a line never squeezes
    /// between two diagonal blocks.
    /// </summary>
    public static bool IsClear(WalkableGrid grid, Vector2 from, Vector2 to)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var a = (from - grid.Origin) / grid.CellSize;
        var b = (to - grid.Origin) / grid.CellSize;
        var x = (int)MathF.Floor(a.X);
        var y = (int)MathF.Floor(a.Y);
        var endX = (int)MathF.Floor(b.X);
        var endY = (int)MathF.Floor(b.Y);
        if (!grid.IsWalkableIndex(x, y))
            return false;

        var d = b - a;
        var stepX = Math.Sign(d.X);
        var stepY = Math.Sign(d.Y);
        var tDeltaX = stepX != 0 ? 1f / MathF.Abs(d.X) : float.PositiveInfinity;
        var tDeltaY = stepY != 0 ? 1f / MathF.Abs(d.Y) : float.PositiveInfinity;
        var tMaxX = stepX > 0 ? (x + 1 - a.X) * tDeltaX : stepX < 0 ? (a.X - x) * tDeltaX : float.PositiveInfinity;
        var tMaxY = stepY > 0 ? (y + 1 - a.Y) * tDeltaY : stepY < 0 ? (a.Y - y) * tDeltaY : float.PositiveInfinity;

        const float cornerTolerance = 1e-5f;
        var guard = Math.Abs(endX - x) + Math.Abs(endY - y) + 2;
        while ((x != endX || y != endY) && guard-- > 0)
        {
            if (MathF.Abs(tMaxX - tMaxY) <= cornerTolerance)
            {
                // Through a corner: both side cells and the diagonal one must be open.
                if (!grid.IsWalkableIndex(x + stepX, y) || !grid.IsWalkableIndex(x, y + stepY))
                    return false;
                x += stepX;
                y += stepY;
                tMaxX += tDeltaX;
                tMaxY += tDeltaY;
            }
            else if (tMaxX < tMaxY)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                y += stepY;
                tMaxY += tDeltaY;
            }

            if (tMaxX > 1f + cornerTolerance && tMaxY > 1f + cornerTolerance && (x != endX || y != endY))
            {
                // Rounding left us a cell short of the end; the end cell decides.
                x = endX;
                y = endY;
            }

            if (!grid.IsWalkableIndex(x, y))
                return false;
        }

        return grid.IsWalkableIndex(endX, endY);
    }
}

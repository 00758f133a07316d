using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>
/// The floor as a grid of square cells, each walkable or blocked. <see cref="Origin"/> is the
/// bottom-left corner of cell (0, 0) in world units; x grows to the right, y upwards.
/// </summary>
public sealed class WalkableGrid
{
    private readonly bool[] walkable;

    public WalkableGrid(Vector2 origin, float cellSize, int width, int height)
    {
        if (!(cellSize > 0f) || float.IsInfinity(cellSize))
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "The cell size must be a positive number.");
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A grid needs at least one cell, not {width}×{height}.");
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Height = height;
        walkable = new bool[width * height];
        Array.Fill(walkable, true);
    }

    public Vector2 Origin { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bumped on every change of a cell, so cached results can tell they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>A grid of the given size with every cell that overlaps one of <paramref name="blocked"/> blocked.</summary>
    public static WalkableGrid FromBlockedRects(Vector2 origin, float cellSize, int width, int height, IEnumerable<WorldRect> blocked)
    {
        ArgumentNullException.ThrowIfNull(blocked);
        var grid = new WalkableGrid(origin, cellSize, width, height);
        foreach (var rect in blocked)
            grid.SetWalkable(rect, false);
        return grid;
    }

    public bool Contains(GridCell cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Height;

    /// <summary>The cell under a world point; it may lie outside the grid (see <see cref="Contains"/>).</summary>
    public GridCell WorldToCell(Vector2 world)
    {
        var local = (world - Origin) / CellSize;
        return new GridCell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    /// <summary>The world position of a cell's centre.</summary>
    public Vector2 CellToWorld(GridCell cell) => Origin + (new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize);

    /// <summary>False for blocked cells and for cells outside the grid.</summary>
    public bool IsWalkable(GridCell cell) => Contains(cell) && walkable[Index(cell)];

    public bool IsWalkable(Vector2 world) => IsWalkable(WorldToCell(world));

    public void SetWalkable(GridCell cell, bool value)
    {
        if (!Contains(cell))
            return;
        var index = Index(cell);
        if (walkable[index] == value)
            return;
        walkable[index] = value;
        Version++;
    }

    /// <summary>Sets every cell that overlaps the rectangle; touching its edge is not overlapping.</summary>
    public void SetWalkable(WorldRect rect, bool value)
    {
        var min = (rect.Min - Origin) / CellSize;
        var max = (rect.Max - Origin) / CellSize;
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X) - 1);
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y) - 1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
                SetWalkable(new GridCell(x, y), value);
        }
    }

    /// <summary>
    /// The walkable cell closest to <paramref name="cell"/> (itself when walkable), searching outwards
    /// from the nearest cell inside the grid; null when no cell is walkable. Ties go to the lower row,
    /// then the lower column, so the answer never depends on chance.
    /// </summary>
    public GridCell? NearestWalkable(GridCell cell) =>
        Nearest(new Vector2(cell.X + 0.5f, cell.Y + 0.5f), cell);

    /// <summary>The walkable cell whose centre is closest to a world point (its own cell when walkable).</summary>
    public GridCell? NearestWalkable(Vector2 world) =>
        Nearest((world - Origin) / CellSize, WorldToCell(world));

    private GridCell? Nearest(Vector2 target, GridCell cell)
    {
        var clamped = new GridCell(Math.Clamp(cell.X, 0, Width - 1), Math.Clamp(cell.Y, 0, Height - 1));
        if (IsWalkable(clamped))
            return clamped;
        var maxRadius = Math.Max(Width, Height);
        GridCell? best = null;
        var bestDistance = float.MaxValue;
        var lastRing = maxRadius;
        for (var radius = 1; radius <= lastRing; radius++)
        {
            var hadBest = best is not null;
            ScanRing(target, clamped, radius, ref best, ref bestDistance);

            // A cell on a later ring can still be nearer in a straight line, but not beyond the ring
            // that reaches the first find's diagonal distance.
            if (!hadBest && best is not null)
                lastRing = Math.Min(maxRadius, (int)MathF.Ceiling(radius * MathF.Sqrt(2f)) + 1);
        }

        return best;
    }

    internal int Index(GridCell cell) => (cell.Y * Width) + cell.X;

    internal bool IsWalkableIndex(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && walkable[(y * Width) + x];

    private void ScanRing(Vector2 target, GridCell centre, int radius, ref GridCell? best, ref float bestDistance)
    {
        for (var y = centre.Y - radius; y <= centre.Y + radius; y++)
        {
            // Only the ring itself: its top and bottom rows in full, the two side cells otherwise.
            var onEdgeRow = y == centre.Y - radius || y == centre.Y + radius;
            var step = onEdgeRow ? 1 : 2 * radius;
            for (var x = centre.X - radius; x <= centre.X + radius; x += step)
            {
                if (!IsWalkableIndex(x, y))
                    continue;
                var distance = Vector2.DistanceSquared(new Vector2(x + 0.5f, y + 0.5f), target);
                var wins = distance < bestDistance
                    || (distance == bestDistance && best is { } b && (y < b.Y || (y == b.Y && x < b.X)));
                if (wins)
                {
                    bestDistance = distance;
                    best = new GridCell(x, y);
                }
            }
        }
    }
}

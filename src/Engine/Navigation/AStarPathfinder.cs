using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>
/// A* over a <see cref="WalkableGrid"/> with eight neighbours. Diagonal steps never cut a blocked
/// corner, the octile distance guides the search, and ties are broken by a fixed order so the same
/// request always gives the same path. Reuses its buffers between searches; one instance per thread.
/// </summary>
public sealed class AStarPathfinder
{
    private const float Diagonal = 1.41421356f;

    private static readonly (int Dx, int Dy)[] Neighbours =
    [
        (1, 0), (-1, 0), (0, 1), (0, -1),
        (1, 1), (-1, 1), (1, -1), (-1, -1),
    ];

    private readonly PriorityQueue<int, SearchKey> open = new();
    private float[] cost = [];
    private int[] parent = [];
    private int[] visitStamp = [];
    private bool[] closed = [];
    private int stamp;

    /// <summary>Smooth the cell path by line of sight (on by default).</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Cells expanded by the last search; useful to judge a grid's cost.</summary>
    public int LastExpandedCount { get; private set; }

    public NavPath FindPath(WalkableGrid grid, Vector2 start, Vector2 end)
    {
        ArgumentNullException.ThrowIfNull(grid);
        if (!IsFinite(start) || !IsFinite(end))
            return NavPath.Failed(start, end, $"Path from {start} to {end}: positions must be finite numbers.");

        var startCell = grid.WorldToCell(start);
        var endCell = grid.WorldToCell(end);
        var startWalkable = grid.IsWalkable(startCell);
        var endWalkable = grid.IsWalkable(endCell);
        if (!startWalkable && grid.NearestWalkable(start) is { } nearStart)
            startCell = nearStart;
        if (!endWalkable && grid.NearestWalkable(end) is { } nearEnd)
            endCell = nearEnd;
        if (!grid.IsWalkable(startCell) || !grid.IsWalkable(endCell))
            return NavPath.Failed(start, end, "The grid has no walkable cell.");

        var cells = Search(grid, startCell, endCell);
        if (cells is null)
            return NavPath.Failed(start, end, $"No path from cell {startCell} to cell {endCell}.");

        var points = new List<Vector2>(cells.Count + 2) { start };
        var firstSmoothed = 0;
        if (!startWalkable)
        {
            // The walker stands on a blocked cell: first step out to the nearest open cell centre.
            points.Add(grid.CellToWorld(cells[0]));
            firstSmoothed = 1;
        }

        for (var i = 1; i < cells.Count; i++)
            points.Add(grid.CellToWorld(cells[i]));

        // The exact end replaces the centre of the last cell; a one-cell walk gets it added.
        var finalPoint = endWalkable ? end : grid.CellToWorld(endCell);
        if (points.Count == 1)
            points.Add(finalPoint);
        else
            points[^1] = finalPoint;

        var result = Smooth ? PathSmoother.Smooth(grid, points, firstSmoothed) : points;
        return NavPath.Succeeded(start, end, result);
    }

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    private static float Octile(int ax, int ay, int bx, int by)
    {
        var dx = Math.Abs(ax - bx);
        var dy = Math.Abs(ay - by);
        return dx + dy + ((Diagonal - 2f) * Math.Min(dx, dy));
    }

    private List<GridCell>? Search(WalkableGrid grid, GridCell startCell, GridCell endCell)
    {
        EnsureBuffers(grid.Width * grid.Height);
        stamp++;
        open.Clear();
        LastExpandedCount = 0;

        var startIndex = grid.Index(startCell);
        var endIndex = grid.Index(endCell);
        Visit(startIndex, 0f, -1);
        var startH = Octile(startCell.X, startCell.Y, endCell.X, endCell.Y);
        open.Enqueue(startIndex, new SearchKey(startH, startH, startIndex));

        while (open.TryDequeue(out var index, out var key))
        {
            if (closed[index])
                continue;
            if (key.F - key.H > cost[index] + 1e-4f)
                continue;
            closed[index] = true;
            LastExpandedCount++;
            if (index == endIndex)
                return Reconstruct(grid, endIndex);

            var x = index % grid.Width;
            var y = index / grid.Width;
            foreach (var (dx, dy) in Neighbours)
            {
                var nx = x + dx;
                var ny = y + dy;
                if (!grid.IsWalkableIndex(nx, ny))
                    continue;
                var diagonal = dx != 0 && dy != 0;
                if (diagonal && (!grid.IsWalkableIndex(x + dx, y) || !grid.IsWalkableIndex(x, y + dy)))
                    continue;
                var next = (ny * grid.Width) + nx;
                var nextCost = cost[index] + (diagonal ? Diagonal : 1f);
                if (visitStamp[next] == stamp && (closed[next] || nextCost >= cost[next] - 1e-6f))
                    continue;
                Visit(next, nextCost, index);
                var h = Octile(nx, ny, endCell.X, endCell.Y);
                open.Enqueue(next, new SearchKey(nextCost + h, h, next));
            }
        }

        return null;
    }

    private void Visit(int index, float costSoFar, int from)
    {
        if (visitStamp[index] != stamp)
        {
            visitStamp[index] = stamp;
            closed[index] = false;
        }

        cost[index] = costSoFar;
        parent[index] = from;
    }

    private List<GridCell> Reconstruct(WalkableGrid grid, int endIndex)
    {
        var cells = new List<GridCell>();
        for (var i = endIndex; i >= 0; i = parent[i])
            cells.Add(new GridCell(i % grid.Width, i / grid.Width));
        cells.Reverse();
        return cells;
    }

    private void EnsureBuffers(int size)
    {
        if (cost.Length >= size)
            return;
        cost = new float[size];
        parent = new int[size];
        visitStamp = new int[size];
        closed = new bool[size];
        stamp = 0;
    }

    /// <summary>Lowest total first; then the one nearer the goal; then the lower cell index.</summary>
    private readonly record struct SearchKey(float F, float H, int Index) : IComparable<SearchKey>
    {
        public int CompareTo(SearchKey other)
        {
            var byF = F.CompareTo(other.F);
            if (byF != 0)
                return byF;
            var byH = H.CompareTo(other.H);
            return byH != 0 ? byH : Index.CompareTo(other.Index);
        }
    }
}

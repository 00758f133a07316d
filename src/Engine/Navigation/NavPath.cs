using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>
/// The result of a path search: world points from the start position to the end, or an error.
/// Users claim a path while they hold it, so a pooling owner knows when it may reuse it.
/// </summary>
public sealed class NavPath
{
    private readonly List<object> claimants = [];
    private readonly Vector2[] points;
    private Vector3[]? vectorPath;

    private NavPath(Vector2 start, Vector2 end, Vector2[] points, string? error)
    {
        RequestedStart = start;
        RequestedEnd = end;
        this.points = points;
        ErrorMessage = error;
    }

    public Vector2 RequestedStart { get; }

    public Vector2 RequestedEnd { get; }

    /// <summary>The way points, the first at the start position. Empty when the search failed.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The way points as 3D positions (z = 0), for code that works with transform positions.</summary>
    public IReadOnlyList<Vector3> VectorPath => vectorPath ??= Array.ConvertAll(points, p => new Vector3(p, 0f));

    public int Count => points.Length;

    public bool Error => ErrorMessage is not null;

    public string? ErrorMessage { get; }

    /// <summary>Length of the walk along the points, in world units.</summary>
    public float Length
    {
        get
        {
            var total = 0f;
            for (var i = 1; i < points.Length; i++)
                total += Vector2.Distance(points[i - 1], points[i]);
            return total;
        }
    }

    public int ClaimCount => claimants.Count;

    public bool IsClaimed => claimants.Count > 0;

    public static NavPath Succeeded(Vector2 start, Vector2 end, IEnumerable<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        return new NavPath(start, end, [.. points], null);
    }

    public static NavPath Failed(Vector2 start, Vector2 end, string error) =>
        new(start, end, [], string.IsNullOrEmpty(error) ? "Path search failed." : error);

    public void Claim(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        claimants.Add(owner);
    }

    /// <summary>Drops one claim of <paramref name="owner"/>; false when it held none.</summary>
    public bool Release(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return claimants.Remove(owner);
    }

    public override string ToString() => Error ? $"NavPath error: {ErrorMessage}" : $"NavPath {points.Length} points, {Length:0.##} units";
}

using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>Ray and point queries against the 2D box colliders of the current runtime.</summary>
public static class Physics2D
{
    /// <summary>Every collider the ray crosses within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (Registry() is not { } registry)
            return [];
        var results = new List<RaycastHit2D>();
        registry.Raycast(ray, maxDistance, results);
        return [.. results];
    }

    /// <summary>The same as <see cref="RaycastAll"/>.</summary>
    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance = float.PositiveInfinity) => RaycastAll(ray, distance);

    /// <summary>Like <see cref="RaycastAll"/> into a list the caller keeps; returns the hit count.</summary>
    public static int RaycastNonAlloc(Ray ray, List<RaycastHit2D> results, float maxDistance = float.PositiveInfinity)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (Registry() is not { } registry)
        {
            results.Clear();
            return 0;
        }

        return registry.Raycast(ray, maxDistance, results);
    }

    /// <summary>Every collider whose box contains the point, in the order they woke.</summary>
    public static BoxCollider2D[] OverlapPointAll(Vector2 worldPoint)
    {
        if (Registry() is not { } registry)
            return [];
        var results = new List<BoxCollider2D>();
        registry.OverlapPoint(worldPoint, results);
        return [.. results];
    }

    public static BoxCollider2D? OverlapPoint(Vector2 worldPoint)
    {
        var all = OverlapPointAll(worldPoint);
        return all.Length > 0 ? all[0] : null;
    }

    private static ColliderRegistry? Registry() =>
        Runtime.HasCurrent ? Runtime.Current.FindSystem<ColliderTapSystem>()?.Colliders : null;
}

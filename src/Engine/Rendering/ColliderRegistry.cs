using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>One ray hit on a collider.</summary>
public readonly record struct RaycastHit2D(BoxCollider2D Collider, Vector3 Point, float Distance)
{
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;
}

/// <summary>The colliders that have woken in a runtime, and the queries against them.</summary>
public sealed class ColliderRegistry
{
    private readonly List<BoxCollider2D> colliders = [];

    public IReadOnlyList<BoxCollider2D> Colliders => colliders;

    /// <summary>
    /// Fills <paramref name="results"/> with every enabled collider on an active object whose box the
    /// ray crosses (at the box's world z) within <paramref name="maxDistance"/>, nearest first.
    /// </summary>
    public int Raycast(Ray ray, float maxDistance, List<RaycastHit2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (MathF.Abs(ray.Direction.Z) < 1e-9f)
            return 0;
        foreach (var collider in colliders)
        {
            if (!collider.IsActiveAndEnabled)
                continue;
            var bounds = collider.Bounds;
            var distance = (bounds.Center.Z - ray.Origin.Z) / ray.Direction.Z;
            if (distance < 0f || distance > maxDistance)
                continue;
            var point = ray.GetPoint(distance);
            if (!bounds.ContainsXY(new Vector2(point.X, point.Y)))
                continue;
            InsertByDistance(results, new RaycastHit2D(collider, point, distance));
        }

        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> with every enabled collider on an active object containing the point (seen along z).</summary>
    public int OverlapPoint(Vector2 worldPoint, List<BoxCollider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsActiveAndEnabled && collider.Bounds.ContainsXY(worldPoint))
                results.Add(collider);
        }

        return results.Count;
    }

    internal void Add(BoxCollider2D collider) => colliders.Add(collider);

    internal void Remove(BoxCollider2D collider) => colliders.Remove(collider);

    // Hits at equal distance keep the order the colliders woke in.
    private static void InsertByDistance(List<RaycastHit2D> results, RaycastHit2D hit)
    {
        var index = results.Count;
        while (index > 0 && results[index - 1].Distance > hit.Distance)
            index--;
        results.Insert(index, hit);
    }
}

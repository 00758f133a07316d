using System.Numerics;

namespace WhiskerBistro.Engine.Navigation;

/// <summary>An axis-aligned rectangle in world units, used to declare blocked areas of the floor.</summary>
public readonly record struct WorldRect(Vector2 Min, Vector2 Max)
{
    public static WorldRect FromCenter(Vector2 center, Vector2 size) => new(center - (size / 2f), center + (size / 2f));

    public static WorldRect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));
}

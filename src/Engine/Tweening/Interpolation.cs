using System.Numerics;

namespace WhiskerBistro.Engine.Tweening;

/// <summary>
/// Unclamped blends, so back and elastic eases can overshoot. Written as a·(1−t) + b·t so that
/// t = 1 lands on b exactly.
/// </summary>
internal static class Interpolation
{
    public static float Lerp(float a, float b, float t) => (a * (1f - t)) + (b * t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => new(Lerp(a.X, b.X, t), Lerp(a.Y, b.Y, t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => new(Lerp(a.X, b.X, t), Lerp(a.Y, b.Y, t), Lerp(a.Z, b.Z, t));

    public static Color Lerp(Color a, Color b, float t) => new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));
}

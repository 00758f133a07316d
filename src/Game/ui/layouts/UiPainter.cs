/*
 * Rasterises simple shapes into a byte buffer that callers read from Pixels. Each shape method
 * hands Fill a bounding box and an inside test; Fill turns sample hits into coverage, and Blend
 * composites the colour through Mix. Later shapes cover earlier ones, so the order of calls is the
 * layer order.
 */
using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>A small anti-aliased painter for square interface sprites (pixels y down, straight alpha).</summary>
internal sealed class UiPainter(int size)
{
    private const int Samples = 4;

    public int Size { get; } = size;

    /// <summary>
    /// Four bytes per pixel in the order R, G, B, A, row by row; a new buffer is all zero and
    /// therefore transparent.
    /// </summary>
    public byte[] Pixels { get; } = new byte[size * size * 4];

    /// <summary>Tests every pixel of the square, not only those near the shape (for the tests: the pixels must not change).</summary>
    internal bool PaintsWholeSquare { get; init; }

    public void Circle(Vector2 centre, float radius, Color color) => Ellipse(centre, new Vector2(radius), color);

    /// <summary>
    /// Dividing the offset by the radius turns the ellipse into a unit circle. A zero radius gives
    /// infinity or NaN, which fails the test, so nothing is painted.
    /// </summary>
    public void Ellipse(Vector2 centre, Vector2 radius, Color color) =>
        Fill(color, centre - radius, centre + radius, p =>
        {
            var d = (p - centre) / radius;
            return d.LengthSquared() <= 1f;
        });

    /// <summary>
    /// Clamps the point into the rectangle shrunk by the radius and measures the distance to it. In
    /// a 96 square with radius 30, (2, 2) clamps to (30, 30), and 1568 exceeds 900, so the corner
    /// stays empty. The radius may not exceed half of either side, or Math.Clamp throws.
    /// </summary>
    public void RoundedRect(float x, float y, float width, float height, float radius, Color color) =>
        Fill(color, new Vector2(x, y), new Vector2(x + width, y + height), p =>
        {
            var cx = Math.Clamp(p.X, x + radius, x + width - radius);
            var cy = Math.Clamp(p.Y, y + radius, y + height - radius);
            return p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height && Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= radius * radius;
        });

    /// <summary>
    /// A point is outside when the edge tests have mixed signs, so either winding works and points
    /// on an edge count as inside.
    /// </summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Fill(color, Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)), p =>
        {
            var d1 = Cross(p, a, b);
            var d2 = Cross(p, b, c);
            var d3 = Cross(p, c, a);
            return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
        });

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => ((p.X - b.X) * (a.Y - b.Y)) - ((a.X - b.X) * (p.Y - b.Y));

    // Coverage from 4 × 4 samples per pixel, blended over what is there. Only the pixels within a
    // pixel of the shape's bounds can be touched, and only they are tested: painting happens at start.
    private void Fill(Color color, Vector2 min, Vector2 max, Func<Vector2, bool> inside)
    {
        // Clamping to the square cuts off shapes that overrun it and keeps Blend's index within
        // the buffer.
        var (x0, y0, x1, y1) = PaintsWholeSquare
            ? (0, 0, Size - 1, Size - 1)
            : (Clamp(MathF.Floor(min.X) - 1), Clamp(MathF.Floor(min.Y) - 1), Clamp(MathF.Ceiling(max.X) + 1), Clamp(MathF.Ceiling(max.Y) + 1));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var hits = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        // Samples sit at the centres of the sub-cells, at 0.125, 0.375, 0.625 and
                        // 0.875; 8 hits of 16 halve the colour's alpha.
                        if (inside(new Vector2(x + ((sx + 0.5f) / Samples), y + ((sy + 0.5f) / Samples))))
                            hits++;
                    }
                }

                if (hits > 0)
                    Blend(x, y, color, color.A * hits / (Samples * Samples));
            }
        }
    }

    private int Clamp(float pixel) => (int)Math.Clamp(pixel, 0f, Size - 1);

    private void Blend(int x, int y, Color color, float alpha)
    {
        var i = ((y * Size) + x) * 4;
        var dstA = Pixels[i + 3] / 255f;
        var outA = alpha + (dstA * (1f - alpha));
        // Mix divides by outA, so a fully transparent result must leave here.
        if (outA <= 0f)
            return;
        Pixels[i] = Mix(Pixels[i], color.R, alpha, dstA, outA);
        Pixels[i + 1] = Mix(Pixels[i + 1], color.G, alpha, dstA, outA);
        Pixels[i + 2] = Mix(Pixels[i + 2], color.B, alpha, dstA, outA);
        Pixels[i + 3] = (byte)MathF.Round(outA * 255f);
    }

    /// <summary>
    /// Weights both colours by alpha, then divides by the combined alpha to return to straight
    /// alpha. White at half coverage over an empty pixel gives 0.5 / 0.5, so it stays 255 instead
    /// of darkening at the rim.
    /// </summary>
    private static byte Mix(byte dst, float src, float srcA, float dstA, float outA) =>
        (byte)MathF.Round(Math.Clamp(((src * srcA) + (dst / 255f * dstA * (1f - srcA))) / outA, 0f, 1f) * 255f);
}

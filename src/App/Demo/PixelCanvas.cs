/*
 * Paints simple shapes into an RGBA byte array. Each shape method gives Fill a bounding box and an
 * inside test; Fill counts the sub-samples that pass and Blend mixes the colour in by that share.
 * Pixels start transparent and keep what earlier calls left, so the order of calls matters.
 */
using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.App.Demo;

/// <summary>A tiny anti-aliased painter for sprites made in code (pixels y down, straight alpha).</summary>
internal sealed class PixelCanvas(int width, int height)
{
    private const int Samples = 4;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>
    /// Dividing by the radius turns the ellipse into a unit circle, so one length test is enough.
    /// The box is a pixel larger on each side to take in the edge.
    /// </summary>
    public void FillEllipse(Vector2 centre, Vector2 radius, Color color) =>
        Fill(color, centre - radius - Vector2.One, centre + radius + Vector2.One, p =>
        {
            var d = (p - centre) / radius;
            return d.LengthSquared() <= 1f;
        });

    public void FillCircle(Vector2 centre, float radius, Color color) => FillEllipse(centre, new Vector2(radius), color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Fill(color, Vector2.Min(a, Vector2.Min(b, c)) - Vector2.One, Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One, p =>
        {
            // Each sign tells on which side of an edge the point lies. Mixed signs mean outside,
            // so the corners may come in either order, and points on an edge count as inside.
            var d1 = Cross(p, a, b);
            var d2 = Cross(p, b, c);
            var d3 = Cross(p, c, a);
            var hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
            var hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
            return !(hasNegative && hasPositive);
        });

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var half = thickness / 2f;
        var pad = new Vector2(half + 1f);
        Fill(color, Vector2.Min(from, to) - pad, Vector2.Max(from, to) + pad, p =>
        {
            var segment = to - from;
            // T is the nearest place on the segment, from 0 to 1; the clamp gives the line round
            // ends. The two ends must differ, as the squared length is the divisor.
            var t = Math.Clamp(Vector2.Dot(p - from, segment) / segment.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, from + (segment * t)) <= half;
        });
    }

    /// <summary>Covers each pixel by the share of its sub-samples inside the shape.</summary>
    private void Fill(Color color, Vector2 min, Vector2 max, Func<Vector2, bool> inside)
    {
        // Clipping to the canvas lets shapes reach over the border without writing outside the
        // array.
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var hits = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        // Samples sit at the centres of a 4 × 4 grid, at 0.125, 0.375, 0.625 and
                        // 0.875 of the pixel.
                        if (inside(new Vector2(x + ((sx + 0.5f) / Samples), y + ((sy + 0.5f) / Samples))))
                            hits++;
                    }
                }

                // With 8 of 16 samples inside, a colour of alpha 0.45 is blended at 0.225.
                if (hits > 0)
                    Blend(x, y, color, color.A * hits / (Samples * Samples));
            }
        }
    }

    private void Blend(int x, int y, Color color, float alpha)
    {
        var i = ((y * Width) + x) * 4;
        var dstA = Pixels[i + 3] / 255f;
        // Source-over alpha: 0.5 over 0.5 gives 0.75. Zero has to return early because Mix divides
        // by it.
        var outA = alpha + (dstA * (1f - alpha));
        if (outA <= 0f)
            return;
        Pixels[i] = Mix(color.R, Pixels[i], alpha, dstA, outA);
        Pixels[i + 1] = Mix(color.G, Pixels[i + 1], alpha, dstA, outA);
        Pixels[i + 2] = Mix(color.B, Pixels[i + 2], alpha, dstA, outA);
        Pixels[i + 3] = (byte)MathF.Round(outA * 255f);
    }

    /// <summary>
    /// Weights each colour by its alpha, then divides by the result's alpha to get back to straight
    /// alpha: full over black, both at 0.5, gives 170.
    /// </summary>
    private static byte Mix(float src, byte dst, float srcA, float dstA, float outA) =>
        (byte)Math.Clamp(MathF.Round(((src * srcA) + (dst / 255f * dstA * (1f - srcA))) / outA * 255f), 0f, 255f);

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => ((p.X - b.X) * (a.Y - b.Y)) - ((a.X - b.X) * (p.Y - b.Y));
}

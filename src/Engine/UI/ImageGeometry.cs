/*
 * Turns an image's local rectangle into textured screen vertices for the context's draw list, as a
 * nine-slice grid or as a partial fill. Sliced builds its cells directly, while Filled cuts
 * straight fills into one quad and hands partial radial fills to a triangle fan. Quad and the fan
 * place their points through Vertex, which turns fractions of the rect into position and UV
 * together. Local y grows upward but v grows downward, so both paths swap the v ends.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>Nine-slice and fill geometry for images, in local space, emitted as screen triangles.</summary>
internal static class ImageGeometry
{
    /// <summary>
    /// Degrees counterclockwise from the right side, like the start angles in Radial. The fan needs
    /// a vertex at each corner it passes, or its edge would cut straight across.
    /// </summary>
    private static readonly float[] CornerAngles = [45f, 135f, 225f, 315f];

    public static void Sliced(in UIRenderContext context, Sprite sprite, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var border = sprite.Border; // left, bottom, right, top in pixels
        var size = max - min;
        var horizontal = border.X + border.Z;
        var vertical = border.Y + border.W;
        // Borders too wide for the rect are scaled down together so the slices do not overlap.
        // With left and right borders of 30 on a rect 40 wide, the factor is 40 / 60, each side
        // gets 20 and the middle column has no width.
        var shrinkX = horizontal > size.X && horizontal > 0f ? size.X / horizontal : 1f;
        var shrinkY = vertical > size.Y && vertical > 0f ? size.Y / vertical : 1f;
        Span<float> xs = [min.X, min.X + (border.X * shrinkX), max.X - (border.Z * shrinkX), max.X];
        Span<float> ys = [min.Y, min.Y + (border.Y * shrinkY), max.Y - (border.W * shrinkY), max.Y];
        var texW = (float)sprite.Texture.Width;
        var texH = (float)sprite.Texture.Height;
        // The UV cuts use the unshrunk border, so a squeezed corner still shows its whole piece of
        // the sprite.
        Span<float> us = [uvMin.X, uvMin.X + (border.X / texW), uvMax.X - (border.Z / texW), uvMax.X];

        // v runs from the top, so the bottom row is at uvMax.Y.
        Span<float> vs = [uvMax.Y, uvMax.Y - (border.Y / texH), uvMin.Y + (border.W / texH), uvMin.Y];
        Span<DrawVertex> vertices = stackalloc DrawVertex[54];
        var n = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Cells with no area are left out, such as a side whose border is zero.
                if (xs[col + 1] - xs[col] <= 0f || ys[row + 1] - ys[row] <= 0f)
                    continue;
                var bl = new DrawVertex(context.ToScreen(new Vector2(xs[col], ys[row])), new Vector2(us[col], vs[row]));
                var tl = new DrawVertex(context.ToScreen(new Vector2(xs[col], ys[row + 1])), new Vector2(us[col], vs[row + 1]));
                var tr = new DrawVertex(context.ToScreen(new Vector2(xs[col + 1], ys[row + 1])), new Vector2(us[col + 1], vs[row + 1]));
                var br = new DrawVertex(context.ToScreen(new Vector2(xs[col + 1], ys[row])), new Vector2(us[col + 1], vs[row]));
                vertices[n++] = bl;
                vertices[n++] = tl;
                vertices[n++] = tr;
                vertices[n++] = bl;
                vertices[n++] = tr;
                vertices[n++] = br;
            }
        }

        if (n > 0)
            context.DrawList.AddTriangles(sprite.Texture, vertices[..n], color);
    }

    public static void Filled(in UIRenderContext context, Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, FillMethod method, int origin, bool clockwise, float amount)
    {
        if (amount <= 0f)
            return;
        var size = max - min;
        switch (method)
        {
            case FillMethod.Horizontal:
                {
                    // Position and UV are cut by the same fractions, so the fill reveals the
                    // sprite instead of squeezing it. An amount of 0.25 from the right covers s
                    // from 0.75 to 1.
                    var (s0, s1) = origin == FillOrigins.HorizontalRight ? (1f - amount, 1f) : (0f, amount);
                    Quad(context, texture, min, size, uvMin, uvMax, new Vector2(s0, 0f), new Vector2(s1, 1f), color);
                    break;
                }

            case FillMethod.Vertical:
                {
                    var (t0, t1) = origin == FillOrigins.VerticalTop ? (1f - amount, 1f) : (0f, amount);
                    Quad(context, texture, min, size, uvMin, uvMax, new Vector2(0f, t0), new Vector2(1f, t1), color);
                    break;
                }

            default:
                if (amount >= 1f)
                    Quad(context, texture, min, size, uvMin, uvMax, Vector2.Zero, Vector2.One, color);
                else
                    Radial(context, texture, min, size, uvMin, uvMax, color, origin, clockwise, amount);
                break;
        }
    }

    // A fan from the centre through the rect's border, sweeping amount × 360° from the origin side.
    private static void Radial(in UIRenderContext context, Texture texture, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color color, int origin, bool clockwise, float amount)
    {
        var start = origin switch
        {
            FillOrigins.RadialRight => 0f,
            FillOrigins.RadialTop => 90f,
            FillOrigins.RadialLeft => 180f,
            _ => 270f,
        };
        var direction = clockwise ? -1f : 1f;
        var sweep = amount * 360f;
        // Room for the start point, up to four corners and the end point; the five triangles
        // between them need the 15 vertices below.
        Span<Vector2> border = stackalloc Vector2[6];
        Span<float> keys = stackalloc float[6];
        var count = 0;
        border[count] = OnSquare(start);
        keys[count++] = 0f;
        foreach (var corner in CornerAngles)
        {
            var delta = Wrap((corner - start) * direction);
            // Strictly below the sweep, because the end point is added after the loop: at amount
            // 0.125 the sweep is 45° and the end point is itself the first corner.
            if (delta > 0f && delta < sweep)
            {
                var at = count++;
                // Insertion sort by swept angle, since a clockwise fill meets the corners in
                // another order than they are listed. Clockwise from the top, the deltas arrive as
                // 45, 315, 225, 135. Slot 0 holds the start point and stays put.
                while (at > 1 && keys[at - 1] > delta)
                {
                    keys[at] = keys[at - 1];
                    border[at] = border[at - 1];
                    at--;
                }

                keys[at] = delta;
                border[at] = OnSquare(corner);
            }
        }

        border[count++] = OnSquare(start + (direction * sweep));
        Span<DrawVertex> vertices = stackalloc DrawVertex[15];
        var n = 0;
        var centre = Vertex(context, min, size, uvMin, uvMax, new Vector2(0.5f, 0.5f));
        for (var i = 0; i + 1 < count; i++)
        {
            // Maps the square's -1 to 1 onto fractions of the rect, so the sweep stretches with it
            // and 45° meets the rect's corner at any aspect.
            var a = Vertex(context, min, size, uvMin, uvMax, (border[i] + Vector2.One) / 2f);
            var b = Vertex(context, min, size, uvMin, uvMax, (border[i + 1] + Vector2.One) / 2f);

            // Same winding as the draw list's quads.
            var cross = ((a.Position.X - centre.Position.X) * (b.Position.Y - centre.Position.Y)) - ((a.Position.Y - centre.Position.Y) * (b.Position.X - centre.Position.X));
            vertices[n++] = centre;
            vertices[n++] = cross > 0f ? b : a;
            vertices[n++] = cross > 0f ? a : b;
        }

        context.DrawList.AddTriangles(texture, vertices[..n], color);
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps the sign of its dividend, so -45 stays -45 and needs 360 added to
        // become 315.
        var d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    /// <summary>Where a ray from the centre at this angle leaves the square [-1, 1]².</summary>
    private static Vector2 OnSquare(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // At least about 0.707 for a unit vector, so the division cannot hit zero; 45° gives the
        // corner (1, 1).
        var reach = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return d / reach;
    }

    private static DrawVertex Vertex(in UIRenderContext context, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Vector2 st)
    {
        var local = min + (size * st);
        var uv = new Vector2(uvMin.X + ((uvMax.X - uvMin.X) * st.X), uvMax.Y + ((uvMin.Y - uvMax.Y) * st.Y));
        return new DrawVertex(context.ToScreen(local), uv);
    }

    /// <summary>The part of the rect between two fractions (s right, t up).</summary>
    private static void Quad(in UIRenderContext context, Texture texture, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Vector2 from, Vector2 to, Color color)
    {
        var bl = Vertex(context, min, size, uvMin, uvMax, from);
        var tl = Vertex(context, min, size, uvMin, uvMax, new Vector2(from.X, to.Y));
        var tr = Vertex(context, min, size, uvMin, uvMax, to);
        var br = Vertex(context, min, size, uvMin, uvMax, new Vector2(to.X, from.Y));
        context.DrawList.AddQuad(texture, bl.Position, tl.Position, tr.Position, br.Position, bl.Uv, tl.Uv, tr.Uv, br.Uv, color);
    }
}

/*
 * Draws the mask as plain quads laid around the hole, so the hole is simply the area where nothing
 * is drawn. The guidance controllers write the hole's centre and size into Material in canvas
 * units; Render reads them back on each draw and converts them to this control's local units. It
 * then covers the outside of the circle or rectangle and adds the rim. All the shapes end in
 * Corners, which maps local points to the screen and queues one quad.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Guide.Mask;

public enum MaskShape
{
    Circle,
    Rectangle,
}

/// <summary>
/// The mask's look: its colour over the whole rect except a hole given by the material (a circle of
/// "_Slider" or a rectangle of "_SliderX" × "_SliderY" around "_Center"), with a light rim round the
/// hole. It takes every touch on its rect; the pass-through filter beside it decides.
/// </summary>
public sealed class GuideMaskImage : Graphic
{
    private const int CircleBands = 48;
    private const int RimSegments = 64;

    public MaskMaterial Material { get; } = new();

    /// <summary>
    /// Circle is the enum's zero value and so applies until another is set; Render treats anything
    /// else as a rectangle.
    /// </summary>
    public MaskShape Shape { get; set; }

    /// <summary>Colour of the rim round the hole; transparent for none.</summary>
    public Color RimColor { get; set; } = Color.Clear;

    /// <summary>
    /// In local units and not multiplied by the canvas scale, unlike the hole's size.
    /// </summary>
    public float RimWidth { get; set; } = 6f;

    protected override void Render(in UIRenderContext context)
    {
        var color = DrawColor(context, Color);
        // A fully transparent mask returns here, so its rim is not drawn either.
        if (color.A <= 0f)
            return;
        var (min, max) = RectTransform.LocalRect;
        var centre = CanvasToLocal(Material.GetVector(MaskMaterial.Center));
        var scale = LocalUnitsPerCanvasUnit();
        if (Shape == MaskShape.Circle)
        {
            var radius = Material.GetFloat(MaskMaterial.Slider) * scale;
            OutsideCircle(context, min, max, centre, radius, color);
            Rim(context, centre, new Vector2(radius), circle: true);
        }
        else
        {
            var half = new Vector2(Material.GetFloat(MaskMaterial.SliderX), Material.GetFloat(MaskMaterial.SliderY)) * scale;
            OutsideRect(context, min, max, centre - half, centre + half, color);
            Rim(context, centre, half, circle: false);
        }
    }

    private Vector2 CanvasToLocal(Vector4 canvasPoint)
    {
        if (Canvas?.RootCanvas is not { } root)
            return new Vector2(canvasPoint.X, canvasPoint.Y);
        var world = root.Transform.TransformPoint(new Vector3(canvasPoint.X, canvasPoint.Y, 0f));
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>
    /// Maps the canvas points (0,0) and (1,0) and takes their distance, which cancels any offset or
    /// rotation. If the mask is scaled to twice the root canvas, the result is 0.5 and a radius of
    /// 100 becomes 50. Only the x direction is measured, so the factor holds for y only under
    /// uniform scaling.
    /// </summary>
    private float LocalUnitsPerCanvasUnit()
    {
        var a = CanvasToLocal(Vector4.Zero);
        var b = CanvasToLocal(Vector4.UnitX);
        return Vector2.Distance(a, b);
    }

    private static void OutsideRect(in UIRenderContext context, Vector2 min, Vector2 max, Vector2 holeMin, Vector2 holeMax, Color color)
    {
        // Clamping keeps the four strips inside the rect: a hole wholly to one side collapses to
        // zero width and the strips still cover everything, while a hole larger than the rect
        // leaves them all empty.
        holeMin = Vector2.Clamp(holeMin, min, max);
        holeMax = Vector2.Clamp(holeMax, min, max);
        Quad(context, min, new Vector2(max.X, holeMin.Y), color);
        Quad(context, new Vector2(min.X, holeMax.Y), max, color);
        Quad(context, new Vector2(min.X, holeMin.Y), new Vector2(holeMin.X, holeMax.Y), color);
        Quad(context, new Vector2(holeMax.X, holeMin.Y), new Vector2(max.X, holeMax.Y), color);
    }

    // Horizontal bands: above and below the circle whole, beside it the parts left and right of the chord.
    private static void OutsideCircle(in UIRenderContext context, Vector2 min, Vector2 max, Vector2 centre, float radius, Color color)
    {
        var bottom = Math.Clamp(centre.Y - radius, min.Y, max.Y);
        var top = Math.Clamp(centre.Y + radius, min.Y, max.Y);
        Quad(context, min, new Vector2(max.X, bottom), color);
        Quad(context, new Vector2(min.X, top), max, color);
        // With no height left between bottom and top, the two quads above already cover the rect,
        // and there are no bands to cut.
        if (top <= bottom)
            return;
        var step = (top - bottom) / CircleBands;
        for (var i = 0; i < CircleBands; i++)
        {
            var y0 = bottom + (i * step);
            var y1 = y0 + step;
            // The chord is taken at both edges of the band, so its sides slope along the circle
            // and meet the next band's instead of forming steps.
            var w0 = HalfChord(centre.Y, radius, y0);
            var w1 = HalfChord(centre.Y, radius, y1);
            Trapezoid(context, y0, y1, min.X, min.X, Math.Clamp(centre.X - w0, min.X, max.X), Math.Clamp(centre.X - w1, min.X, max.X), color);
            Trapezoid(context, y0, y1, Math.Clamp(centre.X + w0, min.X, max.X), Math.Clamp(centre.X + w1, min.X, max.X), max.X, max.X, color);
        }
    }

    private void Rim(in UIRenderContext context, Vector2 centre, Vector2 half, bool circle)
    {
        var rim = DrawColor(context, RimColor);
        if (rim.A <= 0f || RimWidth <= 0f || half.X <= 0f || half.Y <= 0f)
            return;
        if (!circle)
        {
            var inMin = centre - half;
            var inMax = centre + half;
            var w = new Vector2(RimWidth);
            OutsideRectBand(context, inMin - w, inMax + w, inMin, inMax, rim);
            return;
        }

        // Each segment is a flat quad between two angles 5.625 degrees apart, running from the
        // hole's edge outward by RimWidth, so the rim never narrows the hole.
        for (var i = 0; i < RimSegments; i++)
        {
            var a0 = i * MathF.Tau / RimSegments;
            var a1 = (i + 1) * MathF.Tau / RimSegments;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var r = half.X;
            Corners(context, centre + (d0 * r), centre + (d0 * (r + RimWidth)), centre + (d1 * (r + RimWidth)), centre + (d1 * r), rim);
        }
    }

    private static void OutsideRectBand(in UIRenderContext context, Vector2 outMin, Vector2 outMax, Vector2 inMin, Vector2 inMax, Color color)
    {
        Quad(context, outMin, new Vector2(outMax.X, inMin.Y), color);
        Quad(context, new Vector2(outMin.X, inMax.Y), outMax, color);
        Quad(context, new Vector2(outMin.X, inMin.Y), new Vector2(inMin.X, inMax.Y), color);
        Quad(context, new Vector2(inMax.X, inMin.Y), new Vector2(outMax.X, inMax.Y), color);
    }

    /// <summary>
    /// Half the circle's width at height y, by Pythagoras: radius 50 at 30 above the centre gives
    /// sqrt(2500 - 900) = 40. At the very top or bottom rounding can make the square slightly
    /// negative, and returning 0 avoids a NaN corner.
    /// </summary>
    private static float HalfChord(float centreY, float radius, float y)
    {
        var dy = y - centreY;
        var square = (radius * radius) - (dy * dy);
        return square > 0f ? MathF.Sqrt(square) : 0f;
    }

    private static void Quad(in UIRenderContext context, Vector2 min, Vector2 max, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        Corners(context, min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y), color);
    }

    private static void Trapezoid(in UIRenderContext context, float y0, float y1, float left0, float left1, float right0, float right1, Color color)
    {
        // Skipped only when both edges are empty; one empty edge still leaves a triangle that must
        // be drawn.
        if (right0 <= left0 && right1 <= left1)
            return;
        Corners(context, new Vector2(left0, y0), new Vector2(left1, y1), new Vector2(right1, y1), new Vector2(right0, y0), color);
    }

    /// <summary>
    /// The texture coordinates put v = 0 at the top corners and v = 1 at the bottom ones.
    /// </summary>
    private static void Corners(in UIRenderContext context, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color) =>
        context.DrawList.AddQuad(
            WhiteTexture.Instance,
            context.ToScreen(bl),
            context.ToScreen(tl),
            context.ToScreen(tr),
            context.ToScreen(br),
            new Vector2(0f, 1f),
            Vector2.Zero,
            new Vector2(1f, 0f),
            Vector2.One,
            color);
}

/*
 * Paints the demo's textures into byte arrays and hands them over as named textures. The
 * constructor makes all five, so the render pass that receives an instance can read them without
 * further loading. Shapes go through PixelCanvas, where later calls cover earlier ones, so the
 * order of the drawing calls decides what is in front. The white and background textures are
 * filled byte by byte instead.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Demo;

/// <summary>The demo's textures, all drawn in code: a cat face, a plate, panel corners, the background.</summary>
public sealed class DemoArt
{
    public static readonly Color CatFur = Color.FromBytes(242, 166, 90);
    public static readonly Color CatStripe = Color.FromBytes(214, 124, 48);
    public static readonly Color Ink = Color.FromBytes(74, 48, 36);

    private static readonly Color Cream = Color.FromBytes(255, 246, 232);
    private static readonly Color Pink = Color.FromBytes(247, 141, 167);

    public DemoArt()
    {
        // 64 bytes are 4 × 4 pixels of four channels; 255 in each gives opaque white.
        White = Texture.FromPixels("demo/white", 4, 4, Enumerable.Repeat((byte)255, 64).ToArray());
        Corner = MakeCorner();
        Background = MakeBackground();
        Cat = MakeCat();
        Plate = MakePlate();
    }

    public Texture White { get; }

    /// <summary>A smooth disc; its quarters are a rounded panel's corners.</summary>
    public Texture Corner { get; }

    public Texture Background { get; }

    public Texture Cat { get; }

    public Texture Plate { get; }

    private static Texture MakeCorner()
    {
        var canvas = new PixelCanvas(64, 64);
        // A radius of 31.5 around the centre of a 64-pixel square leaves half a pixel at each side
        // for the smoothed edge.
        canvas.FillCircle(new Vector2(32, 32), 31.5f, Color.White);
        return Texture.FromPixels("demo/corner", 64, 64, canvas.Pixels);
    }

    private static Texture MakeBackground()
    {
        const int height = 256;
        var top = Color.FromBytes(255, 214, 165);
        var bottom = Color.FromBytes(244, 162, 120);
        var pixels = new byte[4 * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Dividing by height - 1 makes row 0 exactly the top colour and row 255 exactly the
            // bottom one.
            var c = Color.Lerp(top, bottom, y / (height - 1f));
            for (var x = 0; x < 4; x++)
            {
                // Four bytes per pixel, rows of four pixels: x = 1, y = 2 starts at byte 36.
                var i = ((y * 4) + x) * 4;
                pixels[i] = (byte)(c.R * 255f);
                pixels[i + 1] = (byte)(c.G * 255f);
                pixels[i + 2] = (byte)(c.B * 255f);
                pixels[i + 3] = 255;
            }
        }

        return Texture.FromPixels("demo/background", 4, height, pixels);
    }

    private static Texture MakeCat()
    {
        var c = new PixelCanvas(256, 256);
        // Ears, then the head over their bases.
        c.FillTriangle(new(34, 130), new(58, 18), new(124, 78), CatFur);
        // The right ear mirrors the left about x = 128: each x becomes 256 - x, so 34 turns into
        // 222. Keep the pairs in step when moving one.
        c.FillTriangle(new(222, 130), new(198, 18), new(132, 78), CatFur);
        c.FillTriangle(new(56, 104), new(64, 46), new(102, 80), Pink);
        c.FillTriangle(new(200, 104), new(192, 46), new(154, 80), Pink);
        c.FillEllipse(new(128, 150), new(104, 88), CatFur);
        c.Line(new(128, 70), new(128, 100), 9, CatStripe);
        c.Line(new(104, 74), new(110, 100), 8, CatStripe);
        c.Line(new(152, 74), new(146, 100), 8, CatStripe);
        c.FillEllipse(new(128, 186), new(46, 32), Cream);
        // The partly transparent pink blends with the fur already there, so the cheeks must follow
        // the head.
        c.FillCircle(new(70, 176), 15, Pink.WithAlpha(0.45f));
        c.FillCircle(new(186, 176), 15, Pink.WithAlpha(0.45f));
        foreach (var x in new[] { 88f, 168f })
        {
            c.FillEllipse(new(x, 142), new(13, 16), Ink);
            // The highlight sits up and to the right of the eye's centre, and goes on after the
            // ink so that it stays visible.
            c.FillCircle(new(x + 4, 136), 5, Color.White);
        }

        c.FillTriangle(new(116, 168), new(140, 168), new(128, 180), Pink);
        c.Line(new(128, 180), new(118, 192), 3.5f, Ink);
        c.Line(new(128, 180), new(138, 192), 3.5f, Ink);
        // The sign mirrors the whiskers: the upper one runs from x = 78 to 16 for -1, and from 178
        // to 240 for 1.
        foreach (var side in new[] { -1f, 1f })
        {
            c.Line(new(128 + (side * 50), 182), new(128 + (side * 112), 170), 3f, Ink);
            c.Line(new(128 + (side * 50), 192), new(128 + (side * 114), 196), 3f, Ink);
        }

        return Texture.FromPixels("demo/cat", 256, 256, c.Pixels);
    }

    private static Texture MakePlate()
    {
        var c = new PixelCanvas(128, 128);
        // The discs go from largest to smallest, because each covers the middle of the one before.
        c.FillCircle(new(64, 64), 62, Color.FromBytes(255, 196, 92));
        c.FillCircle(new(64, 64), 46, Color.FromBytes(255, 226, 150));
        c.FillCircle(new(50, 52), 10, Color.FromBytes(255, 244, 210));
        return Texture.FromPixels("demo/plate", 128, 128, c.Pixels);
    }
}

using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// Interface sprites drawn in code, registered under the names the art uses, so the screens look
/// finished before (or without) the art files. A file of the same name takes precedence.
/// </summary>
public static class UiArt
{
    /// <summary>The stand-ins: name, size in pixels, nine-slice border, and how each is painted.</summary>
    internal static readonly IReadOnlyList<(string Name, int Size, int Border, Action<UiPainter> Draw)> StandIns =
    [
        (UiStyle.PanelSprite, 96, 30, c => RoundedRect(c, 28, 1f, 0f)),
        (UiStyle.ButtonSprite, 96, 32, c => RoundedRect(c, 30, 1f, 0.22f)),
        (UiStyle.ButtonPressedSprite, 96, 32, c => RoundedRect(c, 30, 0.86f, 0.08f)),
        (UiStyle.PillSprite, 64, 31, c => RoundedRect(c, 32, 1f, 0f)),
        (UiStyle.CircleSprite, 128, 0, c => c.Circle(new Vector2(64), 62, Color.White)),
        (UiStyle.FishIcon, 128, 0, DrawFish),
        (UiStyle.StarIcon, 128, 0, DrawStar),
        (UiStyle.PawIcon, 128, 0, DrawPaw),
    ];

    public static void RegisterFallbacks(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var sprites = runtime.Resources.Sprites;
        foreach (var (name, size, border, draw) in StandIns)
        {
            // Real art from assets/Sprites/UI wins over the drawn stand-in, which is then not painted at all.
            if (sprites.Has(UiStyle.SpriteKind, name))
                continue;
            var painter = new UiPainter(size);
            draw(painter);
            var texture = Texture.FromPixels("ui/" + name, size, size, painter.Pixels);
            sprites.Register(UiStyle.SpriteKind, name, new Sprite(name, texture, border: new Vector4(border)));
        }
    }

    /// <summary>A white rounded square; the lower part darkened by <paramref name="bottomShade"/> gives buttons depth.</summary>
    private static void RoundedRect(UiPainter c, int radius, float brightness, float bottomShade)
    {
        var size = c.Size;
        var lip = bottomShade > 0f ? 6 : 0;
        c.RoundedRect(0, 0, size, size, radius, new Color(brightness * (1f - bottomShade), brightness * (1f - bottomShade), brightness * (1f - bottomShade)));
        c.RoundedRect(0, 0, size, size - lip, radius, new Color(brightness, brightness, brightness));
    }

    private static void DrawFish(UiPainter c)
    {
        var body = Color.FromBytes(0x7F, 0xB8, 0xE0);
        var dark = Color.FromBytes(0x4E, 0x86, 0xB3);
        // The tail goes first because later shapes cover earlier ones: it starts at x 84, while
        // the body reaches x 104 and hides the joint.
        c.Triangle(new Vector2(84, 64), new Vector2(122, 34), new Vector2(122, 94), dark);
        c.Ellipse(new Vector2(56, 64), new Vector2(48, 30), body);
        c.Circle(new Vector2(34, 58), 6, UiStyle.Brown);
        c.Ellipse(new Vector2(62, 74), new Vector2(20, 6), Color.FromBytes(0xB9, 0xDD, 0xF5));
    }

    private static void DrawStar(UiPainter c)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten points in steps of 36 degrees, starting straight up because y grows downwards.
            // Even points lie 60 from the centre and odd ones 26, so point 0 is (64, 8), the top
            // tip.
            var angle = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var r = i % 2 == 0 ? 60f : 26f;
            points[i] = new Vector2(64 + (r * MathF.Cos(angle)), 68 + (r * MathF.Sin(angle)));
        }

        var centre = new Vector2(64, 68);
        // The star is a fan of triangles around the centre; the modulo joins point 9 back to point
        // 0.
        for (var i = 0; i < 10; i++)
            c.Triangle(centre, points[i], points[(i + 1) % 10], UiStyle.Gold);
        c.Circle(new Vector2(50, 56), 7, Color.FromBytes(0xFF, 0xE9, 0xA8));
    }

    private static void DrawPaw(UiPainter c)
    {
        // Drawn in plain white so that the image colour alone decides the paw's tint.
        c.Ellipse(new Vector2(64, 82), new Vector2(30, 26), Color.White);
        c.Circle(new Vector2(30, 50), 13, Color.White);
        c.Circle(new Vector2(52, 32), 14, Color.White);
        c.Circle(new Vector2(76, 32), 14, Color.White);
        c.Circle(new Vector2(98, 50), 13, Color.White);
    }
}

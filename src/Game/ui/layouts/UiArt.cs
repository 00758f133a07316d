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
    public static void RegisterFallbacks(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var sprites = runtime.Resources.Sprites;
        // The last number is the slice border in pixels. At 30 it exceeds the corner radius of 28,
        // so the curves stay in the unstretched corners.
        Register(sprites, UiStyle.PanelSprite, RoundedRect(96, 28, 1f, 0f), 30);
        Register(sprites, UiStyle.ButtonSprite, RoundedRect(96, 30, 1f, 0.22f), 32);
        Register(sprites, UiStyle.ButtonPressedSprite, RoundedRect(96, 30, 0.86f, 0.08f), 32);
        // A radius of half the size makes a full circle; the border of 31 leaves the 2 middle
        // pixels to stretch, giving a pill.
        Register(sprites, UiStyle.PillSprite, RoundedRect(64, 32, 1f, 0f), 31);
        Register(sprites, UiStyle.CircleSprite, Painted(128, c => c.Circle(new Vector2(64), 62, Color.White)), 0);
        Register(sprites, UiStyle.FishIcon, Painted(128, DrawFish), 0);
        Register(sprites, UiStyle.StarIcon, Painted(128, DrawStar), 0);
        Register(sprites, UiStyle.PawIcon, Painted(128, DrawPaw), 0);
    }

    private static void Register(Engine.Resources.SpriteLibrary sprites, string name, UiPainter painter, int border)
    {
        // Real art from assets/Sprites/UI wins over the drawn stand-in.
        if (sprites.Has(UiStyle.SpriteKind, name))
            return;
        var texture = Texture.FromPixels("ui/" + name, painter.Size, painter.Size, painter.Pixels);
        sprites.Register(UiStyle.SpriteKind, name, new Sprite(name, texture, border: new Vector4(border)));
    }

    /// <summary>A white rounded square; the lower part darkened by <paramref name="bottomShade"/> gives buttons depth.</summary>
    private static UiPainter RoundedRect(int size, int radius, float brightness, float bottomShade) =>
        Painted(size, c =>
        {
            // The darker shape is drawn first and a lighter one, 6 pixels shorter, covers all but
            // its bottom. With brightness 1 and shade 0.22, the face is white and the lip 0.78
            // grey; without shade there is no lip.
            var lip = bottomShade > 0f ? 6 : 0;
            c.RoundedRect(0, 0, size, size, radius, new Color(brightness * (1f - bottomShade), brightness * (1f - bottomShade), brightness * (1f - bottomShade)));
            c.RoundedRect(0, 0, size, size - lip, radius, new Color(brightness, brightness, brightness));
        });

    private static UiPainter Painted(int size, Action<UiPainter> draw)
    {
        var painter = new UiPainter(size);
        draw(painter);
        return painter;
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

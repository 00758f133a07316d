/*
 * Composes the demo screen from textured quads and lines of text. Render works from back to front:
 * background, panel, title lines, cat, plate with its label, then button. Rectangles come from
 * DemoLayout and are converted with the current screen width on each call, so a resize takes
 * effect at the next one. The cat's height, the plate's progress and the button's colour are read
 * from the three behaviours, which compute them in their own updates.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Demo;

/// <summary>Draws the demo screen straight into the draw list, scaled from the reference canvas.</summary>
internal sealed class DemoRenderPass(DemoArt art, DemoButton button, DemoBob bob, DemoCooking cooking) : IRenderPass
{
    private static readonly Color PanelColor = Color.FromBytes(255, 249, 240);
    private static readonly Color Shadow = new(0.45f, 0.22f, 0.1f, 0.18f);
    private static readonly Color ButtonColor = Color.FromBytes(240, 128, 92);
    private static readonly Color ButtonPressed = Color.FromBytes(204, 92, 60);
    private static readonly Color SoftInk = Color.FromBytes(150, 100, 72);

    public int Order => 100;

    public void Render(Runtime runtime, DrawList drawList)
    {
        var width = (float)runtime.Screen.Width;
        var scale = width / DemoLayout.ReferenceWidth;
        // Takes the real screen size and not the reference canvas, so the background also fills
        // the height beyond 1280 reference units.
        Quad(drawList, art.Background, new RectF(0, 0, runtime.Screen.Width, runtime.Screen.Height), Color.White);

        var panel = DemoLayout.ToScreen(DemoLayout.Panel, width);
        // Y points up, so subtracting moves the shadow down; it is drawn first so that the panel
        // covers all but its lower edge.
        RoundedRect(drawList, panel with { Y = panel.Y - (10f * scale) }, 40f * scale, Shadow);
        RoundedRect(drawList, panel, 40f * scale, PanelColor);

        DemoText.DrawCentred(drawList, runtime.Fonts, DemoLayout.Title, DemoLayout.ToScreen(DemoLayout.TitleBox, width), DemoLayout.TitleSize * scale, DemoArt.Ink);
        DemoText.DrawCentred(drawList, runtime.Fonts, DemoLayout.Subtitle, DemoLayout.ToScreen(DemoLayout.SubtitleBox, width), DemoLayout.SubtitleSize * scale, SoftInk);

        // The bob is added before the conversion, because its offset is in reference pixels and
        // has to scale with the screen.
        var cat = DemoLayout.ToScreen(DemoLayout.Cat with { Y = DemoLayout.Cat.Y + bob.Offset }, width);
        Quad(drawList, art.Cat, cat, Color.White, new MaterialParameters(1f, 0f, HasOpen: true, HasProgress: false));

        var plate = DemoLayout.ToScreen(DemoLayout.Plate, width);
        // Two quads share this rectangle: a plate at quarter opacity, then on top the one whose
        // material carries the cooking progress.
        Quad(drawList, art.Plate, plate, Color.White.WithAlpha(0.25f));
        Quad(drawList, art.Plate, plate, Color.White, new MaterialParameters(0f, cooking.Progress, HasOpen: false, HasProgress: true));
        DemoText.DrawCentred(drawList, runtime.Fonts, DemoLayout.Cooking, DemoLayout.ToScreen(DemoLayout.CookingBox, width), DemoLayout.LabelSize * scale, SoftInk);

        var buttonRect = DemoLayout.ToScreen(DemoLayout.Button, width);
        // A radius of 55 is half the button's height of 110, so its ends are half circles.
        RoundedRect(drawList, buttonRect with { Y = buttonRect.Y - (8f * scale) }, 55f * scale, Shadow);
        RoundedRect(drawList, buttonRect, 55f * scale, button.IsPressed ? ButtonPressed : ButtonColor);
        DemoText.DrawCentred(drawList, runtime.Fonts, DemoLayout.ButtonLabel, buttonRect, DemoLayout.ButtonLabelSize * scale, Color.White);
    }

    /// <summary>
    /// Corners run bottom-left, top-left, top-right, bottom-right. V is 1 at the bottom and 0 at
    /// the top, because the pixel rows start at the top of the image while screen y points up.
    /// </summary>
    private static void Quad(DrawList drawList, Texture texture, RectF r, Color color, MaterialParameters material = default) =>
        drawList.AddQuad(
            texture,
            new Vector2(r.X, r.Y),
            new Vector2(r.X, r.YMax),
            new Vector2(r.XMax, r.YMax),
            new Vector2(r.XMax, r.Y),
            new Vector2(0, 1),
            new Vector2(0, 0),
            new Vector2(1, 0),
            new Vector2(1, 1),
            color,
            material);

    /// <summary>Nine pieces: the disc texture's quarters at the corners, its solid middle elsewhere.</summary>
    private void RoundedRect(DrawList drawList, RectF r, float radius, Color color)
    {
        // Limits the radius to half the shorter side; beyond that the inner edges would cross and
        // the middle pieces turn inside out.
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        float[] xs = [r.X, r.X + radius, r.XMax - radius, r.XMax];
        float[] ys = [r.Y, r.Y + radius, r.YMax - radius, r.YMax];
        // The repeated 0.5 pins the middle row and column to the disc's solid centre, so they
        // stretch without showing its curve. The pieces meet without overlapping, which keeps a
        // translucent shadow even.
        float[] us = [0f, 0.5f, 0.5f, 1f];
        float[] vs = [1f, 0.5f, 0.5f, 0f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                drawList.AddQuad(
                    art.Corner,
                    new Vector2(xs[column], ys[row]),
                    new Vector2(xs[column], ys[row + 1]),
                    new Vector2(xs[column + 1], ys[row + 1]),
                    new Vector2(xs[column + 1], ys[row]),
                    new Vector2(us[column], vs[row]),
                    new Vector2(us[column], vs[row + 1]),
                    new Vector2(us[column + 1], vs[row + 1]),
                    new Vector2(us[column + 1], vs[row]),
                    color);
            }
        }
    }
}

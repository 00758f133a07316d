/*
 * Holds the demo's texts, sizes and rectangles, and converts reference coordinates to screen
 * pixels. The render pass draws with these rectangles and the button behaviour tests the pointer
 * against the same Button rectangle, so a change here moves both together.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Demo;

/// <summary>
/// Where the demo draws, on the 720 × 1280 reference canvas with its origin at the centre.
/// Rectangles are (left, bottom, width, height).
/// </summary>
public static class DemoLayout
{
    public const float ReferenceWidth = 720f;
    public const float ReferenceHeight = 1280f;

    public const string Title = "Whisker Bistro 猫咪餐厅";
    public const string Subtitle = "Cosy meals for cats 温馨小馆";
    public const string Cooking = "Cooking 烹饪中";
    public const string ButtonLabel = "Play 开始";

    public const float TitleSize = 46f;
    public const float SubtitleSize = 30f;
    public const float LabelSize = 32f;
    public const float ButtonLabelSize = 40f;

    public static readonly RectF Panel = new(-310f, -400f, 620f, 900f);
    public static readonly RectF TitleBox = new(-290f, 380f, 580f, 62f);
    public static readonly RectF SubtitleBox = new(-290f, 326f, 580f, 40f);
    public static readonly RectF Cat = new(-160f, -20f, 320f, 320f);
    public static readonly RectF Plate = new(-250f, -200f, 120f, 120f);
    public static readonly RectF CookingBox = new(-110f, -165f, 340f, 50f);
    public static readonly RectF Button = new(-190f, -350f, 380f, 110f);

    /// <summary>Reference-canvas point → screen pixels (origin bottom-left) on a screen of this width.</summary>
    public static Vector2 ToScreen(Vector2 reference, float screenWidth)
    {
        // The scale comes from the width alone, so shapes keep their proportions. The canvas
        // bottom stays at screen y = 0, and a taller screen has its spare room at the top.
        var scale = screenWidth / ReferenceWidth;
        return new Vector2((reference.X + (ReferenceWidth / 2f)) * scale, (reference.Y + (ReferenceHeight / 2f)) * scale);
    }

    public static RectF ToScreen(RectF reference, float screenWidth)
    {
        var scale = screenWidth / ReferenceWidth;
        // The corner is shifted and scaled, the size just scaled: on a screen 360 wide, Button
        // becomes (85, 145, 190, 55).
        var origin = ToScreen(new Vector2(reference.X, reference.Y), screenWidth);
        return new RectF(origin.X, origin.Y, reference.Width * scale, reference.Height * scale);
    }
}

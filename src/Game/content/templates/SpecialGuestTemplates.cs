/*
 * Builds two screen-space control trees for special guests and registers them as item templates.
 * In both, the root is active but its bar and signs are not, so nothing shows until other code
 * turns on the child it needs by name. Node makes and places each control, Picture gives it an
 * image that ignores pointer hits, and Sign combines the two for a hidden icon.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The special guests' bars, drawn on the bubble canvas above the guest: "ActorSlider" (the tap
/// progress with a heart or hammer sign) and "ActorText" (the rich heir's countdown).
/// </summary>
public static class SpecialGuestTemplates
{
    public const string ActorSlider = "ActorSlider";
    public const string ActorText = "ActorText";
    public const string SliderBar = "Slider";
    public const string SliderFill = "Fill";
    public const string HeartSign = "heartAnim";
    public const string HammerSign = "hammerAnim";
    public const string TextBar = "ActorTextBar";

    private static readonly Vector2 BarSize = new(150f, 26f);

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var templates = runtime.Resources.Templates;
        templates.Register(TemplateKinds.TemplateItem, ActorSlider, parent => Slider(runtime, parent));
        templates.Register(TemplateKinds.TemplateItem, ActorText, parent => Countdown(runtime, parent));
    }

    private static GameObject Slider(Runtime runtime, Transform? parent)
    {
        var root = Node(runtime, ActorSlider, parent, new Vector2(170f, 90f), Vector2.Zero);
        var bar = Node(runtime, SliderBar, root.Transform, BarSize, new Vector2(0f, -18f));
        Picture(runtime, bar, TemplateKinds.UI, "bar_bg", Color.White);
        // Taking 8 pixels off each dimension leaves 142 by 18, a margin of 4 on every side of the
        // 150 by 26 bar.
        var fill = Node(runtime, SliderFill, bar.Transform, BarSize - new Vector2(8f, 8f), Vector2.Zero);
        var fillImage = Picture(runtime, fill, TemplateKinds.UI, "bar_fill_rose", Color.White);
        // A filled image shows the FillAmount share of its width, so progress is set through one
        // number from 0 to 1 without resizing the control; it starts empty.
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0f;
        bar.SetActive(false);
        Sign(runtime, root.Transform, HeartSign, "heart");
        Sign(runtime, root.Transform, HammerSign, "hammer");
        return root;
    }

    private static GameObject Countdown(Runtime runtime, Transform? parent)
    {
        var root = Node(runtime, ActorText, parent, new Vector2(170f, 90f), Vector2.Zero);
        Sign(runtime, root.Transform, HeartSign, "heart");
        var bar = Node(runtime, TextBar, root.Transform, new Vector2(110f, 56f), new Vector2(0f, -10f));
        Picture(runtime, bar, TemplateKinds.UI, "bubble_plain", Color.White);
        var text = Node(runtime, "Text", bar.Transform, new Vector2(100f, 50f), new Vector2(0f, 2f)).AddComponent<Text>();
        text.FontSize = 34f;
        text.Color = Color.FromBytes(0x4A, 0x37, 0x25);
        text.Alignment = TextAnchor.MiddleCenter;
        // Picture does this for images; the text is made without it and has to opt out itself.
        text.RaycastTarget = false;
        bar.SetActive(false);
        return root;
    }

    // A bouncing sign above the guest: a heart for a welcome guest, a hammer for a nuisance.
    private static void Sign(Runtime runtime, Transform parent, string name, string sprite)
    {
        var sign = Node(runtime, name, parent, new Vector2(64f, 64f), new Vector2(0f, 22f));
        Picture(runtime, sign, TemplateKinds.Effect, sprite, Color.White);
        sign.SetActive(false);
    }

    private static GameObject Node(Runtime runtime, string name, Transform? parent, Vector2 size, Vector2 position)
    {
        var go = new GameObject(runtime, name, parent, rectTransform: true);
        // The rectTransform argument above is what lets the code assume here that RectTransform is
        // not null.
        go.RectTransform!.SizeDelta = size;
        go.RectTransform.AnchoredPosition = position;
        return go;
    }

    private static Image Picture(Runtime runtime, GameObject go, string kind, string sprite, Color color)
    {
        var image = go.AddComponent<Image>();
        var sprites = runtime.Resources.Sprites;
        // A picture that is not available gives an image with a null sprite and no GetSprite call,
        // so the tree keeps its shape and its children can still be found.
        image.Sprite = sprites.Has(kind, sprite) ? sprites.GetSprite(kind, sprite) : null;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}

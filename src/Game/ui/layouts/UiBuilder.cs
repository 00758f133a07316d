using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>Small building blocks of the screen templates, in the shared style.</summary>
internal static class UiBuilder
{
    /// <summary>A screen's root: a full-screen canvas drawn at <paramref name="sortingOrder"/>.</summary>
    public static GameObject ScreenRoot(string name, Transform? parent, int sortingOrder)
    {
        var go = new GameObject(name, parent, rectTransform: true);
        go.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A node centred at <paramref name="position"/> (reference units from the parent's centre).</summary>
    public static GameObject Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent, rectTransform: true);
        var rect = go.RectTransform!;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return go;
    }

    /// <summary>A node that fills its parent.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        var go = new GameObject(name, parent, rectTransform: true);
        var rect = go.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return go;
    }

    public static Image Image(GameObject go, Color color, string? sprite = null, bool sliced = false)
    {
        var image = go.AddComponent<Image>();
        image.Color = color;
        if (sprite is not null)
            image.Sprite = Sprite(sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = !sliced && sprite is not null;
        return image;
    }

    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size, Color color, string? sprite = null, bool sliced = false) =>
        Image(Node(name, parent, position, size), color, sprite, sliced);

    /// <summary>A kit sprite in its own colours (times <paramref name="tint"/>), or the tinted stand-in when the file is missing.</summary>
    public static Image Art(GameObject go, KitArt art, bool sliced = false, Color? tint = null)
    {
        var (sprite, color) = Resolve(art);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint is { } t ? color * t : color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = !sliced;
        return image;
    }

    /// <summary>A kit decoration that lets touches through.</summary>
    public static Image ArtDecor(string name, Transform parent, Vector2 position, Vector2 size, KitArt art, bool sliced = false, Color? tint = null)
    {
        var image = Art(Node(name, parent, position, size), art, sliced, tint);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A decoration that lets touches through.</summary>
    public static Image Decor(string name, Transform parent, Vector2 position, Vector2 size, Color color, string? sprite = null, bool sliced = false)
    {
        var image = Image(name, parent, position, size, color, sprite, sliced);
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string content, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Node(name, parent, position, size).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        text.BestFit = true;
        text.BestFitMinSize = MathF.Min(fontSize, 24f);
        return text;
    }

    /// <summary>A label showing a text id in the current language, refreshed when the language changes.</summary>
    public static Text LocalLabel(string name, Transform parent, Vector2 position, Vector2 size, int textId, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Label(name, parent, position, size, ScreenTexts.Get(textId), fontSize, color, alignment);
        text.GameObject.AddComponent<LocalizedText>().TextId = textId;
        return text;
    }

    /// <summary>A rounded kit button that sinks onto its lip while pressed.</summary>
    public static MyButton Button(string name, Transform parent, Vector2 position, Vector2 size, KitButton colour)
    {
        var go = Node(name, parent, position, size);
        var image = Art(go, colour.Face, sliced: true);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = image;
        button.Transition = Transition.SpriteSwap;
        button.PressedSprite = Resolve(colour.Pressed).Sprite;
        return button;
    }

    public static MyButton CaptionButton(string name, Transform parent, Vector2 position, Vector2 size, KitButton colour, int textId, Color captionColor, float fontSize = UiStyle.ButtonSize)
    {
        var button = Button(name, parent, position, size, colour);
        // The face sits above the lip: the caption centres on the face.
        LocalLabel("Text", button.Transform, new Vector2(0f, 4f), size - new Vector2(32f, 26f), textId, fontSize, captionColor);
        return button;
    }

    /// <summary>A full-screen dimming backdrop that closes its screen when tapped (no shrink).</summary>
    public static Button Backdrop(string name, Transform parent)
    {
        var go = Fill(name, parent);
        var image = Image(go, UiStyle.Shade);
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Transition = Transition.None;
        return button;
    }

    /// <summary>A cream kit panel with a caramel rim; children go on the returned object.</summary>
    public static GameObject Panel(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var panel = Node(name, parent, position, size);
        Art(panel, UiStyle.Panel, sliced: true);
        return panel;
    }

    /// <summary>A caramel title plate with light text across the top of a panel.</summary>
    public static void Ribbon(Transform panel, float panelHeight, int textId)
    {
        var ribbon = ArtDecor("Ribbon", panel, new Vector2(0f, panelHeight / 2f), new Vector2(380f, 96f), UiStyle.CaramelPlate, sliced: true);
        LocalLabel("Title", ribbon.Transform, new Vector2(0f, 3f), new Vector2(330f, 70f), textId, UiStyle.TitleSize, UiStyle.Cream);
    }

    public static Engine.Rendering.Sprite Sprite(string name) => Runtime.Current.Resources.Sprites.GetSprite(UiStyle.SpriteKind, name);

    private static (Engine.Rendering.Sprite Sprite, Color Color) Resolve(KitArt art)
    {
        var sprites = Runtime.Current.Resources.Sprites;
        return sprites.Has(art.Kind, art.Name)
            ? (sprites.GetSprite(art.Kind, art.Name), Color.White)
            : (sprites.GetSprite(UiStyle.SpriteKind, art.Fallback), art.FallbackTint);
    }
}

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

    /// <summary>A rounded press-to-shrink button with a centred caption.</summary>
    public static MyButton Button(string name, Transform parent, Vector2 position, Vector2 size, Color color)
    {
        var go = Node(name, parent, position, size);
        var image = Image(go, color, UiStyle.ButtonSprite, sliced: true);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = image;
        button.Transition = Transition.SpriteSwap;
        button.PressedSprite = Sprite(UiStyle.ButtonPressedSprite);
        return button;
    }

    public static MyButton CaptionButton(string name, Transform parent, Vector2 position, Vector2 size, Color color, int textId, Color captionColor)
    {
        var button = Button(name, parent, position, size, color);
        LocalLabel("Text", button.Transform, new Vector2(0f, 3f), size - new Vector2(24f, 16f), textId, UiStyle.ButtonSize, captionColor);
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

    /// <summary>A cream panel with a caramel rim; children go on the returned object.</summary>
    public static GameObject Panel(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var panel = Node(name, parent, position, size);
        Image(panel, UiStyle.Caramel, UiStyle.PanelSprite, sliced: true);
        var inner = Fill("Inner", panel.Transform);
        inner.RectTransform!.SizeDelta = new Vector2(-14f, -14f);
        Image(inner, UiStyle.Cream, UiStyle.PanelSprite, sliced: true).RaycastTarget = false;
        return panel;
    }

    /// <summary>A peach ribbon with a title across the top of a panel.</summary>
    public static void Ribbon(Transform panel, float panelHeight, int textId)
    {
        var ribbon = Image("Ribbon", panel, new Vector2(0f, (panelHeight / 2f) - 8f), new Vector2(360f, 84f), UiStyle.Peach, UiStyle.PillSprite, sliced: true);
        ribbon.RaycastTarget = false;
        LocalLabel("Title", ribbon.Transform, new Vector2(0f, 2f), new Vector2(320f, 70f), textId, UiStyle.TitleSize, UiStyle.Brown);
    }

    public static Engine.Rendering.Sprite Sprite(string name) => Runtime.Current.Resources.Sprites.GetSprite(UiStyle.SpriteKind, name);
}

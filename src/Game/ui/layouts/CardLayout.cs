using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The pop-up card the economy screens share: a dimming "Mask", a cream panel that pops in, a title plate.</summary>
internal static class CardLayout
{
    /// <summary>The screen root with its mask and the panel (its children go on the returned panel).</summary>
    public static GameObject Card(string screenName, Transform? parent, int order, string panelName, Vector2 size, int titleId, out GameObject root)
    {
        root = UiBuilder.ScreenRoot(screenName, parent, order);
        UiBuilder.Backdrop("Mask", root.Transform);
        var panel = UiBuilder.Panel(panelName, root.Transform, Vector2.Zero, size);
        panel.Transform.LocalScale = new Vector3(0.6f);
        if (titleId != 0)
            UiBuilder.Ribbon(panel.Transform, size.Y, titleId);
        return panel;
    }

    /// <summary>A picture of the art (kind and sprite name) on a light disc; the image is the named child.</summary>
    public static Image Picture(string name, Transform panel, Vector2 position, float size, KitArt art)
    {
        UiBuilder.ArtDecor(name + "Disc", panel, position, new Vector2(size + 40f, size + 40f), UiStyle.IconDisc, tint: UiStyle.CreamDeep);
        return UiBuilder.ArtDecor(name, panel, position, new Vector2(size, size), art);
    }

    public static Text Body(string name, Transform panel, Vector2 position, Vector2 size, float fontSize = UiStyle.BodySize) =>
        UiBuilder.Label(name, panel, position, size, string.Empty, fontSize, UiStyle.Brown);

    /// <summary>A button with a caption that the screen fills in (child "Text").</summary>
    public static MyButton Button(string name, Transform panel, Vector2 position, Vector2 size, KitButton colour, Color captionColor, int textId = 0)
    {
        if (textId != 0)
            return UiBuilder.CaptionButton(name, panel, position, size, colour, textId, captionColor);
        var button = UiBuilder.Button(name, panel, position, size, colour);
        UiBuilder.Label("Text", button.Transform, new Vector2(0f, 4f), size - new Vector2(32f, 26f), string.Empty, UiStyle.ButtonSize, captionColor);
        return button;
    }

    /// <summary>A small round icon badge on a button's corner (the video mark of watch buttons).</summary>
    public static void VideoMark(Transform button, Vector2 buttonSize)
    {
        var mark = UiBuilder.ArtDecor("skeletonAnim", button, new Vector2((-buttonSize.X / 2f) + 26f, (buttonSize.Y / 2f) - 10f), new Vector2(58f, 58f), Icon("video"));
        mark.GameObject.AddComponent<Pulse>();
    }

    public static KitArt Icon(string name) => new("Icon", name, UiStyle.PawIcon, UiStyle.Caramel);

    /// <summary>A bar: back plate and a horizontally filled image named <paramref name="fillName"/>.</summary>
    public static Image Bar(string name, Transform parent, Vector2 position, Vector2 size, string fillName)
    {
        var back = UiBuilder.ArtDecor(name, parent, position, size, UiStyle.BarBack, sliced: true);
        var fill = UiBuilder.ArtDecor(fillName, back.Transform, Vector2.Zero, size - new Vector2(12f, 12f), new KitArt(UiStyle.SpriteKind, "bar_fill", UiStyle.PillSprite, UiStyle.Mint));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigins.HorizontalLeft;
        fill.FillAmount = 0f;
        return fill;
    }
}

/// <summary>A gentle breathing scale, for marks that ask to be tapped.</summary>
public sealed class Pulse : Behaviour
{
    private float time;

    protected override void Update()
    {
        time += Runtime.Time.UnscaledDeltaTime;
        var scale = 1f + (0.08f * MathF.Sin(time * 4f));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}

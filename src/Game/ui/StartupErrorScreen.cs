/*
 * Builds the start-up error window from engine objects and returns its root to the caller. Show
 * makes a canvas that outlives scene changes, puts a full-size shade and a panel under it, and
 * places a fixed title and the failure's text inside the panel. Each object is created under its
 * parent and then sized through its rect, mostly by Stretch, so the numbers are relative to that
 * parent.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui.Layouts;
using UiText = WhiskerBistro.Engine.UI.Text;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// What the window shows when start-up stopped on broken content: the message, over everything.
/// Built from plain controls, because the screen manager may be the part that failed.
/// </summary>
public static class StartupErrorScreen
{
    public const string ObjectName = "StartupError";
    public const string MessageName = "Message";

    private const string PanelSprite = "panel";

    public static GameObject Show(Runtime runtime, StartupFailure failure)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(failure);
        var root = new GameObject(runtime, ObjectName, rectTransform: true);
        runtime.Scenes.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = short.MaxValue;

        var shade = new GameObject(runtime, "Shade", root.Transform, rectTransform: true);
        Stretch(shade.RectTransform!, Vector2.Zero);
        shade.AddComponent<Image>().Color = UiStyle.Night;

        var panel = new GameObject(runtime, "Panel", root.Transform, rectTransform: true);
        // On a canvas of 1080 by 1920 this gives a panel of 1000 by 1400.
        Stretch(panel.RectTransform!, new Vector2(-80f, -520f));
        var panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = runtime.Resources.Sprites.GetSprite(UiStyle.SpriteKind, PanelSprite);
        panelImage.Type = ImageType.Sliced;

        var title = new GameObject(runtime, "Title", panel.Transform, rectTransform: true);
        var titleRect = title.RectTransform!;
        // Both anchors and the pivot sit on the panel's top edge, so the height is a plain 90 and
        // the title covers 40 to 130 below that edge.
        titleRect.AnchorMin = new Vector2(0f, 1f);
        titleRect.AnchorMax = new Vector2(1f, 1f);
        titleRect.Pivot = new Vector2(0.5f, 1f);
        titleRect.SizeDelta = new Vector2(-60f, 90f);
        titleRect.AnchoredPosition = new Vector2(0f, -40f);
        var titleText = title.AddComponent<UiText>();
        titleText.Content = "Whisker Bistro cannot start";
        titleText.FontSize = UiStyle.TitleSize;
        titleText.Color = UiStyle.Brown;
        titleText.Alignment = TextAnchor.MiddleCenter;

        var message = new GameObject(runtime, MessageName, panel.Transform, rectTransform: true);
        Stretch(message.RectTransform!, new Vector2(-100f, -220f));
        // Must follow Stretch, which resets the position to zero. The 220 taken off the height
        // leaves 110 above and below; moving down 50 makes that 160 and 60, which clears the
        // title's end at 130.
        message.RectTransform!.AnchoredPosition = new Vector2(0f, -50f);
        var text = message.AddComponent<UiText>();
        text.Content = failure.Message + "\n\nYour progress is untouched. The details are in the game log.";
        text.FontSize = UiStyle.BodySize;
        text.Color = UiStyle.BrownSoft;
        text.Alignment = TextAnchor.UpperLeft;
        return root;
    }

    /// <summary>
    /// With the anchors on the parent's corners, sizeDelta is added to the parent's size, so
    /// negative values inset the rect.
    /// </summary>
    private static void Stretch(RectTransform rect, Vector2 sizeDelta)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = Vector2.Zero;
    }
}

/*
 * Builds the detail card screen as a tree of UiBuilder nodes and registers a second template for
 * its requirement lines. Build makes the root, backdrop and card, then places the card's parts by
 * edge: Top hangs the picture, texts, divider and content node from the upper edge, BottomButton
 * sets the action buttons on the lower edge, and both go through Pin. The four bottom buttons
 * share one position and start inactive, as does the ads button, so the code that shows the card
 * has to activate the one it needs.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Game.Content;
using C = WhiskerBistro.Game.Ui.UI_TipsControl.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The detail card: picture, name and description along the top, the requirement lines below,
/// the one button the card needs along the bottom (the others wait hidden). Parts are pinned to
/// the card's top or bottom edge, so the card can be given another height.
/// </summary>
internal static class TipsControlLayout
{
    /// <summary>
    /// Height of a requirement line and the initial height of the content node, so lines stacked at
    /// this step do not overlap.
    /// </summary>
    public const float LineHeight = 40f;
    private const float Inner = 460f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_TipsControl), parent, ScreenOrder.Tips);
        UiBuilder.Backdrop(C.Background, root.Transform);
        var size = UI_TipsControl.FacilityCardSize;
        var card = UiBuilder.Panel(C.Card, root.Transform, new Vector2(0f, 20f), size);
        // The scale covers the whole card subtree: at 0.6 a part 460 wide spans 276 in the
        // parent's units until the scale is changed.
        card.Transform.LocalScale = new Vector3(0.6f);

        // Builders place nodes from the parent's centre, so the zero position is only a
        // placeholder that Top replaces. Going down from the card's top, the disc takes 20 to 210,
        // the name 218 to 270, the description 272 to 336 and the divider 340 to 344, with the
        // content from 352.
        var disc = Top(UiBuilder.ArtDecor("IconDisc", card.Transform, Vector2.Zero, new Vector2(190f, 190f), UiStyle.IconDisc, tint: UiStyle.CreamDeep).GameObject, -20f);
        var icon = UiBuilder.Node(C.Icon, disc.Transform, Vector2.Zero, new Vector2(150f, 150f));
        UiBuilder.Image(icon, Color.White).RaycastTarget = false;
        Top(UiBuilder.Label(C.Name, card.Transform, Vector2.Zero, new Vector2(Inner, 52f), string.Empty, 38f, UiStyle.Brown).GameObject, -218f);
        var description = UiBuilder.Label(C.Info, card.Transform, Vector2.Zero, new Vector2(Inner, 64f), string.Empty, 24f, UiStyle.BrownSoft);
        // Label sets the minimum to the smaller of the font size and 24, which is 24 here and
        // leaves best fit no room to shrink; 18 gives it some.
        description.BestFitMinSize = 18f;
        Top(description.GameObject, -272f);
        UiBuilder.ArtDecor("Divider", card.Transform, Vector2.Zero, new Vector2(Inner - 40f, 4f), UiStyle.BarBack, sliced: true);
        // Looks the divider up by the name given on the line before, so the two strings must stay
        // equal.
        Top(card.Transform.Find("Divider")!.GameObject, -340f);
        Top(UiBuilder.Node(C.Content, card.Transform, Vector2.Zero, new Vector2(Inner, LineHeight)), -352f);

        var ads = UiBuilder.Button(C.Ads, card.Transform, Vector2.Zero, new Vector2(96f, 96f), UiStyle.OrangeButton);
        UiBuilder.ArtDecor("Video", ads.Transform, new Vector2(0f, 4f), new Vector2(60f, 60f), new KitArt("Icon", "video", UiStyle.CircleSprite, UiStyle.Rose));
        // With the default centre pivot, the button's centre sits 30 inside the card's top right
        // corner, so its 96 unit square reaches 18 past both edges.
        Pin(ads.GameObject, new Vector2(1f, 1f), new Vector2(-30f, -30f));
        ads.GameObject.SetActive(false);

        // Purchase and Study both call their price label C.StudyNum while Load uses C.PriceNum, so
        // that name identifies a label only together with its button.
        PriceButton(C.Purchase, card.Transform, UiStyle.MintButton, C.StudyNum);
        UseButton(card.Transform);
        StudyButton(card.Transform);
        PriceButton(C.Load, card.Transform, UiStyle.MintButton, C.PriceNum);
        root.AddComponent<UI_TipsControl>();
        return root;
    }

    /// <summary>One requirement line of a card: a rich text with inline marks.</summary>
    public static void RegisterItem(Runtime runtime) =>
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, UI_TipsControl.ConditionTemplate, parent =>
        {
            var line = UiBuilder.Node(UI_TipsControl.ConditionTemplate, parent!, Vector2.Zero, new Vector2(Inner, LineHeight));
            var rect = line.RectTransform!;
            // Anchor and pivot are both at the top centre, so a line at y 0 touches its parent's
            // top edge and the third line down belongs at -80.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.Pivot = new Vector2(0.5f, 1f);
            var text = UiBuilder.Label("Text", line.Transform, Vector2.Zero, new Vector2(Inner, LineHeight), string.Empty, 26f, UiStyle.Brown, TextAnchor.MiddleLeft);
            text.BestFitMinSize = 18f;
            return line;
        });

    /// <summary>
    /// Adds an icon and a number to a hidden bottom button; the 4 unit lift centres both on the
    /// face above the button's lip.
    /// </summary>
    private static MyButton PriceButton(string name, Transform card, KitButton colour, string priceName)
    {
        var button = BottomButton(name, card, colour);
        UiBuilder.ArtDecor(C.PriceIcon, button.Transform, new Vector2(-62f, 4f), new Vector2(52f, 52f), UiStyle.Fish);
        UiBuilder.Label(priceName, button.Transform, new Vector2(24f, 4f), new Vector2(140f, 54f), "0", UiStyle.ButtonSize, UiStyle.Brown);
        return button;
    }

    private static void UseButton(Transform card)
    {
        var button = BottomButton(C.Use, card, UiStyle.OrangeButton);
        UiBuilder.LocalLabel("Text", button.Transform, new Vector2(0f, 4f), new Vector2(200f, 54f), ScreenTexts.UseItem, UiStyle.ButtonSize, UiStyle.Brown);
    }

    /// <summary>
    /// Starts in its priced state. C.StudyImg lies exactly over the price icon, and C.Free spans
    /// -100 to 100 across both icon and number, so showing either one calls for hiding what it
    /// covers.
    /// </summary>
    private static void StudyButton(Transform card)
    {
        var button = PriceButton(C.Study, card, UiStyle.MintButton, C.StudyNum);
        UiBuilder.ArtDecor(C.StudyImg, button.Transform, new Vector2(-62f, 4f), new Vector2(52f, 52f), UiStyle.Fish).GameObject.SetActive(false);
        var free = UiBuilder.LocalLabel(C.Free, button.Transform, new Vector2(0f, 4f), new Vector2(200f, 54f), ScreenTexts.Free, UiStyle.ButtonSize, UiStyle.Brown);
        free.GameObject.SetActive(false);
    }

    // The reason for a disabled button sits just above it, inside the card.
    private static MyButton BottomButton(string name, Transform card, KitButton colour)
    {
        var button = UiBuilder.Button(name, card, Vector2.Zero, new Vector2(260f, 96f), colour);
        // The centre is 78 above the card's bottom edge, so the 96 high button covers 30 to 126
        // whatever the card's height.
        Pin(button.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, 78f));
        // As a child of the button, the reason can show only while the button is active. Its box
        // starts 58 above the button's centre, 10 clear of the top at 48.
        var reason = UiBuilder.Label(C.Difference, button.Transform, new Vector2(0f, 78f), new Vector2(Inner, 40f), string.Empty, 24f, UiStyle.Rose);
        reason.BestFitMinSize = 18f;
        reason.GameObject.SetActive(false);
        button.GameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// The top centre pivot makes y the distance from the card's top edge to the part's own top
    /// edge, negative going down.
    /// </summary>
    private static GameObject Top(GameObject go, float y) => Pin(go, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(0.5f, 1f));

    /// <summary>
    /// Joining both anchors in one point keeps the part's size independent of the card's, and the
    /// position then runs from that point to the pivot. It overwrites any position set earlier.
    /// </summary>
    private static GameObject Pin(GameObject go, Vector2 anchor, Vector2 position, Vector2? pivot = null)
    {
        var rect = go.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        return go;
    }
}

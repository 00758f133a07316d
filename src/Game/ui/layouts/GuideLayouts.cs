/*
 * Builds the tutorial overlay, its windows, and the claw and tip of the weak hint. Register ties
 * each template name to a builder and supplies the clips for the pet and claw skeletons, which
 * BuildDialogue and Claw start by name while building, so it has to run first. Most windows go
 * through Window, which stretches a root over its parent, lets a delegate add the controls and
 * then attaches the part component. The dialogue and the order mask have builders of their own.
 * Claw serves both the overlay and the standalone template.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Guide.Mask;
using WhiskerBistro.Game.Guide.Parts;
using WhiskerBistro.Game.Guide.Steps;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The tutorial overlay, its windows (kind Guide) and the weak hint's claw and tip (kind
/// TemplateItem). Windows are created under the overlay, below its masks and claw.
/// </summary>
internal static class GuideLayouts
{
    /// <summary>
    /// Each of these names is both the registration key and the name of the window's root object,
    /// so a window can be recognised by the key it was created with.
    /// </summary>
    public const string Dialogue = "Guide_Dialogue";
    public const string MaskOrder = "Guide_MaskOrder";
    public const string Menu = "Guide_Menu";
    public const string TipsBuy = "Guide_TipsBuy";
    public const string MenuNav = "Guide_MenuNav";
    public const string Order = "Guide_Order";
    public const string Cashier = "Guide_Cashier";
    public const string Propaganda = "Guide_Propaganda";
    public const string Garden = "Guide_Garden";
    public const string GardenTimer = "Guide_GardenTimer";

    private const string PetSkeleton = "ui_guide_pet";
    private static readonly Color MaskShade = new(0.1f, 0.06f, 0.03f, 0.72f);

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Resources.Templates;
        templates.Register(ScreenLayouts.Kind, nameof(UI_Guide), BuildOverlay);
        templates.Register(TemplateKinds.Guide, Dialogue, BuildDialogue);
        templates.Register(TemplateKinds.Guide, MaskOrder, BuildMaskOrder);
        templates.Register(TemplateKinds.Guide, Menu, p => Window<UI_GuideMenu>(Menu, p, w =>
        {
            // The two hotspots cover the same rectangle, x -220 to -20 and y 158 to 242, so moving
            // one without the other separates them.
            Hotspot(UI_GuideMenu.BtnTableName, w, new Vector2(-120f, 200f), new Vector2(200f, 84f));
            Hotspot(UI_GuideMenu.BtnStoveName, w, new Vector2(-120f, 200f), new Vector2(200f, 84f));
        }));
        templates.Register(TemplateKinds.Guide, TipsBuy, p => Window<UI_GuideTipsControl>(TipsBuy, p, w =>
            Hotspot(UI_GuideTipsControl.BtnBuyName, w, new Vector2(60f, -260f), new Vector2(240f, 96f))));
        templates.Register(TemplateKinds.Guide, MenuNav, p => Window<UI_GuideMenuNav>(MenuNav, p, w =>
            Hotspot(UI_GuideMenuNav.BtnKitchenName, w, new Vector2(-60f, 420f), new Vector2(170f, 84f))));
        templates.Register(TemplateKinds.Guide, Order, p => Window<UI_GuideOrder>(Order, p, w =>
            Hotspot(UI_GuideOrder.BtnOrderName, w, Vector2.Zero, new Vector2(96f, 96f))));
        templates.Register(TemplateKinds.Guide, Cashier, p => Window<UI_GuideBuyCashier>(Cashier, p, w =>
            Badge(UI_GuideBuyCashier.BtnCashierName, w, new Vector2(0f, 90f), new KitArt(TemplateKinds.Facility, "fac_1001", UiStyle.CircleSprite, UiStyle.Caramel))));
        templates.Register(TemplateKinds.Guide, Propaganda, p => Window<UI_GuidePropaganda>(Propaganda, p, w =>
            Hotspot(UI_GuidePropaganda.BtnPropagandaName, w, new Vector2(0f, -200f), new Vector2(280f, 100f))));
        templates.Register(TemplateKinds.Guide, Garden, p => Window<UI_GuideGarden>(Garden, p, w =>
            Hotspot(UI_GuideGarden.BtnGardenName, w, new Vector2(-280f, 0f), new Vector2(120f, 120f))));
        // The timer area is a clear rectangle without a button, 250 by 60 from y -169 to -229: it
        // marks a place and offers nothing to tap.
        templates.Register(TemplateKinds.Guide, GardenTimer, p => Window<UI_GuideGardenTimer>(GardenTimer, p, w =>
            UiBuilder.Decor(UI_GuideGardenTimer.TimerAreaName, w, new Vector2(0f, -199f), new Vector2(250f, 60f), Color.Clear)));
        templates.Register(TemplateKinds.TemplateItem, GuideTemplates.Claw, parent => Claw(GuideTemplates.Claw, parent));
        templates.Register(TemplateKinds.TemplateItem, GuideTemplates.Tip, BuildTip);
        SkeletonClipLibrary.For(runtime).Register(PetSkeleton, StockClips.Bob("talk", 0.6f, 10f), StockClips.Bob("idle", 1.2f, 5f));
        SkeletonClipLibrary.For(runtime).Register(ClawSkeleton, StockClips.Squash(ClawTap, 0.7f, 0.12f));
    }

    private const string ClawSkeleton = "ui_guide_claw";
    private const string ClawTap = "tap";

    /// <summary>
    /// The claw is created after the masks, which makes it a later sibling that can lie above their
    /// shade. Masks and claw start inactive, and UI_Guide is attached once all three exist.
    /// </summary>
    private static GameObject BuildOverlay(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Guide), parent, ScreenOrder.Guide);
        Mask<CircleGuidanceController>(UI_Guide.CircleName, root.Transform, MaskShape.Circle);
        Mask<RectGuidanceController>(UI_Guide.RectName, root.Transform, MaskShape.Rectangle);
        Claw(UI_Guide.ClawName, root.Transform).SetActive(false);
        root.AddComponent<UI_Guide>();
        return root;
    }

    /// <summary>
    /// The shape and the controller type T have to agree, since each call picks both by hand. The
    /// object is switched off last, after its image is set up and its components are added.
    /// </summary>
    private static void Mask<T>(string name, Transform parent, MaskShape shape) where T : GuidanceController, new()
    {
        var go = UiBuilder.Fill(name, parent);
        var image = go.AddComponent<GuideMaskImage>();
        image.Shape = shape;
        image.Color = MaskShade;
        image.RimColor = UiStyle.Cream with { A = 0.85f };
        go.AddComponent<GuidanceEventPenetrate>();
        go.AddComponent<T>();
        go.SetActive(false);
    }

    /// <summary>The pointing paw: tapping in place, touches pass through it.</summary>
    private static GameObject Claw(string name, Transform? parent)
    {
        var claw = new GameObject(name, parent, rectTransform: true);
        claw.RectTransform!.SizeDelta = new Vector2(120f, 120f);
        // The offset places the 120 wide picture from x -14 to 106 and from y 4 to -116, so the
        // claw's own origin lies near the picture's upper left corner. A claw placed on a target
        // therefore shows its picture to the lower right of it.
        var gfx = UiBuilder.Decor("Gfx", claw.Transform, new Vector2(46f, -56f), new Vector2(120f, 120f), Color.White, "claw");
        gfx.PreserveAspect = true;
        var animation = claw.AddComponent<SkeletonAnimation>();
        animation.SkeletonName = ClawSkeleton;
        animation.Gfx = gfx.Transform;
        // The tap loops from the moment the claw is built, so showing the claw is enough to see it
        // move.
        animation.AnimationState.SetAnimation(0, ClawTap, true);
        return claw;
    }

    private static GameObject BuildTip(Transform? parent)
    {
        var tip = new GameObject(GuideTemplates.Tip, parent, rectTransform: true);
        var rect = tip.RectTransform!;
        rect.SizeDelta = new Vector2(360f, 110f);
        rect.AnchoredPosition = new Vector2(0f, -300f);
        // The tip is only a notice, so its panel takes no touches from what it covers.
        UiBuilder.Art(tip, UiStyle.PanelLight, sliced: true).RaycastTarget = false;
        UiBuilder.Label("content", tip.Transform, Vector2.Zero, new Vector2(320f, 86f), string.Empty, UiStyle.BodySize - 4f, UiStyle.Brown);
        return tip;
    }

    /// <summary>The talking pet: a card sliding up from below, with the pet, its name and the page.</summary>
    private static GameObject BuildDialogue(Transform? parent)
    {
        var root = new GameObject(Dialogue, parent, rectTransform: true);
        StretchOver(root);
        // Catches every touch while the pet talks; the step ends on any tap.
        UiBuilder.Image(root, UiStyle.Shade with { A = 0.25f });

        // The card starts at GuideDialogue.HiddenY and is made inactive below, so it has to be
        // both activated and moved before the player can read it.
        var card = UiBuilder.Node("dialogue", root.Transform, new Vector2(0f, GuideDialogue.HiddenY), new Vector2(680f, 230f));
        var bg = UiBuilder.Fill("Bg", card.Transform);
        var face = UiBuilder.Art(bg, UiStyle.Panel, sliced: true);
        var hide = bg.AddComponent<Button>();
        hide.TargetGraphic = face;
        hide.Transition = Transition.None;

        // The pet's box spans y 76 to 276 while the card's top edge is at 115, so the pet stands
        // on that edge with 39 overlapping the card.
        var pet = UiBuilder.Node("Pet", card.Transform, new Vector2(-236f, 176f), new Vector2(200f, 200f));
        var petGfx = UiBuilder.ArtDecor("Gfx", pet.Transform, Vector2.Zero, new Vector2(200f, 200f), UiStyle.Cat(1001));
        var animation = pet.AddComponent<SkeletonAnimation>();
        animation.SkeletonName = PetSkeleton;
        animation.Gfx = petGfx.Transform;
        animation.AnimationState.SetAnimation(0, "idle", true);

        UiBuilder.ArtDecor("NamePlate", card.Transform, new Vector2(-40f, 112f), new Vector2(240f, 64f), UiStyle.CaramelPlate, sliced: true);
        UiBuilder.Label("Name", card.Transform, new Vector2(-40f, 115f), new Vector2(210f, 48f), string.Empty, UiStyle.BodySize, UiStyle.Cream);
        var content = UiBuilder.Label("Content", card.Transform, new Vector2(0f, -14f), new Vector2(600f, 150f), string.Empty, UiStyle.BodySize, UiStyle.Brown, TextAnchor.MiddleLeft);
        // This is the lower limit for best-fit sizing, so a long page does not shrink below 20.
        content.BestFitMinSize = 20f;
        UiBuilder.Decor("Paw", card.Transform, new Vector2(300f, -86f), new Vector2(36f, 36f), UiStyle.Caramel, UiStyle.PawIcon);
        card.SetActive(false);
        return root;
    }

    /// <summary>The mask while the first guest is seated: it uncovers the first table until the order bubble shows.</summary>
    private static GameObject BuildMaskOrder(Transform? parent)
    {
        var root = new GameObject(MaskOrder, parent, rectTransform: true);
        StretchOver(root);
        // The rectangle spans x -250 to 170 and y -70 to 310 and is clear, so it marks the area
        // without painting it. The root gets no part component here, unlike the roots made by
        // Window.
        UiBuilder.Decor("ImgMask", root.Transform, new Vector2(-40f, 120f), new Vector2(420f, 380f), Color.Clear);
        return root;
    }

    /// <summary>A full-screen window whose part component is added after its controls.</summary>
    private static GameObject Window<T>(string name, Transform? parent, Action<Transform> controls) where T : Behaviour, new()
    {
        var root = new GameObject(name, parent, rectTransform: true);
        StretchOver(root);
        // The delegate runs before AddComponent, so the controls already exist when T is attached;
        // swapping the two would attach T to an empty window.
        controls(root.Transform);
        root.AddComponent<T>();
        return root;
    }

    /// <summary>An invisible button over a control of the screen below: the tap does the tutorial's version of it.</summary>
    private static void Hotspot(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = UiBuilder.Node(name, parent, position, size);
        // The image is clear but still needed: it gives the button a graphic that touches can hit,
        // which a bare node lacks.
        var image = UiBuilder.Image(go, Color.Clear);
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Transition = Transition.None;
    }

    /// <summary>A round button of the tutorial's own, with a picture.</summary>
    private static void Badge(string name, Transform parent, Vector2 position, KitArt picture)
    {
        var go = UiBuilder.Node(name, parent, position, new Vector2(120f, 120f));
        var face = UiBuilder.Art(go, UiStyle.IconDisc, tint: UiStyle.Cream);
        UiBuilder.ArtDecor("Picture", go.Transform, Vector2.Zero, new Vector2(84f, 84f), picture);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = face;
    }

    /// <summary>
    /// With the anchors at the parent's corners, the size delta is added to the parent's size, so
    /// zero gives an exact match: in a parent of 720 by 1280 the rect is 720 by 1280. The object
    /// must have been created with rectTransform: true, as the callers do.
    /// </summary>
    private static void StretchOver(GameObject go)
    {
        var rect = go.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}

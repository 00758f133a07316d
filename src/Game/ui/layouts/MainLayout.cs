/*
 * Builds the main screen's object tree and ends by attaching UI_Main, the component that runs it.
 * Build places the buttons, arrows, facility badge and quit panel with private helpers, and leaves
 * the guest, task and boost parts to MainGuestLayout, MainTaskLayout and BoostLayout. Pictures
 * that change at run time sit in SpriteContainer arrays on the root and on the badge, and their
 * order is a contract with whatever indexes them. Sprites are read from Runtime.Current, so a
 * runtime must be current before Build.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using C = WhiskerBistro.Game.Ui.UI_Main.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The heads-up display: settings and the overview button down the left under the money bar, the
/// build badge on the right, the area arrows on the sides, the menu button at the bottom, the quit
/// panel in the middle. The buttons of features still to come sit hidden in their places.
/// </summary>
internal static class MainLayout
{
    /// <summary>
    /// Kind of the lock, the one arrow emblem that is not taken from UiStyle.SpriteKind.
    /// </summary>
    private const string IconKind = "Icon";
    private static readonly Vector2 RoundButton = new(104f, 104f);
    private static readonly Vector2 ArrowSize = new(124f, 116f);

    /// <summary>The arrows' area emblems, by the main screen's arrow numbers.</summary>
    private static readonly string[] ArrowEmblems =
        ["badge_restaurant_1", "badge_restaurant_1", "badge_kitchen_1", "badge_garden_1", "badge_store_1", "badge_store_1", "lock"];

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Main), parent, ScreenOrder.Main);
        // Keeps the order of ArrowEmblems, so an arrow number is an index here: 2 gives the
        // kitchen badge, 6 the lock. The repeated names hold places; dropping one would shift
        // every number after it.
        root.AddComponent<SpriteContainer>().sprites = [.. ArrowEmblems.Select(n => Sprite(n == "lock" ? IconKind : UiStyle.SpriteKind, n))];

        RoundIconButton(C.Setting, root.Transform, new Vector2(-296f, 578f), "btn_setting");
        RoundIconButton(C.Exit, root.Transform, new Vector2(-182f, 578f), "btn_home");
        var menu = RoundIconButton(C.Menu, root.Transform, new Vector2(0f, -548f), "btn_menu", size: new Vector2(136f, 136f));
        Caption(menu.Transform, ScreenTexts.MenuTitle);

        // Wired by the guests' and promotion features; hidden until then.
        RoundIconButton(C.Customer, root.Transform, new Vector2(-250f, -560f), "btn_guest").GameObject.SetActive(false);
        // The same spot as MainGuestLayout.SolicitButton, from which the progress bar, burst and
        // paw are measured.
        RoundIconButton(C.Propaganda, root.Transform, new Vector2(-130f, -420f), "btn_solicit").GameObject.SetActive(false);
        RoundIconButton(C.PropagandaX, root.Transform, new Vector2(130f, -420f), "btn_ad").GameObject.SetActive(false);
        MainGuestLayout.AddTo(root.Transform);

        Arrow(C.Previous, root.Transform, new Vector2(-284f, -40f), "arrow_left", new Vector2(14f, 0f));
        Arrow(C.Next, root.Transform, new Vector2(284f, -40f), "arrow_right", new Vector2(-14f, 0f));
        // The two vertical arrows reuse the arrow_left picture with a quarter turn, -90 here and
        // 90 for the store.
        Arrow(C.Restaurant, root.Transform, new Vector2(0f, 360f), "arrow_left", Vector2.Zero, rotation: -90f);
        Arrow(C.Store, root.Transform, new Vector2(0f, -300f), "arrow_left", Vector2.Zero, rotation: 90f);

        Badge(root.Transform);
        MainTaskLayout.TaskButtonAt(root.Transform, new Vector2(250f, -560f));
        MainTaskLayout.GoalPanel(root.Transform, 250f);
        ExitPanel(root.Transform);
        BoostLayout.Build(root.Transform);
        // Attached when all the parts are in the tree, since it works with controls by the names
        // given above.
        root.AddComponent<UI_Main>();
        return root;
    }

    private static MyButton RoundIconButton(string name, Transform parent, Vector2 position, string sprite, Vector2? size = null)
    {
        var go = UiBuilder.Node(name, parent, position, size ?? RoundButton);
        var image = UiBuilder.Image(go, Color.White, sprite);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// With its centre 70 down, the 46-high plate covers -47 to -93 and so overlaps the lower edge
    /// of the 136-high menu button at -68.
    /// </summary>
    private static void Caption(Transform button, int textId)
    {
        var plate = UiBuilder.ArtDecor("Plate", button, new Vector2(0f, -70f), new Vector2(150f, 46f), UiStyle.CaramelPlate, sliced: true);
        UiBuilder.LocalLabel("Text", plate.Transform, new Vector2(0f, 2f), new Vector2(130f, 38f), textId, 28f, UiStyle.Cream);
    }

    // An arrow with the destination's emblem on it; the emblem stays upright when the arrow is turned.
    private static void Arrow(string name, Transform parent, Vector2 position, string sprite, Vector2 emblemOffset, float rotation = 0f)
    {
        var holder = UiBuilder.Node(name, parent, position, ArrowSize);
        // Invisible, yet this is what takes the touch: the face and the emblem are out of
        // raycasting, so the hit area stays an unturned 124 by 116 whatever the rotation.
        var hit = UiBuilder.Image(holder, new Color(1f, 1f, 1f, 0f));
        var face = UiBuilder.Node("Face", holder.Transform, Vector2.Zero, ArrowSize);
        UiBuilder.Image(face, Color.White, sprite).RaycastTarget = false;
        // Only the face turns. The emblem is its sibling under the holder, not its child, so it
        // does not inherit the rotation.
        face.Transform.LocalRotationZ = rotation;
        // Each arrow has a child of this same name, so look it up under its own arrow, not from
        // the screen root. Its sprite is not set here.
        var emblem = UiBuilder.Node(C.AreaImage, holder.Transform, emblemOffset, new Vector2(62f, 62f));
        UiBuilder.Image(emblem, Color.White).RaycastTarget = false;
        emblem.GetComponent<Image>()!.PreserveAspect = true;
        var button = holder.AddComponent<MyButton>();
        button.TargetGraphic = hit;
        holder.SetActive(false);
    }

    private static void Badge(Transform parent)
    {
        var badge = UiBuilder.Node(C.FacilityProgress, parent, new Vector2(-296f, 456f), new Vector2(112f, 112f));
        var frame = UiBuilder.Image(badge, Color.White, "badge_frame_1");
        badge.AddComponent<MyButton>().TargetGraphic = frame;
        // Twenty sprites in a fixed order: the frames of levels 1 to 4 at 0 to 3, then four badges
        // per area. A badge is at 4 + area * 4 + level - 1, so the kitchen (area 1) at level 2 is
        // at 9.
        var sprites = new List<Engine.Rendering.Sprite>();
        for (var level = 1; level <= 4; level++)
            sprites.Add(Sprite(UiStyle.SpriteKind, "badge_frame_" + level));
        // This order gives the area numbers in that index; a new area fits only at the end without
        // moving the others.
        foreach (var area in new[] { "restaurant", "kitchen", "garden", "store" })
        {
            for (var level = 1; level <= 4; level++)
                sprites.Add(Sprite(UiStyle.SpriteKind, $"badge_{area}_{level}"));
        }

        badge.AddComponent<SpriteContainer>().sprites = [.. sprites];
        UiBuilder.Image(C.FacilityLevel, badge.Transform, new Vector2(0f, 4f), new Vector2(72f, 72f), Color.White).RaycastTarget = false;
        UiBuilder.ArtDecor("Bar", badge.Transform, new Vector2(0f, -70f), new Vector2(112f, 22f), UiStyle.BarBack, sliced: true);
        var fill = UiBuilder.Image(C.FacilityMask, badge.Transform, new Vector2(0f, -70f), new Vector2(104f, 14f), Color.White, "bar_fill");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Lets the picture stretch to the full 104 by 14, four units inside the bar on each side.
        fill.PreserveAspect = false;
        fill.RaycastTarget = false;
        InfoPopup(parent);
    }

    /// <summary>
    /// A child of the screen, not of the badge, so its position is measured from the screen and
    /// does not follow the badge when that is moved.
    /// </summary>
    private static void InfoPopup(Transform parent)
    {
        var info = UiBuilder.Panel(C.FacilityInfo, parent, new Vector2(-70f, 330f), new Vector2(400f, 200f));
        var title = UiBuilder.Node(FacilityInfoCom.TitleName, info.Transform, new Vector2(-140f, 40f), new Vector2(72f, 72f));
        UiBuilder.Image(title, Color.White).RaycastTarget = false;
        UiBuilder.Label(FacilityInfoCom.ContentName, info.Transform, new Vector2(30f, 56f), new Vector2(250f, 44f), string.Empty, 30f, UiStyle.Brown, TextAnchor.MiddleLeft);
        UiBuilder.Label(FacilityInfoCom.ValueName, info.Transform, new Vector2(30f, 14f), new Vector2(250f, 40f), string.Empty, 30f, UiStyle.Caramel, TextAnchor.MiddleLeft);
        var hint = UiBuilder.Label(FacilityInfoCom.ProgressName, info.Transform, new Vector2(0f, -54f), new Vector2(360f, 70f), string.Empty, 22f, UiStyle.BrownSoft);
        // A long hint can shrink from 22 down to 16 to fit its 360 by 70 box.
        hint.BestFitMinSize = 16f;
        info.AddComponent<FacilityInfoCom>();
        info.SetActive(false);
    }

    private static void ExitPanel(Transform parent)
    {
        // The shade is the parent of the question panel, so switching this one object shows or
        // hides both.
        var holder = UiBuilder.Fill(C.ExitPanel, parent);
        UiBuilder.Image(holder, UiStyle.Shade);
        var panel = UiBuilder.Panel("Panel", holder.Transform, Vector2.Zero, new Vector2(560f, 360f));
        UiBuilder.LocalLabel("Question", panel.Transform, new Vector2(0f, 70f), new Vector2(480f, 100f), ScreenTexts.ExitQuestion, UiStyle.BodySize + 4f, UiStyle.Brown);
        UiBuilder.CaptionButton(C.Yes, panel.Transform, new Vector2(-125f, -80f), new Vector2(210f, 92f), UiStyle.RoseButton, ScreenTexts.ExitYes, UiStyle.Brown);
        UiBuilder.CaptionButton(C.No, panel.Transform, new Vector2(125f, -80f), new Vector2(210f, 92f), UiStyle.MintButton, ScreenTexts.ExitNo, UiStyle.Brown);
        holder.SetActive(false);
    }

    private static Engine.Rendering.Sprite Sprite(string kind, string name) => Runtime.Current.Resources.Sprites.GetSprite(kind, name);
}

/*
 * Builds the task parts of the main screen and registers the pointers that mark a goal. MainLayout
 * calls TaskButtonAt and GoalPanel while it builds the screen; the panel comes back with its
 * AimTaskPanel component attached, which shares the control names and the hidden position with
 * this layout. RegisterPointers stores template recipes in a runtime's resources instead, so it
 * needs no screen. The reward icons are inline text sprites, resolved through an asset made by
 * RewardSprites.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Ui.Main;
using Names = WhiskerBistro.Game.Ui.Main.AimTaskPanel.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The main screen's task parts: the task button with its waiting-reward marker, the goal panel
/// that slides in from the left with the cat's head that calls it back, and the goal pointers.
/// </summary>
internal static class MainTaskLayout
{
    /// <summary>
    /// The cat and the text are both measured from this width: the cat ends and the text begins at
    /// 82 - PanelWidth / 2, which is -83 for 330, so they stay flush if the width changes.
    /// </summary>
    private const float PanelWidth = 330f;
    private const float PanelHeight = 132f;

    private static readonly KitArt TaskIcon = new(UiStyle.SpriteKind, "btn_task", UiStyle.CircleSprite, UiStyle.Mint);
    private static readonly KitArt TipMark = new(UiStyle.SpriteKind, "tip", UiStyle.CircleSprite, UiStyle.Rose);
    private static readonly KitArt Gift = new("Icon", "gift", UiStyle.StarIcon, UiStyle.Gold);
    private static readonly KitArt Clock = new("Icon", "clock", UiStyle.PawIcon, UiStyle.Caramel);
    private static readonly KitArt Pointer = new(UiStyle.SpriteKind, "claw", UiStyle.PawIcon, UiStyle.Peach);

    /// <summary>The round task button with its marker (hidden until a reward waits).</summary>
    public static MyButton TaskButtonAt(Transform screen, Vector2 position)
    {
        var go = UiBuilder.Node(MainTaskParts.TaskButton, screen, position, new Vector2(112f, 112f));
        var face = UiBuilder.Art(go, TaskIcon);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = face;
        button.Transition = Transition.None;
        UiBuilder.ArtDecor(MainTaskParts.TaskTip, go.Transform, new Vector2(40f, 40f), new Vector2(44f, 44f), TipMark).GameObject.SetActive(false);
        return button;
    }

    /// <summary>The goal panel at its hidden place, and the head button at the screen's left edge; <paramref name="y"/> from the centre.</summary>
    public static AimTaskPanel GoalPanel(Transform screen, float y)
    {
        // A sibling of the panel, not its child, so sliding or hiding the panel leaves the head on
        // screen to be tapped.
        var head = UiBuilder.Node(Names.HeadButton, screen, new Vector2(-318f, y), new Vector2(92f, 92f));
        var headFace = UiBuilder.Art(head, UiStyle.IconDisc, tint: UiStyle.Cream);
        UiBuilder.ArtDecor("Cat", head.Transform, new Vector2(4f, 0f), new Vector2(76f, 76f), UiStyle.Cat(1001));
        var headButton = head.AddComponent<MyButton>();
        headButton.TargetGraphic = headFace;

        // The hidden x belongs to AimTaskPanel, so the layout and the slide agree on where the
        // panel rests out of view.
        var panel = UiBuilder.Node(Names.Panel, screen, new Vector2(AimTaskPanel.aimTaskEndPosX, y), new Vector2(PanelWidth, PanelHeight));
        var back = UiBuilder.Art(panel, UiStyle.PanelLight, sliced: true);
        var tap = panel.AddComponent<Button>();
        tap.TargetGraphic = back;
        tap.Transition = Transition.ColorTint;
        UiBuilder.ArtDecor("Cat", panel.Transform, new Vector2((-PanelWidth / 2f) + 44f, 6f), new Vector2(76f, 76f), UiStyle.Cat(1001));
        UiBuilder.Label(Names.Description, panel.Transform, new Vector2(22f, 24f), new Vector2(PanelWidth - 120f, 64f), string.Empty, 24f, UiStyle.Brown, TextAnchor.MiddleLeft);

        var reward = UiBuilder.Node("Reward", panel.Transform, new Vector2(0f, -36f), new Vector2(140f, 40f));
        // The tag is resolved against the sprite asset set on the label next; without that asset
        // the number 5 would have no reward picture behind it.
        var icon = UiBuilder.Label(Names.RewardIcon, reward.Transform, new Vector2(-44f, 0f), new Vector2(44f, 40f), "<sprite=5>", 30f, Color.White);
        icon.SpriteAsset = RewardSprites();
        UiBuilder.Label(Names.RewardNum, reward.Transform, new Vector2(22f, 0f), new Vector2(90f, 36f), "+0", 26f, UiStyle.Caramel, TextAnchor.MiddleLeft);
        // The clock and the gift share the lower right corner. Only the gift starts inactive, so a
        // new panel looks like a task in progress.
        UiBuilder.ArtDecor(Names.Working, panel.Transform, new Vector2((PanelWidth / 2f) - 38f, -34f), new Vector2(44f, 44f), Clock);
        var done = UiBuilder.ArtDecor(Names.Finished, panel.Transform, new Vector2((PanelWidth / 2f) - 40f, -32f), new Vector2(56f, 56f), Gift);
        done.GameObject.SetActive(false);
        panel.SetActive(false);
        return panel.AddComponent<AimTaskPanel>();
    }

    /// <summary>The goal pointers: on a screen ("Claw", unless the tutorial's is there) and in the world ("WorldClaw").</summary>
    public static void RegisterPointers(Runtime runtime)
    {
        var templates = runtime.Resources.Templates;
        // A template already registered under this name is kept, so the tutorial's claw wins when
        // it comes first. The world pointer below has no such check and is registered on every
        // call.
        if (!templates.Has(TemplateKinds.TemplateItem, AimTaskPanel.ScreenPointer))
        {
            templates.Register(TemplateKinds.TemplateItem, AimTaskPanel.ScreenPointer, parent =>
            {
                var go = new GameObject(AimTaskPanel.ScreenPointer, parent, rectTransform: true);
                go.RectTransform!.SizeDelta = new Vector2(110f, 110f);
                // Out of raycasting, so a tap on the pointer reaches the control beneath it.
                UiBuilder.Art(go, Pointer).RaycastTarget = false;
                return go;
            });
        }

        templates.Register(TemplateKinds.TemplateItem, AimTaskPanel.WorldPointer, parent =>
        {
            // Made without a rect transform: it stands in the world as a sprite on the Effect
            // sorting layer, not in a UI screen.
            var go = new GameObject(AimTaskPanel.WorldPointer, parent);
            TemplateParts.Sprite(go, UiStyle.SpriteKind, "claw", WorldSortingLayers.Effect, new Vector2(1.1f, 1.1f), 50);
            return go;
        });
    }

    // The reward-kind tags of the goal texts: 5 a star, 7 a fish.
    private static SpriteAsset RewardSprites()
    {
        var sprites = Runtime.Current.Resources.Sprites;
        // Starts empty and is filled by index, because the tag numbers leave gaps that positions
        // in a plain list would not give.
        var asset = new SpriteAsset([]);
        // Asking Has first lets a missing "Icon" sprite fall back to the UiBuilder one, so the tag
        // still has a picture.
        asset.Set(AimTaskPanel.StarSpriteIndex, sprites.Has("Icon", "star") ? sprites.GetSprite("Icon", "star") : UiBuilder.Sprite(UiStyle.StarIcon));
        asset.Set(AimTaskPanel.FishSpriteIndex, sprites.Has("Icon", "fish") ? sprites.GetSprite("Icon", "fish") : UiBuilder.Sprite(UiStyle.FishIcon));
        return asset;
    }
}

/*
 * Builds the loading screen as a tree of UI objects and attaches UI_Loading, the component that
 * works it. RegisterClips puts the bobbing clip into the runtime's clip library; Build lays out
 * the backdrop, title, card, progress bar, labels and three cat scenes. The figures in those
 * scenes play that clip through a shared skeleton name, so RegisterClips belongs before the screen
 * is shown. Parts the component works with take their names from UI_Loading.Controls.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The loading screen: the restaurant washed warm, a cat trotting with its find, the bar and the percentage.</summary>
internal static class LoadingLayout
{
    /// <summary>
    /// Used both to register the clip and to play it; if the two sides differed, the figures would
    /// ask for a skeleton without an "idle" clip.
    /// </summary>
    private const string Skeleton = "ui_loading";
    /// <summary>
    /// The number and the hint are placed from this too: at -300 they sit at -372 and -440.
    /// </summary>
    private const float BarY = -300f;
    private const float BarWidth = 540f;

    public static void RegisterClips(Runtime runtime) =>
        SkeletonClipLibrary.For(runtime).Register(Skeleton, StockClips.Bob("idle", 0.45f, 16f));

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Loading), parent, ScreenOrder.Loading);
        var room = UiBuilder.Fill("Background", root.Transform);
        room.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Art(room, UiStyle.RestaurantBack, sliced: true).RaycastTarget = false;
        var wash = UiBuilder.Fill("Wash", root.Transform);
        wash.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Image(wash, UiStyle.Peach with { A = 0.7f }).RaycastTarget = false;

        var plate = UiBuilder.ArtDecor("TitlePlate", root.Transform, new Vector2(0f, 430f), new Vector2(520f, 120f), UiStyle.CaramelPlate, sliced: true);
        UiBuilder.LocalLabel("Title", plate.Transform, new Vector2(0f, 4f), new Vector2(470f, 90f), ScreenTexts.GameTitle, 64f, UiStyle.Cream);
        UiBuilder.ArtDecor("Card", root.Transform, new Vector2(0f, 60f), new Vector2(440f, 420f), UiStyle.PanelLight, sliced: true);

        // The three scenes share one spot and start hidden; the index only sets the control name.
        Scene(root.Transform, 1, 1002, UiStyle.Fish);
        Scene(root.Transform, 2, 1007, UiStyle.Star);
        Scene(root.Transform, 3, 1012, UiStyle.Fish);

        // The fill is 496 by 28 inside this 540 by 52 trough, which leaves 22 at each end and 12
        // above and below.
        UiBuilder.ArtDecor("barBack", root.Transform, new Vector2(0f, BarY), new Vector2(BarWidth, 52f), UiStyle.BarBack, sliced: true);
        // A plain fill: a stretched rounded sprite would taper at its ends.
        var bar = UiBuilder.Decor(UI_Loading.Controls.LoadingBar, root.Transform, new Vector2(0f, BarY), new Vector2(BarWidth - 44f, 28f), UiStyle.Leaf);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // Agrees with the number's first text, FormatPercent(0f), before any progress arrives.
        bar.FillAmount = 0f;
        UiBuilder.Label(UI_Loading.Controls.LoadingNum, root.Transform, new Vector2(0f, BarY - 72f), new Vector2(300f, 64f), UI_Loading.FormatPercent(0f), 48f, UiStyle.Brown);
        UiBuilder.LocalLabel("Hint", root.Transform, new Vector2(0f, BarY - 140f), new Vector2(620f, 56f), ScreenTexts.LoadingHint, UiStyle.BodySize, UiStyle.BrownSoft);
        root.AddComponent<UI_Loading>();
        return root;
    }

    // A cat bouncing along with what it brings to the kitchen.
    private static void Scene(Transform parent, int index, int catId, KitArt find)
    {
        var scene = UiBuilder.Node(UI_Loading.Controls.Animation(index), parent, new Vector2(0f, 40f), new Vector2(400f, 340f));
        UiBuilder.Decor("Shadow", scene.Transform, new Vector2(0f, -108f), new Vector2(190f, 36f), UiStyle.Brown with { A = 0.18f }, UiStyle.CircleSprite).PreserveAspect = false;
        Bobbing(scene.Transform, "Cat", new Vector2(0f, 10f), 260f, UiStyle.Cat(catId));
        Bobbing(scene.Transform, "Find", new Vector2(140f, 110f), 96f, find);

        // The screen shows one of the three when it opens.
        scene.SetActive(false);
    }

    /// <summary>
    /// The holder carries the position and the clip drives the Gfx child, which starts at zero, so
    /// the motion never disturbs the placement.
    /// </summary>
    private static void Bobbing(Transform parent, string name, Vector2 position, float size, KitArt art)
    {
        var holder = UiBuilder.Node(name, parent, position, new Vector2(size, size));
        var gfx = UiBuilder.ArtDecor("Gfx", holder.Transform, Vector2.Zero, new Vector2(size, size), art);
        var animation = holder.AddComponent<SkeletonAnimation>();
        animation.SkeletonName = Skeleton;
        animation.Gfx = gfx.Transform;
        animation.AnimationState.SetAnimation(0, "idle", true);
    }
}

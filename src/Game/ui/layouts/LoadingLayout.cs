using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The loading screen: a warm backdrop, one of three bobbing scenes, a bar and the percentage.</summary>
internal static class LoadingLayout
{
    private const string Skeleton = "ui_loading";

    public static void RegisterClips(Runtime runtime) =>
        SkeletonClipLibrary.For(runtime).Register(Skeleton, StockClips.Bob("idle", 0.8f, 18f));

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Loading), parent, ScreenOrder.Loading);
        var back = UiBuilder.Fill("Background", root.Transform);
        back.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Image(back, UiStyle.Peach);
        UiBuilder.Decor("Glow", root.Transform, new Vector2(0f, 120f), new Vector2(560f, 560f), UiStyle.Cream, UiStyle.CircleSprite);
        UiBuilder.LocalLabel("Title", root.Transform, new Vector2(0f, 470f), new Vector2(640f, 110f), ScreenTexts.GameTitle, 72f, UiStyle.Brown);

        Scene(root.Transform, 1, [(UiStyle.FishIcon, new Vector2(-120f, 0f)), (UiStyle.FishIcon, new Vector2(120f, 0f)), (UiStyle.PawIcon, new Vector2(0f, 40f))]);
        Scene(root.Transform, 2, [(UiStyle.StarIcon, new Vector2(-130f, 20f)), (UiStyle.StarIcon, new Vector2(130f, 20f)), (UiStyle.PawIcon, new Vector2(0f, -10f))]);
        Scene(root.Transform, 3, [(UiStyle.PawIcon, new Vector2(-120f, -20f)), (UiStyle.FishIcon, new Vector2(0f, 40f)), (UiStyle.PawIcon, new Vector2(120f, -20f))]);

        UiBuilder.Decor("barBack", root.Transform, new Vector2(0f, -300f), new Vector2(520f, 48f), UiStyle.Caramel, UiStyle.PillSprite, sliced: true);
        var bar = UiBuilder.Decor("loadingBar", root.Transform, new Vector2(0f, -300f), new Vector2(504f, 34f), UiStyle.Mint);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        UiBuilder.Label("loadingNum", root.Transform, new Vector2(0f, -370f), new Vector2(300f, 64f), "%", 44f, UiStyle.Brown);
        UiBuilder.LocalLabel("Hint", root.Transform, new Vector2(0f, -440f), new Vector2(620f, 56f), ScreenTexts.LoadingHint, UiStyle.BodySize, UiStyle.BrownSoft);
        root.AddComponent<UI_Loading>();
        return root;
    }

    private static void Scene(Transform parent, int index, (string Icon, Vector2 Position)[] icons)
    {
        var scene = UiBuilder.Node("animation" + index.ToString(CultureInfo.InvariantCulture), parent, new Vector2(0f, 120f), new Vector2(400f, 300f));
        foreach (var (icon, position) in icons)
        {
            var holder = UiBuilder.Node("Bob", scene.Transform, position, new Vector2(140f, 140f));
            var gfx = UiBuilder.Decor("Gfx", holder.Transform, Vector2.Zero, new Vector2(140f, 140f), icon == UiStyle.PawIcon ? UiStyle.Caramel : Color.White, icon);
            var animation = holder.AddComponent<SkeletonAnimation>();
            animation.SkeletonName = Skeleton;
            animation.Gfx = gfx.Transform;
            animation.AnimationState.SetAnimation(0, "idle", true);
        }

        // The screen shows one of the three when it opens.
        scene.SetActive(false);
    }
}

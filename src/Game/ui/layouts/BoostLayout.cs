using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The boosts' controls on the main screen: the flying ad visitor "btnAds" and the two boost icons
/// with their countdown masks (the ad propaganda button is the main screen's own).
/// </summary>
internal static class BoostLayout
{
    public const string UfoSkeleton = "ui_ufo";

    public static void RegisterClips(Runtime runtime) =>
        SkeletonClipLibrary.For(runtime).Register(UfoSkeleton,
            StockClips.Bob("animation", 1.4f, 0.12f),
            StockClips.Bob("animation1", 1.2f, 0.14f),
            StockClips.Bob("animation2", 1.0f, 0.16f),
            StockClips.Bob("animation3", 1.2f, 0.14f),
            StockClips.Bob("animation4", 1.0f, 0.16f));

    /// <summary>Adds the controls to the main screen's root.</summary>
    public static void Build(Transform mainRoot)
    {
        var ufo = UiBuilder.Node("btnAds", mainRoot, new Vector2(170f, 330f), new Vector2(190f, 190f));
        var hit = UiBuilder.Image(ufo, UiStyle.Cream with { A = 0f });
        var button = ufo.AddComponent<MyButton>();
        button.TargetGraphic = hit;
        button.Transition = Transition.None;
        var body = UiBuilder.Node("skeletonAnim", ufo.Transform, Vector2.Zero, new Vector2(190f, 190f));
        var gfx = UiBuilder.ArtDecor("Gfx", body.Transform, Vector2.Zero, new Vector2(170f, 170f), CardLayout.Icon("ufo"));
        UiBuilder.ArtDecor("Video", gfx.Transform, new Vector2(62f, -52f), new Vector2(64f, 64f), CardLayout.Icon("video"));
        var animation = body.AddComponent<SkeletonAnimation>();
        animation.SkeletonName = UfoSkeleton;
        animation.Gfx = gfx.Transform;
        ufo.SetActive(false);

        BoostIcon(mainRoot, "autoOrder", "autoMask", "auto", new Vector2(-300f, 250f));
        BoostIcon(mainRoot, "doubleIncome", "doubleMask", "double", new Vector2(-300f, 135f));

    }

    private static void BoostIcon(Transform parent, string name, string maskName, string icon, Vector2 position)
    {
        var holder = UiBuilder.Node(name, parent, position, new Vector2(104f, 104f));
        UiBuilder.ArtDecor("Disc", holder.Transform, Vector2.Zero, new Vector2(104f, 104f), UiStyle.IconDisc, tint: UiStyle.CreamDeep);
        // The gold ring is the time left: it winds down as the boost runs.
        var mask = UiBuilder.Decor(maskName, holder.Transform, Vector2.Zero, new Vector2(104f, 104f), UiStyle.Gold, UiStyle.CircleSprite);
        mask.Type = ImageType.Filled;
        mask.FillMethod = FillMethod.Radial360;
        mask.FillOrigin = FillOrigins.RadialTop;
        mask.FillAmount = 1f;
        UiBuilder.ArtDecor("Icon", holder.Transform, Vector2.Zero, new Vector2(80f, 80f), CardLayout.Icon(icon));
        holder.SetActive(false);
    }
}

/*
 * Builds the click feedback screen, whose animation finds its pop clip by the skeleton name that
 * RegisterClips and Build share, so the clip has to be registered before the effect plays.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The click feedback: a small paw ring that pops once at the pointer.</summary>
internal static class ClickEffectLayout
{
    private const string Skeleton = "ui_click";

    public static void RegisterClips(Runtime runtime) =>
        SkeletonClipLibrary.For(runtime).Register(Skeleton, StockClips.Pop(UI_ClickEffect.AnimationName, 0.35f));

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_ClickEffect), parent, ScreenOrder.Click);
        var feedback = UiBuilder.Node(UI_ClickEffect.Controls.ClickFeedback, root.Transform, Vector2.Zero, new Vector2(90f, 90f));
        var gfx = UiBuilder.Decor("Gfx", feedback.Transform, Vector2.Zero, new Vector2(90f, 90f), UiStyle.Peach with { A = 0.85f }, UiStyle.PawIcon);
        var animation = feedback.AddComponent<SkeletonAnimation>();
        animation.SkeletonName = Skeleton;
        // The animation is pointed at the child picture, so the pop's scaling stays off the
        // feedback node itself.
        animation.Gfx = gfx.Transform;
        root.AddComponent<UI_ClickEffect>();
        return root;
    }
}

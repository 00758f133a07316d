/*
 * Adds the guest-calling parts to the main screen: a tap progress bar above the solicit button, a
 * burst over it and a paw beside it. AddTo places all three from the button's position and leaves
 * them inactive, to be shown later through their control names. It registers the burst's clip in
 * the library of Runtime.Current, so a runtime must be current when it is called.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;
using C = WhiskerBistro.Game.Ui.MainGuestButtons.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The solicit button's progress bar (eight steps) and the burst that plays when a guest is brought.</summary>
internal static class MainGuestLayout
{
    /// <summary>
    /// Has to equal the position MainLayout gives the Propaganda button; moving one alone would
    /// separate the bar, burst and paw from it.
    /// </summary>
    private static readonly Vector2 SolicitButton = new(-130f, -420f);

    public static void AddTo(Transform mainRoot)
    {
        var holder = UiBuilder.Node(C.SliderHolder, mainRoot, SolicitButton + new Vector2(0f, 84f), new Vector2(150f, 26f));
        UiBuilder.Art(holder, UiStyle.BarBack, sliced: true).RaycastTarget = false;
        var sliderObject = UiBuilder.Node(C.Slider, holder.Transform, Vector2.Zero, new Vector2(138f, 16f));
        var fill = UiBuilder.ArtDecor("Fill", sliderObject.Transform, Vector2.Zero, new Vector2(138f, 16f), new KitArt(UiStyle.SpriteKind, "bar_fill", UiStyle.PillSprite, UiStyle.Peach), sliced: true);
        var slider = sliderObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.MinValue = 0f;
        // One whole step per tap, so the bar is full at TapsPerGuest.
        slider.MaxValue = MainGuestButtons.TapsPerGuest;
        slider.WholeNumbers = true;
        slider.Interactable = false;
        holder.SetActive(false);

        var burst = UiBuilder.Node(C.BringAnim, mainRoot, SolicitButton, new Vector2(150f, 150f));
        var sparkle = UiBuilder.ArtDecor("Gfx", burst.Transform, Vector2.Zero, new Vector2(150f, 150f), UiStyle.Sparkle);
        var animation = burst.AddComponent<SkeletonAnimation>();
        animation.Gfx = sparkle.Transform;
        animation.SkeletonName = C.BringAnim;
        SkeletonClipLibrary.For(Runtime.Current).Register(C.BringAnim, StockClips.Pop(MainGuestButtons.BringAnimation, 0.4f));
        burst.SetActive(false);

        // The timed prompt's paw, beside the solicit button; touches pass through it.
        var claw = UiBuilder.Decor(C.ClawFinger, mainRoot, SolicitButton + new Vector2(70f, -60f), new Vector2(110f, 110f), Color.White, "claw");
        claw.PreserveAspect = true;
        claw.GameObject.SetActive(false);
    }
}

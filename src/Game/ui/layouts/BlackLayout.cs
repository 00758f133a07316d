/*
 * Builds the screen root with the dark cover as its child, then adds UI_Black once that child
 * exists. The cover is no raycast target, so it does not catch touches itself.
 */
using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>A full-screen night-black cover that the screen fades out.</summary>
internal static class BlackLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Black), parent, ScreenOrder.Black);
        var black = UiBuilder.Fill(UI_Black.Controls.Black, root.Transform);
        black.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Image(black, UiStyle.Night).RaycastTarget = false;
        root.AddComponent<UI_Black>();
        return root;
    }
}

/*
 * Turns a bare cell object into one delivery-order row by hanging named children on it and then
 * attaching OrderPrfabCall. The names come from that component's Controls constants, so both sides
 * share one spelling. TaskLayout hands Dress to its orders list, which runs it on each new 600 by
 * 132 cell, and the positions here are offsets from that cell's centre.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui.Cells;
using C = WhiskerBistro.Game.Ui.Cells.OrderPrfabCall.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>One order of the task screen's orders tab: name and note, the reward, the countdown bar, the collect button.</summary>
internal static class OrderCellLayout
{
    private static readonly KitArt BarFill = new(UiStyle.SpriteKind, "bar_fill", UiStyle.PillSprite, UiStyle.Mint);

    public static void Dress(GameObject cell)
    {
        UiBuilder.Art(cell, UiStyle.PanelLight, sliced: true).RaycastTarget = false;
        UiBuilder.ArtDecor("Box", cell.Transform, new Vector2(-245f, 14f), new Vector2(72f, 72f), new KitArt("Icon", "delivery", UiStyle.PawIcon, UiStyle.Caramel));
        UiBuilder.Label(C.OrderName, cell.Transform, new Vector2(-60f, 40f), new Vector2(290f, 40f), string.Empty, 28f, UiStyle.Brown, TextAnchor.MiddleLeft);
        UiBuilder.Label(C.Explain, cell.Transform, new Vector2(-60f, 6f), new Vector2(290f, 32f), string.Empty, 20f, UiStyle.BrownSoft, TextAnchor.MiddleLeft);

        var back = UiBuilder.ArtDecor("BarBack", cell.Transform, new Vector2(-60f, -36f), new Vector2(290f, 30f), UiStyle.BarBack, sliced: true);
        var fill = UiBuilder.ArtDecor(C.Bar, back.Transform, Vector2.Zero, new Vector2(280f, 20f), BarFill, sliced: true);
        // Filled mode makes FillAmount decide how much of the bar shows, so progress changes that
        // value and not the width. It starts empty. At 280 by 20 inside a 290 by 30 back, the fill
        // leaves a rim of 5 units on each side.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        UiBuilder.Label(C.TimeRemaining, back.Transform, new Vector2(0f, 1f), new Vector2(270f, 26f), string.Empty, 20f, UiStyle.Brown);

        UiBuilder.ArtDecor("FishIcon", cell.Transform, new Vector2(-250f, -40f), new Vector2(30f, 30f), UiStyle.Fish);
        var reward = UiBuilder.Node("Reward", cell.Transform, new Vector2(125f, 0f), new Vector2(90f, 110f));
        UiBuilder.Label(C.GoldNum, reward.Transform, new Vector2(0f, 22f), new Vector2(90f, 32f), "0", 24f, UiStyle.Brown);
        UiBuilder.ArtDecor("StarIcon", reward.Transform, new Vector2(-26f, -20f), new Vector2(36f, 36f), UiStyle.Star);
        UiBuilder.Label(C.StarNum, reward.Transform, new Vector2(18f, -20f), new Vector2(50f, 32f), "0", 24f, UiStyle.Brown);

        var go = UiBuilder.Node(C.ReceiveBtn, cell.Transform, new Vector2(228f, 0f), new Vector2(124f, 72f));
        // The face is a child of the button's node, so it has to be handed to the button as
        // TargetGraphic below for the colour tint to reach it.
        var face = UiBuilder.Art(UiBuilder.Node(C.Status, go.Transform, Vector2.Zero, new Vector2(124f, 72f)), new KitArt("Button", CellBase.WaitSprite, UiStyle.ButtonSprite, UiStyle.Mint), sliced: true);
        UiBuilder.LocalLabel("Text", go.Transform, new Vector2(0f, 3f), new Vector2(104f, 44f), ScreenTexts.Collect, 26f, UiStyle.Brown);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = face;
        button.Transition = Transition.ColorTint;

        var done = UiBuilder.Node(C.Finish, cell.Transform, new Vector2(228f, 0f), new Vector2(124f, 90f));
        UiBuilder.ArtDecor("Check", done.Transform, Vector2.Zero, new Vector2(64f, 64f), new KitArt("Icon", "check", UiStyle.PawIcon, UiStyle.Leaf));
        // The done mark has the same centre as the collect button, so it starts hidden to keep the
        // two from showing together.
        done.SetActive(false);
        cell.AddComponent<OrderPrfabCall>();
    }
}

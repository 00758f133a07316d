/*
 * Builds the delivery-order card from the back forwards: screen root, backdrop, card panel, then
 * the card's contents. Texts that depend on the order start empty or at "0", under names taken
 * from UI_OrderTip.Controls. The UI_OrderTip component goes on the root last, when the named
 * children already exist.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using C = WhiskerBistro.Game.Ui.UI_OrderTip.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The delivery-order card: a ribbon, the order and its note, the reward, the time or the done line, one button.</summary>
internal static class OrderTipLayout
{
    /// <summary>
    /// Children are placed from the card's centre, so the visible range is -280 to 280 across and
    /// -300 to 300 up. The buttons at -236, 92 high, end at -282, which leaves 18 units below them.
    /// </summary>
    private const float Width = 560f;
    private const float Height = 600f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_OrderTip), parent, ScreenOrder.Tips);
        UiBuilder.Backdrop(C.Background, root.Transform);
        var card = UiBuilder.Panel(C.Card, root.Transform, new Vector2(0f, 20f), new Vector2(Width, Height));
        // Build leaves the card at 60 per cent scale and does not bring it to full size itself.
        card.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(card.Transform, Height, ScreenTexts.DeliveryOrder);

        UiBuilder.ArtDecor("Box", card.Transform, new Vector2(0f, 150f), new Vector2(130f, 130f), new KitArt("Icon", "delivery", UiStyle.PawIcon, UiStyle.Caramel));
        UiBuilder.Label(C.OrderName, card.Transform, new Vector2(0f, 50f), new Vector2(480f, 56f), string.Empty, UiStyle.TitleSize - 4f, UiStyle.Brown);
        UiBuilder.Label(C.Explain, card.Transform, new Vector2(0f, -12f), new Vector2(480f, 64f), string.Empty, UiStyle.BodySize - 4f, UiStyle.BrownSoft);

        var reward = UiBuilder.ArtDecor("Reward", card.Transform, new Vector2(0f, -92f), new Vector2(440f, 80f), UiStyle.PanelRow, sliced: true);
        UiBuilder.ArtDecor("FishIcon", reward.Transform, new Vector2(-150f, 0f), new Vector2(56f, 56f), UiStyle.Fish);
        // Left-aligned, so the number starts beside its icon whatever its length: the icon ends at
        // -122 and the label begins at -120. The star pair keeps the same gap, 88 to 90.
        UiBuilder.Label(C.GoldNum, reward.Transform, new Vector2(-60f, 0f), new Vector2(120f, 50f), "0", UiStyle.BodySize, UiStyle.Brown, TextAnchor.MiddleLeft);
        UiBuilder.ArtDecor("StarIcon", reward.Transform, new Vector2(60f, 0f), new Vector2(56f, 56f), UiStyle.Star);
        UiBuilder.Label(C.StarNum, reward.Transform, new Vector2(150f, 0f), new Vector2(120f, 50f), "0", UiStyle.BodySize, UiStyle.Brown, TextAnchor.MiddleLeft);

        var state = UiBuilder.Label(C.StateText, card.Transform, new Vector2(0f, -160f), new Vector2(480f, 50f), string.Empty, UiStyle.BodySize - 4f, UiStyle.Caramel);
        state.BestFit = false;
        // Accept and collect are both built active on the same spot, with collect added later and
        // so on top. Choosing which one shows is not done here.
        UiBuilder.CaptionButton(C.AcceptBtn, card.Transform, new Vector2(0f, -236f), new Vector2(240f, 92f), UiStyle.MintButton, ScreenTexts.Accept, UiStyle.Brown);
        UiBuilder.CaptionButton(C.ReceiveBtn, card.Transform, new Vector2(0f, -236f), new Vector2(240f, 92f), UiStyle.OrangeButton, ScreenTexts.Collect, UiStyle.Brown);
        root.AddComponent<UI_OrderTip>();
        return root;
    }
}

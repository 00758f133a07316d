/*
 * Shows one delivery order as a card with two faces: an offer to accept, or a finished order whose
 * reward can be collected. Init looks up the controls and wires the taps; Enter takes the order id
 * and the mode from the opening parameters, reads the order's configuration row and fills the card
 * to match. A tap then runs Accept or Claim, which pass the id to OrderManager and leave through
 * BackToUI. Both read orderID at the moment of the tap, so they act on the order set by the latest
 * Enter.
 */
using System.Globalization;
using Tool.Database;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui;

/// <summary>A delivery order: offered (accept or decline) or done (collect the reward).</summary>
public sealed class UI_OrderTip : UIBase
{
    public static class Controls
    {
        public const string Card = "OrderTip";
        public const string OrderName = "OrderName";
        public const string Explain = "Explain";
        public const string GoldNum = "GoldNum";
        public const string StarNum = "StarNum";
        public const string StateText = "StateText";
        public const string ReceiveBtn = "ReceiveBtn";
        public const string AcceptBtn = "AcceptBtn";
        public const string Background = "bg";
    }

    public const int HoursToDeliverText = 11141;
    public const int DeliveredText = 11142;

    public Text? orderName;
    public Text? explain;
    public Text? fishNum;
    public Text? starNum;
    public Text? stateText;
    public Button? receiveBtn;
    public Button? acceptBtn;
    public Button? bgReturn;
    public OrderConfigData? orderConfig;
    public int orderID;
    /// <summary>
    /// True for an offer, false for a finished order; it decides which button shows, whether the
    /// backdrop reacts and what Answer does.
    /// </summary>
    public bool acceptOrReceive;

    public override void Init()
    {
        Layer = LayerMenue.TIPS;
        orderName = FindControl<Text>(Controls.OrderName);
        explain = FindControl<Text>(Controls.Explain);
        fishNum = FindControl<Text>(Controls.GoldNum);
        starNum = FindControl<Text>(Controls.StarNum);
        stateText = FindControl<Text>(Controls.StateText);
        // StateLine puts sprite tags in its text, and this asset supplies the pictures for them.
        if (stateText is not null)
            stateText.SpriteAsset = TextSprites.Create();
        receiveBtn = FindControl<Button>(Controls.ReceiveBtn);
        acceptBtn = FindControl<Button>(Controls.AcceptBtn);
        // Stays disabled until Enter knows the mode.
        bgReturn = FindControl<Button>(Controls.Background);
        if (bgReturn is not null)
            bgReturn.Enabled = false;
        PlayAnimation(Find(GameObject, Controls.Card));

        // Set once: each tap acts once, whichever order the card shows at that moment.
        OnClickWithSound(acceptBtn, Accept);
        OnClickWithSound(receiveBtn, Claim);
        bgReturn?.OnClick.AddListener(BackToUI);
    }

    public override void Enter()
    {
        base.Enter();
        // Needs a boxed int: a missing, null or differently typed first parameter gives id 0.
        orderID = param.Count > 0 && param[0] is int id ? id : 0;
        // Only a boxed true selects the offer; without a second parameter the card takes its
        // finished face.
        acceptOrReceive = param.Count > 1 && param[1] is true;
        // Null when no row is found; the name and description then go blank and both rewards read
        // 0.
        orderConfig = MenuRow(orderID);
        if (orderName is not null)
            orderName.Content = orderConfig is null ? string.Empty : LanguageManager.Get(orderConfig.orderName);
        if (explain is not null)
            explain.Content = orderConfig is null ? string.Empty : LanguageManager.Get(orderConfig.orderDes);
        if (fishNum is not null)
            fishNum.Content = (orderConfig?.rewardFish ?? 0).ToString(CultureInfo.InvariantCulture);
        if (starNum is not null)
            starNum.Content = (orderConfig?.rewardStar ?? 0).ToString(CultureInfo.InvariantCulture);
        // A finished order leaves the backdrop disabled, so the receive button is what closes it.
        if (bgReturn is not null)
            bgReturn.Enabled = acceptOrReceive;
        acceptBtn?.GameObject.SetActive(acceptOrReceive);
        receiveBtn?.GameObject.SetActive(!acceptOrReceive);
        if (stateText is not null)
            stateText.Content = StateLine(orderConfig, acceptOrReceive);
    }

    /// <summary>"&lt;sprite=3&gt;1.5 h to deliver!" when offered; "&lt;sprite=8&gt;Delivery done!" when done.</summary>
    public static string StateLine(OrderConfigData? order, bool acceptMode)
    {
        if (!acceptMode)
            return "<sprite=8>" + LanguageManager.Get(DeliveredText) + "!";
        // Minutes to hours, in float so that fractions survive: 90 gives "1.5", 120 gives "2" and
        // 100 gives "1.7". A null order reads "0".
        var hours = (order?.orderCompletionTime ?? 0) / 60f;
        return "<sprite=3>" + hours.ToString("0.#", CultureInfo.InvariantCulture) + LanguageManager.Get(HoursToDeliverText) + "!";
    }

    /// <summary>What a player does with the card as it stands: accepts an offer, or collects a finished order.</summary>
    public void Answer()
    {
        // Takes the same path as the visible button, without the tap's sound.
        if (acceptOrReceive)
            Accept();
        else
            Claim();
    }

    private void Accept()
    {
        OrderManager.Instance.RegisterOrder(orderID);
        BackToUI();
    }

    private void Claim()
    {
        // An order the manager no longer holds is not claimed, but the card still closes.
        if (OrderManager.Instance.GetOrderData(orderID) is { } order)
            OrderManager.Instance.ClaimOrder(order);
        BackToUI();
    }

    /// <summary>
    /// Rows are keyed by text, so the id is formatted independently of the player's culture: 12
    /// looks up "12".
    /// </summary>
    private static OrderConfigData? MenuRow(int id) =>
        ConfigDataManager.Instance.GetDatabase<OrderConfigDatabase>()?.GetDataByKey(id.ToString(CultureInfo.InvariantCulture));
}

/*
 * Shows one delivery order and lets the player collect it. ScrollCellContent stores the order and
 * writes its fixed texts, then Update calls ShowTimerAndButton to keep the countdown, bar and
 * button in step with the stored time and state. Claim marks the order finished, hands it to
 * OrderManager and redraws through the same method.
 */
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui.Cells;

/// <summary>One accepted delivery order in the task screen: its reward, a live countdown, and the collect button once it is done.</summary>
public sealed class OrderPrfabCall : CellBase
{
    public static class Controls
    {
        public const string OrderName = "OrderName";
        public const string Explain = "Explain";
        public const string GoldNum = "GoldNum";
        public const string StarNum = "StarNum";
        public const string TimeRemaining = "TimeRemaining";
        public const string Bar = "bar";
        public const string ReceiveBtn = "ReceiveBtn";
        public const string Status = "ImgStatus";
        public const string Finish = "Finish";
    }

    public const int HoursText = 11123;
    public const int MinutesText = 11124;
    public const int SecondsText = 11125;

    public Text? orderName;
    public Text? explain;
    public Text? goldNum;
    public Text? starNum;
    public Text? timeRemaining;
    public Image? timerBar;
    public Button? rewardBtn;
    public Image? statusImg;
    public GameObject? finishImg;

    /// <summary>
    /// The order shown now, null until the first ScrollCellContent; both Update and Claim do
    /// nothing without it.
    /// </summary>
    private OrderData? order;

    protected override void Awake()
    {
        orderName = Find<Text>(GameObject, Controls.OrderName);
        explain = Find<Text>(GameObject, Controls.Explain);
        goldNum = Find<Text>(GameObject, Controls.GoldNum);
        starNum = Find<Text>(GameObject, Controls.StarNum);
        timeRemaining = Find<Text>(GameObject, Controls.TimeRemaining);
        timerBar = Find<Image>(GameObject, Controls.Bar);
        rewardBtn = Find<Button>(GameObject, Controls.ReceiveBtn);
        statusImg = Find<Image>(GameObject, Controls.Status);
        finishImg = Find(GameObject, Controls.Finish);
    }

    public void ScrollCellContent(OrderData orderData)
    {
        ArgumentNullException.ThrowIfNull(orderData);
        order = orderData;
        var row = orderData.orderConfig;
        // An order without a config row still shows, with empty texts and rewards of 0.
        SetText(orderName, row is null ? string.Empty : LanguageManager.Get(row.orderName));
        SetText(explain, row is null ? string.Empty : LanguageManager.Get(row.orderDes));
        SetText(goldNum, (row?.rewardFish ?? 0).ToString(CultureInfo.InvariantCulture));
        SetText(starNum, (row?.rewardStar ?? 0).ToString(CultureInfo.InvariantCulture));
        if (rewardBtn is not null)
        {
            // The button is wired on each fill, so the earlier listener has to go or one click
            // would run Claim several times.
            rewardBtn.OnClick.RemoveAllListeners();
            rewardBtn.OnClick.AddListener(Claim);
        }

        ShowTimerAndButton(orderData);
    }

    // The cell is recycled while it lives: the countdown follows whichever order it shows now.
    protected override void Update()
    {
        if (order is not null)
            ShowTimerAndButton(order);
    }

    private void Claim()
    {
        // An order that OrderManager does not hold cannot be claimed, even if the cell still shows
        // it.
        if (order is null || OrderManager.Instance.GetOrderData(order.orderStoreData.orderID) is null)
            return;
        ScreenServices.PlayButtonSound();
        // The state is set before the redraw below, which reads it to swap the button for the done
        // mark without waiting for the next Update.
        order.orderStoreData.taskState = (int)TaskState.FINISH;
        OrderManager.Instance.ClaimOrder(order);
        ShowTimerAndButton(order);
    }

    /// <summary>"1h 5m " with an hour or more left, else "59m 59s"; the bar fills with the time gone.</summary>
    public static string CountdownText(TimeSpan left)
    {
        // TotalHours is used because Hours starts again at 0 after each day: 1 day, 2 hours and 5
        // minutes gives 26 and 5, where Hours would give 2. Seconds are left out from one hour up.
        if (left.TotalHours >= 1)
            return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}", (int)left.TotalHours, LanguageManager.Get(HoursText), left.Minutes, LanguageManager.Get(MinutesText));
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}", left.Minutes, LanguageManager.Get(MinutesText), left.Seconds, LanguageManager.Get(SecondsText));
    }

    public void ShowTimerAndButton(OrderData orderData)
    {
        ArgumentNullException.ThrowIfNull(orderData);
        var span = TimeDifferenceManager.Instance.CountDown(orderData.orderStoreData.targetTime);
        SetText(timeRemaining, CountdownText(span));
        // The total is in minutes, to match TotalMinutes below. With 60 in all and 15 left the bar
        // stands at (60 - 15) / 60 = 0.75. A total of 0, also used when the config row is missing,
        // fills the bar and avoids dividing by zero; the clamp holds the bar within 0 to 1 if the
        // time left is negative or above the total.
        var total = orderData.orderConfig?.orderCompletionTime ?? 0;
        if (timerBar is not null)
            timerBar.FillAmount = total <= 0 ? 1f : Math.Clamp((total - (float)span.TotalMinutes) / total, 0f, 1f);
        // The stored state, not the countdown, picks the look: an order whose time has run out
        // stays greyed until its state changes. A value outside these three cases leaves the
        // controls as they were.
        switch ((TaskState)orderData.orderStoreData.taskState)
        {
            case TaskState.UNCLAIMED:
                SetInteractable(true);
                SetStatus(ClaimSprite);
                timeRemaining?.GameObject.SetActive(false);
                break;
            case TaskState.UNFINISH:
                // Shows the button and hides the done mark again, since a recycled cell may still
                // carry the look of a finished order.
                rewardBtn?.GameObject.SetActive(true);
                SetInteractable(false);
                SetStatus(WaitSprite);
                finishImg?.SetActive(false);
                timeRemaining?.GameObject.SetActive(true);
                break;
            case TaskState.FINISH:
                SetInteractable(true);
                rewardBtn?.GameObject.SetActive(false);
                SetStatus(ClaimSprite);
                timeRemaining?.GameObject.SetActive(false);
                finishImg?.SetActive(true);
                break;
        }
    }

    private void SetInteractable(bool on)
    {
        if (rewardBtn is not null)
            rewardBtn.Interactable = on;
    }

    private void SetStatus(string sprite)
    {
        // If the sprite cannot be found, the previous face stays.
        if (statusImg is not null && ResourceManager.GetSpriteResource(sprite, ResouceType.Button) is { } face)
            statusImg.Sprite = face;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
            text.Content = content;
    }
}

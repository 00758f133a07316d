/*
 * Shows achievements, daily tasks and delivery orders on three tabs, each with its own panel and
 * recycling list. Init fetches the modules and tells each list how to fill a cell; Enter looks up
 * the remaining controls, adds the tab handlers once and opens on the achievements. Showing a tab
 * switches the panels, fetches a fresh list into its field and calls Refill, which leads to the
 * cells being filled from that field. MainUpdate keeps the remaining time current, and Release
 * destroys the cell pools.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui.Cells;

namespace WhiskerBistro.Game.Ui;

/// <summary>The task screen: achievements, the day's tasks under the all-tasks reward, and delivery orders.</summary>
public sealed class UI_Task : UIBase
{
    /// <summary>The names of the screen's parts.</summary>
    public static class Controls
    {
        public const string Scale = "Scale";
        public const string Exit = "ExitBtn";
        public const string Background = "bg";
        public const string AchievementTab = "AchievementBtn";
        public const string DayTaskTab = "DayTaskBtn";
        public const string OrderTab = "OrderBtn";
        public const string Time = "TimeText";
        public const string OrdersEmpty = "IfNull";
        public const string AchievementPanel = "AchievementBg";
        public const string DayTaskPanel = "DayTaskBg";
        public const string OrderPanel = "OrderBg";
        public const string Warning = "TxtWarning";
        public const string EmptyText = "TxtNull";
        public const string Info = "TaskInfo";
        public const string AchievementList = "AchievementPan";
        public const string DayTaskList = "DayTaskPan";
        public const string OrderList = "OrderPan";
    }

    /// <summary>The lists' cell pools (templates, not controls).</summary>
    public const string AchievementCell = "TaskPref";
    public const string DayTaskCell = "DayTaskPref";
    public const string OrderCell = "OrderPref";

    public const int WarningText = 11185;
    public const int EmptyOrdersText = 11186;
    public const int InfoText = 11187;
    public const int TimeLeftText = 11188;

    public Button? exitBtn;
    public Button? bgReturn;
    public Text? timeText;
    public Text? warningText;
    public Text? nullText;
    public Text? taskInfo;
    public Toggle? achievementBtn;
    public Toggle? dayTaskBtn;
    public Toggle? orderBtn;
    public GameObject? orderIsNull;
    /// <summary>
    /// Indexed by tab: 0 achievements, 1 daily tasks, 2 orders. Enter fills it in this order, and
    /// the Show methods pass the same numbers to ShowPanel.
    /// </summary>
    public GameObject?[] pans = new GameObject?[3];
    public TaskModule? taskModule;
    public DayTaskModule? dayTaskModule;
    public RecyclingList? achievementContent;
    /// <summary>
    /// The counts repeat the size of the list last given to Refill.
    /// </summary>
    public int achievementCount;
    public RecyclingList? dayTaskContent;
    public int dayTaskCount;
    public RecyclingList? orderContent;
    public int orderCount;

    /// <summary>False until the achievement tab has been shown once: its first showing is the opening, not a tap.</summary>
    public bool playAudio;

    /// <summary>
    /// The FillCell handlers index into these fields when a cell is filled, so a new list must be
    /// assigned before its Refill; the other way round, an index could miss the list or show old
    /// data.
    /// </summary>
    private List<TaskData> achievements = [];
    private List<DayTaskData> dayTasks = [];
    private List<OrderData> orders = [];
    private bool listenersAdded;

    public override void Init()
    {
        Layer = LayerMenue.UI;
        taskModule = GameModuleManager.Instance.GetModule<TaskModule>();
        dayTaskModule = GameModuleManager.Instance.GetModule<DayTaskModule>();
        PlayAnimation(Find(GameObject, Controls.Scale));
        achievementContent = Find(GameObject, Controls.AchievementList)?.GetComponent<RecyclingList>();
        dayTaskContent = Find(GameObject, Controls.DayTaskList)?.GetComponent<RecyclingList>();
        orderContent = Find(GameObject, Controls.OrderList)?.GetComponent<RecyclingList>();
        // Reads the field anew for each cell, so replacing the list needs no new handler. A cell
        // without the expected component is left unfilled.
        if (achievementContent is not null)
            achievementContent.FillCell = (i, cell) => cell.GetComponent<TaskPrefbCall>()?.ScrollCellContent(achievements[i]);
        if (dayTaskContent is not null)
            dayTaskContent.FillCell = (i, cell) => cell.GetComponent<DayTaskPrefCall>()?.ScrollCellContent(dayTasks[i]);
        if (orderContent is not null)
            orderContent.FillCell = (i, cell) => cell.GetComponent<OrderPrfabCall>()?.ScrollCellContent(orders[i]);
    }

    public override void Enter()
    {
        base.Enter();
        exitBtn = FindControl<Button>(Controls.Exit);
        bgReturn = FindControl<Button>(Controls.Background);
        achievementBtn = FindControl<Toggle>(Controls.AchievementTab);
        dayTaskBtn = FindControl<Toggle>(Controls.DayTaskTab);
        orderBtn = FindControl<Toggle>(Controls.OrderTab);
        timeText = FindControl<Text>(Controls.Time);
        orderIsNull = Find(GameObject, Controls.OrdersEmpty);
        // Must come before the searches below, which start from single panels.
        pans = [Find(GameObject, Controls.AchievementPanel), Find(GameObject, Controls.DayTaskPanel), Find(GameObject, Controls.OrderPanel)];
        warningText = Find<Text>(pans[2], Controls.Warning);
        nullText = Find<Text>(orderIsNull, Controls.EmptyText);
        // The list cells name their own texts "TaskInfo" too: searched from the whole screen, a
        // re-entry would find a filled cell first and write the daily-task notice over its task.
        taskInfo = Find<Text>(pans[1], Controls.Info);
        // Has to precede the tab switch below, since it is the handler added here that fills the
        // achievements when the tab goes on.
        AddListeners();

        if (achievementBtn is not null)
        {
            // A tab that is already on has no change to report, so its panel is filled directly;
            // otherwise switching it on does so through the handler. Either way the screen opens
            // on achievements, whichever tab was left open.
            if (achievementBtn.IsOn)
                ShowAchievements();
            else
                achievementBtn.IsOn = true;
        }

        SetText(warningText, LanguageManager.Get(WarningText));
        SetText(nullText, LanguageManager.Get(EmptyOrdersText));
        // Turns the text table's backslash and n into a real line break.
        SetText(taskInfo, LanguageManager.Get(InfoText).Replace("\\n", "\n", StringComparison.Ordinal));
    }

    /// <summary>
    /// Rebuilt at every update, so the time left keeps counting while the screen is open.
    /// </summary>
    public override void MainUpdate() =>
        SetText(timeText, LanguageManager.Get(TimeLeftText) + TimeDifferenceManager.Instance.ToZeroTime());

    public override void Release()
    {
        // Pairs each list with the name of its own cell pool; a list absent from the layout is
        // skipped.
        foreach (var (list, pool) in new[] { (achievementContent, AchievementCell), (dayTaskContent, DayTaskCell), (orderContent, OrderCell) })
            list?.DestroyPool(pool);
        base.Release();
    }

    // The handlers stay for the screen's life: adding them at every entry would run each tap twice.
    private void AddListeners()
    {
        if (listenersAdded)
            return;
        listenersAdded = true;
        OnClickWithSound(exitBtn, BackToUI);
        bgReturn?.OnClick.AddListener(BackToUI);
        OnSwitchedOn(achievementBtn, ShowAchievements);
        OnSwitchedOn(dayTaskBtn, ShowDayTasks);
        OnSwitchedOn(orderBtn, ShowOrders);
    }

    private void ShowAchievements()
    {
        // Silent the first time, as the flag is set only at the end of this method; later showings
        // play the sound.
        if (playAudio)
            ScreenServices.PlayButtonSound();
        ShowPanel(0);
        // Without the module the list is empty, and Refill gets 0.
        achievements = taskModule?.GetAllTaskData() ?? [];
        achievementCount = achievements.Count;
        achievementContent?.Refill(achievementCount);
        playAudio = true;
    }

    /// <summary>
    /// Reached only through its tab's handler, so unlike the achievements it needs no check before
    /// playing the sound.
    /// </summary>
    private void ShowDayTasks()
    {
        ShowPanel(1);
        ScreenServices.PlayButtonSound();
        dayTasks = dayTaskModule?.GetAllDayTaskData() ?? [];
        dayTaskCount = dayTasks.Count;
        dayTaskContent?.Refill(dayTaskCount);
    }

    // The accepted orders in deadline order.
    private void ShowOrders()
    {
        ShowPanel(2);
        ScreenServices.PlayButtonSound();
        orders = OrderManager.Instance.GetOrderDatas();
        orderCount = orders.Count;
        orderContent?.Refill(orderCount);
        // The notice follows the count at each showing: visible at 0 orders, hidden again from 1
        // on.
        orderIsNull?.SetActive(orderCount == 0);
    }

    private void ShowPanel(int shown)
    {
        // Turns the chosen panel on and the others off in one pass; a panel missing from the
        // layout is passed over.
        for (var i = 0; i < pans.Length; i++)
            pans[i]?.SetActive(i == shown);
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
            text.Content = content;
    }
}

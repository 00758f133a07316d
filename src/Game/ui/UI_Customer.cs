/*
 * Shows the customers in two tabs, ordinary and special, each a recycling list that asks for its
 * cells by index. Init hooks the lists to their data, while Enter finds the controls, attaches the
 * handlers and brings up the ordinary tab. Switching a tab on runs ShowSpecial or ShowOrdinary,
 * which shows the panel, takes fresh data from CustomerModule and refills the list. The data must
 * be in place before the refill, because the cell callbacks index into it.
 */
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui.Cells;

namespace WhiskerBistro.Game.Ui;

/// <summary>The guest book: every customer kind, regulars and special guests, and how many have been met.</summary>
public sealed class UI_Customer : UIBase
{
    public static class Controls
    {
        public const string Scale = "Scale";
        public const string Exit = "ExitBtn";
        public const string Background = "bg";
        public const string SpecialTab = "EspecialCustomerBtn";
        public const string OrdinaryTab = "CustomerBtn";
        public const string Count = "CustomerNum";
        public const string SpecialPanel = "EspecialCustomerBg";
        public const string OrdinaryPanel = "CustomerBg";
        public const string OrdinaryList = "CustomerPan";
        public const string SpecialList = "EspecialCustomerPan";
    }

    /// <summary>The two lists' cell pools (templates, not controls).</summary>
    public const string OrdinaryCell = "CustomerPref";
    public const string SpecialCell = "EspecialCusPref";

    public Button? exitBtn;
    public Button? bgReturn;
    public Toggle? especialCustomerBtn;
    public Toggle? ordinaryCustomerBtn;
    /// <summary>
    /// Index 0 is the special panel and index 1 the ordinary one. ShowSpecial and ShowOrdinary pass
    /// these numbers to ShowPanel, so the order set in Enter must match them.
    /// </summary>
    public GameObject?[] pans = [];
    public RecyclingList? especialContent;
    public int especialCount;
    public RecyclingList? customerContent;
    public int customerCount;
    public Text? customerNum;
    public CustomerModule? customerModule;

    /// <summary>False until the regulars' tab has been shown once: its first showing is the opening, not a tap.</summary>
    public bool playAudio;

    /// <summary>
    /// Rows behind the cell callbacks, replaced as a whole each time a tab is shown. The callbacks
    /// read the fields rather than a captured list, so they see the newest rows.
    /// </summary>
    private List<CustomerData> ordinary = [];
    private List<CustomerData> special = [];
    private bool listenersAdded;

    public override void Init()
    {
        Layer = LayerMenue.UI;
        customerModule = GameModuleManager.Instance.GetModule<CustomerModule>();
        customerContent = Find(GameObject, Controls.OrdinaryList)?.GetComponent<RecyclingList>();
        especialContent = Find(GameObject, Controls.SpecialList)?.GetComponent<RecyclingList>();
        // The index i must stay within the list, which holds as long as Refill gets that same
        // list's count. A cell without its component is left as it is.
        if (customerContent is not null)
            customerContent.FillCell = (i, cell) => cell.GetComponent<CustomerCallback>()?.ScrollCellContent(ordinary[i]);
        if (especialContent is not null)
            especialContent.FillCell = (i, cell) => cell.GetComponent<StaffPrefCall>()?.ScrollCellContent(special[i]);
        PlayAnimation(Find(GameObject, Controls.Scale));
    }

    public override void Enter()
    {
        base.Enter();
        exitBtn = FindControl<Button>(Controls.Exit);
        bgReturn = FindControl<Button>(Controls.Background);
        especialCustomerBtn = FindControl<Toggle>(Controls.SpecialTab);
        ordinaryCustomerBtn = FindControl<Toggle>(Controls.OrdinaryTab);
        customerNum = FindControl<Text>(Controls.Count);
        pans = [Find(GameObject, Controls.SpecialPanel), Find(GameObject, Controls.OrdinaryPanel)];
        if (ordinaryCustomerBtn?.TargetGraphic is Image tabImage)
            tabImage.AlphaHitTestMinimumThreshold = 0.1f;
        // Must come before the tab is switched on below, since that switch relies on the handler
        // to fill the list.
        AddListeners();
        if (ordinaryCustomerBtn is null)
            return;
        // A tab that is already on would see no change from setting IsOn, so its list is shown
        // directly. Otherwise the switch itself leads to ShowOrdinary.
        if (ordinaryCustomerBtn.IsOn)
            ShowOrdinary();
        else
            ordinaryCustomerBtn.IsOn = true;
    }

    public override void Release()
    {
        customerContent?.DestroyPool(OrdinaryCell);
        especialContent?.DestroyPool(SpecialCell);
        base.Release();
    }

    /// <summary>"unlocked/all": unlocked kinds of every sort over the customer table's rows.</summary>
    public static string CountText(CustomerModule customers)
    {
        ArgumentNullException.ThrowIfNull(customers);
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", customers.GetUnlockedCustomer(), customers.GetAllCustomer().Count);
    }

    // The handlers stay for the screen's life: adding them at every entry would run each tap twice.
    private void AddListeners()
    {
        if (listenersAdded)
            return;
        listenersAdded = true;
        OnClickWithSound(exitBtn, BackToUI);
        bgReturn?.OnClick.AddListener(BackToUI);
        OnSwitchedOn(especialCustomerBtn, ShowSpecial);
        OnSwitchedOn(ordinaryCustomerBtn, ShowOrdinary);
    }

    private void ShowSpecial()
    {
        ScreenServices.PlayButtonSound();
        ShowPanel(0);
        // A missing module gives an empty list, and the refill then gets 0 rows.
        special = customerModule?.GetEspecialCustomerData() ?? [];
        especialCount = special.Count;
        especialContent?.Refill(especialCount);
    }

    private void ShowOrdinary()
    {
        if (playAudio)
            ScreenServices.PlayButtonSound();
        ShowPanel(1);
        ordinary = customerModule?.GetOrdinaryCustomerData() ?? [];
        customerCount = ordinary.Count;
        customerContent?.Refill(customerCount);
        // The count covers both sorts of customer but is written only here; the special tab leaves
        // the last text standing.
        if (customerNum is not null && customerModule is not null)
            customerNum.Content = CountText(customerModule);
        playAudio = true;
    }

    private void ShowPanel(int shown)
    {
        // One panel stays on: shown = 1 turns pans[0] off and pans[1] on. Panels that were not
        // found are skipped.
        for (var i = 0; i < pans.Length; i++)
            pans[i]?.SetActive(i == shown);
    }
}

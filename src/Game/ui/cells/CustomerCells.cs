/*
 * Fills a reusable guest-book cell from a customer's record. Awake finds the parts by the control
 * names each subclass supplies, and ScrollCellContent then sets the look for one customer and
 * points the button at that customer's tips.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui.Cells;

/// <summary>One customer kind in the guest book: its portrait and name once met, a question mark before.</summary>
public abstract class CustomerCell : CellBase
{
    public const string LockedIcon = "wz";
    public const string WhatMarker = "What";

    public Text? customerName;
    public Image? customerIcon;
    public GameObject? what;
    public Button? cellButton;

    protected abstract string NameControl { get; }

    protected abstract string IconControl { get; }

    protected override void Awake()
    {
        customerName = Find<Text>(GameObject, NameControl);
        customerIcon = Find<Image>(GameObject, IconControl);
        what = Find(GameObject, WhatMarker);
        cellButton = GetComponent<Button>();
    }

    public void ScrollCellContent(CustomerData customer)
    {
        ArgumentNullException.ThrowIfNull(customer);
        var unlocked = customer.storeData.isActive;
        if (customerName is not null)
        {
            // The name is written even for a customer not yet met; only hiding its object keeps it
            // from being seen.
            customerName.Content = LanguageManager.Get(customer.customerConfig.name);
            customerName.GameObject.SetActive(unlocked);
        }

        if (customerIcon is not null)
            customerIcon.Sprite = ResourceManager.GetSpriteResource(unlocked ? customer.customerConfig.icon : LockedIcon, ResouceType.Icon);
        what?.SetActive(!unlocked);
        if (cellButton is null)
            return;
        // The cell may have shown another customer before, and without this its old listener would
        // also fire and open that customer's tips.
        cellButton.OnClick.RemoveAllListeners();
        cellButton.OnClick.AddListener(() =>
        {
            ScreenServices.PlayButtonSound();
            // Opened first, so that the lookup on the next line can find the screen to fill.
            UIManager.Instance.OpenUI<UI_TipsControl>([]);
            // Reads isActive at the click and not the value taken when the cell was filled, so a
            // customer met in between gets the unlocked tips.
            UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))?.ShowCustomerTips(customer.customerConfig, customer.storeData.isActive);
        });
    }
}

/// <summary>A cell of the regulars' list.</summary>
public sealed class CustomerCallback : CustomerCell
{
    protected override string NameControl => "CustomerName";

    protected override string IconControl => "CustomerIcon";
}

/// <summary>A cell of the special guests' list.</summary>
public sealed class StaffPrefCall : CustomerCell
{
    protected override string NameControl => "StaffName";

    protected override string IconControl => "StaffIcon";
}

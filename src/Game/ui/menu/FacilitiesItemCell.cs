/*
 * Presents one facility item and answers taps on it. Show takes a snapshot of the item, its area's
 * lock, its price label and its use mark, so a later change in fish or ownership appears only when
 * Show runs again. Tapped works from that snapshot: a closed area gives a message, an open one
 * brings up the tips screen for the item.
 */
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>One item in a facility's column: picture, price or "owned", the in-use mark, the lock of a closed area.</summary>
public sealed class FacilitiesItemCell : Behaviour
{
    public const string LockName = "Unlock";
    public const string IconName = "Icon";
    public const string UseName = "Use";
    public const string PriceName = "Price";
    public const int OwnedText = 11114;

    private GameObject? lockOverlay;
    private Image? icon;
    private GameObject? useMark;
    private Text? price;
    private Button? button;
    private FacilitiesItemData? item;
    private bool areaOpen;

    public FacilitiesItemData? Item => item;

    public bool IsLocked => lockOverlay?.ActiveSelf ?? false;

    public bool IsInUse => useMark?.ActiveSelf ?? false;

    public string PriceText => price?.Content ?? string.Empty;

    // The cell may be filled while its page is hidden, before it ever woke: look the parts up on first use.
    private void Bind()
    {
        // Either part marks the cell as bound. Reused cells come through here on each fill, and a
        // second listener would make one tap act twice.
        if (button is not null || price is not null)
            return;
        lockOverlay = UIBase.Find(GameObject, LockName);
        icon = UIBase.Find<Image>(GameObject, IconName);
        useMark = UIBase.Find(GameObject, UseName);
        price = UIBase.Find<Text>(GameObject, PriceName);
        button = GameObject.GetComponent<Button>();
        button?.OnClick.AddListener(Tapped);
    }

    public void Show(FacilitiesItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Bind();
        item = data;
        var row = data.itemConfigData;
        // An area's feature id is 1000 plus the facility type, so type 2 asks for 1002; with no
        // record for it the area counts as closed.
        var featureId = 1000 + data.facilitiesConfigData.type;
        areaOpen = GameModuleManager.Instance.GetModule<SystemModule>().GetSystemData(featureId)?.systemStoreData.isUnlock ?? false;
        if (icon is not null)
            icon.Sprite = ResourceManager.GetSpriteResource(row.uiIcon, ResouceType.Facility);
        if (price is not null)
            price.Content = PriceLabel(row.price, data.storeData.isPurchase, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
        useMark?.SetActive(GameModuleManager.Instance.GetModule<MenuModule>().CheckIsUseFacilityItem(data.facilitiesConfigData.id, data.itemId));
        lockOverlay?.SetActive(!areaOpen);
    }

    /// <summary>"Owned" once bought; else the price, red while the player cannot pay it.</summary>
    public static string PriceLabel(int price, bool bought, int fish)
    {
        // Ownership is checked first, so a bought item never shows a price, whatever the player
        // holds.
        if (bought)
            return LanguageManager.Get(OwnedText);
        var amount = price.ToString(CultureInfo.InvariantCulture);
        // Having exactly the price is enough: at price 300, 299 fish gives red and 300 gives the
        // plain label.
        return fish < price ? "<sprite=7><color=red>" + amount + "</color>" : "<sprite=7>" + amount;
    }

    private void Tapped()
    {
        ScreenServices.PlayButtonSound();
        if (item is null)
            return;
        // Uses the lock state read by the last Show, so the message agrees with the overlay on
        // screen.
        if (!areaOpen)
        {
            ScreenServices.ShowMsg(LanguageManager.Get(UI_Menu.LockedAreaText), UI_Menu.MessageColor);
            return;
        }

        UIManager.Instance.OpenUI<UI_TipsControl>([]);
        // The screen has to be opened first, because this looks up the open instance by name to
        // hand it the item.
        UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))?.ShowFacilitiesTips(item);
    }
}

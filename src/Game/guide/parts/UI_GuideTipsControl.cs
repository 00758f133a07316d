/*
 * Buys the item that GuideBuyPart stored in GuideManager, through a button kept over the pop-up's
 * purchase control. A click pays the configured price, closes the two UI layers, then shows the
 * message and the facility effect.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The buy button over the tips pop-up: buys the item the tutorial chose and closes the pop-up and the menu.</summary>
public sealed class UI_GuideTipsControl : GuidePart
{
    public const string BtnBuyName = "BtnBuy";
    public const int BoughtTextId = 11096;

    public Button? btnBuy;
    public FacilitiesItemData? facilitiesItemData;

    protected override void Awake()
    {
        // Taken once at creation, so a later choice in GuideManager does not change what this
        // button buys.
        facilitiesItemData = GuideManager.Instance.facilitiesItemData;
        btnBuy = Bind(BtnBuyName, Buy);
        Cover(btnBuy, static () => OnScreen(nameof(UI_TipsControl), UI_TipsControl.Controls.Purchase));
    }

    private void Buy()
    {
        // With no item chosen, a click buys nothing and leaves the pop-up open.
        if (facilitiesItemData is not { } item)
            return;
        FacilityPurchase.Buy(item, item.itemConfigData.price);
        UIManager.Instance.BackUI(LayerMenue.TIPS);
        UIManager.Instance.BackUI(LayerMenue.UI);
        ScreenServices.ShowMsg(LanguageManager.Get(BoughtTextId) + "：" + LanguageManager.Get(item.itemConfigData.name), FacilityPurchase.MessageColor);
        FacilitiesManager.Instance.ShowPurchasedFacilityEffect();
    }
}

/*
 * Presents one dish of the cookbook list and opens its tips card on a tap. The list reuses cells,
 * so ScrollCellContent overwrites the name, picture and price on each call and remembers the dish
 * for Tapped. Price labels come from FacilitiesItemCell.PriceLabel, which keeps both pages alike.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>One dish in the cookbook: name, picture and price, "learned" or "free"; a tap opens its card.</summary>
public sealed class FoodItemCall : Behaviour
{
    /// <summary>
    /// UI_Menu hands this to the cookbook list as the height of its cells.
    /// </summary>
    public const float Height = 150f;
    public const string NameName = "FoodName";
    public const string IconName = "FoodIcon";
    public const string PriceName = "Price";
    public const int LearnedText = 11114;
    public const int FreeText = 11115;

    private Text? foodName;
    private Image? foodIcon;
    private Text? priceText;
    private MenuData? dish;

    public MenuData? Dish => dish;

    public string PriceText => priceText?.Content ?? string.Empty;

    // The cell may be filled while its page is hidden, before it ever woke: look the parts up on first use.
    private void Bind()
    {
        // A found name text means the cell is bound, which keeps the tap listener from being added
        // again when the cell is refilled.
        if (foodName is not null)
            return;
        foodName = UIBase.Find<Text>(GameObject, NameName);
        foodIcon = UIBase.Find<Image>(GameObject, IconName);
        priceText = UIBase.Find<Text>(GameObject, PriceName);
        GameObject.GetComponent<Button>()?.OnClick.AddListener(Tapped);
    }

    public void ScrollCellContent(MenuData menuData)
    {
        ArgumentNullException.ThrowIfNull(menuData);
        Bind();
        // Replaced on each fill, so a tap opens the dish now shown and not the one the cell held
        // before.
        dish = menuData;
        var row = menuData.configData;
        if (foodName is not null)
            foodName.Content = LanguageManager.Get(row.name);
        if (foodIcon is not null)
            foodIcon.Sprite = ResourceManager.GetSpriteResource(row.icon, ResouceType.Icon);
        if (priceText is null)
            return;
        // Learned wins over free, so a learned dish with price 0 reads as learned. The price
        // branch can therefore pass false for bought.
        if (menuData.storeData.isStudy)
            priceText.Content = LanguageManager.Get(LearnedText);
        else if (row.price == 0)
            priceText.Content = LanguageManager.Get(FreeText);
        else
            priceText.Content = FacilitiesItemCell.PriceLabel(row.price, false, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
    }

    private void Tapped()
    {
        ScreenServices.PlayButtonSound();
        if (dish is null)
            return;
        UIManager.Instance.OpenUI<UI_TipsControl>([]);
        UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))?.ShowFoodTips(dish);
    }
}

/*
 * Picks and makes one purchase per call for the builder player. BuyCheapest gathers the facility
 * items and dishes that area and star rules allow, drops those priced above the fish in hand, and
 * buys the cheaper of the two best candidates. The candidate lists are lazy and read the game's
 * current state, so each call sees the effect of earlier purchases.
 */
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Simulate;

/// <summary>Buying as the cards' buy buttons do: the same checks of stars, area and price, the same purchase steps.</summary>
internal static class Shopping
{
    public enum Kind
    {
        Item,
        Dish,
    }

    /// <summary>Areas are features 1001–1006 in area order.</summary>
    private const int FirstAreaFeature = 1000;

    private static MenuModule Menu => GameModuleManager.Instance.GetModule<MenuModule>();

    private static PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    /// <summary>Buys the cheapest item or dish the player can buy now; what it bought, or null.</summary>
    public static Kind? BuyCheapest()
    {
        var fish = Player.Fish;
        var stars = Player.Star;
        // MinBy gives null when nothing is affordable, which the checks below rely on.
        var item = BuyableItems(stars).Where(i => i.itemConfigData.price <= fish).MinBy(i => i.itemConfigData.price);
        var dish = LearnableDishes(stars).Where(d => d.configData.price <= fish).MinBy(d => d.configData.price);
        if (item is null && dish is null)
            return null;
        // A tie goes to the item: with both at 200 fish the item is bought, and the dish waits for
        // a later call.
        if (dish is null || (item is not null && item.itemConfigData.price <= dish.configData.price))
        {
            Buy(item!);
            return Kind.Item;
        }

        FacilityPurchase.Learn(dish);
        return Kind.Dish;
    }

    private static void Buy(FacilitiesItemData item)
    {
        FacilityPurchase.Buy(item, item.itemConfigData.price);
        FacilityPurchase.AfterBuy(item);
    }

    private static IEnumerable<FacilitiesItemData> BuyableItems(int stars)
    {
        var menu = Menu;
        foreach (var facility in menu.GetAllFacilities())
        {
            // A facility of type 1 is checked against feature 1001, so items in closed areas are
            // never offered.
            if (!GameManager.Instance.CheckAreaUnLock(FirstAreaFeature + facility.type))
                continue;
            foreach (var slot in MenuModule.Slots(facility))
            {
                // Slot 0 is passed over, as are items already purchased or needing more stars than
                // the player has.
                if (slot != 0 && menu.GetFacilitiesItemData(facility, slot) is { storeData.isPurchase: false } item && stars >= item.itemConfigData.unlockHeart)
                    yield return item;
            }
        }
    }

    private static IEnumerable<MenuData> LearnableDishes(int stars)
    {
        foreach (var row in Menu.GetAllMenu())
        {
            if (Menu.GetMenuData(row) is not { storeData.isStudy: false } dish)
                continue;
            var needs = true;
            // The two arrays are read in pairs up to the shorter length. Only condition 1 is
            // tested, against stars: with a value of 50, a player with 49 stars is refused and one
            // with 50 passes.
            for (var i = 0; i < row.UnlockCondition.Length && i < row.unluckValue.Length; i++)
            {
                if (row.UnlockCondition[i] == 1 && stars < row.unluckValue[i])
                    needs = false;
            }

            if (needs)
                yield return dish;
        }
    }
}

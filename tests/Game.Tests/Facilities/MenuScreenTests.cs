/*
 * Opens the menu screen on a world with the restaurant unlocked and the kitchen locked, and reads
 * the columns and cells it builds. Open shows the screen and lets some frames pass, and Columns
 * collects what the scrolling list currently holds. The tests then switch tabs, tap cells or buy
 * items. While the menu is open, FacilitiesManager.StartBuyFacility is set and purchases keep
 * their build animation back until the menu closes.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>The menu screen on the small economy: columns and cells, locked areas, prices, deferred build animations.</summary>
public sealed class MenuScreenTests : IDisposable
{
    private readonly FacilityWorld world = new();
    private readonly List<string> messages = [];

    public MenuScreenTests()
    {
        // Messages go into a list here, so a test can check the exact text a tap produces.
        ScreenServices.ShowMsg = (msg, _) => messages.Add(msg);
        // The restaurant is open, the kitchen is not.
        GameModuleManager.Instance.GetModule<SystemModule>().GetSystemStoreData(1001).isUnlock = true;
        // Both flags are set before a menu is opened, so its cells are built with the right lock
        // state.
        GameModuleManager.Instance.GetModule<SystemModule>().GetSystemStoreData(1002).isUnlock = false;
    }

    public void Dispose() => world.Dispose();

    private UI_Menu Open()
    {
        UIManager.Instance.OpenUI<UI_Menu>([]);
        // The cells are filled over frames and not within OpenUI, so a few frames run before the
        // screen is handed to a test.
        world.Host.RunFrames(3);
        return UIManager.Instance.GetUI<UI_Menu>(nameof(UI_Menu))!;
    }

    /// <summary>
    /// Only indices the list holds active are read, so a column scrolled out of the list would be
    /// missing from the result.
    /// </summary>
    private static List<FacilitiesColumnCall> Columns(UI_Menu menu) =>
        [.. menu.facContent!.ActiveIndices.Select(i => menu.facContent.CellAt(i)!.GetComponent<FacilitiesColumnCall>()!)];

    [Fact]
    public void The_restaurant_lists_a_short_column_per_facility_with_a_cell_per_item_and_prices_turn_red_below_the_price()
    {
        // 150 lies between the two table prices: 100 can be paid and stays plain, 300 cannot and
        // turns red. It is set before opening because the price texts are read without a later
        // refresh.
        FacilityWorld.Player.Fish = 150;
        var menu = Open();

        var columns = Columns(menu);
        Assert.Equal([CatalogueWorld.Table, CatalogueWorld.Cashier, CatalogueWorld.Dessert], columns.Select(c => c.Facility!.id));
        Assert.All(columns, c => Assert.Equal(FacilitiesColumnCall.ShortHeight, c.GameObject.RectTransform!.SizeDelta.Y));
        var tableCells = columns[0].ItemCells.ToList();
        Assert.Equal([201, 202], tableCells.Select(c => c.Item!.itemId));
        Assert.Equal("<sprite=7>100", tableCells[0].PriceText);
        Assert.Equal("<sprite=7><color=red>300</color>", tableCells[1].PriceText);
        Assert.All(tableCells, c => Assert.False(c.IsLocked));
        Assert.True(FacilitiesManager.Instance.StartBuyFacility);
    }

    [Fact]
    public void An_item_of_a_locked_area_shows_the_lock_and_a_tap_says_so_instead_of_opening_its_card()
    {
        var menu = Open();
        menu.kitchenTog!.IsOn = true;
        // The frame after the tab change lets the list swap to the kitchen's columns before they
        // are read.
        world.Host.Step();

        var cell = Columns(menu).Single().ItemCells.First();
        Assert.True(cell.IsLocked);
        cell.GameObject.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(["This area is still locked"], messages);
        Assert.Null(UIManager.Instance.GetResUI(nameof(UI_TipsControl)));
    }

    [Fact]
    public void Closing_the_menu_after_buying_two_facilities_plays_both_build_animations()
    {
        var menu = Open();
        // Both items are bought with the menu already open. Two seconds pass and the table still
        // has no picture, so the delay depends on the menu and not on time.
        var table = world.Buy<TableEntity>(CatalogueWorld.Table, 201);
        var cashier = world.Buy<CashierEntity>(CatalogueWorld.Cashier, 203);
        world.Host.RunSeconds(2f);
        Assert.Null(table.GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite);

        menu.Close();
        // One frame after closing, both animations have started but neither facility is ready.
        // Both are ready 1.5 s later, which shows that they play side by side and not one after
        // the other.
        world.Host.Step();

        Assert.False(table.FacilityReady);
        Assert.False(cashier.FacilityReady);
        Assert.False(FacilitiesManager.Instance.StartBuyFacility);
        world.Host.RunSeconds(1.5f);
        Assert.True(table.FacilityReady);
        Assert.True(cashier.FacilityReady);
        Assert.Null(UIManager.Instance.GetResUI(nameof(UI_Menu)));
    }

    [Fact]
    public void The_cookbook_lists_the_cooked_dishes_only_learned_first_and_a_learned_dish_says_owned()
    {
        var menu = Open();
        menu.cookbookBtn!.IsOn = true;
        world.Host.Step();

        Assert.False(Global.ISFACILITIES);
        // The order matters in this comparison: the learned dish has to come before the one still
        // to be learned, which is also why cell 0 reads as owned.
        Assert.Equal([CatalogueWorld.KnownDish, CatalogueWorld.StarDish], menu.Dishes.Select(d => d.configData.Id));
        var first = menu.cookContent!.CellAt(0)!.GetComponent<FoodItemCall>()!;
        Assert.Equal("Owned", first.PriceText);
    }
}

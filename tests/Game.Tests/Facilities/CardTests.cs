/*
 * Checks what the detail cards show for furniture, dishes, customers and goods, which buttons they
 * enable, and what pressing those buttons does; the message box is checked the same way. A test
 * sets the player's fish, opens a card through UIManager, fills it with one of the Show methods,
 * then looks up controls by name and invokes their clicks. Outcomes are read from the card, the
 * store data, the save file and the recorded UI events.
 */
using Tool.Database;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>The detail cards and the message box on the small economy.</summary>
public sealed class CardTests : IDisposable
{
    private readonly FacilityWorld world = new();
    /// <summary>
    /// Holds the events in sending order, with the first argument as the amount, or null when an
    /// event has no arguments.
    /// </summary>
    private readonly List<(GameEvent Event, object? Amount)> events = [];

    public CardTests()
    {
        // The world field is built before this body runs, so the wrapper goes around the delivery
        // in place by then. It records an event and passes it on, so that listeners still react as
        // usual; without the forwarding, a purchase would be logged but not reach them.
        var deliver = PresentationServices.SendUIEvent;
        PresentationServices.SendUIEvent = (e, args) =>
        {
            events.Add((e, args.Count > 0 ? args[0] : null));
            deliver(e, args);
        };
    }

    public void Dispose() => world.Dispose();

    private static PlayerModule Player => FacilityWorld.Player;

    /// <summary>
    /// Opens the card empty and fetches it by its type name; the caller must still call a Show
    /// method to fill it.
    /// </summary>
    private static UI_TipsControl OpenCard()
    {
        UIManager.Instance.OpenUI<UI_TipsControl>([]);
        return UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))!;
    }

    /// <summary>
    /// Item 203 costs 1000, so the ad starts at 800 fish. 850 is 85% and gets the offer with 150
    /// missing; 790 is 79% and does not, with 210 missing. The purchase button stays visible in
    /// both cases but cannot be pressed.
    /// </summary>
    [Theory]
    [InlineData(850, true)]
    [InlineData(790, false)]
    public void An_item_the_player_is_short_of_disables_buying_names_the_difference_and_offers_the_ad_from_80_percent(int fish, bool adOffered)
    {
        Player.Fish = fish;
        var item = world.Catalogue.Menu.GetFacilitiesItemData(CatalogueWorld.Cashier, 203)!;

        var card = OpenCard();
        card.ShowFacilitiesTips(item);

        var button = UIBase.Find(card.GameObject, UI_TipsControl.Controls.Purchase)!;
        Assert.True(button.ActiveSelf);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.Equal($"{1000 - fish} more dried fish needed", UIBase.Find(button, UI_TipsControl.Controls.Difference)!.GetComponent<Text>()!.Content);
        Assert.Equal("1000", UIBase.Find(button, UI_TipsControl.Controls.StudyNum)!.GetComponent<Text>()!.Content);
        Assert.Equal(adOffered, card.AdsButton!.GameObject.ActiveSelf);
        Assert.Equal(["Tip jar holds +50"], card.Lines);
    }

    [Fact]
    public void Buying_through_the_ad_charges_only_what_the_player_has()
    {
        Player.Fish = 850;
        // Reports the video as watched at once, so the purchase completes inside the click below.
        ScreenServices.ShowRewardedVideo = watched => watched();
        var item = world.Catalogue.Menu.GetFacilitiesItemData(CatalogueWorld.Cashier, 203)!;
        var card = OpenCard();
        card.ShowFacilitiesTips(item);

        card.AdsButton!.OnClick.Invoke();

        // The price is 1000 but the charge is the 850 the player holds, so the balance ends at
        // zero instead of -150. The cast boxes the number to match the object amount in the
        // recorded tuple.
        Assert.Contains((GameEvent.UPDATE_FISH, (object?)(-850)), events);
        Assert.True(item.storeData.isPurchase);
    }

    [Fact]
    public void Too_few_stars_outweigh_the_fish_and_the_requirement_is_listed()
    {
        // 5000 fish cover the price of 3000, which leaves the 5 stars item 204 asks for as the one
        // thing missing.
        Player.Fish = 5000;
        var item = world.Catalogue.Menu.GetFacilitiesItemData(CatalogueWorld.Cashier, 204)!;

        var card = OpenCard();
        card.ShowFacilitiesTips(item);

        Assert.Equal("Not enough stars", card.Reason);
        Assert.Equal(["<sprite=0>Needs 5<sprite=5>", "Tips +2 per minute"], card.Lines);
        Assert.False(UIBase.Find(card.GameObject, UI_TipsControl.Controls.Purchase)!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void An_owned_item_offers_use_which_is_disabled_while_it_is_the_one_in_use()
    {
        var item = world.Catalogue.Menu.GetFacilitiesItemData(CatalogueWorld.Table, 201)!;
        item.storeData.isPurchase = true;
        // Being owned brings up the use button in place of the purchase button; being the item in
        // use is what then disables it.
        world.Catalogue.Menu.SetUseFacilityItem(CatalogueWorld.Table, 201);

        var card = OpenCard();
        card.ShowFacilitiesTips(item);

        var use = UIBase.Find(card.GameObject, UI_TipsControl.Controls.Use)!;
        Assert.True(use.ActiveSelf);
        Assert.False(use.GetComponent<Button>()!.Interactable);
        Assert.False(UIBase.Find(card.GameObject, UI_TipsControl.Controls.Purchase)!.ActiveSelf);
    }

    [Fact]
    public void A_free_dish_shows_free_and_learning_it_charges_nothing_and_saves_it()
    {
        // This dish has price 0, so the free label replaces the number. Learning it still sends
        // the fish event, with an amount of 0, and the learned state is read from the file to
        // prove that it was saved.
        var dish = world.Catalogue.Menu.GetMenuData(CatalogueWorld.SelfServe)!;

        var card = OpenCard();
        card.ShowFoodTips(dish);
        var study = UIBase.Find(card.GameObject, UI_TipsControl.Controls.Study)!;
        Assert.True(UIBase.Find(study, UI_TipsControl.Controls.Free)!.ActiveSelf);
        Assert.False(UIBase.Find(study, UI_TipsControl.Controls.StudyNum)!.ActiveSelf);
        Assert.Equal(["<sprite=1>Cooking time 5s", "<sprite=1>Sells for <sprite=7>+10"], card.Lines);

        study.GetComponent<Button>()!.OnClick.Invoke();

        Assert.True(dish.storeData.isStudy);
        Assert.Contains((GameEvent.UPDATE_FISH, (object?)0), events);
        Assert.Equal(1, Player.LearnedMenuCount);
        Assert.True(world.Catalogue.Device.Files.Read<Dictionary<int, Save.MenuStoreData>>(MenuModule.MENU_FILE)![CatalogueWorld.SelfServe].isStudy);
    }

    [Fact]
    public void A_customer_card_lists_its_needed_facilities_with_a_space_for_the_last_comma()
    {
        var card = OpenCard();
        // The 0 in the list is an empty entry and is skipped. Names are joined with a comma after
        // each one, and the last comma then becomes a space, which is why the expected line ends
        // in "Cashier ".
        card.ShowCustomerTips(new CustomerConfigData { Id = 1005, name = 31005, visitNeedFacilities = [201, 0, 203], promotionalConditions = 0 }, isUnlock: true);

        Assert.Equal(["<sprite=1>Needs furniture：Wood Table,Cashier ", "<sprite=1>Drops in on its own"], card.Lines);
    }

    [Fact]
    public void A_message_box_whose_confirm_answers_false_stays_open_and_cancel_closes_it()
    {
        var cancelled = 0;
        // The value a callback returns decides whether the box closes: false from confirm leaves
        // it open, true from cancel removes it, after which GetResUI gives null.
        UIManager.Instance.OpenUI<UI_Tooltip>([new ToolTipData { Content = "Sure?", SureCallBack = () => false, CancelCallBack = () => { cancelled++; return true; } }]);
        var box = UIManager.Instance.GetUI<UI_Tooltip>(nameof(UI_Tooltip))!;
        Assert.Equal("Sure?", box.ContentText);
        Assert.True(UIBase.Find(box.GameObject, UI_Tooltip.Controls.TwoButtons)!.ActiveSelf);
        Assert.False(UIBase.Find(box.GameObject, UI_Tooltip.Controls.OneButton)!.ActiveSelf);

        UIBase.Find(box.GameObject, UI_Tooltip.Controls.Sure)!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.NotNull(UIManager.Instance.GetResUI(nameof(UI_Tooltip)));

        UIBase.Find(box.GameObject, UI_Tooltip.Controls.Cancel)!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1, cancelled);
        Assert.Null(UIManager.Instance.GetResUI(nameof(UI_Tooltip)));
    }

    [Fact]
    public void DelComma_replaces_the_last_character_with_a_space()
    {
        // The length stays the same, since the comma is replaced and not removed; an empty string
        // has no last character and comes back as it is.
        Assert.Equal("a,b ", UI_TipsControl.DelComma("a,b,"));
        Assert.Equal(string.Empty, UI_TipsControl.DelComma(string.Empty));
    }

    [Fact]
    public void A_good_the_player_cannot_pay_for_names_the_difference_and_loading_is_disabled()
    {
        Player.Fish = 30;
        var loaded = 0;
        var card = OpenCard();

        // The good is built here and not taken from the tables. 100 - 30 = 70 is missing, and
        // merely showing the card must not run the load callback.
        card.ShowGoodsTips(new StoreConfigData { Id = 5001, name = 40001, costFish = 100, needStar = 0 }, _ => loaded++);

        var load = UIBase.Find(card.GameObject, UI_TipsControl.Controls.Load)!;
        Assert.False(load.GetComponent<Button>()!.Interactable);
        Assert.Equal("70 more dried fish needed", card.Reason);
        Assert.Equal(["<sprite=0>需要100<sprite=7>"], card.Lines);
        Assert.Equal(0, loaded);
    }
}

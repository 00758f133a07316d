/*
 * Plays one delivery order from offer to reward: the same guest is served three dinners, the offer
 * card is answered, the game restarts and the collect card is answered for the pay. OpenCard reads
 * the current card from the UI manager's tips layer, and the card's acceptOrReceive flag tells the
 * offer (true) from the collect card (false). The steps build on each other, so their order
 * matters.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>A regular's delivery order in the real game: offered at the right dinner, accepted, done while away, collected.</summary>
public sealed class DeliveryOrderScenarioTests
{
    // Ginger (1003) offers the sushi delivery 3001 at its third dinner.
    private const int Ginger = 1003;
    private const int Sushi = 3001;

    [Fact]
    public void The_third_dinner_offers_the_order_and_a_restart_after_its_time_opens_the_collect_card()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        restaurant.Give(1000);
        restaurant.Buy(Restaurant.FirstTableItem, Restaurant.FirstStoveItem);
        restaurant.Learn(2003);
        var span = Restaurant.Module<CustomerSpanModule>();

        restaurant.ServeOne(Ginger);
        restaurant.ServeOne(Ginger);
        Assert.Null(OpenCard());
        Assert.Equal(2, restaurant.Guests.GuestsServed);
        // This counter runs one behind the meals: two served give 1, and the third, which brings
        // the offer, makes it 2.
        Assert.Equal(1, span.GetHaveDinnerNumber(Ginger));

        restaurant.ServeOne(Ginger);
        var offer = OpenCard();
        Assert.NotNull(offer);
        Assert.Equal((Sushi, true), (offer.orderID, offer.acceptOrReceive));
        Assert.Equal("<sprite=3>0.5" + WhiskerBistro.Game.Config.LanguageManager.Get(UI_OrderTip.HoursToDeliverText) + "!", offer.stateText!.Content);

        // Accepted as if half an hour ago, so the order is due when the game starts again.
        var runtime = restaurant.Game.Runtime;
        // The offer states 0.5 hours, so a start stamped 31 minutes ago is one minute overdue once
        // the system clock is back.
        runtime.DeviceClock = new ManualDeviceClock(DateTime.Now.AddMinutes(-31));
        offer.Answer();
        runtime.DeviceClock = SystemDeviceClock.Instance;
        Assert.Equal((int)TaskState.UNFINISH, OrderManager.Instance.GetOrderData(Sushi)!.orderStoreData.taskState);

        restaurant.Restart();
        Assert.Equal(2, Restaurant.Module<CustomerSpanModule>().GetHaveDinnerNumber(Ginger));
        Assert.True(restaurant.RunUntil(() => OpenCard() is { acceptOrReceive: false }, 5f), "the collect card never opened");
        // Fish and stars are read before the answer, so the 600 and 2 checked below are the reward
        // alone.
        var fish = restaurant.Game.Player.Fish;
        var stars = restaurant.Game.Player.Star;

        OpenCard()!.Answer();
        restaurant.Game.Host.RunFrames(2);

        Assert.Equal(fish + 600, restaurant.Game.Player.Fish);
        Assert.Equal(stars + 2, restaurant.Game.Player.Star);
        Assert.Null(OrderManager.Instance.GetOrderData(Sushi));
    }

    /// <summary>
    /// Gives null both for an empty tips layer and for a card of another type there.
    /// </summary>
    private static UI_OrderTip? OpenCard() =>
        UIManager.Instance.Current.TryGetValue(LayerMenue.TIPS, out var card) ? card as UI_OrderTip : null;
}

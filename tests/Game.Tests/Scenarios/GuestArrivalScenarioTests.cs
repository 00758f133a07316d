/*
 * Plays ordinary guests through the running game and checks their states, their places in the
 * line, the fish they pay and their order bubble. Each test launches a Restaurant and stops the
 * guest timer straight away, because the counts and list positions checked later must not be
 * changed by timed arrivals. It then buys the facilities it needs and brings guests in.
 * Restaurant.RunUntil advances the game frame by frame and taps the order bubbles it finds, so
 * guests get past ordering without further help.
 */
using System.Numerics;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>Guests in the real game: a whole dinner, and the dinner queue forming and draining.</summary>
public sealed class GuestArrivalScenarioTests
{
    /// <summary>
    /// The per-frame callback logs each change of state and samples the player's fish twice: on
    /// entering HaveDinner, and once after the guest has been counted as served. The difference
    /// must be exactly one dish price.
    /// </summary>
    [Fact]
    public void A_guest_goes_from_the_door_through_a_whole_dinner_to_the_door_pays_the_dish_and_is_destroyed()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        restaurant.Buy(Restaurant.FirstTableItem, Restaurant.FirstStoveItem);

        var guest = restaurant.Invite(1001);
        var door = restaurant.Guests.GetDoor()!.Transform.Position;
        // Invite runs no frame, so the guest must still stand exactly where it was created.
        Assert.Equal(door, guest.Transform.Position);
        var controller = guest.AiController!;
        var visited = new List<FSMStateID> { controller.CurrentStateID };
        var fishBeforePay = 0;
        // Minus one means not sampled yet, which keeps the payment from being read a second time.
        var fishAfterPay = -1;
        var served = restaurant.Guests.GuestsServed;

        // The message is built after the run, so it lists the states logged up to the timeout. 240
        // seconds are 7200 frames at RunUntil's 30 per second.
        Assert.True(restaurant.RunUntil(() => guest.IsDestroyed, 240f, () =>
        {
            if (guest.AiController is { } c && c.CurrentStateID != visited[^1])
            {
                visited.Add(c.CurrentStateID);
                // Another new state ends the callback here, so the payment is looked at from the
                // next frame on.
                if (c.CurrentStateID != FSMStateID.HaveDinner)
                    return;
                fishBeforePay = restaurant.Game.Player.Fish;
            }

            if (fishAfterPay < 0 && restaurant.Guests.GuestsServed > served && visited[^1] != FSMStateID.HaveDinner)
            {
                // The fish jump to the floor and are credited a moment later.
                restaurant.Game.Host.RunSeconds(1.5f);
                fishAfterPay = restaurant.Game.Player.Fish;
            }
        }), "the guest never left; states: " + string.Join(", ", visited));

        Assert.Equal([FSMStateID.QueueUpDinner, FSMStateID.TakeOrder, FSMStateID.HaveDinner], visited.Take(3));
        Assert.Equal(FSMStateID.Leave, visited[^1]);
        Assert.DoesNotContain(guest, restaurant.Guests.guestList);
        var dishes = GuestDishPrices(1001);
        Assert.Contains(fishAfterPay - fishBeforePay, dishes);
    }

    /// <summary>
    /// One table serves three guests, so the first sits and two wait. The two places in the line
    /// are about 0.31 apart, so a guest within 0.1 of one is not within 0.1 of the other.
    /// </summary>
    [Fact]
    public void With_every_table_taken_the_queue_forms_and_drains_one_guest_per_freed_table()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        restaurant.Buy(Restaurant.FirstTableItem, Restaurant.FirstStoveItem);
        var queue = restaurant.Guests.GetQueueDinner()!;

        var first = restaurant.Invite(1001);
        var second = restaurant.Invite(1001);
        var third = restaurant.Invite(1001);
        Assert.True(restaurant.RunUntil(() => queue.Count() == 2, 10f));
        Assert.Equal(FSMStateID.TakeOrder, first.AiController!.CurrentStateID);

        // Both walk down from the door to their places in the line: the head at the queue, the next one a step up and right.
        Assert.True(restaurant.RunUntil(() => Vector3.Distance(queue.Transform.Position, second.Transform.Position) < 0.1f
            && Vector3.Distance(queue.Transform.Position + new Vector3(0.06f, 0.3f, 0f), third.Transform.Position) < 0.1f, 30f));

        Assert.True(restaurant.RunUntil(() => second.AiController?.CurrentStateID == FSMStateID.TakeOrder, 120f));
        Assert.Equal(1, queue.Count());
        Assert.True(restaurant.RunUntil(() => queue.Count() == 0, 120f));
        Assert.True(restaurant.RunUntil(() => first.IsDestroyed && second.IsDestroyed && third.IsDestroyed, 400f));
        Assert.Empty(restaurant.Guests.guestList);
    }

    [Theory]
    [InlineData(GuestSpinnerType.Normal)]
    [InlineData(GuestSpinnerType.Click)]
    [InlineData(GuestSpinnerType.Advertise)]
    public void With_several_kinds_unlocked_every_call_with_room_in_the_line_brings_a_guest_and_counts_toward_the_special_guest(GuestSpinnerType source)
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var customers = Restaurant.Module<CustomerModule>();
        foreach (var id in new[] { 1001, 1002, 1003, 1004, 1005 })
            customers.UnlockCustomer(id);
        // CreateGuest is called directly because Invite would leave a single kind active, and
        // there would be no draw among several.
        var manager = restaurant.Guests;
        var created = manager.GuestsCreated;
        var counted = manager.TotalGuestNumber;

        // Seven fit in the line; the draw among the kinds must never come back empty-handed.
        for (var i = 0; i < GameManager.MAX_DINNER_QUEUE_FOR_GUESTS; i++)
            manager.CreateGuest(source);

        Assert.Equal(GameManager.MAX_DINNER_QUEUE_FOR_GUESTS, manager.GuestsCreated - created);
        Assert.Equal(counted + GameManager.MAX_DINNER_QUEUE_FOR_GUESTS, manager.TotalGuestNumber);
    }

    [Fact]
    public void A_guest_sent_away_while_its_order_bubble_shows_takes_the_bubble_with_it()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        restaurant.Buy(Restaurant.FirstTableItem);
        var guest = restaurant.Invite(1001);
        // Frames are stepped by hand for up to 60 seconds, since RunUntil would tap the bubble as
        // soon as it showed.
        var frames = 0;
        while (guest.dinnerMenu is null && frames++ < 30 * 60)
            restaurant.Game.Host.Step();
        var bubble = guest.dinnerMenu;
        Assert.NotNull(bubble);

        restaurant.Guests.RemoveGuest(guest);
        restaurant.Game.Host.RunFrames(1);

        Assert.True(bubble.IsDestroyed);
        Assert.Null(bubble.ClickCallback);
    }

    /// <summary>
    /// Collects the sold price of each dish in the customer's row. The caller accepts any of them,
    /// as it does not know which dish was ordered.
    /// </summary>
    private static int[] GuestDishPrices(int customerId)
    {
        var row = Restaurant.Module<CustomerModule>().GetCustomerData(customerId)!.customerConfig;
        return row.correspondingDish.Select(id => MenuModule.GetMenuConfig(id)!.soldPrice).ToArray();
    }
}

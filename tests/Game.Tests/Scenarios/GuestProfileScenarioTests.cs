/*
 * Checks when new-guest cards open, replace one another and close, by running the game to moments
 * just before and after each deadline. OpenCard reads the card on the tips layer and returns the
 * guest kind it shows, or null. The first test asks for cards directly; the second lets a guest
 * walk in.
 */
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>New-guest cards in the real game: shown 2.5 s after the first visit, one after the other.</summary>
public sealed class GuestProfileScenarioTests
{
    private static CustomerData? OpenCard() =>
        UIManager.Instance.Current.TryGetValue(LayerMenue.TIPS, out var card) && card is UI_GuestProfile profile
            ? profile.param[0] as CustomerData
            : null;

    [Fact]
    public void A_second_new_kind_a_second_later_replaces_the_first_card_and_its_own_closes_after_eight_seconds()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var customers = Restaurant.Module<CustomerModule>();
        var first = customers.GetCustomerData(1003)!;
        var second = customers.GetCustomerData(1004)!;

        restaurant.Guests.ShowGuestProfile(first, null, true);
        restaurant.Game.Host.RunSeconds(1f);
        restaurant.Guests.ShowGuestProfile(second, null, true);
        // A kind already asked for gets no second card. One would fall due at 3.5 seconds,
        // together with the second kind's, and could cover it.
        restaurant.Guests.ShowGuestProfile(first, null, true);
        Assert.True(customers.GetCustomerIsProfile(1003));
        Assert.Null(OpenCard());

        restaurant.Game.Host.RunSeconds(1.6f);
        Assert.Same(first, OpenCard());

        restaurant.Game.Host.RunSeconds(1f);
        Assert.Same(second, OpenCard());

        // This reaches 11.1 seconds. The first card's eight seconds ended at 10.5 and the second's
        // end at 11.5, so the older deadline must not close the newer card.
        restaurant.Game.Host.RunSeconds(7.5f);
        Assert.Same(second, OpenCard());
        restaurant.Game.Host.RunSeconds(1f);
        Assert.Null(OpenCard());
    }

    [Fact]
    public void The_second_kind_is_remembered_without_a_card()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var customers = Restaurant.Module<CustomerModule>();
        Assert.False(customers.GetCustomerIsProfile(1002));

        restaurant.Invite(1002);
        restaurant.Game.Host.RunSeconds(3f);

        Assert.True(customers.GetCustomerIsProfile(1002));
        Assert.Null(OpenCard());
    }
}

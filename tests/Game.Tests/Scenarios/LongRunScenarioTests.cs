using System.Globalization;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>What a long session must not pile up: objects held per guest or per coin that the player never gets back.</summary>
public sealed class LongRunScenarioTests
{
    [Fact]
    public void The_fish_counter_holds_only_its_latest_counts_however_many_guests_pay()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        restaurant.Buy(Restaurant.FirstTableItem, Restaurant.FirstStoveItem);
        var counter = restaurant.Game.MoneyBar;
        var fishBefore = restaurant.Game.Player.Fish;

        const int Guests = 8;
        for (var guest = 0; guest < Guests; guest++)
        {
            restaurant.ServeOne(1001);
            restaurant.Game.Host.RunSeconds(2f);
        }

        // Every guest paid and every count has played out to the amount the player has.
        Assert.True(restaurant.Game.Player.Fish >= fishBefore + Guests, $"fish went from {fishBefore} to {restaurant.Game.Player.Fish}");
        Assert.Equal(restaurant.Game.Player.Fish.ToString(CultureInfo.InvariantCulture), restaurant.Game.FishCounter.Content);
        Assert.True(counter.mScoreSequence!.IsComplete);
        Assert.InRange(counter.mScoreSequence.PlacedCount, 1, 2);
    }
}

using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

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

    [Fact]
    public void Opening_screens_over_one_another_and_going_back_again_and_again_adds_no_objects_or_handlers()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var game = restaurant.Game;

        // Going back re-enters the screen underneath: every re-entry must leave it as the one before did.
        (int, int, int) OpenAndGoBack(Action open)
        {
            open();
            game.Host.RunSeconds(1f);
            UIManager.Instance.BackUI(LayerMenue.UI);
            game.Host.RunSeconds(1f);
            return Census();
        }

        void Round()
        {
            UIManager.Instance.OpenUI<UI_Customer>([]);
            game.Host.RunSeconds(1f);
            var reentered = OpenAndGoBack(() => UIManager.Instance.OpenUI<UI_Task>([]));
            Assert.Equal(reentered, OpenAndGoBack(() => UIManager.Instance.OpenUI<UI_Setting>([])));
            Assert.Equal(reentered, OpenAndGoBack(() => UIManager.Instance.OpenUI<UI_Menu>([])));

            UIManager.Instance.OpenUI<UI_Task>([]);
            game.Host.RunSeconds(1f);
            reentered = OpenAndGoBack(() => UIManager.Instance.OpenUI<UI_Customer>([]));
            Assert.Equal(reentered, OpenAndGoBack(() => UIManager.Instance.OpenUI<UI_Customer>([])));
            UIManager.Instance.CloseUI(LayerMenue.UI);
            game.Host.RunSeconds(1f);
        }

        // The first round creates and caches what the screens share.
        Round();
        var before = Census();
        for (var round = 0; round < 10; round++)
            Round();

        Assert.Equal(before, Census());
    }

    // The screens this test opens and the two that stay, not the restaurant behind them nor the
    // passing messages and barrage lines, which come and go with time.
    private static readonly string[] CountedScreens = [nameof(UI_Customer), nameof(UI_Task), nameof(UI_Setting), nameof(UI_Menu), nameof(UI_Main), nameof(UI_Money)];

    private static (int Objects, int Behaviours, int Handlers) Census()
    {
        var screens = UIManager.Instance.GameObject.Transform.Children.Select(c => c.GameObject).Where(g => CountedScreens.Contains(g.Name)).ToList();
        return (
            screens.Sum(t => t.GetComponentsInChildren<Transform>(includeInactive: true).Count),
            screens.Sum(t => t.GetComponentsInChildren<Behaviour>(includeInactive: true).Count),
            screens.Sum(t => t.GetComponentsInChildren<Button>(includeInactive: true).Sum(b => b.OnClick.ListenerCount)
                + t.GetComponentsInChildren<Toggle>(includeInactive: true).Sum(b => b.OnValueChanged.ListenerCount)));
    }
}

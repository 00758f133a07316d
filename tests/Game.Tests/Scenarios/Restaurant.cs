using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>The real game in the restaurant with the tutorial finished, and the moves a guest scenario needs.</summary>
internal sealed class Restaurant : IDisposable
{
    /// <summary>The first table's and the first stove's level-1 items, which the tutorial buys.</summary>
    public const int FirstTableItem = 1005;
    public const int FirstStoveItem = 1057;

    private readonly string home;
    private readonly bool ownsHome;

    /// <param name="home">The device folder, owned by the caller (restarts on one device); null for a fresh one.</param>
    /// <param name="clock">The device's clock; null for the real one.</param>
    public Restaurant(string? home = null, ManualDeviceClock? clock = null)
    {
        ownsHome = home is null;
        this.home = home ?? GameTestContext.NewHome();
        Game = RunningGame.Launch(this.home, tutorialFinished: true, clock);
    }

    public RunningGame Game { get; private set; }

    /// <summary>Quits and starts the game again on the same device.</summary>
    public void Restart()
    {
        Game.Dispose();
        Game = RunningGame.Launch(home, tutorialFinished: true);
    }

    /// <summary>Learns dishes at their price, as the dish card does.</summary>
    public void Learn(params int[] dishIds)
    {
        var menu = Module<MenuModule>();
        foreach (var id in dishIds)
            FacilityPurchase.Learn(menu.GetMenuData(id)!);
        Game.Host.RunFrames(1);
    }

    /// <summary>Serves one guest of <paramref name="customerId"/> from the door to the door.</summary>
    public void ServeOne(int customerId)
    {
        var guest = Invite(customerId);
        Assert.True(RunUntil(() => guest.IsDestroyed, 300f), "the guest never left");
    }

    public GameManager Guests => GameManager.Instance;

    public static T Module<T>() where T : BaseModule, new() => GameModuleManager.Instance.GetModule<T>();

    /// <summary>Stops the timed arrivals, so the test decides who comes.</summary>
    public static void StopGuestTimer() => TimerManager.Instance.DestroyTimer(GameManager.GUEST_TIMER);

    /// <summary>Gives fish through the money bar, as every gain is made.</summary>
    public void Give(int fish)
    {
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [fish]);
        Game.Host.RunFrames(1);
    }

    /// <summary>Buys items at their price, as the buy buttons do.</summary>
    public void Buy(params int[] itemIds)
    {
        var menu = Module<MenuModule>();
        foreach (var id in itemIds)
        {
            var item = menu.GetFacilitiesItemData(id)!;
            FacilityPurchase.Buy(item, item.itemConfigData.price);
            Game.Host.RunFrames(1);
        }

        // The build animations end before guests use the facilities.
        Game.Host.RunSeconds(3f);
    }

    /// <summary>Buys items as a card's buy button does, with what follows it (message, task step, guests that may now come).</summary>
    public void BuyFromCard(params int[] itemIds)
    {
        var menu = Module<MenuModule>();
        foreach (var id in itemIds)
        {
            var item = menu.GetFacilitiesItemData(id)!;
            FacilityPurchase.Buy(item, item.itemConfigData.price);
            FacilityPurchase.AfterBuy(item);
            Game.Host.RunFrames(1);
        }

        Game.Host.RunSeconds(3f);
    }

    /// <summary>Unlocks <paramref name="customerId"/> and brings one guest of it in by the solicit route, the only kind drawn this time.</summary>
    public Guest Invite(int customerId)
    {
        var customers = Module<CustomerModule>();
        customers.UnlockCustomer(customerId);
        var others = customers.GetAllCustomerData().Where(c => c.Id != customerId && c.storeData.isActive).ToList();
        others.ForEach(c => c.storeData.isActive = false);
        var before = Guests.guestList.Count;
        try
        {
            Guests.ClickGuest();
        }
        finally
        {
            others.ForEach(c => c.storeData.isActive = true);
        }

        Assert.True(Guests.guestList.Count > before, "no guest came in");
        var guest = Assert.IsType<Guest>(Guests.guestList[^1]);
        Assert.Equal(customerId, guest.ConfigData.Id);
        return guest;
    }

    /// <summary>Runs until <paramref name="condition"/> holds, taking every order shown meanwhile; false after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds, Action? eachFrame = null)
    {
        var frames = (int)(seconds * 30f);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return true;
            Game.Host.Step();
            TakeOrders();
            eachFrame?.Invoke();
        }

        return condition();
    }

    /// <summary>Takes every order shown, as a player tapping each bubble does.</summary>
    public void TakeOrders()
    {
        foreach (var guest in Guests.guestList.ToArray())
        {
            if (guest is Guest { dinnerMenu: { IsDestroyed: false } bubble })
                bubble.ClickHander();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        if (ownsHome && Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }
}

/*
 * Follows a timed order from offer to acceptance, due time and claim, using order 3001, which
 * takes 90 minutes. Boot starts the game on a SaveWorld and replaces the manager's callbacks with
 * a Watched record, so tests see which cards open and how often an order becomes claimable. Time
 * moves in two ways: Clock.Advance jumps, while Seconds runs the game so that the manager's
 * periodic check can act. Booting twice on one world stands for a restart with the same files and
 * clock.
 */
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Tests.Persistence;

namespace WhiskerBistro.Game.Tests.Guests;

public sealed class OrderTests
{
    private sealed class Watched
    {
        public List<(int Order, bool Accept)> Opened { get; } = [];

        public int Received { get; set; }
    }

    /// <summary>
    /// The callbacks are set before Init, so nothing the manager does while starting is missed.
    /// Each boot gets a new record, so counts after a restart begin at zero.
    /// </summary>
    private static (OrderManager Manager, Watched Watch) Boot(SaveWorld world)
    {
        world.Start();
        GameTestContext.UseTables(CustomerTables.All);
        ConfigManager.Instance.Init();
        GameModuleManager.Instance.Init();
        var watch = new Watched();
        var manager = OrderManager.Instance;
        manager.OpenOrderTip = (id, accept) => watch.Opened.Add((id, accept));
        manager.AddReceived = () => watch.Received++;
        manager.Init();
        return (manager, watch);
    }

    /// <summary>
    /// Ten steps of 0.1 make one second.
    /// </summary>
    private static void Seconds(SaveWorld world, int seconds) => world.Run(seconds * 10, 0.1f);

    [Fact]
    public void An_offer_opens_the_accept_card_unless_the_order_is_already_taken_and_a_decline_stores_nothing()
    {
        using var world = new SaveWorld(new DateTime(2024, 3, 10, 10, 0, 0));
        var (manager, watch) = Boot(world);

        manager.CreateOrder(3001);
        Assert.Equal([(3001, true)], watch.Opened);
        // The file appears on acceptance, so an offer the player declines leaves no trace.
        Assert.False(world.Files.Exists(OrderModule.FILE_NAME));

        manager.RegisterOrder(3001);
        manager.CreateOrder(3001);
        // The one entry is the first offer; the second found the order already registered.
        Assert.Single(watch.Opened);
    }

    [Fact]
    public void An_order_of_90_minutes_accepted_at_ten_becomes_claimable_at_the_first_check_after_half_past_eleven()
    {
        using var world = new SaveWorld(new DateTime(2024, 3, 10, 10, 0, 0));
        var (manager, watch) = Boot(world);
        Seconds(world, 3);
        manager.RegisterOrder(3001);
        var record = manager.GetOrderData(3001)!.orderStoreData;
        // Three seconds had run before acceptance, so 10:00:03 plus 90 minutes gives 11:30:03.
        Assert.Equal(new DateTime(2024, 3, 10, 11, 30, 3), record.targetTime);

        // The jump leads to 11:30:01 and the run to 11:30:02, one second short of the target. Two
        // more seconds then reach 11:30:04, past it.
        world.Clock.Advance(TimeSpan.FromMinutes(90) - TimeSpan.FromSeconds(2));
        Seconds(world, 1);
        Assert.Equal((int)TaskState.UNFINISH, record.taskState);

        Seconds(world, 2);
        Assert.Equal((int)TaskState.UNCLAIMED, record.taskState);
        Assert.Equal(1, watch.Received);
        // Coming due during play raises the received count but opens no card; the claim card
        // belongs to the restart case.
        Assert.Empty(watch.Opened);
        Assert.Equal((int)TaskState.UNCLAIMED, world.Files.Read<Dictionary<int, OrderStoreData>>(OrderModule.FILE_NAME)![3001].taskState);
    }

    [Fact]
    public void After_a_restart_a_due_order_already_claimable_opens_its_claim_card_without_counting_again()
    {
        using var world = new SaveWorld(new DateTime(2024, 3, 10, 10, 0, 0));
        var (first, _) = Boot(world);
        first.RegisterOrder(3001);
        world.Clock.Advance(TimeSpan.FromHours(2));
        // Lets the first run mark the order claimable and save it, so the second run finds it in
        // that state.
        Seconds(world, 3);

        var (manager, watch) = Boot(world);
        Seconds(world, 4);

        // False marks the claim card, where an offer would have true.
        Assert.Equal([(3001, false)], watch.Opened);
        Assert.Equal(0, watch.Received);
        Assert.NotNull(manager.GetOrderData(3001));
    }

    [Fact]
    public void Claiming_pays_the_reward_and_forgets_the_order()
    {
        using var world = new SaveWorld();
        var (manager, _) = Boot(world);
        var claimed = 0;
        manager.SubReceived = () => claimed++;
        manager.RegisterOrder(3001);

        manager.ClaimOrder(manager.GetOrderData(3001)!);

        Assert.Null(manager.GetOrderData(3001));
        // The file stays, holding an empty dictionary.
        Assert.Empty(world.Files.Read<Dictionary<int, OrderStoreData>>(OrderModule.FILE_NAME)!);
        Assert.Equal(1, claimed);
    }
}

/*
 * Checks the guest module against a small in-memory table: how guests are sorted, and which facts
 * about them reach the save files. Boot starts the game on a SaveWorld; booting again on the same
 * world stands for a restart, so what the second module knows must have come from the saved files.
 * The dinner counts live in a CustomerSpanModule reached through the customer module and are
 * tested the same way.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.Persistence;

namespace WhiskerBistro.Game.Tests.Guests;

public sealed class CustomerModuleTests
{
    /// <summary>
    /// The tables go in before ConfigManager reads them, and the modules start after both, because
    /// they build their lists from the loaded tables.
    /// </summary>
    private static CustomerModule Boot(SaveWorld world)
    {
        world.Start();
        GameTestContext.UseTables(CustomerTables.All);
        ConfigManager.Instance.Init();
        GameModuleManager.Instance.Init();
        return GameModuleManager.Instance.GetModule<CustomerModule>();
    }

    private static int[] Ids(List<CustomerData> list) => list.Select(c => c.Id).ToArray();

    [Fact]
    public void Customers_are_sorted_into_kinds_and_the_three_candidate_lists()
    {
        using var world = new SaveWorld();
        var customers = Boot(world);

        Assert.Equal([1001, 1003, 1004], Ids(customers.GetOrdinaryCustomerData()));
        Assert.Equal([1201], Ids(customers.GetEspecialCustomerData()));
        Assert.Equal([1001], Ids(customers.GetNormalConfigList()));
        // Order is part of the check: 1001, whose type cell is empty, still belongs to this list
        // but comes after 1003.
        Assert.Equal([1003, 1001], Ids(customers.GetClickConfigList()));
        Assert.Equal([1004, 1003, 1001], Ids(customers.GetAdvertiseConfigList()));
        Assert.All(customers.GetAllCustomerData(), c => Assert.False(c.storeData.isActive));
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(1003)]
    public void An_unlock_is_saved_at_once_kept_across_runs_and_never_repeated(int id)
    {
        using var world = new SaveWorld();
        var customers = Boot(world);

        customers.UnlockCustomer(id);
        customers.UnlockCustomer(id);

        // Reads the file itself with no time run in between, so a save put off to a later step
        // would fail here.
        Assert.True(world.Files.Read<Dictionary<int, CustomerStoreData>>(CustomerModule.FILE_NAME)![id].isActive);
        Assert.Equal(1, customers.GetUnlockedCustomer());
        Assert.True(Boot(world).GetCustomerStoreData(id).isActive);
    }

    [Fact]
    public void Profile_cards_shown_are_remembered_across_runs()
    {
        using var world = new SaveWorld();
        Boot(world).AddHaveProfileCustomer(1003);

        var again = Boot(world);

        Assert.True(again.GetCustomerIsProfile(1003));
        Assert.False(again.GetCustomerIsProfile(1001));
    }

    [Fact]
    public void Dinner_counts_start_at_zero_grow_by_one_survive_a_restart_and_clear_on_a_new_day()
    {
        using var world = new SaveWorld();
        var span = Boot(world).GetModule<CustomerSpanModule>();
        Assert.Equal(0, span.GetHaveDinnerNumber(1003));

        span.SetHaveDinnerNumber(1003);
        span.SetHaveDinnerNumber(1003);
        span.SetHaveDinnerNumber(1003);
        // Three calls give 2: the first leaves the count at 0, the next two add one each.
        Assert.Equal(2, span.GetHaveDinnerNumber(1003));

        var restarted = Boot(world).GetModule<CustomerSpanModule>();
        Assert.Equal(2, restarted.GetHaveDinnerNumber(1003));

        restarted.ResetData();
        // A fresh boot reads the count, so the reset must have reached the file and not just
        // memory.
        Assert.Equal(0, Boot(world).GetModule<CustomerSpanModule>().GetHaveDinnerNumber(1003));
    }
}

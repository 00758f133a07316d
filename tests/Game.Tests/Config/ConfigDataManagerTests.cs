/*
 * Checks the registry that holds the game's config tables, reached through
 * ConfigDataManager.Instance. A GameTestContext is created first in each test, and UseTables
 * changes the table texts before the registry is asked for them.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.Config;

public sealed class ConfigDataManagerTests
{
    [Fact]
    public void The_registry_registers_the_sixteen_tables_by_number_and_loads_them_all()
    {
        using var context = new GameTestContext();

        var registry = ConfigDataManager.Instance;

        // Compares the order too: the tables have to come out as 1 to 16.
        Assert.Equal(Enumerable.Range(1, 16).Select(n => (uint)n), registry.Databases.Select(d => d.TypeID()));
        Assert.Equal(2, registry.GetDatabase<MenuConfigDatabase>()!.GetCount());
        Assert.Equal(18, registry.GetDatabase<LanguageDatabase>()!.GetCount());
        Assert.Same(registry.GetDatabase<TaskConfigDatabase>(), registry.GetDatabase<TaskConfigDatabase>());
    }

    [Fact]
    public void A_table_with_a_number_already_registered_replaces_the_first_in_its_place()
    {
        using var context = new GameTestContext();
        var registry = ConfigDataManager.Instance;
        var replacement = new MenuConfigDatabase();

        // The same type number is already taken, so the count stays at 16 and index 10 still holds
        // number 11; adding at the end or removing would shift the list.
        registry.RegisterDataType(replacement);

        Assert.Same(replacement, registry.GetDatabase<MenuConfigDatabase>());
        Assert.Equal(16, registry.Databases.Count());
        Assert.Equal(11u, registry.Databases.ElementAt(10).TypeID());
    }

    [Fact]
    public void A_broken_table_stops_the_registry_and_a_later_access_tries_again()
    {
        using var context = new GameTestContext();
        GameTestContext.UseTables(new Dictionary<string, string?> { ["Config/OrderConfig"] = null });

        // Loading happens on access to Instance, so the error surfaces there and names the table
        // that failed.
        var error = Assert.Throws<TableLoadException>(() => ConfigDataManager.Instance);
        Assert.Equal("Config/OrderConfig", error.Table);

        // Drops the null entry for the order table. The failed attempt must not be remembered, so
        // this access loads afresh.
        GameTestContext.UseTables(new Dictionary<string, string?>());
        Assert.Equal(2, ConfigDataManager.Instance.GetDatabase<OrderConfigDatabase>()!.GetCount());
    }
}

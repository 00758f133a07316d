/*
 * Reads the shipped CSV tables into static lists that theory data can use before a game exists.
 * Each list is filled through Read, which asks the table class for its path and lets the same
 * class turn the parsed CSV into rows. The lists are shared by all tests in the process, so they
 * must be treated as read-only.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>
/// The shipped tables read with the game's own row reader but without its singletons, so that test
/// data can name every row before any test runs.
/// </summary>
internal static class ShippedRows
{
    /// <summary>
    /// The initialisers run together, once, when the class is first used. One missing or unreadable
    /// file therefore makes every list here unavailable, with a TypeInitializationException.
    /// </summary>
    public static List<AimTaskConfigData> Aims { get; } = Read<AimTaskConfigDatabase, AimTaskConfigData>();

    public static List<BarrageConfigData> Barrages { get; } = Read<BarrageConfigDatabase, BarrageConfigData>();

    public static List<ConditionConfigData> Conditions { get; } = Read<ConditionConfigDatabase, ConditionConfigData>();

    public static List<CustomerConfigData> Customers { get; } = Read<CustomerConfigDatabase, CustomerConfigData>();

    public static List<DayTaskConfigData> DayTasks { get; } = Read<DayTaskConfigDatabase, DayTaskConfigData>();

    public static List<FacilitiesConfigData> Facilities { get; } = Read<FacilitiesConfigDatabase, FacilitiesConfigData>();

    public static List<GardenConfigData> Flowers { get; } = Read<GardenConfigDatabase, GardenConfigData>();

    public static List<GuideConfigData> GuideSteps { get; } = Read<GuideConfigDatabase, GuideConfigData>();

    public static List<ItemConfigData> Items { get; } = Read<ItemConfigDatabase, ItemConfigData>();

    public static List<MenuConfigData> Dishes { get; } = Read<MenuConfigDatabase, MenuConfigData>();

    public static List<OrderConfigData> Orders { get; } = Read<OrderConfigDatabase, OrderConfigData>();

    public static List<StoreConfigData> Goods { get; } = Read<StoreConfigDatabase, StoreConfigData>();

    public static List<SystemConfigData> Features { get; } = Read<SystemConfigDatabase, SystemConfigData>();

    public static List<TaskConfigData> Achievements { get; } = Read<TaskConfigDatabase, TaskConfigData>();

    /// <summary>The table's name as its file is called, e.g. "CustomerConfig".</summary>
    public static string TableName<TTable>() where TTable : IDatabase, new() => Path.GetFileName(new TTable().DataPath());

    /// <summary>
    /// The constraints tie each table class to its row type, so a mismatched pair doesn't compile.
    /// </summary>
    private static List<TData> Read<TTable, TData>()
        where TTable : ConfigDatabase<TData>, new()
        where TData : class, new()
    {
        var table = new TTable();
        // DataPath gives a path without extension, relative to the assets root; Path.Combine would
        // drop the root if it were absolute.
        var path = Path.Combine(ShippedTablesTests.ShippedAssetsRoot, table.DataPath() + ".csv");
        return table.GetAllData(CSVConverter.SerializeCSVData(File.ReadAllText(path)));
    }
}

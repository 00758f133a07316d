/*
 * Loads the shipped config tables through the ConfigDataManager singleton and checks them as whole
 * tables. The tests cover the number of tables and their rows, the ids listed in FixedIds, the
 * completeness and uniqueness of the texts, and the tutorial chain followed from step to step. The
 * assets root is given to a GameTestContext that lives as long as the test instance, and the test
 * bodies then read the singleton, not the context.
 */
using Tool.Database;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>The tables the game ships load with the game's own reader and hold the ids the code relies on.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the context is set up before
    /// each test body and disposed after it.
    /// </summary>
    private readonly GameTestContext context = new(ShippedAssetsRoot);

    public static string ShippedAssetsRoot => AssetLocator.ForApplication().Root;

    public void Dispose() => context.Dispose();

    [Fact]
    public void EveryShippedTableLoadsAndHasRows()
    {
        var tables = ConfigDataManager.Instance.Databases.ToList();

        // The count is exact: adding or removing a table fails here until the number is changed
        // with it.
        Assert.Equal(16, tables.Count);
        foreach (var table in tables)
        {
            // GetCount is found by name at run time, so renaming it breaks this line when the test
            // runs and not when it compiles.
            var count = (int)table.GetType().GetMethod("GetCount")!.Invoke(table, null)!;
            Assert.True(count > 0, $"{table.DataPath()} has no rows.");
        }
    }

    public static TheoryData<string, int> FixedIds()
    {
        // Only literals go in, because member data is produced without a test instance and so
        // without its context.
        var data = new TheoryData<string, int>();
        for (var id = 1001; id <= 1019; id++)
            data.Add("aim", id);
        foreach (var id in new[] { 1001, 1002, 1201, 1202, 1203, 1204, 1205, 1206 })
            data.Add("customer", id);
        for (var id = 1001; id <= 1006; id++)
            data.Add("system", id);
        for (var id = 1; id <= 4; id++)
            data.Add("barrage", id);
        foreach (var id in new[] { 1001, 1002, 1003, 1004, 1006, 1009, 1011, 1013, 1015, 1016, 1019, 1024, 1104 })
            data.Add("guide", id);
        foreach (var id in new[] { 1013, 1017, 1021, 1125 })
            data.Add("item", id);
        data.Add("menu", 2003);
        data.Add("facility", 10030);
        return data;
    }

    [Theory]
    [MemberData(nameof(FixedIds))]
    public void FixedIdExists(string table, int id)
    {
        var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var manager = ConfigDataManager.Instance;
        // The row types differ, hence object. A label without an arm throws, so a misspelt one in
        // FixedIds cannot pass unnoticed.
        object? row = table switch
        {
            "aim" => manager.GetDatabase<AimTaskConfigDatabase>()!.GetDataByKey(key),
            "customer" => manager.GetDatabase<CustomerConfigDatabase>()!.GetDataByKey(key),
            "system" => manager.GetDatabase<SystemConfigDatabase>()!.GetDataByKey(key),
            "barrage" => manager.GetDatabase<BarrageConfigDatabase>()!.GetDataByKey(key),
            "guide" => manager.GetDatabase<GuideConfigDatabase>()!.GetDataByKey(key),
            "item" => manager.GetDatabase<ItemConfigDatabase>()!.GetDataByKey(key),
            "menu" => manager.GetDatabase<MenuConfigDatabase>()!.GetDataByKey(key),
            "facility" => manager.GetDatabase<FacilitiesConfigDatabase>()!.GetDataByKey(key),
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        };

        Assert.NotNull(row);
    }

    [Fact]
    public void EveryTextHasAllThreeLanguages()
    {
        var texts = ConfigDataManager.Instance.GetDatabase<LanguageDatabase>()!.FindAll();

        // Whitespace counts as missing, and the ids are collected first so that a failure names
        // the rows and not just their number.
        var incomplete = texts
            .Where(t => string.IsNullOrWhiteSpace(t.cnj) || string.IsNullOrWhiteSpace(t.cnf) || string.IsNullOrWhiteSpace(t.en))
            .Select(t => t.ID)
            .ToList();
        Assert.Empty(incomplete);
        // A repeated id makes the distinct count smaller: ids 1, 1, 2 give 3 rows against 2 ids.
        Assert.Equal(texts.Count, texts.Select(t => t.ID).Distinct().Count());
    }

    [Fact]
    public void TutorialChainFromTheFirstStepReachesOnlyExistingSteps()
    {
        var guide = ConfigDataManager.Instance.GetDatabase<GuideConfigDatabase>()!;
        var seen = new HashSet<int>();
        var step = guide.GetDataByKey("1001");

        // Add returns false for a step already seen, so a chain that loops back ends the walk and
        // does not run forever.
        while (step is not null && seen.Add(step.Id))
        {
            if (step.nextStep == 0)
                break;
            var next = guide.GetDataByKey(step.nextStep.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(next is not null, $"Step {step.Id} leads to the missing step {step.nextStep}.");
            step = next;
        }

        // Reaching 1024 proves the chain is not cut short. It also covers a missing step 1001,
        // which leaves the set empty.
        Assert.Contains(1024, seen);
    }
}

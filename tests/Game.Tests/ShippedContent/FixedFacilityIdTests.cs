/*
 * Looks up facility and item ids in the shipped tables and compares each row with the kind, area
 * or level expected of it. The theory data holds the expectations, and Facility and Key turn an id
 * into a row of the registry's table. A change to the tables that moves or retypes one of these
 * ids fails here with the id in the test case.
 */
using System.Globalization;
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>The facilities and items the game names by number exist and are the kind it takes them for.</summary>
public sealed class FixedFacilityIdTests : IClassFixture<ShippedGame>
{
    // The fixture makes the shipped tables the ones the game's table registry loads.
    public FixedFacilityIdTests(ShippedGame game) => _ = game;

    /// <summary>Facility, its template, its area.</summary>
    public static TheoryData<int, string, int> FixedFacilities() => new()
    {
        { 10001, FacilityTemplateNames.Cashier, 1 },
        { 10002, FacilityTemplateNames.Table, 1 },
        { 10003, FacilityTemplateNames.Table, 1 },
        { 10004, FacilityTemplateNames.Table, 1 },
        { 10007, FacilityTemplateNames.Table, 1 },
        { 10008, FacilityTemplateNames.Table, 1 },
        { 10009, FacilityTemplateNames.Table, 1 },
        { 10006, FacilityTemplateNames.Consume, 1 },
        { 10013, FacilityTemplateNames.Consume, 1 },
        { 10014, FacilityTemplateNames.Consume, 1 },
        { 10015, FacilityTemplateNames.Stove, 2 },
        { 10030, FacilityTemplateNames.WishingPool, 3 },
    };

    [Theory]
    [MemberData(nameof(FixedFacilities))]
    public void A_fixed_facility_is_of_its_kind_and_area(int facility, string template, int area)
    {
        var row = Facility(facility);

        // A missing row is reported with its id before its columns are read, which would otherwise
        // end in a null reference.
        Assert.True(row is not null, $"FacilitiesConfig has no row {facility}.");
        Assert.Equal(template, row.templateName);
        // The column called type holds the area: the stove 10015 must have 2 and the wishing pool
        // 10030 must have 3.
        Assert.Equal(area, row.type);
    }

    /// <summary>Item and the template of the facility it must be the first level of.</summary>
    public static TheoryData<int, string> FirstLevelItems()
    {
        // Cashier and parterre have one item each. The other kinds have six ids in steps of four,
        // such as 1005, 1009 and 1013 for the tables.
        var data = new TheoryData<int, string> { { 1001, FacilityTemplateNames.Cashier }, { 1125, FacilityTemplateNames.Parterre } };
        foreach (var id in new[] { 1005, 1009, 1013, 1017, 1021, 1025 })
            data.Add(id, FacilityTemplateNames.Table);
        foreach (var id in new[] { 1057, 1061, 1065, 1069, 1073, 1077 })
            data.Add(id, FacilityTemplateNames.Stove);
        foreach (var id in new[] { 1189, 1193, 1197, 1201, 1205, 1209 })
            data.Add(id, FacilityTemplateNames.Shelf);
        return data;
    }

    [Theory]
    [MemberData(nameof(FirstLevelItems))]
    public void A_fixed_item_is_the_first_level_of_its_kind_of_facility(int item, string template)
    {
        // The item does not hold the template itself: its facId leads to the facility row, and
        // that row's templateName is compared.
        var row = ConfigDataManager.Instance.GetDatabase<ItemConfigDatabase>()!.GetDataByKey(Key(item));

        Assert.True(row is not null, $"ItemConfig has no row {item}.");
        Assert.Equal(1, row.level);
        // If facId points to no facility, the null compares unequal to the template and the case
        // fails without an exception.
        Assert.Equal(template, Facility(row.facId)?.templateName);
    }

    /// <summary>The first-start gifts (facility, item) and the flat or hanging facilities left out of depth sorting (item 0).</summary>
    public static TheoryData<int, int> NamedFacilities() => new()
    {
        { 10005, 1029 }, { 10006, 1033 }, { 10013, 1049 }, { 10014, 1053 },
        { 10024, 1093 }, { 10025, 1097 }, { 10027, 1105 }, { 10028, 1109 },
        { 10010, 0 }, { 10012, 0 }, { 10038, 0 }, { 10046, 0 }, { 10047, 0 },
    };

    [Theory]
    [MemberData(nameof(NamedFacilities))]
    public void A_named_facility_exists_and_a_gift_is_its_first_item(int facility, int firstItem)
    {
        var row = Facility(facility);

        Assert.True(row is not null, $"FacilitiesConfig has no row {facility}.");
        // An item of 0 means that only existence is checked. For example 10005 must have 1029 as
        // its item_1, while 10010 just needs a row.
        if (firstItem != 0)
            Assert.Equal(firstItem, row.item_1);
    }

    /// <summary>
    /// Returns null for an unknown id so that callers can report it; the table itself is expected
    /// to be loaded.
    /// </summary>
    private static FacilitiesConfigData? Facility(int id) =>
        ConfigDataManager.Instance.GetDatabase<FacilitiesConfigDatabase>()!.GetDataByKey(Key(id));

    /// <summary>
    /// The tables are keyed by text, and the invariant culture keeps the key the same whatever the
    /// machine's regional settings.
    /// </summary>
    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}

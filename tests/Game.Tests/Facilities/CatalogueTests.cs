/*
 * Checks the rules behind the furniture and menu catalogue and the tip pool: first-start values,
 * growth while away, area levels, and lookups that find nothing. A test boots a CatalogueWorld,
 * acts on its Facility or Menu module, and often boots again to see what was saved. Level-up
 * notices are captured by pointing ScreenServices.OpenAreaLevelUp at a list. The expected numbers
 * come from the small tables in CatalogueWorld, so changing a row there can break tests here.
 */
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>The catalogue and the money-side values: first start, offline tips, area levels, lazy records.</summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly CatalogueWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_first_start_has_every_area_at_level_one_and_a_pool_of_1000_without_cap_or_growth_and_saves_it()
    {
        world.Boot();

        var record = world.Facility.facilityData;
        Assert.Equal(1000, record.curGratuity);
        Assert.Equal(0, record.maxGratuity);
        Assert.Equal(0, record.gratuityPerMinute);
        Assert.Empty(record.facilityAddValueCache);
        // Six areas get a record although the facility table fills just areas 1 and 2. Each record
        // starts with a count of 0 purchases at level 1.
        Assert.Equal([1, 2, 3, 4, 5, 6], record.areaFacStoreCache.Keys.Order());
        Assert.All(record.areaFacStoreCache.Values, area =>
        {
            Assert.Equal(1, area.curLevel);
            Assert.False(area.isMaxLevel);
            Assert.Equal(new Dictionary<int, int> { [1] = 0 }, area.facLevelDic);
        });
        Assert.True(world.Device.Files.Exists(FacilityModule.FILE_NAME));
    }

    /// <summary>
    /// Growth is (whole minutes + 1) x 10, but nothing before the first full minute. 59 s adds 0;
    /// 60 s and 119 s count as 1 + 1 minutes and add 20; 120 s adds 30. An hour would add 610, so
    /// the pool stops at its cap of 250.
    /// </summary>
    [Theory]
    [InlineData(59, 100, 100)]
    [InlineData(60, 100, 120)]
    [InlineData(119, 100, 120)]
    [InlineData(120, 100, 130)]
    [InlineData(3600, 100, 250)]
    public void Time_away_grows_the_pool_by_whole_minutes_plus_one_up_to_its_cap(int secondsAway, int poolBefore, int poolAfter)
    {
        world.Boot();
        world.Facility.MaxGratuity = 250;
        world.Facility.GratuityPerMinute = 10;
        world.Facility.CurGratuity = poolBefore;
        // Ends the process before the clock moves, so that the whole interval counts as time away.
        world.Device.Stop();

        world.Device.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        world.Boot();

        Assert.Equal(poolAfter, world.Facility.CurGratuity);
    }

    [Fact]
    public void Gratuity_values_never_go_below_zero()
    {
        world.Boot();
        world.Facility.CurGratuity = -5;
        world.Facility.MaxGratuity = -1;

        Assert.Equal(0, world.Facility.CurGratuity);
        Assert.Equal(0, world.Facility.MaxGratuity);
    }

    [Fact]
    public void An_area_rises_when_each_facility_was_bought_at_its_level_and_is_at_its_top_after_the_last()
    {
        var opened = new List<int>();
        world.Boot();
        ScreenServices.OpenAreaLevelUp = opened.Add;
        // The record is fetched once and changed in place, so the later asserts on it see each
        // rise.
        var area = world.Facility.AreaFacStoreCache[1];

        world.Facility.AddAreaFacilityData(1, 1);
        world.Facility.AddAreaFacilityData(1, 1);
        Assert.Equal(1, area.curLevel);
        Assert.Empty(opened);

        // Area 1 has three facilities, so the third purchase at level 1 completes it. The area
        // moves to level 2 with a fresh count of 0, and the notice carries the level just
        // completed, 1.
        world.Facility.AddAreaFacilityData(1, 1);
        Assert.Equal(2, area.curLevel);
        Assert.Equal(0, area.facLevelDic[2]);
        Assert.Equal([1], opened);

        for (var i = 0; i < 3; i++)
            world.Facility.AddAreaFacilityData(1, 2);
        // Level 2 is the last, so completing it sets isMaxLevel and leaves curLevel at 2; the
        // notice is still sent.
        Assert.Equal(2, area.curLevel);
        Assert.True(area.isMaxLevel);
        Assert.Equal([1, 2], opened);
    }

    [Fact]
    public void Purchases_of_a_higher_level_made_early_count_when_the_area_reaches_it()
    {
        var opened = new List<int>();
        world.Boot();
        ScreenServices.OpenAreaLevelUp = opened.Add;
        // Level 2 is filled first. These purchases are counted under their own level but cannot
        // raise an area whose level 1 is incomplete.
        for (var i = 0; i < 3; i++)
            world.Facility.AddAreaFacilityData(1, 2);
        Assert.Equal(1, world.Facility.AreaFacStoreCache[1].curLevel);

        for (var i = 0; i < 3; i++)
            world.Facility.AddAreaFacilityData(1, 1);

        // Level 2 was already complete, so the area rises through it at once.
        Assert.True(world.Facility.AreaFacStoreCache[1].isMaxLevel);
        Assert.Equal([1, 2], opened);

        // After the restart, both the top flag and the per-level counts must come back from the
        // file.
        world.Boot();
        Assert.True(world.Facility.AreaFacStoreCache[1].isMaxLevel);
        Assert.Equal(3, world.Facility.AreaFacStoreCache[1].facLevelDic[1]);
    }

    [Fact]
    public void A_facility_with_two_of_four_slots_keeps_one_record_for_its_empty_slots_under_key_zero()
    {
        world.Boot();

        var item = world.Menu.GetFacilitiesItemData(CatalogueWorld.Table, 201)!;
        world.Menu.SetUseFacilityItem(CatalogueWorld.Table, 201);
        world.Boot();

        Assert.Equal(201, item.itemId);
        Assert.Equal("pos_10002", item.pos);
        var saved = world.Device.Files.Read<Dictionary<int, WhiskerBistro.Game.Save.FacilitiesStoreData>>(MenuModule.FACILITIES_FILE)!;
        // The table gives this facility items 201 and 202 and two slots of 0. Both empty slots
        // share the key 0, so four slots yield three records; code walking the saved records must
        // expect the 0 entry.
        Assert.Equal([0, 201, 202], saved[CatalogueWorld.Table].itemStoreDatas.Keys.Order());
        Assert.Equal(201, saved[CatalogueWorld.Table].useItemId);
        Assert.True(world.Menu.CheckIsUseFacilityItem(CatalogueWorld.Table, 201));
        Assert.Single(world.Menu.GetAllUseFacilityItem());
    }

    [Fact]
    public void An_item_that_is_not_one_of_the_facilitys_slots_is_no_result()
    {
        world.Boot();

        // Item 203 exists but belongs to the cashier, so asking for it through the table gives
        // null, just as an unknown facility does.
        Assert.Null(world.Menu.GetFacilitiesItemData(CatalogueWorld.Table, 203));
        Assert.Null(world.Menu.GetFacilitiesItemData(999));
        Assert.Null(world.Menu.GetFacilitiesItemData(999, 201));
    }

    [Fact]
    public void The_start_up_parse_learns_the_dishes_known_from_the_start_but_a_lookup_by_id_never_does()
    {
        world.Boot();

        var dishes = world.Menu.GetMenuListByType((int)MenuType.Make)!;
        Assert.Equal([CatalogueWorld.KnownDish, CatalogueWorld.StarDish], dishes.Select(d => d.configData.Id));
        Assert.True(dishes[0].storeData.isStudy);
        Assert.False(dishes[1].storeData.isStudy);
        Assert.Single(world.Menu.GetMenuListByType((int)MenuType.Self_help)!);

        // A module made by hand has not gone through the start-up parse, so its lookup creates the
        // dish unlearned even though its star requirement is 0. An unknown id gives null.
        var fresh = new MenuModule();
        Assert.False(fresh.GetMenuData(CatalogueWorld.KnownDish)!.storeData.isStudy);
        Assert.Null(fresh.GetMenuData(999));
    }

    [Fact]
    public void The_area_table_counts_facilities_and_levels_and_unknown_kinds_log_and_return_nothing()
    {
        world.Boot();

        // Counts come from the facility rows: three in area 1, one in area 2. An area without rows
        // gets no entry, and asking for its list gives null and logs an error, as an unknown menu
        // type does.
        Assert.Equal(3, world.Menu.FacilityLevelDic[1].facilityCount);
        Assert.Equal(2, world.Menu.FacilityLevelDic[1].levelCount);
        Assert.Equal(1, world.Menu.FacilityLevelDic[2].facilityCount);
        Assert.False(world.Menu.FacilityLevelDic.ContainsKey(3));
        Assert.Null(world.Menu.GetFacilitiesListByType(3));
        Assert.Null(world.Menu.GetMenuListByType(7));
        Assert.Contains(MenuModule.NoFacilityTypeError, world.Device.Context!.LogText, StringComparison.Ordinal);
        Assert.Contains(MenuModule.NoMenuTypeError, world.Device.Context!.LogText, StringComparison.Ordinal);
    }
}

/*
 * Turns the id cells of the shipped tables into theory cases and looks each one up in the table it
 * points into. IdReferences walks the rows of ShippedRows and emits the place of the cell, the
 * target table and the key; the theory hands the last two to RowExists, which asks the
 * ConfigDataManager singleton. FacilitySlots feeds a second, stricter theory that reads the item
 * row itself and compares its facility and level with the slot that lists it. A new kind of
 * reference needs its cases in IdReferences and, for a new target table, an arm in RowExists.
 */
using System.Globalization;
using Tool.Database;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>Every id a shipped table cell names is a row of the table it points into.</summary>
public sealed class TableReferenceTests : IClassFixture<ShippedGame>
{
    /// <summary>
    /// These names are both the labels in failure messages and the patterns RowExists selects a
    /// table by.
    /// </summary>
    private const string Item = "ItemConfig";
    private const string Facility = "FacilitiesConfig";
    private const string Dish = "MenuConfig";
    private const string Flower = "GardenConfig";

    // Effect code whose first parameter names the flower a bed sows.
    private const int SowsFlowerEffect = 9;

    // Day-task condition that counts visits of one guest kind, named by the second argument.
    private const int GuestVisitCondition = 13;

    // The goal whose claw goes to a free flower bed rather than to a building number.
    private const int FreeBedGoal = 1014;

    /// <summary>
    /// Value of an aim's guideType for which parentName is checked as a facility key.
    /// </summary>
    private const int ClawOnBuilding = 2;

    // The fixture makes the shipped tables the ones the game's table registry loads.
    public TableReferenceTests(ShippedGame game) => _ = game;

    /// <summary>Table, row key, column (with the element index of a list), target table, value.</summary>
    public static TheoryData<string, int, string, string, string> IdReferences()
    {
        var data = new TheoryData<string, int, string, string, string>();
        // Numbers become invariant text because the lookup takes string keys and because
        // parentName, which is text already, shares the same theory parameter.
        void Add(string table, int row, string column, string target, int value) =>
            data.Add(table, row, column, target, value.ToString(CultureInfo.InvariantCulture));
        // The index goes into the column label, so values 1001, 0, 1002 give cases for column[0]
        // and column[2] only.
        void AddAll(string table, int row, string column, string target, int[] values)
        {
            for (var i = 0; i < values.Length; i++)
            {
                // A 0 in a requirement list stands for "none".
                if (values[i] != 0)
                    Add(table, row, $"{column}[{i}]", target, values[i]);
            }
        }

        foreach (var f in ShippedRows.Facilities)
        {
            int[] slots = [f.item_1, f.item_2, f.item_3, f.item_4];
            for (var i = 0; i < slots.Length; i++)
            {
                // A 0 marks an unused slot and gives no case. Columns count from 1, so slots[2] is
                // reported as item_3.
                if (slots[i] != 0)
                    Add(Facility, f.id, $"item_{i + 1}", Item, slots[i]);
            }

            // An area's feature is 1000 + the area number.
            Add(Facility, f.id, "type", "SystemConfig", 1000 + f.type);
        }

        foreach (var item in ShippedRows.Items)
        {
            // Unlike the slots above, facId is not filtered: a 0 becomes a case too and needs a
            // row with key 0.
            Add(Item, item.Id, "facId", Facility, item.facId);
            float[][] parameters = [item.funParam_1, item.funParam_2, item.funParam_3];
            // Effect i takes its parameters from funParam_(i + 1). The smaller length keeps the
            // index inside both arrays when an item has fewer than three effects.
            for (var i = 0; i < Math.Min(item.funType.Length, parameters.Length); i++)
            {
                // With funType 2, 9 the flower id is funParam_2[0]. An empty parameter list yields
                // id 0, so it shows up as a case of its own and does not stop the whole data set
                // with an index error.
                if (item.funType[i] == SowsFlowerEffect)
                    Add(Item, item.Id, $"funParam_{i + 1}[0]", Flower, parameters[i].Length > 0 ? (int)parameters[i][0] : 0);
            }
        }

        foreach (var c in ShippedRows.Customers)
        {
            AddAll("CustomerConfig", c.Id, "visitNeedFacilities", Item, c.visitNeedFacilities);
            AddAll("CustomerConfig", c.Id, "visitNeedFoods", Dish, c.visitNeedFoods);
            // The flowers a guest needs are item ids, so the target is the item table and not the
            // garden table.
            AddAll("CustomerConfig", c.Id, "visitNeedFlower", Item, c.visitNeedFlower);
            AddAll("CustomerConfig", c.Id, "correspondingDish", Dish, c.correspondingDish);
            // Only the first element is looked up as an order id, and an empty list gives no case.
            if (c.order.Length > 0)
                Add("CustomerConfig", c.Id, "order[0]", "OrderConfig", c.order[0]);
        }

        foreach (var g in ShippedRows.Flowers)
            Add(Flower, g.id, "mutationID", Flower, g.mutationID);

        // For arguments 3, 1201 the case checks guest 1201. A list with fewer than two elements is
        // reported as id 0.
        foreach (var t in ShippedRows.DayTasks.Where(t => t.condition == GuestVisitCondition))
            Add("DayTaskConfig", t.taskID, "conArgument[1]", "CustomerConfig", t.conArgument.Length > 1 ? t.conArgument[1] : 0);

        // All conditions must hold before parentName is read as a facility key. It is added
        // directly because it is already a string.
        foreach (var a in ShippedRows.Aims.Where(a => a.showFinger == 1 && a.guideType == ClawOnBuilding && a.taskId != FreeBedGoal))
            data.Add("AimTaskConfig", a.taskId, "parentName", Facility, a.parentName);

        // A nextStep of 0 ends a chain and is no reference.
        foreach (var step in ShippedRows.GuideSteps.Where(s => s.nextStep != 0))
            Add("GuideConfig", step.Id, "nextStep", "GuideConfig", step.nextStep);

        return data;
    }

    [Theory]
    [MemberData(nameof(IdReferences))]
    public void A_referenced_id_is_a_row_of_its_table(string table, int row, string column, string target, string value)
    {
        Assert.True(RowExists(target, value), $"{table} row {row} column {column}: {value} is not a row of {target}.");
    }

    /// <summary>Facility, slot and item: the item a facility lists belongs to it and gives the slot's level.</summary>
    public static TheoryData<int, int, int> FacilitySlots()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var f in ShippedRows.Facilities)
        {
            // The position in this array carries meaning: index + 1 is the slot number, which the
            // theory below expects to equal the item's level.
            int[] slots = [f.item_1, f.item_2, f.item_3, f.item_4];
            for (var i = 0; i < slots.Length; i++)
            {
                if (slots[i] != 0)
                    data.Add(f.id, i + 1, slots[i]);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FacilitySlots))]
    public void A_facility_item_belongs_to_the_facility_that_lists_it(int facility, int slot, int item)
    {
        // The lookup is repeated here because the row's contents are needed, not just its
        // existence. The null check has to come first, as the next two assertions read the row.
        var row = ConfigDataManager.Instance.GetDatabase<ItemConfigDatabase>()!.GetDataByKey(Key(item));

        Assert.True(row is not null, $"FacilitiesConfig row {facility} column item_{slot}: item {item} is missing.");
        // Checks the link backwards: the facility names the item, and the item must name the same
        // facility.
        Assert.True(row.facId == facility, $"FacilitiesConfig row {facility} column item_{slot}: item {item} names facility {row.facId}.");
        // An item listed in item_3 must have level 3, so swapping two slots of a facility fails
        // even though both items exist.
        Assert.True(row.level == slot, $"FacilitiesConfig row {facility} column item_{slot}: item {item} has level {row.level}.");
    }

    private static bool RowExists(string table, string key)
    {
        var manager = ConfigDataManager.Instance;
        // Each target used by IdReferences has an arm. An unknown name throws, so it is not
        // mistaken for a missing row.
        return table switch
        {
            Item => manager.GetDatabase<ItemConfigDatabase>()!.GetDataByKey(key) is not null,
            Facility => manager.GetDatabase<FacilitiesConfigDatabase>()!.GetDataByKey(key) is not null,
            Dish => manager.GetDatabase<MenuConfigDatabase>()!.GetDataByKey(key) is not null,
            Flower => manager.GetDatabase<GardenConfigDatabase>()!.GetDataByKey(key) is not null,
            "CustomerConfig" => manager.GetDatabase<CustomerConfigDatabase>()!.GetDataByKey(key) is not null,
            "OrderConfig" => manager.GetDatabase<OrderConfigDatabase>()!.GetDataByKey(key) is not null,
            "SystemConfig" => manager.GetDatabase<SystemConfigDatabase>()!.GetDataByKey(key) is not null,
            "GuideConfig" => manager.GetDatabase<GuideConfigDatabase>()!.GetDataByKey(key) is not null,
            _ => throw new ArgumentOutOfRangeException(nameof(table), table, "not a table with references into it"),
        };
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}

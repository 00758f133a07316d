/*
 * Pins how the text of a cell becomes a field value and how a loaded table is counted, searched
 * and filtered. The parsing tests put an odd cell into an otherwise plain row, load it through
 * TableTexts and read the field back from FindAll. A single number that does not parse gives 0 and
 * the load still succeeds, and key cells follow the same rule, which decides what GetDataByKey
 * finds.
 */
using Tool.Database;

namespace WhiskerBistro.Game.Tests.Config;

public sealed class TableParsingTests
{
    private static TaskConfigDatabase Tasks(params string[] rows) =>
        TableTexts.Load<TaskConfigDatabase>(TableTexts.Table("taskID,des,condition,conArgument,reward,rewardArgument", rows));

    /// <summary>
    /// 99999999999 is above int.MaxValue (2147483647), so overflow reads 0 as well. Outer spaces
    /// and a leading sign are accepted.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12)]
    [InlineData("12a", 0)]
    [InlineData("", 0)]
    [InlineData("-7", -7)]
    [InlineData("+7", 7)]
    [InlineData("99999999999", 0)]
    [InlineData("1.5", 0)]
    [InlineData("1&2", 0)]
    public void Integer_cells_read_0_when_they_do_not_parse(string cell, int expected)
    {
        var table = Tasks($"1,{cell},0,0,0,0");

        Assert.Equal(expected, table.FindAll()[0].des);
    }

    [Fact]
    public void A_single_integer_column_holding_an_array_reads_0()
    {
        // 3&4 lands in conArgument, a plain int in this table, and is not cut down to its first
        // element.
        var table = Tasks("1,0,0,3&4,0,0");

        Assert.Equal(0, table.FindAll()[0].conArgument);
    }

    [Theory]
    [InlineData(" 2.5 ", 2.5f)]
    [InlineData("-0.25", -0.25f)]
    [InlineData("abc", 0f)]
    [InlineData("", 0f)]
    public void Float_cells_read_0_when_they_do_not_parse(string cell, float expected)
    {
        // The tested cell is the fourth, under mutationRate; GrowthTime before it is an array
        // column, hence 1&2&3.
        var table = TableTexts.Load<GardenConfigDatabase>(TableTexts.Table(
            "id,name,GrowthTime,mutationRate,mutationCDTime,sowCDTime,mutationID,price,seedIcon,flowerSeedingIcon,icon",
            $"1,0,1&2&3,{cell},0,0,0,0,a,b,c"));

        Assert.Equal(expected, table.FindAll()[0].mutationRate);
    }

    [Fact]
    public void Text_cells_keep_their_spaces_and_digits()
    {
        var data = TableTexts.Load<StoreConfigDatabase>(
            TableTexts.Table("Id,name,des,needStar,costFish,soldPrice,loadTime,soldTimes,icon", "1,2,123,0,0,0,0,0,  shelf icon ")).FindAll()[0];

        Assert.Equal("123", data.des);
        Assert.Equal("  shelf icon ", data.icon);
    }

    [Fact]
    public void Array_cells_skip_empty_parts_and_an_empty_cell_is_an_empty_array()
    {
        // Split at &, the first cell gives 1, empty, 2, empty, and the two empty parts are dropped
        // instead of becoming 0.
        var data = TableTexts.Load<PublicConfigDatabase>(TableTexts.Table("Id,args", "1,1&&2&", "2,")).FindAll();

        Assert.Equal([1, 2], data[0].args);
        Assert.Empty(data[1].args);
    }

    [Fact]
    public void A_table_of_only_the_three_header_lines_is_empty()
    {
        // With no rows passed, the text ends after its header lines. Looking up key 0 must then
        // give null, not a default record.
        var table = Tasks();

        Assert.Equal(0, table.GetCount());
        Assert.Null(table.GetDataByKey("0"));
    }

    [Fact]
    public void GetDataByKey_returns_the_upper_of_two_rows_with_the_same_key_and_null_when_none_matches()
    {
        // The two rows with key 5 differ in des (1 and 2), so reading 1 shows that the upper row
        // wins.
        var table = Tasks("5,1,0,0,0,0", "5,2,0,0,0,0", "6,3,0,0,0,0");

        Assert.Equal(1, table.GetDataByKey("5")!.des);
        Assert.Equal(3, table.GetDataByKey("6")!.des);
        Assert.Null(table.GetDataByKey("7"));
        Assert.Null(table.GetDataByKey("five"));
    }

    [Fact]
    public void A_key_cell_that_is_not_a_number_is_key_0()
    {
        // Both rows end up with key 0, the first because abc does not parse, so the upper one with
        // des 1 is found.
        var table = Tasks("abc,1,0,0,0,0", "0,2,0,0,0,0");

        Assert.Equal(1, table.GetDataByKey("0")!.des);
    }

    [Fact]
    public void FindAll_without_predicate_is_the_tables_own_list_and_with_one_a_new_list()
    {
        // Calls without a predicate share one list instance, so a caller that changes it changes
        // what later callers see. A filtered result can be changed without that effect.
        var table = Tasks("1,1,0,0,0,0", "2,2,0,0,0,0", "3,3,0,0,0,0");

        Assert.Same(table.FindAll(), table.FindAll());
        var odd = table.FindAll(d => d.taskID % 2 == 1);
        Assert.NotSame(table.FindAll(), odd);
        Assert.Equal([1, 3], odd.Select(d => d.taskID));
        Assert.Equal(3, table.GetCount());
    }
}

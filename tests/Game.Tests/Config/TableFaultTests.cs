using Tool.Database;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.Config;

public sealed class TableFaultTests
{
    /// <summary>
    /// Column numbers in the errors count from 1 along this list, so unluckValue is 5 and makeTime
    /// is 8.
    /// </summary>
    private const string MenuColumns = "Id,name,type,UnlockCondition,unluckValue,des,price,makeTime,soldPrice,icon";

    [Fact]
    public void A_missing_table_names_its_resource()
    {
        var error = Assert.Throws<TableLoadException>(() => TableTexts.Load<MenuConfigDatabase>(null));

        Assert.Equal("Config/MenuConfig", error.Table);
        Assert.Contains("\"Config/MenuConfig\"", error.Message, StringComparison.Ordinal);
        Assert.Contains("missing", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The last text has four lines ended by LF alone and must still fail, so LF by itself must not
    /// count as a line end. That is why the message has to mention CR LF.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("notes\r\ntypes\r\n")]
    [InlineData("notes\ntypes\nId,name\n1,2\n")]
    public void A_table_of_fewer_than_three_lines_fails(string text)
    {
        var error = Assert.Throws<TableLoadException>(() => TableTexts.Load<MenuConfigDatabase>(text));

        Assert.Equal("Config/MenuConfig", error.Table);
        Assert.Contains("CR LF", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_row_with_too_few_cells_names_its_line_and_first_missing_column()
    {
        var text = TableTexts.Table(MenuColumns, "1,2,3,1&2,1&2,4,5,6,7,icon", "2,2,3,1&2,1&2,4,5");

        var error = Assert.Throws<TableLoadException>(() => TableTexts.Load<MenuConfigDatabase>(text));

        Assert.Equal(5, error.Line);
        Assert.Equal(8, error.ColumnNumber);
        Assert.Equal("makeTime", error.ColumnName);
        Assert.Contains("line 5, column 8 (makeTime)", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_array_element_that_is_not_a_number_names_its_line_and_column()
    {
        // Only the second element of 1&x is bad, yet the error gives the position of the whole
        // cell, column 5.
        var text = TableTexts.Table(MenuColumns, "1,2,3,1&2,1&x,4,5,6,7,icon");

        var error = Assert.Throws<TableLoadException>(() => TableTexts.Load<MenuConfigDatabase>(text));

        Assert.Equal("Config/MenuConfig", error.Table);
        Assert.Equal(4, error.Line);
        Assert.Equal(5, error.ColumnNumber);
        Assert.Equal("unluckValue", error.ColumnName);
    }

    [Fact]
    public void Extra_cells_beyond_the_columns_are_ignored()
    {
        var table = TableTexts.Load<SystemConfigDatabase>(TableTexts.Table("Id,name,price,star", "1001,11001,500,3,extra"));

        Assert.Equal(3, table.GetDataByKey("1001")!.star);
    }
}

/// <summary>A record's fields are its table's columns; a field no table can hold is refused by name.</summary>
public sealed class RecordShapeTests
{
    [Fact]
    public void A_record_field_of_a_kind_no_table_holds_is_named()
    {
        // The refusal may arrive wrapped in another exception, so any type is accepted and the
        // inner message is preferred when there is one.
        var error = Assert.ThrowsAny<Exception>(() => TableTexts.Load<BoolTable>(TableTexts.Table("Id,open", "1,true")));

        Assert.Contains("BoolRecord.open: a table cannot hold a Boolean", (error.InnerException ?? error).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_whose_first_field_is_not_an_integer_key_is_refused()
    {
        // The header follows the record's own field order, which leaves the text key as the only
        // thing to refuse.
        var error = Assert.ThrowsAny<Exception>(() => TableTexts.Load<TextKeyTable>(TableTexts.Table("name,Id", "a,1")));

        Assert.Contains("TextKeyRecord.name: the first field is the table's key", (error.InnerException ?? error).Message, StringComparison.Ordinal);
    }

#pragma warning disable CA1051 // Table records are plain public fields, as the game's are.
    /// <summary>
    /// Id is a valid integer key, so the bool field is the only cause of the refusal.
    /// </summary>
    public sealed class BoolRecord
    {
        public int Id;
        public bool open;
    }

    public sealed class TextKeyRecord
    {
        /// <summary>
        /// Declaration order matters here: name stands before Id, which makes it the key.
        /// </summary>
        public string name = string.Empty;
        public int Id;
    }
#pragma warning restore CA1051

    private sealed class BoolTable : ConfigDatabase<BoolRecord>
    {
        public override uint TypeID() => 90;

        public override string DataPath() => "Config/Bool";
    }

    private sealed class TextKeyTable : ConfigDatabase<TextKeyRecord>
    {
        public override uint TypeID() => 91;

        public override string DataPath() => "Config/TextKey";
    }
}

/*
 * Pins the column contract of sixteen config tables. One shared list gives each table's number,
 * resource path and columns, and two theories run over it. The first compares the list with the
 * table class and its record type through reflection. The second builds a one-row text from the
 * same list, loads it through a replaced text source and checks that each value landed in the
 * field of its own column. A change to a record's fields therefore needs the same change in the
 * list.
 */
using System.Globalization;
using System.Reflection;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.Config;

/// <summary>The tables' columns are a contract with the shipped table texts: names, kinds and order.</summary>
public sealed class TableSchemaTests
{
    /// <summary>
    /// Columns are written as name:kind, parted by single spaces, in table order. The kinds in use
    /// are int, float, text, int[] and float[].
    /// </summary>
    public static TheoryData<Type, uint, string, string> Schemas => new()
    {
        { typeof(AimTaskConfigDatabase), 1, "Config/AimTaskConfig", "taskId:int des:int targetValue:int rewardType:int rewardValue:int uiType:int showFinger:int guideType:int parentName:text pos:float[] angle:float" },
        { typeof(BarrageConfigDatabase), 2, "Config/BarrageConfig", "id:int condition:int value:int barrageText:int" },
        { typeof(ConditionConfigDatabase), 3, "Config/ConditionConfig", "id:int conditionDes:int" },
        { typeof(CustomerConfigDatabase), 4, "Config/CustomerConfig", "Id:int name:int introduction:int visitNeedFacilities:int[] visitNeedFoods:int[] visitNeedFlower:int[] order:int[] levelCondition:int type:int[] icon:text customerType:int[] guest:text correspondingDish:int[] refreshWeight:int promotionalConditions:int unlockIntroduction:int buffType:int posOffset:float[]" },
        { typeof(DayTaskConfigDatabase), 5, "Config/DayTaskConfig", "taskID:int des:int condition:int conArgument:int[] reward:int rewardArgument:int accessConditions:int[]" },
        { typeof(FacilitiesConfigDatabase), 6, "Config/FacilitiesConfig", "id:int name:int type:int item_1:int item_2:int item_3:int item_4:int buildPos:text nameIcon:text templateName:text isInteractive:int itemNumber:int" },
        { typeof(GardenConfigDatabase), 7, "Config/GardenConfig", "id:int name:int GrowthTime:int[] mutationRate:float mutationCDTime:int sowCDTime:int mutationID:int price:int seedIcon:text flowerSeedingIcon:text icon:text" },
        { typeof(GuideConfigDatabase), 8, "Config/GuideConfig", "Id:int type:int ui:text area:int guideResources:text guideWindow:text btnName:text btnMaskType:int fingerPos:float[] fingerAngle:float showFinger:int waitTime:float needCondition:int nextStep:int dialogue:int anim:text" },
        { typeof(ItemConfigDatabase), 9, "Config/ItemConfig", "Id:int name:int level:int unlockHeart:int des:int funType:int[] funParam_1:float[] funParam_2:float[] funParam_3:float[] price:int icon:text uiIcon:text facId:int effect:int effectIndex:int effectPos:float[]" },
        { typeof(LanguageDatabase), 10, "Config/Language", "ID:int cnj:text cnf:text en:text" },
        { typeof(MenuConfigDatabase), 11, "Config/MenuConfig", "Id:int name:int type:int UnlockCondition:int[] unluckValue:int[] des:int price:int makeTime:int soldPrice:int icon:text" },
        { typeof(OrderConfigDatabase), 12, "Config/OrderConfig", "orderID:int orderName:int orderDes:int rewardFish:int rewardStar:int orderCompletionTime:int" },
        { typeof(PublicConfigDatabase), 13, "Config/PublicConfig", "Id:int args:int[]" },
        { typeof(StoreConfigDatabase), 14, "Config/StoreConfig", "Id:int name:int des:text needStar:int costFish:int soldPrice:int loadTime:int soldTimes:int icon:text" },
        { typeof(SystemConfigDatabase), 15, "Config/SystemConfig", "Id:int name:int price:int star:int" },
        { typeof(TaskConfigDatabase), 16, "Config/TaskConfig", "taskID:int des:int condition:int conArgument:int reward:int rewardArgument:int" },
    };

    /// <summary>
    /// Number and path are each checked twice, because a table offers them both through instance
    /// methods and through static members, and the two must agree.
    /// </summary>
    [Theory]
    [MemberData(nameof(Schemas))]
    public void Each_table_has_its_number_path_and_record_fields_in_column_order(Type tableType, uint number, string path, string columns)
    {
        // Activator needs a public constructor without parameters on each table class.
        var table = (IDatabase)Activator.CreateInstance(tableType)!;
        // The order in which GetFields returns the fields is taken as the column order in the
        // comparisons below.
        var fields = RecordType(tableType).GetFields(BindingFlags.Public | BindingFlags.Instance);

        Assert.Equal(number, table.TypeID());
        // Unboxing with a uint cast works only if TYPE_ID is exactly a uint; an int constant would
        // throw here. GetField without flags also needs it to be public and declared on the table
        // class itself.
        Assert.Equal(number, (uint)tableType.GetField("TYPE_ID")!.GetValue(null)!);
        Assert.Equal(path, table.DataPath());
        Assert.Equal(path, (string)tableType.GetField("DATA_PATH")!.GetValue(null)!);
        Assert.Equal(Parse(columns).Select(c => c.Name), fields.Select(f => f.Name));
        Assert.Equal(Parse(columns).Select(c => KindType(c.Kind)), fields.Select(f => f.FieldType));
    }

    [Theory]
    [MemberData(nameof(Schemas))]
    public void Each_cell_fills_the_field_of_its_column(Type tableType, uint number, string path, string columns)
    {
        // The shared data passes the number to both theories; this one has no use for it.
        _ = number;
        // For MenuConfig the row starts with 10 for Id, holds 3&103 for UnlockCondition at index 3
        // and ends with t9 for icon at index 9.
        var schema = Parse(columns);
        // Cell i holds a value made from i, so a field read from another column shows at once.
        var row = string.Join(',', schema.Select((c, i) => c.Kind switch
        {
            "int" => (i + 10).ToString(CultureInfo.InvariantCulture),
            "float" => (i + 10).ToString(CultureInfo.InvariantCulture) + ".5",
            "text" => "t" + i.ToString(CultureInfo.InvariantCulture),
            _ => $"{i}&{i + 100}",
        }));
        var table = (IDatabase)Activator.CreateInstance(tableType)!;
        using var run = new Runtime();
        // The source answers only the expected path and gives null for others, so a table that
        // asks for a different path cannot load. The header is built from the schema's own names.
        TableText.UseSourceForTests(p => p == path ? TableTexts.Table(string.Join(',', schema.Select(c => c.Name)), row) : null);
        try
        {
            table.Load();
        }
        finally
        {
            // Cleared in the finally so that a failed load does not leave this source behind for
            // later tests.
            TableText.UseSourceForTests(null);
        }

        // The table type is known only at run time, so FindAll is called by reflection and its
        // result read as an untyped list. The single row is element 0.
        var list = (System.Collections.IList)tableType.GetMethod("FindAll")!.Invoke(table, [null])!;
        var record = list[0]!;
        var fields = RecordType(tableType).GetFields(BindingFlags.Public | BindingFlags.Instance);
        for (var i = 0; i < schema.Count; i++)
        {
            // Mirrors the cell values above. At index 2 a float cell is written 12.5 and expected
            // as 2 + 10.5, which binary floats hold exactly, so no tolerance is needed. An array
            // cell 2&102 becomes the elements 2 and 102.
            object expected = schema[i].Kind switch
            {
                "int" => i + 10,
                "float" => i + 10.5f,
                "text" => "t" + i.ToString(CultureInfo.InvariantCulture),
                "int[]" => new[] { i, i + 100 },
                _ => new[] { (float)i, i + 100f },
            };
            // Both sides are compared as objects, so the boxed type must match as well as the
            // value, while arrays are compared element by element.
            Assert.Equal(expected, fields[i].GetValue(record));
        }
    }

    /// <summary>
    /// Takes the type argument of the direct base class, so a table must derive straight from the
    /// generic database class; a class in between would break this lookup.
    /// </summary>
    private static Type RecordType(Type tableType) => tableType.BaseType!.GetGenericArguments()[0];

    /// <summary>
    /// Turns taskId:int into the pair taskId and int. A doubled space would give a piece without a
    /// colon, and reading its second half would throw.
    /// </summary>
    private static List<(string Name, string Kind)> Parse(string columns) =>
        [.. columns.Split(' ').Select(c => c.Split(':')).Select(p => (p[0], p[1]))];

    /// <summary>
    /// The last arm takes whatever is left, which in the list above is only float[]. A new kind
    /// needs its own arm here and in both switches of the cell test.
    /// </summary>
    private static Type KindType(string kind) => kind switch
    {
        "int" => typeof(int),
        "float" => typeof(float),
        "text" => typeof(string),
        "int[]" => typeof(int[]),
        _ => typeof(float[]),
    };
}

/*
 * Gathers the text ids used by table cells and by code and checks that each has a Language row
 * filled in for all three languages. AllTextReferences yields the ids from ShippedRows first, then
 * the fixed numbers in MessageTexts, then the constants of ScreenTexts; TextReferences copies them
 * into theory data. Every id travels with the place that names it, so a failure points at the cell
 * or constant and not only at the text.
 */
using System.Globalization;
using System.Reflection;
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>Every text id a table cell or the code names is a row of the text table with all three languages.</summary>
public sealed class TextReferenceTests : IClassFixture<ShippedGame>
{
    /// <summary>The fixed message, unit and screen texts the game asks for by number (time units 11123-11125 among them).</summary>
    private static readonly int[] MessageTexts =
    [
        .. Enumerable.Range(11096, 6), 11104, .. Enumerable.Range(11106, 7), .. Enumerable.Range(11114, 4),
        .. Enumerable.Range(11120, 50), .. Enumerable.Range(11174, 17),
    ];

    // The fixture makes the shipped tables the ones the game's table registry loads.
    public TextReferenceTests(ShippedGame game) => _ = game;

    /// <summary>Table (or code place), row key, column, text id.</summary>
    public static TheoryData<string, int, string, int> TextReferences()
    {
        // The tuples are unpacked because theory data takes one value per test parameter.
        var data = new TheoryData<string, int, string, int>();
        foreach (var reference in AllTextReferences())
            data.Add(reference.Table, reference.Row, reference.Column, reference.Text);
        return data;
    }

    [Theory]
    [MemberData(nameof(TextReferences))]
    public void A_text_id_has_all_three_languages(string table, int row, string column, int text)
    {
        // Built once, so each of the four messages below names the same source place.
        var where = $"{table} row {row} column {column}";
        var found = ConfigDataManager.Instance.GetDatabase<LanguageDatabase>()!.GetDataByKey(text.ToString(CultureInfo.InvariantCulture));

        // Comes first because the language checks read the row; a missing row and an empty
        // translation therefore fail with different messages.
        Assert.True(found is not null, $"{where}: text {text} is not in Language.");
        Assert.False(string.IsNullOrWhiteSpace(found.cnj), $"{where}: text {text} has no simplified Chinese.");
        Assert.False(string.IsNullOrWhiteSpace(found.cnf), $"{where}: text {text} has no traditional Chinese.");
        Assert.False(string.IsNullOrWhiteSpace(found.en), $"{where}: text {text} has no English.");
    }

    /// <summary>
    /// Unless filtered, a 0 in a cell is yielded like any other id and then needs a Language row. A
    /// new text column has to be added here to be checked.
    /// </summary>
    private static IEnumerable<(string Table, int Row, string Column, int Text)> AllTextReferences()
    {
        foreach (var a in ShippedRows.Aims)
            yield return ("AimTaskConfig", a.taskId, "des", a.des);
        foreach (var b in ShippedRows.Barrages)
            yield return ("BarrageConfig", b.id, "barrageText", b.barrageText);
        foreach (var c in ShippedRows.Conditions)
            yield return ("ConditionConfig", c.id, "conditionDes", c.conditionDes);
        foreach (var c in ShippedRows.Customers)
        {
            yield return ("CustomerConfig", c.Id, "name", c.name);
            yield return ("CustomerConfig", c.Id, "introduction", c.introduction);
        }

        foreach (var t in ShippedRows.DayTasks)
            yield return ("DayTaskConfig", t.taskID, "des", t.des);
        foreach (var f in ShippedRows.Facilities)
            yield return ("FacilitiesConfig", f.id, "name", f.name);
        foreach (var g in ShippedRows.Flowers)
            yield return ("GardenConfig", g.id, "name", g.name);

        // Only talking and hint steps show a text; 0 means none.
        foreach (var step in ShippedRows.GuideSteps.Where(s => s.dialogue != 0))
            yield return ("GuideConfig", step.Id, "dialogue", step.dialogue);
        // Items, like dishes and orders, have two text columns, and each is its own case, so a
        // broken description does not hide a broken name.
        foreach (var item in ShippedRows.Items)
        {
            yield return ("ItemConfig", item.Id, "name", item.name);
            yield return ("ItemConfig", item.Id, "des", item.des);
        }

        foreach (var d in ShippedRows.Dishes)
        {
            yield return ("MenuConfig", d.Id, "name", d.name);
            yield return ("MenuConfig", d.Id, "des", d.des);
        }

        foreach (var o in ShippedRows.Orders)
        {
            yield return ("OrderConfig", o.orderID, "orderName", o.orderName);
            yield return ("OrderConfig", o.orderID, "orderDes", o.orderDes);
        }

        foreach (var s in ShippedRows.Goods)
            yield return ("StoreConfig", s.Id, "name", s.name);
        foreach (var s in ShippedRows.Features)
            yield return ("SystemConfig", s.Id, "name", s.name);
        foreach (var t in ShippedRows.Achievements)
            yield return ("TaskConfig", t.taskID, "des", t.des);

        // These ids have no table row, so the id itself stands in the row position. Ranges are
        // given as start and count: Range(11096, 6) covers 11096 to 11101.
        foreach (var id in MessageTexts)
            yield return ("messages", id, "id", id);
        // Reflection picks up new constants without a change here, but only public const fields of
        // type int: IsLiteral leaves out static readonly ones. The field name serves as the
        // column, so the message shows which constant is wrong.
        foreach (var field in typeof(ScreenTexts).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(int)))
            yield return (nameof(ScreenTexts), (int)field.GetRawConstantValue()!, field.Name, (int)field.GetRawConstantValue()!);
    }
}

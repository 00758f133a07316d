/*
 * Maps tutorial rows to GuideConfigData objects keyed by Id, through overrides of ConfigDatabase.
 * Text, integer and float columns are interleaved, so a shifted index can still load without an
 * error and put a wrong value in a field.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of tutorial steps.</summary>
public sealed class GuideConfigDatabase : ConfigDatabase<GuideConfigData>
{
    public const uint TYPE_ID = 8;
    public const string DATA_PATH = "Config/GuideConfig";

    private static readonly string[] ColumnNames = ["Id", "type", "ui", "area", "guideResources", "guideWindow", "btnName", "btnMaskType", "fingerPos", "fingerAngle", "showFinger", "waitTime", "needCondition", "nextStep", "dialogue", "anim"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// waitTime and fingerAngle need Float: Int accepts only an optional sign and digits, so 1.5
    /// would read 0. Text cells are not trimmed, so stray spaces in btnName or ui reach the object.
    /// </summary>
    protected override GuideConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        type = row.Int(1),
        ui = row.Text(2),
        area = row.Int(3),
        guideResources = row.Text(4),
        guideWindow = row.Text(5),
        btnName = row.Text(6),
        btnMaskType = row.Int(7),
        fingerPos = row.FloatArray(8),
        fingerAngle = row.Float(9),
        showFinger = row.Int(10),
        waitTime = row.Float(11),
        needCondition = row.Int(12),
        nextStep = row.Int(13),
        dialogue = row.Int(14),
        anim = row.Text(15),
    };

    protected override int KeyOf(GuideConfigData data) => data.Id;
}

/*
 * Maps the four integer columns of the feature table to SystemConfigData objects keyed by Id,
 * through overrides of ConfigDatabase.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of unlockable features.</summary>
public sealed class SystemConfigDatabase : ConfigDatabase<SystemConfigData>
{
    public const uint TYPE_ID = 15;
    public const string DATA_PATH = "Config/SystemConfig";

    private static readonly string[] ColumnNames = ["Id", "name", "price", "star"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// A malformed price or star reads 0, the same as a cell that really holds 0.
    /// </summary>
    protected override SystemConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        name = row.Int(1),
        price = row.Int(2),
        star = row.Int(3),
    };

    protected override int KeyOf(SystemConfigData data) => data.Id;
}

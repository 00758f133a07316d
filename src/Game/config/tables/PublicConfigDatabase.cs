/*
 * Maps a two-column table to PublicConfigData objects, an Id with a list of integers, through
 * overrides of ConfigDatabase.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of public values.</summary>
public sealed class PublicConfigDatabase : ConfigDatabase<PublicConfigData>
{
    public const uint TYPE_ID = 13;
    public const string DATA_PATH = "Config/PublicConfig";

    private static readonly string[] ColumnNames = ["Id", "args"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// A non-integer element in args throws a TableLoadException, while a malformed Id reads 0.
    /// </summary>
    protected override PublicConfigData ReadRow(RowReader row) => new()
    {
        Id = row.Int(0),
        args = row.IntArray(1),
    };

    protected override int KeyOf(PublicConfigData data) => data.Id;
}

/*
 * Maps text rows to LanguageData objects keyed by ID; LanguageManager.Init fetches this table and
 * copies out its rows for lookup.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of texts.</summary>
public sealed class LanguageDatabase : ConfigDatabase<LanguageData>
{
    public const uint TYPE_ID = 10;
    public const string DATA_PATH = "Config/Language";

    private static readonly string[] ColumnNames = ["ID", "cnj", "cnf", "en"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// Swapping two of the text indexes would raise no error but show players the wrong language.
    /// </summary>
    protected override LanguageData ReadRow(RowReader row) => new()
    {
        ID = row.Int(0),
        cnj = row.Text(1),
        cnf = row.Text(2),
        en = row.Text(3),
    };

    protected override int KeyOf(LanguageData data) => data.ID;
}

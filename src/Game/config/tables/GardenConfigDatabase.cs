/*
 * Maps flower rows to GardenConfigData objects keyed by id, through overrides of ConfigDatabase;
 * ReadRow picks cells by their position in ColumnNames.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of flowers.</summary>
public sealed class GardenConfigDatabase : ConfigDatabase<GardenConfigData>
{
    public const uint TYPE_ID = 7;
    public const string DATA_PATH = "Config/GardenConfig";

    private static readonly string[] ColumnNames = ["id", "name", "GrowthTime", "mutationRate", "mutationCDTime", "sowCDTime", "mutationID", "price", "seedIcon", "flowerSeedingIcon", "icon"];

    protected override IReadOnlyList<string> Columns => ColumnNames;

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;

    /// <summary>
    /// Float parses with the invariant culture, so a mutationRate of 0.5 reads the same under any
    /// system locale, while 0,5 does not parse and gives 0. GrowthTime is a list, and a bad element
    /// there throws instead.
    /// </summary>
    protected override GardenConfigData ReadRow(RowReader row) => new()
    {
        id = row.Int(0),
        name = row.Int(1),
        GrowthTime = row.IntArray(2),
        mutationRate = row.Float(3),
        mutationCDTime = row.Int(4),
        sowCDTime = row.Int(5),
        mutationID = row.Int(6),
        price = row.Int(7),
        seedIcon = row.Text(8),
        flowerSeedingIcon = row.Text(9),
        icon = row.Text(10),
    };

    protected override int KeyOf(GardenConfigData data) => data.id;
}

/*
 * Supplies the generic base with its row type, PublicConfigData, and answers both overrides from
 * the constants below.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of public values.</summary>
public sealed class PublicConfigDatabase : ConfigDatabase<PublicConfigData>
{
    public const uint TYPE_ID = 13;
    public const string DATA_PATH = "Config/PublicConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

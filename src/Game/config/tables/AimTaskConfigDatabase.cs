/*
 * Loads goal tasks keyed by taskId; number 1 must stay unique, because registering a duplicate
 * replaces the earlier table.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of goal ("aim") tasks.</summary>
public sealed class AimTaskConfigDatabase : ConfigDatabase<AimTaskConfigData>
{
    public const uint TYPE_ID = 1;
    public const string DATA_PATH = "Config/AimTaskConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

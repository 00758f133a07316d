/*
 * Loads tutorial steps keyed by Id; when two rows share an Id, GetDataByKey returns the earlier
 * one.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of tutorial steps.</summary>
public sealed class GuideConfigDatabase : ConfigDatabase<GuideConfigData>
{
    public const uint TYPE_ID = 8;
    public const string DATA_PATH = "Config/GuideConfig";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

/*
 * Loads the texts LanguageManager looks up; cells split at every comma, so a text cannot contain
 * one.
 */
using WhiskerBistro.Game.Config;

namespace Tool.Database;

/// <summary>The table of texts.</summary>
public sealed class LanguageDatabase : ConfigDatabase<LanguageData>
{
    public const uint TYPE_ID = 10;
    public const string DATA_PATH = "Config/Language";

    public override uint TypeID() => TYPE_ID;

    public override string DataPath() => DATA_PATH;
}

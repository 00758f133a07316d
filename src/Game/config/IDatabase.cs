namespace WhiskerBistro.Game.Config;

/// <summary>A configuration table: its number, its resource path and its loading.</summary>
public interface IDatabase
{
    uint TypeID();

    string DataPath();

    void Load();
}

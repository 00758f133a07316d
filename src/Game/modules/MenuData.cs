/*
 * Pairs a dish's table row with the record MenuModule keeps in its store map, so callers get both
 * from one lookup.
 */
using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>One dish joined with its learning state.</summary>
public sealed class MenuData
{
    public MenuData(MenuConfigData configData, MenuStoreData storeData)
    {
        this.configData = configData;
        this.storeData = storeData;
    }

    public MenuConfigData configData;
    public MenuStoreData storeData;
}

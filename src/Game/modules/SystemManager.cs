/*
 * Answers feature-unlock queries by forwarding them to one SystemModule, fetched at construction.
 * The two flag queries create a locked, closed state for an unknown number, while GetSystemData
 * returns null for it.
 */
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Front of the feature unlocks for the rest of the game.</summary>
public sealed class SystemManager : Singleton<SystemManager>
{
    private readonly SystemModule systemModule = GameModuleManager.Instance.GetModule<SystemModule>();

    public void Init()
    {
    }

    public bool GetSystemIsUnlock(int systemID) => systemModule.GetSystemStoreData(systemID).isUnlock;

    public bool GetSystemIsOpen(int systemID) => systemModule.GetSystemStoreData(systemID).isOpen;

    public SystemData? GetSystemData(int systemID) => systemModule.GetSystemData(systemID);

    public void SaveData() => systemModule.SaveData();
}

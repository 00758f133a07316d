using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Game.Save;

/// <summary>Points the game's save files and preferences at the disk; tests keep the in-memory ones.</summary>
public static class GameStorage
{
    public static void UseDisk(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folders = FileUtils.Instance.Folders;
        ConfigManager.SaveFiles = new DiskSaveFiles(new SaveFileStore(folders.Data, runtime.Log, runtime.DeviceClock));
        Preferences.Store = new EnginePreferenceStore(new PreferenceStore(folders.Config, runtime.Log, runtime.DeviceClock));
    }
}

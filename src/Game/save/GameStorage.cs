using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Save;

/// <summary>Points the game's save files and preferences at the disk; tests keep the in-memory ones.</summary>
public static class GameStorage
{
    /// <summary>Every preference the game keeps; any other key in the file means the file is damaged.</summary>
    private static readonly string[] PreferenceKeys = [GuideManager.NEW_GUIDE_KEY, GuideManager.WEAK_GUIDE_KEY, LanguageChoice.PreferenceKey];

    public static void UseDisk(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folders = FileUtils.Instance.Folders;
        var saves = new SaveFileStore(folders.Data, runtime.Log, runtime.DeviceClock);
        saves.WriteProblemChanged += problem => SaveProblemBanner.Show(runtime, problem);
        ConfigManager.SaveFiles = new DiskSaveFiles(saves);
        Preferences.Store = new EnginePreferenceStore(new PreferenceStore(folders.Config, runtime.Log, runtime.DeviceClock, knownKeys: PreferenceKeys));
    }
}

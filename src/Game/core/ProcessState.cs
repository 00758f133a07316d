/*
 * Resets the singletons first, the plain ones and then those living on scene objects, and after
 * them the hooks, settings and services reached through static members. A single call from a test
 * runs the whole list in order. Nothing is caught, so a reset that throws leaves the later ones
 * undone.
 */
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Core;

/// <summary>
/// Everything the game keeps for the whole process. Tests run many "processes" in one, so they put
/// it all back to its start state here; a new singleton joins this list.
/// </summary>
internal static class ProcessState
{
    internal static void ResetForTests()
    {
        // Each call reaches one closed generic type only, so a singleton type has to be named here
        // to be reset.
        Singleton<GameModuleManager>.ResetForTests();
        Singleton<ConfigDataManager>.ResetForTests();
        Singleton<GuideManager>.ResetForTests();
        Singleton<GameManager>.ResetForTests();
        Singleton<SystemManager>.ResetForTests();
        Singleton<FileUtils>.ResetForTests();
        Singleton<Adapter>.ResetForTests();

        SceneSingleton<Main>.ResetForTests();
        SceneSingleton<UIManager>.ResetForTests();
        SceneSingleton<CSceneManager>.ResetForTests();
        SceneSingleton<ConfigManager>.ResetForTests();
        SceneSingleton<AudioManager>.ResetForTests();
        SceneSingleton<TimerManager>.ResetForTests();
        SceneSingleton<TimeDifferenceManager>.ResetForTests();
        SceneSingleton<TaskManager>.ResetForTests();
        SceneSingleton<OrderManager>.ResetForTests();
        SceneSingleton<TDDebug>.ResetForTests();
        SceneSingleton<ResourceManager>.ResetForTests();
        SceneSingleton<World.FacilitiesManager>.ResetForTests();
        SceneSingleton<World.IncomeTipManager>.ResetForTests();

        Main.ResetStartupErrorForTests();
        LanguageManager.ResetForTests();
        TableText.UseSourceForTests(null);
        // Without a template builder, TDDebug.GetInstance only logs a warning when "ui_root" is
        // missing, so a test that needs the screen root sets its own builder after this call.
        TDDebug.CreateFromTemplate = null;
        // Drops the sink a test may have attached, so it is not carried into the next one.
        FrameTrace.Sink = null;
        Global.ResetForTests();
        ConfigManager.ResetSaveFilesForTests();
        Preferences.ResetForTests();
        PresentationServices.ResetForTests();
        MainSceneContent.ResetForTests();
        CameraMove.ResetForTests();
        ScreenServices.ResetForTests();
    }
}

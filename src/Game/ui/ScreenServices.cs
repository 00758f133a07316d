using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The calls screens make into the tutorial, tasks, audio, scenes and messages. Each is a
/// replaceable delegate so the screens work before those managers offer the call, and tests can
/// watch them; the defaults do the nearest thing the game already has.
/// </summary>
public static class ScreenServices
{
    public const string ButtonSound = "button_1";

    /// <summary>Plays an interface sound (the audio manager's interface-sound call).</summary>
    public static Action<string> PlayUIAudio { get; set; } = DefaultPlayUIAudio;

    /// <summary>Asks the tutorial whether a step starts on the named screen.</summary>
    public static Action<string> CheckGuide { get; set; } = DefaultCheckGuide;

    /// <summary>Switches to a logical scene.</summary>
    public static Action<string, object[]?> ChangeScene { get; set; } = DefaultChangeScene;

    /// <summary>Shows a floating message in an html colour.</summary>
    public static Action<string, string> ShowMsg { get; set; } = DefaultShowMsg;

    /// <summary>Logs an analytics event with its one attribute.</summary>
    public static Action<string, string, string> LogEvent { get; set; } = static (_, _, _) => { };

    /// <summary>Runs an action once after a delay in game seconds.</summary>
    public static Action<float, Action> After { get; set; } = DefaultAfter;

    /// <summary>The stars a feature needs to unlock, or null when the feature is unknown.</summary>
    public static Func<int, int?> FeatureStarRequirement { get; set; } = DefaultFeatureStarRequirement;

    /// <summary>Music volume: read and written through the audio manager, which keeps it in the player record.</summary>
    public static Func<float> GetMusicVolume { get; set; } = static () => AudioManager.Instance.BGMVolume;

    public static Action<float> SetMusicVolume { get; set; } = static v => AudioManager.Instance.BGMVolume = v;

    public static Func<float> GetSoundVolume { get; set; } = static () => AudioManager.Instance.AudioVolum;

    public static Action<float> SetSoundVolume { get; set; } = static v => AudioManager.Instance.AudioVolum = v;

    public static Action Quit { get; set; } = static () => Runtime.Current.Application.Quit();

    /// <summary>Whether the camera shows the overview of the whole complex (the camera work answers it).</summary>
    public static Func<bool> IsCameraProspect { get; set; } = static () => false;

    /// <summary>Adds an object to the depth sorting of walking actors (the game manager's sort list).</summary>
    public static Action<GameObject> AddToSortList { get; set; } = static _ => { };

    /// <summary>Shows the area level-up screen for the completed level.</summary>
    public static Action<int> OpenAreaLevelUp { get; set; } = DefaultOpenAreaLevelUp;

    /// <summary>Sends an event on the tutorial's own channel.</summary>
    public static Action<GameEvent, List<object>> BroadcastGuideEvent { get; set; } = static (_, _) => { };

    /// <summary>Whether the tutorial forbids touches on the world right now.</summary>
    public static Func<bool> IsTouchForbidden { get; set; } = static () => false;

    /// <summary>Offers the cashier's tips (the pool, the collect action taking a multiple).</summary>
    public static Action<int, Action<int>> OpenCashier { get; set; } = DefaultOpenCashier;

    /// <summary>Takes an object out of the depth sorting of walking actors.</summary>
    public static Action<GameObject> RemoveFromSortList { get; set; } = static _ => { };

    /// <summary>Unlocks the customers whose requirements are met now (the guests' game manager).</summary>
    public static Action CheckUnlockActor { get; set; } = static () => { };

    /// <summary>Every button's click sound.</summary>
    public static void PlayButtonSound() => PlayUIAudio(ButtonSound);

    internal static void ResetForTests()
    {
        PlayUIAudio = DefaultPlayUIAudio;
        CheckGuide = DefaultCheckGuide;
        ChangeScene = DefaultChangeScene;
        ShowMsg = DefaultShowMsg;
        LogEvent = static (_, _, _) => { };
        After = DefaultAfter;
        FeatureStarRequirement = DefaultFeatureStarRequirement;
        GetMusicVolume = static () => AudioManager.Instance.BGMVolume;
        SetMusicVolume = static v => AudioManager.Instance.BGMVolume = v;
        GetSoundVolume = static () => AudioManager.Instance.AudioVolum;
        SetSoundVolume = static v => AudioManager.Instance.AudioVolum = v;
        Quit = static () => Runtime.Current.Application.Quit();
        IsCameraProspect = static () => false;
        AddToSortList = static _ => { };
        OpenAreaLevelUp = DefaultOpenAreaLevelUp;
        BroadcastGuideEvent = static (_, _) => { };
        IsTouchForbidden = static () => false;
        OpenCashier = DefaultOpenCashier;
        RemoveFromSortList = static _ => { };
        CheckUnlockActor = static () => { };
    }

    private static PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    private static void DefaultPlayUIAudio(string audioName) => AudioManager.Instance.PlayUIAudio(audioName);

    // Wiring point: GuideManager.CheckGuide(uiName) once the tutorial work offers it.
    private static void DefaultCheckGuide(string uiName)
    {
    }

    private static void DefaultChangeScene(string sceneName, object[]? param) => CSceneManager.Instance.ChangeScene(sceneName, param);

    // Wiring point: TipManager.ShowMsg(msg, colorHtml) once the message work offers it.
    private static void DefaultShowMsg(string msg, string colorHtml) => TDDebug.DebugLog(msg);

    // Wiring point: the area level-up screen (UI_FacilityUpdate) once the area screens' work builds it.
    private static void DefaultOpenAreaLevelUp(int level) => TDDebug.DebugLog($"Area level {level} completed.");

    // Wiring point: the cashier screen (UI_Cashier) once the cashier screen's work builds it; until then a tap collects the tips as they are.
    private static void DefaultOpenCashier(int gratuity, Action<int> gainFish) => gainFish(1);

    private static void DefaultAfter(float seconds, Action action) => TimerManager.Instance.CreateUnityTimer(seconds, action);

    private static int? DefaultFeatureStarRequirement(int systemId) =>
        GameModuleManager.Instance.GetModule<SystemModule>().GetSystemData(systemId)?.systemConfig.star;
}

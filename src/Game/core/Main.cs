/*
 * Runs the start-up steps once and then ticks the managers every frame. StartGame calls
 * RunStartupSequence, and only when that returns does Update begin to do work. A
 * TableLoadException goes to Fail instead, which stores the failure, logs it, shows the error
 * screen and tells the listeners. The failure and the listeners are held by the current runtime,
 * not in static fields, so they belong to one run.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Core;

/// <summary>Owns the start-up sequence and the per-frame step that drives screens, scene, modules and clock.</summary>
public sealed class Main : SceneSingleton<Main>
{
    /// <summary>
    /// Set only after the last start-up step has returned; it stays false when any step throws.
    /// </summary>
    private bool started;

    /// <summary>Set when this run's start-up stopped on broken content; the window shows it.</summary>
    public static StartupFailure? StartupError => Runtime.Current.Instances.Find<StartupFailure>();

    /// <summary>Raised once when this run's start-up stops on broken content.</summary>
    public static event Action<StartupFailure>? StartupFailed
    {
        add => Listeners.failed += value;
        remove => Listeners.failed -= value;
    }

    /// <summary>
    /// Held by the runtime, so a handler added to the static event in one run is not called in
    /// another.
    /// </summary>
    private static FailureListeners Listeners => Runtime.Current.Instances.Get<FailureListeners>();

    public void StartGame()
    {
        try
        {
            RunStartupSequence();
            started = true;
        }
        catch (TableLoadException error)
        {
            // Only broken tables become a StartupFailure; any other exception leaves StartGame and
            // reaches its caller.
            Fail(error.Message);
        }
    }

    protected override void Update()
    {
        // A start-up that stopped leaves the managers half made: nothing may tick them.
        if (!started)
            return;
        Step("UIManager.MainUpdate", static () => UIManager.Instance.MainUpdate());
        Step("CSceneManager.MainUpdate", static () => CSceneManager.Instance.MainUpdate());
        Step("GameModuleManager.MainUpdate", static () => GameModuleManager.Instance.MainUpdate());
        // This counts play minutes only; named timers tick in TimerManager's own Update.
        Step("TimerManager.UpdateGameTime", static () => TimerManager.Instance.UpdateGameTime());
    }

    /// <summary>
    /// The order matters: StartGameTime reads the stored play minutes through ConfigManager, so
    /// ConfigManager.Init comes before it, and TDDebug.GetInstance looks for or builds "ui_root"
    /// before the first screen opens.
    /// </summary>
    private void RunStartupSequence()
    {
        var application = Runtime.Application;
        Step("ClearCache", application.ClearCache);
        Step("TargetFrameRate", () => application.TargetFrameRate = 30);
        Step("RunInBackground", () => application.RunInBackground = true);
        Step("NeverSleep", () => application.NeverSleep = true);
        Step("GuideManager.Init", static () => GuideManager.Instance.Init());
        Step("UIManager.Init", static () => UIManager.Instance.Init());
        Step("CSceneManager.Init", static () => CSceneManager.Instance.Init());
        Step("ConfigManager.Init", static () => ConfigManager.Instance.Init());
        Step("GameModuleManager.Init", static () => GameModuleManager.Instance.Init());
        Step("AudioManager.Init", static () => AudioManager.Instance.Init());
        Step("TimerManager.StartGameTime", static () => TimerManager.Instance.StartGameTime());
        Step("LanguageManager.Init", LanguageManager.Init);
        Step("GameManager.Init", static () => GameManager.Instance.Init());
        Step("TDDebug.GetInstance", TDDebug.GetInstance);
        Step("UIManager.OpenUI:UI_Black", static () => UIManager.Instance.OpenUI<UI_Black>([]));
    }

    /// <summary>
    /// The name is recorded before the step runs, so a step that throws still appears in the trace,
    /// as its last entry.
    /// </summary>
    private static void Step(string name, Action step)
    {
        FrameTrace.Record(name);
        step();
    }

    private static void Fail(string message)
    {
        var failure = new StartupFailure(message);
        TDDebug.DebugLogError("Start-up stopped: " + message);
        var runtime = Runtime.Current;
        // Stored before the screen and the listeners run, so StartupError already returns this
        // failure when they ask for it.
        runtime.Instances.Set(failure);
        StartupErrorScreen.Show(runtime, failure);
        Listeners.failed?.Invoke(failure);
    }

    private sealed class FailureListeners
    {
        public Action<StartupFailure>? failed;
    }
}

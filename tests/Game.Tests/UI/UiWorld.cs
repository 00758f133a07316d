using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.UI;

/// <summary>A fresh game process with the screen templates registered, the modules loaded and the screen manager started.</summary>
internal sealed class UiWorld : IDisposable
{
    private readonly GameTestContext context;
    private readonly HeadlessHost host;

    /// <param name="tables">Tables that replace the fixture ones (by resource path), for the whole run.</param>
    /// <param name="assetsRoot">The assets to run on; null for the small fixture tables.</param>
    public UiWorld(IPreferenceStore? preferences = null, IReadOnlyDictionary<string, string?>? tables = null, string? assetsRoot = null)
    {
        context = new GameTestContext(assetsRoot);
        if (tables is not null)
            GameTestContext.UseTables(tables);
        host = new HeadlessHost(context.Runtime);
        if (preferences is not null)
            Preferences.Store = preferences;
        Input = new InputSimulator(Runtime);
        ScreenLayouts.RegisterAll(Runtime);
        ProbeScreen.RegisterTemplates(Runtime);
        ScreenServices.PlayUIAudio = Sounds.Add;
        ScreenServices.ShowMsg = (msg, color) => Messages.Add((msg, color));
        ScreenServices.FeatureStarRequirement = _ => null;
        GameModuleManager.Instance.Init();
        // As in start-up, where the game manager brings the tasks up.
        TaskManager.Instance.Init();
        LanguageManager.Init();
        // As in start-up: the audio manager comes after the modules and keeps the volumes in the player record.
        AudioManager.Instance.Init();
        Manager = UIManager.Instance;
        Manager.Init();
        Input.Frame();
    }

    public Runtime Runtime => context.Runtime;

    /// <summary>The game's log of this run so far.</summary>
    public string LogText => context.LogText;

    public InputSimulator Input { get; }

    /// <summary>Runs frames without touching the pointer.</summary>
    public void RunSeconds(float seconds) => Input.RunFor(seconds);

    public UIManager Manager { get; }

    public List<string> Sounds { get; } = [];

    public List<(string Msg, string Color)> Messages { get; } = [];

    public T Open<T>(params object[] args) where T : UIBase, new()
    {
        // Opens first, then looks the screen up by class name, so the result may be an earlier
        // instance that the manager reused.
        Manager.OpenUI<T>([.. args]);
        return Manager.GetUI<T>(typeof(T).Name)!;
    }

    /// <summary>
    /// Builds a new list on each call; a test that compares list identity must call the manager
    /// directly.
    /// </summary>
    public void Send(GameEvent e, params object[] args) => Manager.SendUIEvent(e, [.. args]);

    /// <summary>The screen point (pixels, origin bottom-left) at the centre of a control.</summary>
    public static Vector2 ScreenPointOf(GameObject control) => ControlScreenArea.CentreOf(control);

    public void Tap(GameObject control) => Input.Tap(ScreenPointOf(control));

    /// <summary>Frames as the game loop runs them: after each tick the screens' and the modules' steps.</summary>
    public void Play(float seconds)
    {
        var frames = (int)MathF.Round(seconds / InputSimulator.DefaultFrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Input.Frame();
            Manager.MainUpdate();
            GameModuleManager.Instance.MainUpdate();
        }
    }

    /// <summary>Taps the control named <paramref name="name"/> under <paramref name="root"/> (after a frame, so a screen that just opened has its layout).</summary>
    public static void TapOn(InputSimulator input, GameObject root, string name)
    {
        input.Frame();
        input.Tap(ScreenPointOf(UIBase.Find(root, name) ?? throw new InvalidOperationException($"No control {name} under {root.Name}.")));
    }

    public void Dispose()
    {
        // The host runs on the context's runtime, so it goes first.
        host.Dispose();
        context.Dispose();
    }
}

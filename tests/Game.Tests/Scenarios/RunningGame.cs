using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.ShippedContent;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>
/// One process of the whole game headless on the shipped content and real files in a device
/// folder, run from the splash through the start screen until the player is in the restaurant.
/// Several launches on the same folder are restarts on the same device.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private const int FrameLimit = 30 * 60;

    private readonly GameTestContext context;

    private RunningGame(GameTestContext context, HeadlessHost host, InputSimulator input, UI_Money moneyBar)
    {
        this.context = context;
        Host = host;
        Input = input;
        MoneyBar = moneyBar;
    }

    public HeadlessHost Host { get; }

    public InputSimulator Input { get; }

    public Runtime Runtime => context.Runtime;

    public UI_Money MoneyBar { get; }

    public PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    public Text FishCounter => MoneyBar.goldNum!;

    /// <summary>The data folder of the device.</summary>
    public string DataFolder => Path.Combine(context.StateHome, "data", "whisker-bistro");

    /// <summary>Starts the game on <paramref name="home"/>; with <paramref name="tutorialFinished"/> the tutorial counts as done, so the saves are kept.</summary>
    /// <param name="clock">The device's clock, for runs that span time away; null for the machine's.</param>
    public static RunningGame Launch(string home, bool tutorialFinished = false, IDeviceClock? clock = null)
    {
        var context = new GameTestContext(ShippedTablesTests.ShippedAssetsRoot, home);
        if (clock is not null)
            context.Runtime.DeviceClock = clock;
        var host = new HeadlessHost(context.Runtime);
        GameStorage.UseDisk(context.Runtime);
        if (tutorialFinished)
            Preferences.Store.SetInt(GuideManager.NEW_GUIDE_KEY, 1);
        GameBootstrap.Register(context.Runtime);
        GameBootstrap.Start(context.Runtime);

        var input = new InputSimulator(context.Runtime);
        Assert.True(host.RunUntil(() => PlayButton(context.Runtime) is not null && Main.Instance.HasStarted, FrameLimit), "the start screen never showed");
        host.RunSeconds(0.5f);
        input.Tap(UiWorld.ScreenPointOf(PlayButton(context.Runtime)!));

        Assert.True(host.RunUntil(() => FindMoneyBar(context.Runtime) is not null && context.Runtime.Scenes.GetSceneByName(GameBootstrap.MainSceneName) is not null, FrameLimit), "the restaurant never opened");
        // The loading bar runs a hundred frames before the world's screens open.
        host.RunSeconds(5f);
        return new RunningGame(context, host, input, FindMoneyBar(context.Runtime)!);
    }

    public static GameObject? PlayButton(Runtime runtime) => runtime.Scenes.FindActive(UI_StartInterface.Controls.PlayBtn);

    private static UI_Money? FindMoneyBar(Runtime runtime) => runtime.Scenes.FindAll<UI_Money>().FirstOrDefault(m => m.GameObject.ActiveInHierarchy);

    public void Dispose()
    {
        Host.Dispose();
        context.Dispose();
    }
}

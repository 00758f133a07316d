using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Core;

/// <summary>
/// The whole game without a window, brought to the restaurant: start-up, the start screen's play,
/// the loading bar and the world. Scenario tests and the simulator drive it frame by frame.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>Frames allowed for each leg of the way in (a minute of game time).</summary>
    public const int FrameLimit = 30 * 60;

    private HeadlessGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    /// <summary>
    /// Starts the game on <paramref name="runtime"/> (its assets, clock, random source and storage
    /// already set) and runs it until the player stands in the restaurant with its screens open.
    /// With <paramref name="tutorialFinished"/> the tutorial counts as done, so saves are kept and guests come.
    /// </summary>
    /// <exception cref="InvalidOperationException">The game did not reach the restaurant.</exception>
    public static HeadlessGame EnterRestaurant(Runtime runtime, bool tutorialFinished)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (tutorialFinished)
            Preferences.Store.SetInt(GuideManager.NEW_GUIDE_KEY, 1);
        var host = new HeadlessHost(runtime);
        GameBootstrap.Register(runtime);
        GameBootstrap.Start(runtime);
        Require(host.RunUntil(() => runtime.Instances.Find<Main>() is not null && Main.Instance.HasStarted && runtime.Scenes.GetSceneByName(GameBootstrap.GameSceneName) is not null, FrameLimit), "start-up never finished");
        host.RunFrames(2);
        ScreenServices.ChangeScene(GameBootstrap.MainSceneName, null);
        Require(host.RunUntil(() => runtime.Scenes.GetSceneByName(GameBootstrap.MainSceneName) is not null && UIManager.Instance.Current.ContainsKey(LayerMenue.MONEY), FrameLimit), "the restaurant never opened");
        return new HeadlessGame(host);
    }

    public void RunFrames(int frames) => Host.RunFrames(frames);

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, int maxFrames = FrameLimit) => Host.RunUntil(condition, maxFrames);

    public void Dispose() => Host.Dispose();

    private static void Require(bool reached, string what)
    {
        if (!reached)
            throw new InvalidOperationException("The headless game stopped on the way in: " + what + ".");
    }
}

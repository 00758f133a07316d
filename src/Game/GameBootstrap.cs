using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game;

/// <summary>Registers the game's engine scenes and starts the first one.</summary>
public static class GameBootstrap
{
    public const string SplashSceneName = "Splash";
    public const string GameSceneName = "Game";
    public const string MainSceneName = "MainScene";

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(SplashSceneName, static _ => new GameObject("SplashScene").AddComponent<SplashScene>());
        runtime.Scenes.Register(GameSceneName, static _ => new GameObject("StartGame").AddComponent<StartGame>());
        // The restaurant world is declared with the world layout.
        runtime.Scenes.Register(MainSceneName, static _ => { });
    }

    public static void Start(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.MakeCurrent();
        runtime.Scenes.LoadScene(SplashSceneName);
    }
}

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
        runtime.Scenes.Register(SplashSceneName, static scene => SplashSceneContent.BuildScene(scene));
        runtime.Scenes.Register(GameSceneName, static _ => new GameObject("StartGame").AddComponent<StartGame>());
        // The camera and the restaurant world; the world's builder is MainSceneContent.Build.
        runtime.Scenes.Register(MainSceneName, MainSceneContent.BuildScene);
    }

    public static void Start(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.MakeCurrent();
        runtime.Scenes.LoadScene(SplashSceneName);
    }
}

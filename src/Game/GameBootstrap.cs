using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game;

/// <summary>Registers the game's content and engine scenes, and starts the first scene.</summary>
public static class GameBootstrap
{
    public const string SplashSceneName = "Splash";
    public const string GameSceneName = "Game";
    public const string MainSceneName = "MainScene";

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ContentTemplates.RegisterAll(runtime);
        GameSounds.RegisterAll(runtime);
        ScreenLayouts.RegisterAll(runtime);
        MainSceneContent.Build = static r => WorldBuilder.Build(r);
        runtime.Scenes.Register(SplashSceneName, static scene => SplashSceneContent.BuildScene(scene));
        runtime.Scenes.Register(GameSceneName, static _ => BuildGameScene());
        // The camera and the restaurant world; the world's builder is MainSceneContent.Build.
        runtime.Scenes.Register(MainSceneName, MainSceneContent.BuildScene);
    }

    /// <summary>The start-up object and the start screen; the screen root joins them during start-up.</summary>
    private static void BuildGameScene()
    {
        new GameObject("StartGame").AddComponent<StartGame>();
        new GameObject(nameof(Platform.SDKController)).AddComponent<Platform.SDKController>();
        Runtime.Current.Resources.Templates.Instantiate(ScreenLayouts.Kind, ScreenLayouts.StartInterface, null);
    }

    public static void Start(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.MakeCurrent();
        runtime.Scenes.LoadScene(SplashSceneName);
    }
}

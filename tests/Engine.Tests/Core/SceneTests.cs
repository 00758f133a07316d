/*
 * Checks what happens to scenes and their objects on single, additive, asynchronous and failed
 * loads. The constructor registers two scenes whose builders each create one root object, so
 * finding GameRoot or MainRoot shows which scene has been built. Synchronous loads are finished
 * when the call returns, while an asynchronous one advances with each Tick. The memory sink keeps
 * the error that an unknown name produces.
 */
namespace WhiskerBistro.Engine.Tests.Core;

public class SceneTests
{
    private readonly MemoryLogSink log = new();
    private readonly Runtime runtime;

    public SceneTests()
    {
        runtime = new Runtime(log: log);
        runtime.Scenes.Register("Game", _ => new GameObject(runtime, "GameRoot"));
        runtime.Scenes.Register("MainScene", _ => new GameObject(runtime, "MainRoot"));
    }

    [Fact]
    public void A_single_load_replaces_every_loaded_scene()
    {
        // Created before any load, so it sits in the scene the runtime starts with, which the
        // first single load must clear as well.
        var stray = new GameObject(runtime, "Stray");
        runtime.Scenes.LoadScene("Game");

        var scene = runtime.Scenes.LoadScene("MainScene");

        Assert.Same(scene, runtime.Scenes.ActiveScene);
        Assert.Equal(["MainScene"], runtime.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.True(stray.IsDestroyed);
        Assert.Null(GameObject.Find("GameRoot"));
        Assert.NotNull(GameObject.Find("MainRoot"));
    }

    [Fact]
    public void An_additive_load_keeps_the_others_and_the_active_scene()
    {
        var game = runtime.Scenes.LoadScene("Game")!;

        var main = runtime.Scenes.LoadScene("MainScene", LoadSceneMode.Additive)!;

        Assert.Same(game, runtime.Scenes.ActiveScene);
        Assert.Equal(["Game", "MainScene"], runtime.Scenes.LoadedScenes.Select(s => s.Name));
        // Game stays the active scene, yet the builder's object must land in the scene being
        // loaded.
        Assert.Equal(["MainRoot"], main.RootObjects.Select(o => o.Name));
        Assert.NotNull(GameObject.Find("GameRoot"));
    }

    [Fact]
    public void Objects_marked_to_survive_outlive_a_scene_change()
    {
        runtime.Scenes.LoadScene("Game");
        var manager = new GameObject(runtime, "GameManager");
        var child = new GameObject(runtime, "Audio", manager.Transform);
        // The call names the child, but the whole tree has to move: the root must survive too, and
        // the path from it must still resolve.
        runtime.Scenes.DontDestroyOnLoad(child);

        runtime.Scenes.LoadScene("MainScene");

        Assert.False(manager.IsDestroyed);
        Assert.Same(runtime.Scenes.PersistentScene, manager.Scene);
        Assert.Same(child, GameObject.Find("GameManager/Audio"));
    }

    [Fact]
    public void An_async_load_climbs_to_ninety_percent_and_waits_for_activation()
    {
        runtime.Scenes.AsyncLoadFrames = 4;
        var operation = runtime.Scenes.LoadSceneAsync("Game");
        // Holds the load back before any tick, as it could otherwise complete during the loop.
        operation.AllowSceneActivation = false;
        var progress = new List<float>();

        for (var i = 0; i < 8; i++)
        {
            runtime.Tick(0.01f);
            progress.Add(operation.Progress);
        }

        // Progress grows by 0.9 / 4 = 0.225 per frame, reaches 0.9 on the fourth and stays there
        // while activation is held back.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f], progress, (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.False(operation.IsDone);
        Assert.Null(GameObject.Find("GameRoot"));

        operation.AllowSceneActivation = true;
        runtime.Tick(0.01f);

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.NotNull(GameObject.Find("GameRoot"));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_changes_nothing()
    {
        var game = runtime.Scenes.LoadScene("Game");

        // A single load normally clears the loaded scenes, so the name must be checked before
        // anything is unloaded.
        var result = runtime.Scenes.LoadScene("NoSuchScene");

        Assert.Null(result);
        Assert.Same(game, runtime.Scenes.ActiveScene);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("NoSuchScene", StringComparison.Ordinal));
    }
}

/*
 * Drives CSceneManager through loads, refusals and departures, mostly by registering small scenes
 * and stepping the headless host. ChangeScene is used for the game's own scene objects such as
 * MainScene, while LoadScene takes a scene name, a state for the previous scene and a completion
 * callback. PresentationServices hooks are replaced with recorders, so the tests can compare the
 * order of side effects. Some effects must be there before any frame runs, others only after the
 * host has run enough frames.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Presentation;

public sealed class SceneLoadingTests
{
    [Fact]
    public void Opening_the_main_scene_reports_every_percent_one_frame_apart_then_completes_after_Enter()
    {
        using var fixture = new PresentationFixture();
        // The three hooks share this one list, so it shows their order relative to each other and
        // not just that they ran.
        var steps = new List<string>();
        PresentationServices.OpenLoadingScreens = () => steps.Add("loading screens");
        PresentationServices.OpenWorldScreens = () => steps.Add("world screens");
        PresentationServices.InitAllBuilding = () => steps.Add("buildings");
        fixture.Runtime.Scenes.Register(MainScene.SceneName, MainSceneContent.BuildScene);
        CSceneManager.Instance.Init();

        CSceneManager.Instance.ChangeScene(MainScene.SceneName);
        // The loading screens must open inside ChangeScene itself, since no frame has run yet.
        Assert.Equal(["loading screens"], steps);
        // The progress alone takes a hundred frames; the limit of 400 only stops a load that never
        // completes.
        fixture.Host.RunUntil(() => fixture.EventsOf(GameEvent.SCENE_LOAD_COMPLETE).Any(), maxFrames: 400);

        var progress = fixture.EventsOf(GameEvent.SCENE_LOAD_PROGRESS).ToList();
        // Each event carries exactly one float, running from 0.01 to 1 without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, 100).Select(i => i / 100f), progress.Select(e => Assert.IsType<float>(Assert.Single(e.Args))));
        // The frames must be consecutive: if the first percent comes in frame 5, the hundredth
        // comes in frame 104.
        Assert.Equal(Enumerable.Range(progress[0].Frame, 100), progress.Select(e => e.Frame));
        var complete = Assert.Single(fixture.EventsOf(GameEvent.SCENE_LOAD_COMPLETE));
        Assert.Empty(complete.Args);
        // Completion has to be the last event of all, so listeners have seen the full progress
        // before it.
        Assert.Equal(fixture.Events.Count - 1, fixture.Events.IndexOf(complete));
        Assert.Equal(["loading screens", "world screens", "buildings"], steps);
        Assert.Equal(MainScene.SceneName, fixture.Runtime.Scenes.ActiveScene.Name);
        Assert.True(CSceneManager.Instance.isSceneLoadOK);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_starts_regular_guests_only_once_the_tutorial_is_finished(bool finished)
    {
        using var fixture = new PresentationFixture();
        var guestsStarted = false;
        PresentationServices.IsGuideFinished = () => finished;
        PresentationServices.NormalGuest = () => guestsStarted = true;

        // Enter is called directly, without a load, so only the tutorial hook decides the outcome.
        new MainScene().Enter();

        Assert.Equal(finished, guestsStarted);
    }

    [Fact]
    public void An_unknown_scene_name_logs_scene_is_null_and_keeps_the_current_scene()
    {
        using var fixture = new PresentationFixture();
        fixture.Runtime.Scenes.Register(MainScene.SceneName, MainSceneContent.BuildScene);
        var manager = CSceneManager.Instance;
        manager.Init();
        manager.ChangeScene(MainScene.SceneName);
        var current = manager.currentScene;

        // The lookup fails before the current scene is given up, so the main scene stays in place
        // and the failure shows only in the log.
        manager.ChangeScene("Nowhere");

        Assert.Same(current, manager.currentScene);
        Assert.Contains("scene is null", fixture.Context.LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_load_requested_while_another_runs_is_dropped_but_answered_true()
    {
        using var fixture = new PresentationFixture();
        fixture.Runtime.Scenes.Register("First", Root("first root"));
        fixture.Runtime.Scenes.Register("Second", Root("second root"));
        var manager = CSceneManager.Instance;
        var loaded = new List<string>();

        Assert.True(manager.LoadScene("First", SceneState.ReleasePre, () => loaded.Add("First"), null));
        // No frame has run since the first request, so that load is still under way. The true
        // answer therefore does not mean that this scene will load or that its callback will run.
        Assert.True(manager.LoadScene("Second", SceneState.ReleasePre, () => loaded.Add("Second"), null));
        fixture.Host.RunUntil(() => loaded.Count > 0, maxFrames: 400);
        // The extra frames would expose a second load that had been queued instead of dropped.
        fixture.Host.RunFrames(30);

        Assert.Equal(["First"], loaded);
        Assert.Null(fixture.Runtime.Scenes.GetSceneByName("Second"));
    }

    [Fact]
    public void A_scene_that_is_already_loaded_is_shown_again_at_once()
    {
        using var fixture = new PresentationFixture();
        fixture.Runtime.Scenes.Register("World", Root("world root"));
        // The scene is loaded through the engine, so the manager meets it already loaded without
        // having loaded it itself.
        var world = fixture.Runtime.Scenes.LoadScene("World")!;
        var root = world.RootObjects[0];
        root.SetActive(false);
        var manager = CSceneManager.Instance;
        var loaded = 0;

        manager.LoadScene("World", SceneState.ReleasePre, () => loaded++, null);

        // No frame has run, so the callback must have been called within LoadScene, and exactly
        // once.
        Assert.Equal(1, loaded);
        Assert.True(root.ActiveSelf);
        Assert.True(manager.isSceneLoadOK);
    }

    [Fact]
    public void Hiding_the_previous_scene_deactivates_its_roots_and_loads_the_new_one_beside_it()
    {
        using var fixture = new PresentationFixture();
        fixture.Runtime.Scenes.Register("Start", Root("start root"));
        fixture.Runtime.Scenes.Register("World", Root("world root"));
        var start = fixture.Runtime.Scenes.LoadScene("Start")!;
        var loaded = false;

        CSceneManager.Instance.LoadScene("World", SceneState.HidePre, () => loaded = true, null);
        // The old roots are switched off at the request and not when the new scene is ready.
        Assert.False(start.RootObjects[0].ActiveSelf);
        fixture.Host.RunUntil(() => loaded, maxFrames: 400);

        // HidePre leaves the old scene loaded but inactive, while the new one becomes the active
        // scene.
        Assert.True(start.IsLoaded);
        Assert.Equal("World", fixture.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Loading_a_scene_that_does_not_exist_frees_the_loader_for_the_next_request()
    {
        using var fixture = new PresentationFixture();
        fixture.Runtime.Scenes.Register("World", Root("world root"));
        var manager = CSceneManager.Instance;
        var loaded = new List<string>();

        manager.LoadScene("Missing", SceneState.ReleasePre, () => loaded.Add("Missing"), null);
        // These frames let the failed load come to its end; a request made while a load is running
        // would be dropped.
        fixture.Host.RunFrames(2);
        manager.LoadScene("World", SceneState.ReleasePre, () => loaded.Add("World"), null);
        fixture.Host.RunUntil(() => loaded.Count > 0, maxFrames: 400);

        // The callback of the missing scene is never called, so a caller cannot rely on it to
        // learn of a failure.
        Assert.Equal(["World"], loaded);
    }

    [Fact]
    public void Leaving_the_main_scene_closes_the_screens_and_removes_the_guest_timer()
    {
        using var fixture = new PresentationFixture();
        fixture.Runtime.Scenes.Register(MainScene.SceneName, MainSceneContent.BuildScene);
        var calls = new List<string>();
        PresentationServices.CloseAllUI = () => calls.Add("close all");
        PresentationServices.RemoveTimer = name => calls.Add("remove " + name);
        var manager = CSceneManager.Instance;
        manager.Init();
        manager.ChangeScene(MainScene.SceneName);
        fixture.Host.RunUntil(() => manager.isSceneLoadOK, maxFrames: 400);

        // Changing to the scene that is already current still leaves it first. The first change
        // added nothing to the list, as there was no main scene to leave.
        manager.ChangeScene(MainScene.SceneName);

        Assert.Equal(["close all", "remove RandomCreatGuest"], calls);
    }

    [Fact]
    public void A_root_is_found_by_its_own_name_before_any_root_is_searched_inside()
    {
        using var fixture = new PresentationFixture();
        // The name Target occurs twice: as a child of the first root and as the second root. A
        // search that went through each root in depth would return the child.
        fixture.Runtime.Scenes.Register("World", static scene =>
        {
            var first = new GameObject("First");
            var nested = new GameObject("Target", first.Transform);
            var inner = new GameObject("Inner", new GameObject("Holder", first.Transform).Transform);
            var root = new GameObject("Target");
        });
        var world = fixture.Runtime.Scenes.LoadScene("World")!;
        var manager = CSceneManager.Instance;

        Assert.Same(world.RootObjects[1], manager.GetSceneObjByName("Target"));
        // A path may start below a root: Holder is a child of First, and Inner is looked up
        // beneath it.
        Assert.Equal("Inner", manager.GetSceneObjByName("Holder/Inner")?.Name);
        Assert.Null(manager.GetSceneObjByName("Nobody"));
    }

    /// <summary>
    /// The builder ignores its scene argument because an object created during the build becomes a
    /// root of that scene, which the tests read as RootObjects[0].
    /// </summary>
    private static Action<Scene> Root(string name) => scene => _ = new GameObject(name);
}

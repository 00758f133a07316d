using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>The game's logical scenes over the engine scenes: switching, loading and lookups.</summary>
public sealed class CSceneManager : SceneSingleton<CSceneManager>
{
    private SceneLoader? sceneLoader;

    public Action? OnBaseLoaded { get; private set; }

    public Action<float>? OnBaseProgress { get; private set; }

    /// <summary>False while a load is in progress.</summary>
    public bool isSceneLoadOK { get; private set; } = true;

    public BaseScene? currentScene { get; private set; }

    public Dictionary<string, BaseScene> sceneDic { get; } = new(StringComparer.Ordinal);

    public void Init() => sceneDic[MainScene.SceneName] = new MainScene();

    public void ChangeScene(string name, object[]? param = null)
    {
        if (name is null || !sceneDic.TryGetValue(name, out var scene))
        {
            TDDebug.DebugLogError("scene is null");
            return;
        }

        currentScene?.Quit();
        currentScene = scene;
        scene.Open(param);
    }

    /// <summary>Loads an engine scene; a request made while another load runs is dropped.</summary>
    public bool LoadScene(string sceneName, SceneState mode, Action? baseLoadedCal, Action<float>? baseProgressCal)
    {
        if (!isSceneLoadOK)
            return true;
        isSceneLoadOK = false;
        OnBaseLoaded = baseLoadedCal;
        OnBaseProgress = baseProgressCal;

        var scenes = Runtime.Scenes;
        var target = scenes.GetSceneByName(sceneName);
        var active = scenes.ActiveScene;
        // Releasing needs no step here: the replacing load unloads every scene when the new one is built.
        if (mode == SceneState.HidePre && !ReferenceEquals(active, target))
        {
            foreach (var root in active.RootObjects)
                root.SetActive(false);
        }

        if (target is { IsLoaded: true })
        {
            foreach (var root in target.RootObjects)
                root.SetActive(true);
            scenes.SetActiveScene(target);
            isSceneLoadOK = true;
            baseLoadedCal?.Invoke();
            return true;
        }

        GetSceneLoader().LoadScene(sceneName, mode);
        return true;
    }

    public void OnLevelBaseLoaded()
    {
        isSceneLoadOK = true;
        OnBaseLoaded?.Invoke();
    }

    public void OnLoadProgress(float value) => OnBaseProgress?.Invoke(value);

    /// <summary>Ends a load that cannot complete, so later loads are not refused forever.</summary>
    internal void OnLevelLoadFailed()
    {
        isSceneLoadOK = true;
        OnBaseLoaded = null;
        OnBaseProgress = null;
    }

    public SceneLoader GetSceneLoader()
    {
        if (sceneLoader is null || sceneLoader.IsDestroyed)
            sceneLoader = GameObject.GetComponent<SceneLoader>() ?? GameObject.AddComponent<SceneLoader>();
        return sceneLoader;
    }

    /// <summary>A root of the active scene by its name, else the first root holding the child path.</summary>
    public GameObject? GetSceneObjByName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var roots = Runtime.Scenes.ActiveScene.RootObjects;
        foreach (var root in roots)
        {
            if (root.Name == name)
                return root;
        }

        foreach (var root in roots)
        {
            if (root.Transform.Find(name) is { } found)
                return found.GameObject;
        }

        return null;
    }

    public void MainUpdate() => currentScene?.MainUpdate();
}

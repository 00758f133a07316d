namespace WhiskerBistro.Engine;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded scene (objects marked to survive stay).</summary>
    Single = 0,

    /// <summary>The new scene is loaded beside the others.</summary>
    Additive = 1,
}

/// <summary>
/// Scenes by name: each is a registered builder that creates its objects. Loads replace or add,
/// at once or over frames with progress.
/// </summary>
public sealed class SceneSystem
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = [];
    private readonly Scene persistent;

    internal SceneSystem(Runtime runtime)
    {
        this.runtime = runtime;
        persistent = new Scene("DontDestroyOnLoad", persistent: true);
        ActiveScene = new Scene(string.Empty);
        loaded.Add(ActiveScene);
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>Loaded scenes in load order, without the scene of surviving objects.</summary>
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    public Scene PersistentScene => persistent;

    /// <summary>How many frames an asynchronous load takes before it can activate.</summary>
    public int AsyncLoadFrames { get; set; } = 10;

    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public bool SetActiveScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!loaded.Contains(scene))
            return false;
        ActiveScene = scene;
        return true;
    }

    /// <summary>Loads a scene now. An unknown name logs an error and changes nothing.</summary>
    public Scene? LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            runtime.Log.Write(LogLevel.Error, $"Scene '{name}' is not registered.");
            return null;
        }

        if (mode == LoadSceneMode.Single)
        {
            foreach (var scene in loaded.ToArray())
                Unload(scene);
            // Unloading the last scene leaves an empty stand-in active; the new scene takes its place.
            loaded.RemoveAll(static s => s.Name.Length == 0 && s.RootObjects.Count == 0);
        }

        var created = new Scene(name);
        loaded.Add(created);
        var previousActive = ActiveScene;
        // Objects the builder creates at the root belong to the new scene.
        ActiveScene = created;
        try
        {
            build(created);
        }
        finally
        {
            if (mode == LoadSceneMode.Additive && loaded.Contains(previousActive))
                ActiveScene = previousActive;
        }

        return created;
    }

    /// <summary>Starts a load that completes over <see cref="AsyncLoadFrames"/> frames.</summary>
    public SceneLoadOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = new SceneLoadOperation(this, name, mode, AsyncLoadFrames);
        runtime.GetSystem<SceneLoadDriver>().Add(operation);
        return operation;
    }

    /// <summary>Unloads a scene by name at once; its objects are destroyed.</summary>
    public bool UnloadScene(string name)
    {
        var scene = GetSceneByName(name);
        if (scene is null)
            return false;
        Unload(scene);
        return true;
    }

    public void DontDestroyOnLoad(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var root = go.Transform.Root.GameObject;
        if (ReferenceEquals(root.RootScene, persistent))
            return;
        root.RootScene?.RemoveRoot(root);
        persistent.AddRoot(root);
    }

    /// <summary>Every scene to search, the surviving objects last.</summary>
    public IEnumerable<Scene> SearchOrder()
    {
        foreach (var scene in loaded)
            yield return scene;
        yield return persistent;
    }

    /// <summary>The first active object named <paramref name="nameOrPath"/>; a path with '/' is a root and its child path.</summary>
    public GameObject? FindActive(string nameOrPath)
    {
        ArgumentNullException.ThrowIfNull(nameOrPath);
        if (nameOrPath.Contains('/', StringComparison.Ordinal))
        {
            var trimmed = nameOrPath.TrimStart('/');
            var slash = trimmed.IndexOf('/', StringComparison.Ordinal);
            var rootName = slash < 0 ? trimmed : trimmed[..slash];
            var rest = slash < 0 ? string.Empty : trimmed[(slash + 1)..];
            foreach (var scene in SearchOrder())
            {
                foreach (var root in scene.RootObjects)
                {
                    if (root.Name != rootName || !root.ActiveInHierarchy)
                        continue;
                    var found = rest.Length == 0 ? root.Transform : root.Transform.Find(rest);
                    if (found is not null && found.GameObject.ActiveInHierarchy)
                        return found.GameObject;
                }
            }

            return null;
        }

        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.RootObjects)
            {
                if (FindActiveByName(root, nameOrPath) is { } hit)
                    return hit;
            }
        }

        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.RootObjects)
            {
                if (FindActiveByTag(root, tag) is { } hit)
                    return hit;
            }
        }

        return null;
    }

    /// <summary>Every component of type T on objects of the loaded scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.RootObjects)
                result.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        }

        return result;
    }

    internal void CompleteAsyncLoad(SceneLoadOperation operation) => LoadScene(operation.SceneName, operation.Mode);

    private void Unload(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
            GameObject.DestroyImmediate(root);
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (ReferenceEquals(ActiveScene, scene))
        {
            if (loaded.Count == 0)
                loaded.Add(new Scene(string.Empty));
            ActiveScene = loaded[0];
        }
    }

    private static GameObject? FindActiveByName(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy)
            return null;
        if (go.Name == name)
            return go;
        foreach (var child in go.Transform.Children)
        {
            if (FindActiveByName(child.GameObject, name) is { } hit)
                return hit;
        }

        return null;
    }

    private static GameObject? FindActiveByTag(GameObject go, string tag)
    {
        if (!go.ActiveInHierarchy)
            return null;
        if (go.CompareTag(tag))
            return go;
        foreach (var child in go.Transform.Children)
        {
            if (FindActiveByTag(child.GameObject, tag) is { } hit)
                return hit;
        }

        return null;
    }
}

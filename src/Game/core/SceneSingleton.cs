using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>
/// Base of the singletons that live as a component on a scene object surviving scene changes. The
/// instance is kept by its runtime, so it goes with that runtime.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Instances.Find<T>() is { IsDestroyed: false } instance)
                return instance;

            var existing = runtime.Scenes.FindAll<T>();
            if (existing.Count > 0)
            {
                runtime.Instances.Set(existing[0]);
                return existing[0];
            }

            var created = new GameObject(runtime, typeof(T).Name).AddComponent<T>();
            runtime.Instances.Set(created);
            return created;
        }
    }

    /// <summary>Whether the current runtime already has the instance (asking never creates it).</summary>
    public static bool HasInstance => Runtime.HasCurrent && Runtime.Current.Instances.Find<T>() is { IsDestroyed: false };

    /// <summary>The start hook: survive scene changes; a second copy removes its own object.</summary>
    protected override void Start()
    {
        Runtime.Scenes.DontDestroyOnLoad(GameObject);
        if (Runtime.Instances.Find<T>() is { IsDestroyed: false } instance && !ReferenceEquals(instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }

        Runtime.Instances.Set((T)this);
    }
}

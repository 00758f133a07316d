using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>Base of the singletons that live as a component on a scene object surviving scene changes.</summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is not null && !_instance.IsDestroyed)
                return _instance;

            var scenes = Runtime.Current.Scenes;
            var existing = scenes.FindAll<T>();
            if (existing.Count > 0)
            {
                _instance = existing[0];
                return _instance;
            }

            var go = new GameObject(typeof(T).Name);
            _instance = go.AddComponent<T>();
            return _instance;
        }
    }

    internal static bool HasInstance => _instance is not null && !_instance.IsDestroyed;

    internal static void ResetForTests() => _instance = null;

    /// <summary>The start hook: survive scene changes; a second copy removes its own object.</summary>
    protected override void Start()
    {
        Runtime.Scenes.DontDestroyOnLoad(GameObject);
        if (_instance is not null && !_instance.IsDestroyed && !ReferenceEquals(_instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }

        _instance = (T)this;
    }
}

namespace WhiskerBistro.Game.Core;

/// <summary>Base of the plain singletons: one instance per process, created on first access.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly object _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                lock (_lock)
                {
                    _instance ??= new T();
                }
            }

            return _instance;
        }
    }

    internal static bool HasInstance => _instance is not null;

    /// <summary>Forgets the instance so that a test starts from a fresh process state.</summary>
    internal static void ResetForTests()
    {
        lock (_lock)
        {
            _instance = null;
        }
    }
}

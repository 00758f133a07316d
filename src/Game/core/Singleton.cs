using System.Reflection;
using System.Runtime.ExceptionServices;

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
                    _instance ??= Create();
                }
            }

            return _instance;
        }
    }

    private static T Create()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            // A failing constructor surfaces as itself, not wrapped by the generic activation.
            ExceptionDispatchInfo.Capture(inner).Throw();
            throw;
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

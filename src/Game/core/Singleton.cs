using System.Reflection;
using System.Runtime.ExceptionServices;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>
/// Base of the plain singletons: one instance per run, created on first access. The instance is
/// kept by the current runtime, so a disposed runtime's instance is never handed out again.
/// </summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly object _lock = new();

    public static T Instance
    {
        get
        {
            var instances = Runtime.Current.Instances;
            if (instances.Find<T>() is { } instance)
                return instance;
            lock (_lock)
            {
                return instances.GetOrCreate(Create);
            }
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
}

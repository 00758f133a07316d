namespace WhiskerBistro.Engine;

/// <summary>
/// The objects that live as long as one runtime: one per type, made on first use and dropped when
/// the runtime is disposed. It is what lets static lookups hand out per-run objects, so nothing of
/// one run leaks into the next.
/// </summary>
public sealed class RuntimeInstances
{
    private readonly Lock gate = new();
    private readonly Dictionary<Type, object> instances = [];
    private bool disposed;

    /// <summary>The stored <typeparamref name="T"/>, or null when there is none.</summary>
    public T? Find<T>() where T : class
    {
        lock (gate)
        {
            ThrowIfDisposed();
            return instances.TryGetValue(typeof(T), out var found) ? (T)found : null;
        }
    }

    /// <summary>
    /// The stored <typeparamref name="T"/>, made with <paramref name="create"/> on first use. The lock
    /// is held while it is made (so two threads never make two), and it may itself reach other instances.
    /// </summary>
    public T GetOrCreate<T>(Func<T> create) where T : class
    {
        ArgumentNullException.ThrowIfNull(create);
        lock (gate)
        {
            ThrowIfDisposed();
            if (instances.TryGetValue(typeof(T), out var found))
                return (T)found;
            var made = create();
            // The maker may have stored one through a nested call; the first stays.
            if (instances.TryGetValue(typeof(T), out found))
                return (T)found;
            instances.Add(typeof(T), made);
            return made;
        }
    }

    /// <summary>The stored <typeparamref name="T"/>, made with its parameterless constructor on first use.</summary>
    public T Get<T>() where T : class, new() => GetOrCreate(static () => new T());

    /// <summary>Stores <paramref name="value"/> as the <typeparamref name="T"/>; null forgets it.</summary>
    public void Set<T>(T? value) where T : class
    {
        lock (gate)
        {
            ThrowIfDisposed();
            if (value is null)
                instances.Remove(typeof(T));
            else
                instances[typeof(T)] = value;
        }
    }

    internal void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            instances.Clear();
        }
    }

    private void ThrowIfDisposed()
    {
        if (disposed)
            throw new ObjectDisposedException(nameof(Runtime), "This runtime was disposed; what it made is gone with it.");
    }
}

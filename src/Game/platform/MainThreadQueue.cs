using System.Collections.Concurrent;

namespace WhiskerBistro.Game.Platform;

/// <summary>Work handed in from any thread and run on the main thread at the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    public int Count => pending.Count;

    /// <summary>Runs what is waiting; called once a frame on the main thread.</summary>
    public void Drain()
    {
        while (pending.TryDequeue(out var action))
            action();
    }
}

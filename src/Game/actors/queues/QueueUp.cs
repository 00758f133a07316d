using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// A queue object in the world: guests wait here in arrival order and, every 0.4 s, at most one is
/// released when the facility it waits for is free.
/// </summary>
public class QueueUp : Behaviour
{
    public const float WAITIME = 0.4f;

    public readonly Queue<BaseActor> queue = new();
    public float currentTime;

    public void AddToQueueList(BaseActor actor)
    {
        if (!queue.Contains(actor))
            queue.Enqueue(actor);
    }

    public BaseActor? RemoveFromQueueList() => queue.Count > 0 ? queue.Dequeue() : null;

    public int Count() => queue.Count;

    /// <summary>Where <paramref name="actor"/> stands: its place in the line, or the queue's own position for the head or a stranger.</summary>
    public Vector3 GetQueuePosition(BaseActor actor)
    {
        var index = -1;
        var i = 0;
        foreach (var waiting in queue)
        {
            if (i >= 1 && ReferenceEquals(waiting, actor))
                index = i;
            i++;
        }

        return index >= 1 ? Transform.Position + GetQueuePosition(index) : Transform.Position;
    }

    /// <summary>The offset of place <paramref name="i"/> from the queue object.</summary>
    public virtual Vector3 GetQueuePosition(int i) => Vector3.Zero;

    public virtual void QueueUpdate()
    {
    }

    protected override void Update()
    {
        currentTime += Runtime.Time.DeltaTime;
        if (currentTime < WAITIME)
            return;
        currentTime = 0f;
        QueueUpdate();
    }

    /// <summary>Releases the head through <paramref name="transition"/> to its first target; a head that is gone releases no one else.</summary>
    protected void ReleaseHead(Transition transition)
    {
        var head = RemoveFromQueueList();
        if (head is { IsDestroyed: false, AiController: { } controller })
            controller.SetTransition(transition, 0);
    }
}

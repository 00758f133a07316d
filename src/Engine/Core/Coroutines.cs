/*
 * Runs iterator methods as coroutines spread over frames. CoroutineScheduler.Start takes the first
 * step at once; after that ResumeFrame and ResumeEndOfFrame poll what each coroutine waits on and
 * call Advance when it is ready. Advance runs the innermost iterator on the coroutine's stack
 * until it yields something to wait for, fails or finishes. Timed waits read the clock of
 * Runtime.Current.
 */
using System.Collections;

namespace WhiskerBistro.Engine;

/// <summary>Something a coroutine can yield to wait on.</summary>
public abstract class YieldInstruction
{
    public abstract bool KeepWaiting { get; }

    /// <summary>Called when a coroutine yields this instruction; timed waits start counting here.</summary>
    protected internal virtual void Begin()
    {
    }
}

/// <summary>Waits game seconds (scaled time).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private float? until;

    public float Seconds { get; } = seconds;

    public override bool KeepWaiting
    {
        get
        {
            var now = Runtime.Current.Time.Time;
            // Covers an instruction polled without Begin: counting then starts at the first poll.
            until ??= now + Seconds;
            // The small tolerance keeps float rounding from costing an extra frame: with a
            // deadline of 1, a clock at 0.9999995 counts as done.
            return now < until.Value - 1e-6f;
        }
    }

    /// <summary>
    /// Overwrites the old deadline, so one instance can be yielded again, but coroutines sharing an
    /// instance also share its deadline.
    /// </summary>
    protected internal override void Begin() => until = Runtime.Current.Time.Time + Seconds;
}

/// <summary>Waits real seconds, unaffected by time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private float? until;

    public override bool KeepWaiting
    {
        get
        {
            var now = Runtime.Current.Time.RealtimeSinceStartup;
            until ??= now + seconds;
            return now < until.Value - 1e-6f;
        }
    }

    protected internal override void Begin() => until = Runtime.Current.Time.RealtimeSinceStartup + seconds;
}

public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    /// <summary>
    /// Polled from the frame after the yield, so even a condition that already holds costs one
    /// frame.
    /// </summary>
    public override bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public override bool KeepWaiting => condition();
}

/// <summary>Resumes at the end of the frame, after every update.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    /// <summary>
    /// Never holds a coroutine back by itself; Resume recognises the type and leaves it to the
    /// end-of-frame pass.
    /// </summary>
    public override bool KeepWaiting => false;
}

/// <summary>A running coroutine; yield it from another coroutine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }

    /// <summary>
    /// Also set on stop, failure or a refused start, so a coroutine waiting on this one is released
    /// in those cases too.
    /// </summary>
    public bool IsFinished { get; internal set; }

    public override bool KeepWaiting => !IsFinished;

    /// <summary>
    /// The innermost iterator is on top; those below wait for it to finish.
    /// </summary>
    internal Stack<IEnumerator> Stack { get; } = new();

    /// <summary>
    /// Null means nothing to poll: go on in the next frame's pass.
    /// </summary>
    internal object? Waiting { get; set; }

    internal int ResumeFrame { get; set; }
}

/// <summary>Runs coroutines: the first step at once, then after updates each frame (or at the end of frame).</summary>
public sealed class CoroutineScheduler
{
    private readonly Runtime runtime;
    private readonly List<Coroutine> running = [];

    internal CoroutineScheduler(Runtime runtime) => this.runtime = runtime;

    public int Count => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            runtime.Log.Write(LogLevel.Warning, $"Coroutine not started: '{owner.Name}' is inactive.");
            coroutine.IsFinished = true;
            return coroutine;
        }

        // Added before the first step, because that step may finish or stop the coroutine, which
        // removes it from the list.
        running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    internal void Stop(Coroutine coroutine)
    {
        // Removal alone is not enough: Resume may hold the coroutine in its snapshot and Advance
        // may be in the middle of its step, and both check this flag.
        coroutine.IsFinished = true;
        running.Remove(coroutine);
    }

    internal void StopAll(Behaviour owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(running[i].Owner, owner))
            {
                running[i].IsFinished = true;
                running.RemoveAt(i);
            }
        }
    }

    internal void ResumeFrame() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // A snapshot, since a step can start or stop coroutines and so change the list.
        foreach (var coroutine in running.ToArray())
        {
            if (coroutine.IsFinished)
                continue;
            var waitsForEnd = coroutine.Waiting is WaitForEndOfFrame;
            if (waitsForEnd != endOfFrame)
                continue;
            // A coroutine never runs twice in the frame it was started or resumed, except that a
            // wait for the end of frame yielded during this frame's updates resumes now.
            if (!endOfFrame && coroutine.ResumeFrame == runtime.Time.FrameCount)
                continue;
            // A coroutine waiting on one that comes later in the list sees it finish only in the
            // next frame's pass.
            if (coroutine.Waiting is YieldInstruction wait && wait.KeepWaiting)
                continue;
            Advance(coroutine);
        }
    }

    private void Advance(Coroutine coroutine)
    {
        coroutine.ResumeFrame = runtime.Time.FrameCount;
        while (coroutine.Stack.Count > 0)
        {
            var top = coroutine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                runtime.Log.Write(LogLevel.Error, $"Coroutine on '{coroutine.Owner.Name}' failed: {ex}");
                Stop(coroutine);
                return;
            }

            // The step may have stopped its own coroutine; whatever it yielded is then dropped.
            if (coroutine.IsFinished)
                return;
            if (!moved)
            {
                // The iterator below continues in the same frame, so returning from a nested one
                // costs no extra frame.
                coroutine.Stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    // The nested iterator takes its first step right away, on the next turn of
                    // this loop.
                    coroutine.Stack.Push(nested);
                    continue;
                case YieldInstruction wait:
                    coroutine.Waiting = wait;
                    wait.Begin();
                    return;
                // Null or any other value, such as a number, waits one frame.
                default:
                    coroutine.Waiting = null;
                    return;
            }
        }

        coroutine.IsFinished = true;
        running.Remove(coroutine);
    }
}

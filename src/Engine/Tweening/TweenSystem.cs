/*
 * Keeps the running top-level tweens in one list and steps them each frame. Tweens enter through
 * Add, which stamps the current frame number, and Run then passes each eligible one the scaled or
 * unscaled frame time. Kill only marks tweens and leaves them listed until the end of the next
 * Run, while KillAll empties the list at once.
 */
namespace WhiskerBistro.Engine.Tweening;

/// <summary>
/// Advances every top-level tween once per frame, after the behaviours' updates. Callbacks may
/// start or kill tweens while it runs: new tweens wait for the next frame, killed ones are dropped
/// after the pass.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    /// <summary>
    /// A tween that has joined a sequence counts as finished here too, so it leaves this list
    /// without being killed.
    /// </summary>
    private static readonly Predicate<Tween> IsFinished = static t => t.IsKilled || t.Sequence is not null;

    private readonly List<Tween> tweens = [];
    private Runtime? runtime;

    public FrameStage Stage => FrameStage.Update;

    public int Order => 0;

    /// <summary>Top-level tweens that are still alive.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
            {
                if (!IsFinished(tween))
                    count++;
            }

            return count;
        }
    }

    public void Attach(Runtime runtime) => this.runtime = runtime;

    public void Run()
    {
        if (runtime is null)
            return;
        var time = runtime.Time;
        var frame = time.FrameCount;
        var scaled = time.DeltaTime;
        var unscaled = time.UnscaledDeltaTime;
        var anyFinished = false;
        // The count is taken before the loop, so with three tweens listed, a fourth added by a
        // callback is not visited in this pass.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (IsFinished(tween))
            {
                anyFinished = true;
                continue;
            }

            // A tween stamped in frame 10 first advances in frame 11. Skipped tweens stay listed,
            // including completed ones whose AutoKill is off.
            if (tween.CreatedFrame == frame || tween.IsPaused || tween.IsComplete || tween.IsHeldByLink)
                continue;
            if (tween.IsTargetGone)
            {
                tween.KillSilently();
                anyFinished = true;
                continue;
            }

            tween.Advance(tween.IsUnscaled ? unscaled : scaled);
            if (tween.IsComplete && tween.AutoKill)
                tween.KillSilently();
            anyFinished |= tween.IsKilled;
        }

        // Removal waits until the loop is over, because taking entries out earlier would shift the
        // indices still to be visited.
        if (anyFinished)
            tweens.RemoveAll(IsFinished);
    }

    /// <summary>Kills the live top-level tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        // Indexing tolerates a list that grows during the loop, where foreach would throw.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!IsFinished(tween) && Equals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    public void KillAll()
    {
        for (var i = 0; i < tweens.Count; i++)
            tweens[i].KillSilently();
        tweens.Clear();
    }

    /// <summary>
    /// Completed tweens that are still listed do not count here, although ActiveCount includes
    /// them.
    /// </summary>
    public bool IsTweening(object target)
    {
        foreach (var tween in tweens)
        {
            if (!IsFinished(tween) && !tween.IsComplete && Equals(tween.Target, target))
                return true;
        }

        return false;
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.CreatedFrame = runtime?.Time.FrameCount ?? 0;
        tweens.Add(tween);
        return tween;
    }
}

namespace WhiskerBistro.Engine.Tweening;

/// <summary>
/// Tweens, intervals and callbacks laid out on one timeline. The sequence drives its tweens; a
/// tween placed in it is no longer advanced on its own. Appending to a sequence that is already
/// playing extends it; a finished sequence kept alive with <c>SetAutoKill(false)</c> resumes with
/// what is appended, so parts play one after another, and forgets the parts it has played. The
/// ease of a sequence is not used.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastPlacement;

    internal Sequence(Runtime runtime)
        : base(runtime, null, 0f)
    {
    }

    /// <summary>Tweens and callbacks on the timeline.</summary>
    public int PlacedCount => entries.Count;

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        StartAfreshIfFinished();
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween at the start time of the last thing appended or inserted.</summary>
    public Sequence Join(Tween tween)
    {
        var at = lastPlacement;
        Insert(at, tween);
        return this;
    }

    /// <summary>Adds a tween at <paramref name="at"/> seconds from the start of the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        at = MathF.Max(0f, at);
        tween.AdoptInto(this);
        if (IsKilled)
        {
            tween.KillSilently();
            return this;
        }

        entries.Add(new Entry(at, tween, null));
        lastPlacement = at;
        Extend(at + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        StartAfreshIfFinished();
        lastPlacement = Duration;
        Extend(Duration + MathF.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        StartAfreshIfFinished();
        return InsertCallback(Duration, callback);
    }

    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        at = MathF.Max(0f, at);
        entries.Add(new Entry(at, null, callback));
        lastPlacement = at;
        Extend(at);
        return this;
    }

    /// <summary>Shifts everything already placed later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        seconds = MathF.Max(0f, seconds);
        foreach (var entry in entries)
            entry.At += seconds;
        lastPlacement += seconds;
        Extend(Duration + seconds);
        return this;
    }

    internal override void Rewind()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Fired = false;
            entries[i].Tween?.Rewind();
        }

        base.Rewind();
    }

    private protected override void OnKilled()
    {
        foreach (var entry in entries)
            entry.Tween?.KillSilently();
    }

    private protected override void Render(float previousActive, float active)
    {
        LoopAt(previousActive, out var previousLoop, out var previousLocal);
        LoopAt(active, out var loop, out var local);
        if (loop == previousLoop)
        {
            PlaySpan(Map(previousLocal, loop), Map(local, loop));
            return;
        }

        // Finish the loop we were in, then play into the new one (a frame spanning several
        // loops plays only the last of them).
        PlaySpan(Map(previousLocal, previousLoop), Map(Duration, previousLoop));
        if (IsKilled)
            return;
        if (LoopType == LoopType.Restart)
        {
            for (var i = entries.Count - 1; i >= 0; i--)
                entries[i].Tween?.Rewind();
        }

        foreach (var entry in entries)
            entry.Fired = false;
        PlaySpan(Map(0f, loop), Map(local, loop));
    }

    private protected override void ApplyProgress(float eased)
    {
    }

    private float Map(float local, int loop) =>
        LoopType == LoopType.Yoyo && (loop & 1) == 1 ? Duration - local : local;

    private void PlaySpan(float from, float to)
    {
        if (to >= from)
        {
            // Entries appended by a callback during this pass are seen too.
            for (var i = 0; i < entries.Count && !IsKilled; i++)
                PlayEntryForward(entries[i], to);
        }
        else
        {
            for (var i = entries.Count - 1; i >= 0 && !IsKilled; i--)
                PlayEntryBackward(entries[i], to);
        }
    }

    private static void PlayEntryForward(Entry entry, float to)
    {
        if (entry.At > to)
            return;
        if (entry.Callback is { } callback)
        {
            if (!entry.Fired)
            {
                entry.Fired = true;
                callback();
            }

            return;
        }

        var tween = entry.Tween!;
        if (tween.IsKilled)
            return;
        if (tween.IsTargetGone)
        {
            tween.KillSilently();
            return;
        }

        var childTime = to - entry.At;
        if (tween.IsComplete && childTime >= tween.FullDuration)
            return;
        tween.GoTo(childTime);
    }

    private static void PlayEntryBackward(Entry entry, float to)
    {
        var tween = entry.Tween;
        if (tween is null || tween.IsKilled || !tween.HasStarted)
            return;
        if (tween.IsTargetGone)
        {
            tween.KillSilently();
            return;
        }

        tween.GoTo(MathF.Max(0f, to - entry.At));
    }

    // A finished top-level sequence that plays once can never play its parts again, so one kept
    // alive and appended to for a whole session would otherwise hold every part it ever played.
    // The new part starts where the old end was, as it would on the longer timeline.
    private void StartAfreshIfFinished()
    {
        if (!IsComplete || IsKilled || Sequence is not null || Loops != 1)
            return;
        entries.Clear();
        lastPlacement = 0f;
        Duration = 0f;
        RewindPlayHeadToDelay();
    }

    private void Extend(float end)
    {
        if (end > Duration)
            Duration = end;
        ReopenAfterExtension();
    }

    private sealed class Entry(float at, Tween? tween, Action? callback)
    {
        public float At { get; set; } = at;

        public Tween? Tween { get; } = tween;

        public Action? Callback { get; } = callback;

        public bool Fired { get; set; }
    }
}

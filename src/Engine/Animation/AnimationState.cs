/*
 * Keeps one current entry per track index, with queued entries chained behind it through Next, and
 * turns their clocks into one pose. Update moves each current entry forward, hands over along the
 * chain when a queued entry is due, and delivers the gathered notices last. Evaluate only reads
 * the times Update left behind, so a frame calls Update first. Setting, clearing and advancing all
 * edit the shared track list and append to the shared notice list, which Deliver empties by
 * calling the listeners.
 */
namespace WhiskerBistro.Engine.Animation;

/// <summary>
/// Tracks of clips: set or queue a clip on a track, clear tracks, and hear when clips start,
/// complete, end and pass their events. Listeners may change the tracks; notices raised while
/// one is running are delivered after it, in order.
/// </summary>
public sealed class AnimationState
{
    private const int MaxLoopsPerUpdate = 64;
    private static readonly AnimationClip EmptyClip = new("<empty>", 0f);

    private readonly Func<string, AnimationClip> resolve;
    /// <summary>
    /// The index is the track number. Slots are set to null when a track is cleared, never removed,
    /// so the numbers stay valid.
    /// </summary>
    private readonly List<TrackEntry?> tracks = [];
    private readonly List<Notice> notices = [];
    /// <summary>
    /// True while Deliver is running listeners; a nested Deliver then returns at once and leaves
    /// its notices to the outer loop.
    /// </summary>
    private bool delivering;

    internal AnimationState(Func<string, AnimationClip> resolve) => this.resolve = resolve;

    /// <summary>Speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? Complete;

    /// <summary>
    /// Raised for an entry that was current. Queued entries dropped by a set or clear never
    /// started, so they get no End.
    /// </summary>
    public event Action<TrackEntry>? End;

    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>Plays a clip on a track now, replacing what plays there and dropping what was queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) =>
        SetEntry(trackIndex, new TrackEntry(CheckTrack(trackIndex), resolve(animationName), loop, isEmpty: false));

    /// <summary>
    /// Queues a clip after the last entry of the track: it starts <paramref name="delay"/> seconds after
    /// that entry's end (the end of its current loop if it loops; a negative delay starts it earlier).
    /// On an empty track it starts after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        QueueEntry(trackIndex, new TrackEntry(CheckTrack(trackIndex), resolve(animationName), loop, isEmpty: false), delay);

    /// <summary>Fades the track back to rest over <paramref name="mixDuration"/> seconds.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration)
    {
        // The empty entry samples as the rest pose, so the ordinary cross-fade does the work: with
        // a mix of 0.2 s, 0.05 s in, the pose is a quarter of the way to rest.
        var entry = SetEntry(trackIndex, new TrackEntry(CheckTrack(trackIndex), EmptyClip, false, isEmpty: true));
        entry.MixDuration = mixDuration;
        return entry;
    }

    public TrackEntry AddEmptyAnimation(int trackIndex, float mixDuration, float delay)
    {
        var entry = QueueEntry(trackIndex, new TrackEntry(CheckTrack(trackIndex), EmptyClip, false, isEmpty: true), delay);
        entry.MixDuration = mixDuration;
        return entry;
    }

    /// <summary>
    /// Gives null for an idle track and for an index out of range, negative ones included, so
    /// ClearTrack does nothing there.
    /// </summary>
    public TrackEntry? GetCurrent(int trackIndex) =>
        trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Stops the track at once: its entry ends and what was queued is dropped.</summary>
    public void ClearTrack(int trackIndex)
    {
        if (GetCurrent(trackIndex) is not { } current)
            return;
        // The track is emptied before End is delivered, so a listener sees it free and may start a
        // new clip on it.
        tracks[trackIndex] = null;
        current.Next = null;
        current.MixingFrom = null;
        Notify(NoticeKind.End, current);
        Deliver();
    }

    public void ClearTracks()
    {
        // Every slot is cleared before the first listener runs; delivering inside the loop would
        // let it wipe a clip that an End listener had just set on a later track.
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { } current)
            {
                tracks[i] = null;
                current.Next = null;
                current.MixingFrom = null;
                Notify(NoticeKind.End, current);
            }
        }

        Deliver();
    }

    /// <summary>Advances every track by <paramref name="deltaSeconds"/> (before time scales).</summary>
    public void Update(float deltaSeconds)
    {
        // Negative time and negative speed count as zero, so playback never runs backwards.
        var delta = MathF.Max(0f, deltaSeconds) * MathF.Max(0f, TimeScale);
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { } entry)
                UpdateTrack(i, entry, delta);
        }

        Deliver();
    }

    /// <summary>The combined pose of every track, cross-fades included.</summary>
    public Pose Evaluate()
    {
        var pose = Pose.Rest;
        // Tracks combine in index order, so where several set a frame, the highest track wins.
        foreach (var entry in tracks)
        {
            if (entry is null)
                continue;
            var own = Sample(entry);
            // With the default MixDuration of 0 this test fails, which makes the switch instant
            // and keeps the division below from dividing by zero.
            if (entry.MixingFrom is { } from && entry.MixTime < entry.MixDuration)
                own = Pose.Blend(Sample(from), own, entry.MixTime / entry.MixDuration);
            pose = Pose.Combine(pose, own);
        }

        return pose;
    }

    private static Pose Sample(TrackEntry entry) =>
        entry.IsEmptyAnimation ? Pose.Rest : entry.Animation.Sample(entry.AnimationTime);

    /// <summary>
    /// Evaluated before the clip is resolved and before the track list grows, so a negative index
    /// throws with nothing changed.
    /// </summary>
    private static int CheckTrack(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        return trackIndex;
    }

    private TrackEntry SetEntry(int trackIndex, TrackEntry entry)
    {
        while (tracks.Count <= trackIndex)
            tracks.Add(null);
        if (tracks[trackIndex] is { } current)
        {
            // Cutting both links drops the old queue and keeps the cross-fade one level deep;
            // otherwise each replacement would hold on to all entries before it.
            current.Next = null;
            current.MixingFrom = null;
            entry.MixingFrom = current;
            Notify(NoticeKind.End, current);
        }

        tracks[trackIndex] = entry;
        Notify(NoticeKind.Start, entry);
        Deliver();
        return entry;
    }

    private TrackEntry QueueEntry(int trackIndex, TrackEntry entry, float delay)
    {
        delay = float.IsNaN(delay) ? 0f : delay;
        entry.Delay = delay;
        var last = GetCurrent(trackIndex);
        if (last is null)
        {
            // With nothing to follow, the entry becomes current at once and its Start is noted
            // now; only its clock waits, held at time 0 by RemainingDelay.
            entry.RemainingDelay = MathF.Max(0f, delay);
            return SetEntry(trackIndex, entry);
        }

        var isCurrent = true;
        while (last.Next is { } next)
        {
            last = next;
            isCurrent = false;
        }

        // An entry that is itself still queued counts as one full pass, even if it loops.
        var end = last.Duration;
        if (isCurrent && last.Duration > 0f)
        {
            // A 2 s loop at track time 4.5 ends its current pass at 2 * (2 + 1) = 6, so a delay of
            // -0.5 gives 5.5. A non-looping clip already past its end counts from its present
            // time.
            end = last.Loop
                ? last.Duration * (MathF.Floor(last.TrackTime / last.Duration) + 1f)
                : MathF.Max(last.Duration, last.TrackTime);
        }

        entry.StartsAt = MathF.Max(0f, end + delay);
        last.Next = entry;
        return entry;
    }

    private void UpdateTrack(int trackIndex, TrackEntry entry, float delta)
    {
        var step = delta * MathF.Max(0f, entry.TimeScale);
        if (entry.RemainingDelay > 0f)
        {
            entry.RemainingDelay -= step;
            if (entry.RemainingDelay > 0f)
                return;
            // Time beyond the delay is played, not lost: 0.1 s left and a step of 0.25 leave a
            // step of 0.15.
            step = -entry.RemainingDelay;
            entry.RemainingDelay = 0f;
        }

        Advance(entry, step);
        if (entry.MixingFrom is { } from)
        {
            // The outgoing clip keeps moving during the fade, at its own speed. It bypasses
            // Advance, so it raises no more events or completions.
            from.TrackTime += delta * MathF.Max(0f, from.TimeScale);
            entry.MixTime += step;
            if (entry.MixTime >= entry.MixDuration)
                entry.MixingFrom = null;
        }

        // Hand over to queued entries whose time has come, carrying the time left over.
        while (entry.Next is { } next && entry.TrackTime >= next.StartsAt)
        {
            // With StartsAt 2 and a track time of 2.1, the next clip begins 0.1 s in. The loop
            // repeats because that leftover may already reach the entry queued after it.
            var overshoot = entry.TrackTime - next.StartsAt;
            entry.Next = null;
            entry.MixingFrom = null;
            next.MixingFrom = entry;
            tracks[trackIndex] = next;
            Notify(NoticeKind.End, entry);
            Notify(NoticeKind.Start, next);
            Advance(next, overshoot);
            entry = next;
        }
    }

    /// <summary>Moves an entry's time forward and notes the events, loop ends and end it passes.</summary>
    private void Advance(TrackEntry entry, float step)
    {
        var from = entry.TrackTime;
        var to = from + step;
        entry.TrackTime = to;
        var duration = entry.Duration;
        var events = entry.Animation.Events;

        if (!entry.Loop || duration <= 0f)
        {
            foreach (var e in events)
            {
                var passedEnd = e.Time >= duration && from < duration && to >= duration;
                if (e.Time >= from && (e.Time < to || passedEnd))
                    Notify(NoticeKind.Event, entry, e);
            }

            if (entry.Loop)
            {
                // A loop without length has no passes to count, so it completes once per update
                // that moves time.
                if (step > 0f)
                    Notify(NoticeKind.Complete, entry);
            }
            else if (!entry.IsComplete && to >= duration)
            {
                // Track time keeps growing past the end, so this flag is what stops Complete from
                // repeating on later updates.
                entry.IsComplete = true;
                Notify(NoticeKind.Complete, entry);
            }

            return;
        }

        var firstLoop = (int)MathF.Floor(from / duration);
        var lastLoop = (int)MathF.Floor(to / duration);
        // Bounds the work when a long step meets a short clip: going from 0 to 50 s on a 0.5 s
        // loop starts at pass 36, not 0. The skipped passes raise nothing, though track time still
        // advances in full.
        firstLoop = Math.Max(firstLoop, lastLoop - MaxLoopsPerUpdate);
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            var loopStart = loop * duration;
            foreach (var e in events)
            {
                var at = loopStart + e.Time;
                if (at >= from && at < to)
                    Notify(NoticeKind.Event, entry, e);
            }

            var loopEnd = loopStart + duration;
            // The end belongs to the step that reaches it, not to the one that starts on it, so no
            // pass completes twice. On a 0.5 s loop, 0.4 to 1.1 completes at 0.5 and 1.0.
            if (loopEnd > from && loopEnd <= to)
                Notify(NoticeKind.Complete, entry);
        }
    }

    /// <summary>
    /// Only records the notice; callers finish changing the tracks and then call Deliver.
    /// </summary>
    private void Notify(NoticeKind kind, TrackEntry entry, AnimationEvent? animationEvent = null) =>
        notices.Add(new Notice(kind, entry, animationEvent));

    private void Deliver()
    {
        if (delivering)
            return;
        delivering = true;
        try
        {
            // Listeners may append notices while this runs, so the count is read afresh each turn;
            // a foreach would throw on the changed list.
            for (var i = 0; i < notices.Count; i++)
            {
                var (kind, entry, animationEvent) = notices[i];
                switch (kind)
                {
                    case NoticeKind.Start:
                        // For each kind, the entry's own listeners hear the notice before those of
                        // the whole state.
                        entry.RaiseStart();
                        Start?.Invoke(entry);
                        break;
                    case NoticeKind.Complete:
                        entry.RaiseComplete();
                        Complete?.Invoke(entry);
                        break;
                    case NoticeKind.End:
                        entry.RaiseEnd();
                        End?.Invoke(entry);
                        break;
                    case NoticeKind.Event:
                        entry.RaiseEvent(animationEvent!);
                        Event?.Invoke(entry, animationEvent!);
                        break;
                }
            }
        }
        finally
        {
            // Runs even if a listener throws: the remaining notices are dropped and delivery is
            // possible again, while the exception goes on to the caller.
            notices.Clear();
            delivering = false;
        }
    }

    private enum NoticeKind
    {
        Start,
        Complete,
        End,
        Event,
    }

    /// <summary>
    /// AnimationEvent is set only for the Event kind, which is why Deliver can treat it as non-null
    /// there.
    /// </summary>
    private readonly record struct Notice(NoticeKind Kind, TrackEntry Entry, AnimationEvent? AnimationEvent);
}

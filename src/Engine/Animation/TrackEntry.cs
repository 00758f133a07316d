namespace WhiskerBistro.Engine.Animation;

/// <summary>One clip playing (or queued) on a track, with its own timing and listeners.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, AnimationClip animation, bool loop, bool isEmpty)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        IsEmptyAnimation = isEmpty;
    }

    public int TrackIndex { get; }

    public AnimationClip Animation { get; }

    public string AnimationName => Animation.Name;

    /// <summary>Seconds of one pass of the clip.</summary>
    public float Duration => Animation.Duration;

    public bool Loop { get; set; }

    /// <summary>Seconds over which this entry's pose cross-fades from the one it replaced.</summary>
    public float MixDuration { get; set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Kept for callers that set it; procedural clips have no attachments to threshold.</summary>
    public float AttachmentThreshold { get; set; }

    /// <summary>The delay it was queued with, after the end of the entry before it.</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds played, growing past the clip's end.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>The time within the clip: wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime =>
        Duration <= 0f ? 0f : Loop ? TrackTime % Duration : MathF.Min(TrackTime, Duration);

    /// <summary>An entry that fades the track back to rest.</summary>
    public bool IsEmptyAnimation { get; }

    /// <summary>A non-looping entry that has reached its end.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The entry queued to follow this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>The entry this one replaced, while the cross-fade lasts.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    public float MixTime { get; internal set; }

    /// <summary>Track time of the previous entry at which this queued entry takes over.</summary>
    internal float StartsAt { get; set; }

    /// <summary>Seconds a current entry still waits before its time runs.</summary>
    internal float RemainingDelay { get; set; }

    public event Action<TrackEntry>? Start;

    /// <summary>At the end of every loop, or once at the end of a non-looping clip.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>When the entry is replaced or its track is cleared.</summary>
    public event Action<TrackEntry>? End;

    public event Action<TrackEntry, AnimationEvent>? Event;

    internal void RaiseStart() => Start?.Invoke(this);

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseEnd() => End?.Invoke(this);

    internal void RaiseEvent(AnimationEvent animationEvent) => Event?.Invoke(this, animationEvent);

    public override string ToString() => $"{TrackIndex}: {AnimationName}";
}

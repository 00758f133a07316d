namespace WhiskerBistro.Engine.Animation;

/// <summary>A named moment inside a clip, reported to listeners when playback passes it.</summary>
public sealed record AnimationEvent(string Name, float Time, int Int = 0, float Float = 0f, string? String = null);

/// <summary>A named procedural animation: a duration, a pose for every moment of it, and timed events.</summary>
public sealed class AnimationClip
{
    private static readonly Func<float, Pose> StandStill = static _ => Pose.Rest;

    public AnimationClip(string name, float duration, Func<float, Pose>? sample = null, IEnumerable<AnimationEvent>? events = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Duration = float.IsNaN(duration) || duration < 0f ? 0f : duration;
        Sample = sample ?? StandStill;
        Events = events is null ? [] : [.. events.OrderBy(e => e.Time)];
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>The pose at a time from 0 to <see cref="Duration"/>.</summary>
    public Func<float, Pose> Sample { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    public AnimationClip WithEvents(params AnimationEvent[] events) => new(Name, Duration, Sample, [.. Events, .. events]);

    public AnimationClip Named(string name) => new(name, Duration, Sample, Events);
}

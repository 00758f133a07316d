namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// Attack, decay, sustain, release: times in seconds, sustain as a level from 0 to 1. The release
/// starts when the note's held time ends, so a note sounds for its length plus the release.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A soft pluck: quick attack, short decay to a low level.</summary>
    public static readonly Envelope Pluck = new(0.005f, 0.15f, 0.3f, 0.2f);

    /// <summary>A slow, warm pad.</summary>
    public static readonly Envelope Pad = new(0.3f, 0.3f, 0.7f, 0.6f);

    /// <summary>The level at <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float LevelAt(float time, float held)
    {
        if (time < 0f)
            return 0f;
        if (time >= held)
        {
            var releaseStart = HeldLevel(held);
            if (Release <= 0f)
                return 0f;
            var t = (time - held) / Release;
            return t >= 1f ? 0f : releaseStart * (1f - t);
        }

        return HeldLevel(time);
    }

    private float HeldLevel(float time)
    {
        if (time < Attack)
            return Attack <= 0f ? 1f : time / Attack;
        var intoDecay = time - Attack;
        if (intoDecay < Decay)
            return 1f + ((Sustain - 1f) * (intoDecay / Decay));
        return Sustain;
    }
}

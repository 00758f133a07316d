namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// Building blocks for sounds made in code: oscillators, envelopes, notes, mixing and level
/// tools. Buffers are float samples, interleaved when there is more than one channel.
/// </summary>
public static class Synth
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float MidiToFrequency(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>A silent buffer of <paramref name="seconds"/>.</summary>
    public static float[] CreateBuffer(float seconds, int sampleRate = DefaultSampleRate, int channels = 1) =>
        new float[Math.Max(0, (int)MathF.Round(seconds * sampleRate)) * channels];

    /// <summary>One cycle's value at <paramref name="phase"/> (0–1) for the periodic waveforms.</summary>
    public static float Oscillator(Waveform waveform, float phase)
    {
        phase -= MathF.Floor(phase);
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(phase * 2f * MathF.PI),
            Waveform.Triangle => phase < 0.5f ? (4f * phase) - 1f : 3f - (4f * phase),
            Waveform.Square => phase < 0.5f ? 1f : -1f,
            _ => 0f,
        };
    }

    /// <summary>
    /// Adds a tone to <paramref name="buffer"/>: <paramref name="frequency"/> Hz from
    /// <paramref name="start"/> seconds, held for <paramref name="held"/> seconds and shaped by the
    /// envelope (its release rings on after). Samples past the buffer's end are dropped.
    /// </summary>
    public static void AddTone(float[] buffer, int sampleRate, Waveform waveform, float frequency, float start, float held, Envelope envelope, float gain, int channels = 1, int seed = 1)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var first = Math.Max(0, (int)MathF.Round(start * sampleRate));
        var length = (int)MathF.Ceiling((held + Math.Max(0f, envelope.Release)) * sampleRate);
        var frames = buffer.Length / channels;
        var noise = new SoftNoiseSource(seed, frequency, sampleRate);
        for (var i = 0; i < length && first + i < frames; i++)
        {
            var t = i / (float)sampleRate;
            var level = envelope.LevelAt(t, held);
            if (level <= 0f && t > held)
                break;
            var value = waveform == Waveform.SoftNoise ? noise.Next() : Oscillator(waveform, frequency * t);
            var sample = value * level * gain;
            var at = (first + i) * channels;
            for (var c = 0; c < channels; c++)
                buffer[at + c] += sample;
        }
    }

    /// <summary>A note by MIDI number; see <see cref="AddTone"/>.</summary>
    public static void AddNote(float[] buffer, int sampleRate, Waveform waveform, int midiNote, float start, float held, Envelope envelope, float gain, int channels = 1) =>
        AddTone(buffer, sampleRate, waveform, MidiToFrequency(midiNote), start, held, envelope, gain, channels);

    /// <summary>Adds <paramref name="source"/> × <paramref name="gain"/> into <paramref name="target"/> from sample <paramref name="offset"/>.</summary>
    public static void Mix(float[] target, float[] source, float gain = 1f, int offset = 0)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        var from = Math.Max(0, -offset);
        for (var i = from; i < source.Length && offset + i < target.Length; i++)
            target[offset + i] += source[i] * gain;
    }

    public static void FadeIn(float[] buffer, int sampleRate, float seconds, int channels = 1) =>
        Fade(buffer, sampleRate, seconds, channels, fromStart: true);

    public static void FadeOut(float[] buffer, int sampleRate, float seconds, int channels = 1) =>
        Fade(buffer, sampleRate, seconds, channels, fromStart: false);

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalize(float[] buffer, float peak = 0.9f)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var max = 0f;
        foreach (var s in buffer)
            max = Math.Max(max, MathF.Abs(s));
        if (max <= 0f)
            return;
        var scale = peak / max;
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] *= scale;
    }

    private static void Fade(float[] buffer, int sampleRate, float seconds, int channels, bool fromStart)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var frames = buffer.Length / channels;
        var fadeFrames = Math.Min(frames, (int)MathF.Round(seconds * sampleRate));
        for (var i = 0; i < fadeFrames; i++)
        {
            var level = i / (float)fadeFrames;
            var frame = fromStart ? i : frames - 1 - i;
            for (var c = 0; c < channels; c++)
                buffer[(frame * channels) + c] *= level;
        }
    }

    /// <summary>White noise through a one-pole low-pass; the cut-off follows the given frequency.</summary>
    private struct SoftNoiseSource(int seed, float cutoff, int sampleRate)
    {
        private readonly float smoothing = 1f - MathF.Exp(-2f * MathF.PI * Math.Max(20f, cutoff) / sampleRate);
        private uint state = (uint)seed | 1u;
        private float last;

        public float Next()
        {
            // xorshift: cheap, repeatable noise.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (state / (float)uint.MaxValue * 2f) - 1f;
            last += (white - last) * smoothing;
            return last;
        }
    }
}

namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// A sound in memory as 16-bit PCM, interleaved when stereo: half the memory of floats, and all
/// the precision a game's mixer uses.
/// </summary>
public sealed class AudioClip
{
    private const float FullScale = short.MaxValue;

    private readonly short[] pcm;

    private AudioClip(string name, short[] pcm, int sampleRate, int channels)
    {
        Name = name;
        this.pcm = pcm;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>Interleaved 16-bit samples (left, right, left, … for stereo), without a copy.</summary>
    public ReadOnlyMemory<short> Pcm => pcm;

    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int FrameCount => pcm.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>
    /// A float sample as 16-bit PCM: clamped to [−1, 1], scaled by 32767 so both ends stay
    /// symmetric (−32768 is never made), rounded to the nearest step, halves away from zero.
    /// NaN is silence.
    /// </summary>
    public static short ToPcm16(float sample) =>
        float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale, MidpointRounding.AwayFromZero);

    /// <summary>A 16-bit sample as a float in [−1, 1]; −32768 (found in some files) reads as −1.</summary>
    public static float ToFloat(short sample) => Math.Max(sample / FullScale, -1f);

    /// <summary>Converts float samples (−1 to 1) once; the floats are not kept.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Validate(name, samples.Length, sampleRate, channels);
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = ToPcm16(samples[i]);
        return new AudioClip(name, pcm, sampleRate, channels);
    }

    /// <summary>A clip over <paramref name="pcm"/> itself: the caller hands the array over and no longer changes it.</summary>
    public static AudioClip FromPcm16(string name, short[] pcm, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(pcm);
        Validate(name, pcm.Length, sampleRate, channels);
        return new AudioClip(name, pcm, sampleRate, channels);
    }

    /// <summary>The samples as new floats from −1 to 1 (interleaved, like <see cref="Pcm"/>).</summary>
    public float[] ToFloats()
    {
        var samples = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
            samples[i] = ToFloat(pcm[i]);
        return samples;
    }

    /// <summary>Reads a 16-bit PCM WAV file; other formats fail with an <see cref="InvalidDataException"/> that says why.</summary>
    public static AudioClip LoadWav(string path, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        using var stream = File.OpenRead(path);
        try
        {
            return WavFormat.Read(stream, name ?? Path.GetFileNameWithoutExtension(path));
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)";

    private static void Validate(string name, int sampleCount, int sampleRate, int channels)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono (1) or stereo (2).");
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        if (sampleCount % channels != 0)
            throw new ArgumentException($"Clip '{name}': {sampleCount} samples do not split into {channels} channels.", "samples");
    }
}

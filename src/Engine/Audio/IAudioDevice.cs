namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// What a sound backend implements. The runtime keeps the playback clock itself, so the device only
/// mirrors it: start a source's clip at a position, stop it, change its volume.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when there is no real output (headless, no sound card): playback is silent.</summary>
    bool IsAvailable { get; }

    void Play(AudioSource source, AudioClip clip, float positionSeconds, bool loop, float volume);

    void Stop(AudioSource source);

    void SetVolume(AudioSource source, float volume);

    bool IsPlaying(AudioSource source);

    /// <summary>Once a frame, for backends that stream.</summary>
    void Update(float deltaSeconds);
}

/// <summary>The silent device: accepts everything, plays nothing.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public static readonly NullAudioDevice Instance = new();

    public bool IsAvailable => false;

    public void Play(AudioSource source, AudioClip clip, float positionSeconds, bool loop, float volume)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    public void SetVolume(AudioSource source, float volume)
    {
    }

    public bool IsPlaying(AudioSource source) => false;

    public void Update(float deltaSeconds)
    {
    }
}

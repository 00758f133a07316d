using Raylib_cs;

namespace WhiskerBistro.Engine.Raylib.Audio;

/// <summary>
/// Plays 16-bit PCM buffers as numbered voices. Without an audio device (servers, CI) every call
/// is a silent no-op, so the game never needs to know.
/// </summary>
public sealed class RaylibAudioOutput : IDisposable
{
    private readonly Dictionary<int, Voice> voices = [];
    private bool deviceOpen;

    private RaylibAudioOutput(bool deviceOpen) => this.deviceOpen = deviceOpen;

    /// <summary>True when sound really reaches a device.</summary>
    public bool IsAvailable => deviceOpen;

    /// <summary>Opens the default device, or a silent output (after one log line) when there is none.</summary>
    public static RaylibAudioOutput Open(ILogSink log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Rl.InitAudioDevice();
        if (Rl.IsAudioDeviceReady())
            return new RaylibAudioOutput(true);
        log.Write(LogLevel.Info, "No audio device: the game plays silently.");
        return Silent();
    }

    /// <summary>An output that never touches a device.</summary>
    public static RaylibAudioOutput Silent() => new(false);

    /// <summary>Starts <paramref name="samples"/> (interleaved 16-bit PCM) on a voice, replacing what it played.</summary>
    public unsafe void Play(int voiceId, ReadOnlySpan<short> samples, int sampleRate, int channels, bool loop, float volume)
    {
        if (!deviceOpen || samples.Length == 0 || sampleRate <= 0 || channels is < 1 or > 2)
            return;
        Stop(voiceId);
        Sound sound;
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / channels),
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            // The sound keeps its own converted copy; Raylib only reads through the pointer here.
            sound = Rl.LoadSoundFromWave(wave);
        }

        if (!Rl.IsSoundValid(sound))
            return;
        Rl.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Rl.PlaySound(sound);
        voices[voiceId] = new Voice(sound, loop);
    }

    public void Stop(int voiceId)
    {
        if (!voices.Remove(voiceId, out var voice))
            return;
        Rl.StopSound(voice.Sound);
        Rl.UnloadSound(voice.Sound);
    }

    public void SetVolume(int voiceId, float volume)
    {
        if (voices.TryGetValue(voiceId, out var voice))
            Rl.SetSoundVolume(voice.Sound, Math.Clamp(volume, 0f, 1f));
    }

    public bool IsPlaying(int voiceId) => voices.TryGetValue(voiceId, out var voice) && (voice.Loop || Rl.IsSoundPlaying(voice.Sound));

    /// <summary>Once a frame: restarts looping voices that reached their end.</summary>
    public void Update()
    {
        foreach (var voice in voices.Values)
        {
            if (voice.Loop && !Rl.IsSoundPlaying(voice.Sound))
                Rl.PlaySound(voice.Sound);
        }
    }

    public void Dispose()
    {
        if (!deviceOpen)
            return;
        foreach (var id in voices.Keys.ToArray())
            Stop(id);
        Rl.CloseAudioDevice();
        deviceOpen = false;
    }

    private readonly record struct Voice(Sound Sound, bool Loop);
}

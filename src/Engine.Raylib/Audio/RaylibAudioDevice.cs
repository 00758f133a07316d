/*
 * Gives each engine audio source a numbered voice on the output. Play allots the number on first
 * use and keeps it until Stop drops the pairing. SetVolume does nothing, and IsPlaying answers
 * false, for a source without a voice.
 */
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Raylib.Audio;

/// <summary>The engine's audio sources on Raylib voices: one voice per source.</summary>
public sealed class RaylibAudioDevice(RaylibAudioOutput output) : IAudioDevice
{
    /// <summary>
    /// A clip that ends by itself keeps its entry; only Stop removes it.
    /// </summary>
    private readonly Dictionary<AudioSource, int> voices = [];
    private int nextVoice;

    public bool IsAvailable => output.IsAvailable;

    // Raylib sounds start from their beginning; a resumed source restarts its clip.
    public void Play(AudioSource source, AudioClip clip, float positionSeconds, bool loop, float volume) =>
        output.Play(VoiceOf(source), clip.Pcm.Span, clip.SampleRate, clip.Channels, loop, volume);

    public void Stop(AudioSource source)
    {
        if (voices.Remove(source, out var voice))
            output.Stop(voice);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (voices.TryGetValue(source, out var voice))
            output.SetVolume(voice, volume);
    }

    public bool IsPlaying(AudioSource source) => voices.TryGetValue(source, out var voice) && output.IsPlaying(voice);

    public void Update(float deltaSeconds) => output.Update();

    private int VoiceOf(AudioSource source)
    {
        if (!voices.TryGetValue(source, out var voice))
        {
            // Numbers start at 1 and are not handed out again, so a source played after Stop gets
            // a new one.
            voice = ++nextVoice;
            voices[source] = voice;
        }

        return voice;
    }
}

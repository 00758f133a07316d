/*
 * Advances the clock of each tracked source once a frame, then updates the device. Sources enter
 * through Track and stay listed while stopped or paused, so code that touches the device checks
 * IsPlaying first. They leave through Untrack or when Run finds them destroyed. Run does nothing
 * until Attach has supplied the runtime.
 */
namespace WhiskerBistro.Engine.Audio;

/// <summary>Keeps the playing sources' clocks and the sound device in step, once a frame.</summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly List<AudioSource> sources = [];
    private IAudioDevice device = NullAudioDevice.Instance;
    private Runtime? runtime;

    public FrameStage Stage => FrameStage.Late;

    public int Order => 100;

    /// <summary>The backend's device; a new one takes over the sources that are playing.</summary>
    public IAudioDevice Device
    {
        get => device;
        set
        {
            var next = value ?? NullAudioDevice.Instance;
            if (ReferenceEquals(next, device))
                return;
            // The field still holds the old device here, so it is silenced before the swap;
            // afterwards the new one picks up at each source's own Time.
            foreach (var source in sources)
            {
                if (source.IsPlaying)
                    device.Stop(source);
            }

            device = next;
            foreach (var source in sources)
            {
                if (source.IsPlaying && source.Clip is { } clip)
                    device.Play(source, clip, source.Time, source.Loop, source.EffectiveVolume);
            }
        }
    }

    public int PlayingCount => sources.Count(s => s.IsPlaying);

    public void Attach(Runtime runtime) => this.runtime = runtime;

    public void Run()
    {
        if (runtime is null)
            return;
        var dt = runtime.Time.UnscaledDeltaTime;
        var frame = runtime.Time.FrameCount;
        // Backwards, so RemoveAt shifts only entries already visited.
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            var source = sources[i];
            if (source.IsDestroyed)
            {
                sources.RemoveAt(i);
                continue;
            }

            source.Advance(dt, frame);
        }

        device.Update(dt);
    }

    internal void Track(AudioSource source)
    {
        // Replaying a source tracks it again; a second entry would advance its clock twice a
        // frame.
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void Untrack(AudioSource source) => sources.Remove(source);
}

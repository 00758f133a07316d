namespace WhiskerBistro.Engine.Audio;

/// <summary>
/// Plays one clip at a time. The playback position advances with real (unscaled) frame time whether
/// or not a device is present, and a clip that does not loop stops at its end, so
/// <see cref="IsPlaying"/> tells the truth in headless runs too.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float volume = 1f;
    private bool mute;
    private bool loop;
    private int playFrame = -1;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
                return;
            loop = value;

            // The device has no loop switch: restart it from where the clock is.
            if (IsPlaying && Clip is { } clip)
                System.Device.Play(this, clip, Time, loop, EffectiveVolume);
        }
    }

    /// <summary>From 0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            PushVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            PushVolume();
        }
    }

    /// <summary>The volume the device gets: 0 while muted.</summary>
    public float EffectiveVolume => mute ? 0f : volume;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Playback position in seconds.</summary>
    public float Time { get; private set; }

    private AudioSystem System => Runtime.GetSystem<AudioSystem>();

    /// <summary>Plays the clip from its start; without a clip nothing happens.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed)
            return;
        Time = 0f;
        IsPaused = false;
        IsPlaying = true;
        playFrame = Runtime.Time.FrameCount;
        System.Track(this);
        System.Device.Play(this, Clip, 0f, loop, EffectiveVolume);
    }

    public void Stop()
    {
        var wasSounding = IsPlaying;
        IsPlaying = false;
        IsPaused = false;
        Time = 0f;
        if (wasSounding && !IsDestroyed)
            System.Device.Stop(this);
    }

    /// <summary>Holds the position; <see cref="UnPause"/> continues from it.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        IsPaused = true;
        System.Device.Stop(this);
    }

    public void UnPause()
    {
        if (!IsPaused || Clip is null)
            return;
        IsPaused = false;
        IsPlaying = true;
        playFrame = Runtime.Time.FrameCount;
        System.Device.Play(this, Clip, Time, loop, EffectiveVolume);
    }

    /// <summary>Moves the clock on by one frame; a clip that does not loop ends here.</summary>
    internal void Advance(float deltaSeconds, int frame)
    {
        if (!IsPlaying || frame == playFrame)
            return;
        if (Clip is not { Length: > 0f } clip)
        {
            Stop();
            return;
        }

        Time += deltaSeconds;
        if (Time < clip.Length)
            return;
        if (loop)
            Time %= clip.Length;
        else
            Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        System.Untrack(this);
    }

    private void PushVolume()
    {
        if (IsPlaying)
            System.Device.SetVolume(this, EffectiveVolume);
    }
}

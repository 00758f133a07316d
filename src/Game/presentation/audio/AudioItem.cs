using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Game.Presentation;

/// <summary>One pooled sound player: plays a clip by name and frees itself when a one-shot ends.</summary>
public sealed class AudioItem : Behaviour
{
    public const int MusicType = 0;
    public const int EffectType = 1;

    public bool IsLoop { get; set; }

    public string? ResName { get; set; }

    /// <summary>0 music, 1 effect; a player that never played is 0.</summary>
    public int Type { get; set; }

    public bool IsAutoDestroy { get; set; }

    public Action? callback { get; set; }

    public AudioSource? audioSource { get; private set; }

    public bool IsPlaying => audioSource is { IsDestroyed: false } source && source.IsPlaying;

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    public void Play()
    {
        var source = Source();
        if (source is null)
            return;
        // A missing clip plays nothing; the player frees itself on its next frame.
        source.Clip = ResName is null ? null : Runtime.Resources.Sounds.GetClip(ResName);
        source.Loop = IsLoop;
        source.Play();
    }

    public void Stop() => Source()?.Stop();

    public void Release()
    {
        Stop();
        IsLoop = false;
        ResName = null;
        var done = callback;
        callback = null;
        done?.Invoke();
        SetActive(false);
    }

    /// <summary>The player's volume; only the audio manager's volume settings change it.</summary>
    internal void SetVolume(float volume)
    {
        if (Source() is { } source)
            source.Volume = volume;
    }

    protected override void Awake() => audioSource = GameObject.GetComponent<AudioSource>();

    protected override void Update()
    {
        if (audioSource is not null && !audioSource.IsPlaying && IsAutoDestroy)
            Release();
    }

    // Found on first use too: a player is asked to play in the same call that wakes it.
    private AudioSource? Source() =>
        audioSource is { IsDestroyed: false } ? audioSource : audioSource = GameObject.GetComponent<AudioSource>();
}

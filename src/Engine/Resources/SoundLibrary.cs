using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Resources;

/// <summary>
/// Sound clips by name: registered in code (synthesised at start, possibly lazily) or read from
/// <c>Sounds/&lt;name&gt;.wav</c> under the assets folder. A missing clip is null and reported once.
/// </summary>
public sealed class SoundLibrary
{
    public const string Folder = "Sounds";

    private readonly Func<AssetLocator> assets;
    private readonly Func<ILogSink> log;
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<AudioClip>> factories = new(StringComparer.Ordinal);

    public SoundLibrary(AssetLocator assets, ILogSink log)
        : this(() => assets, () => log)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(log);
    }

    internal SoundLibrary(Func<AssetLocator> assets, Func<ILogSink> log)
    {
        this.assets = assets;
        this.log = log;
    }

    /// <summary>Where synthesised clips are kept between runs; none (the default) renders them on every start.</summary>
    public RenderedClipCache? RenderCache { get; set; }

    /// <summary>A clip rendered in code: read from <see cref="RenderCache"/> when its producer made it before, else rendered.</summary>
    public AudioClip Render(string name, string producer, int sampleRate, Func<float[]> render)
    {
        ArgumentNullException.ThrowIfNull(render);
        return RenderCache is { } cache
            ? cache.GetOrRender(name, producer, sampleRate, render)
            : AudioClip.FromSamples(name, render(), sampleRate);
    }

    public void Register(string name, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(clip);
        clips[name] = clip;
        factories.Remove(name);
    }

    /// <summary>Registers a clip made on first use, so start-up does not pay for sounds not yet played.</summary>
    public void Register(string name, Func<AudioClip> make)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(make);
        clips.Remove(name);
        factories[name] = make;
    }

    public bool Has(string name) =>
        clips.TryGetValue(name, out var clip) ? clip is not null : factories.ContainsKey(name) || (FilePath(name) is { } path && File.Exists(path));

    /// <summary>The clip, or null when it is neither registered nor a readable WAV file.</summary>
    public AudioClip? GetClip(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (clips.TryGetValue(name, out var known))
            return known;
        AudioClip? clip;
        if (factories.Remove(name, out var make))
            clip = make();
        else
            clip = LoadFile(name);
        clips[name] = clip;
        return clip;
    }

    private string? FilePath(string name) => assets().Resolve($"{Folder}/{name}.wav");

    private AudioClip? LoadFile(string name)
    {
        var path = FilePath(name);
        if (path is null || !File.Exists(path))
        {
            log().Write(LogLevel.Warning, $"Sound '{name}' is not registered and {Folder}/{name}.wav does not exist; it plays nothing.");
            return null;
        }

        try
        {
            return AudioClip.LoadWav(path, name);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log().Write(LogLevel.Warning, $"Sound '{name}' cannot be loaded: {e.Message}");
            return null;
        }
    }
}

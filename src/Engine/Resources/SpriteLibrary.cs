using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Resources;

/// <summary>
/// Sprites by kind and name: from the manifest in the sprites folder (read on first use) and from
/// sprites registered in code, which win over the manifest. A sprite that cannot be had is a
/// placeholder checker, reported once per name: lookups never return null and never throw.
/// </summary>
public sealed class SpriteLibrary
{
    public const string Folder = "Sprites";
    public const string ManifestFile = "manifest.json";

    /// <summary>
    /// Called at each use, so a new locator takes effect at once, but a manifest or sprite read
    /// through the earlier one stays until Reload.
    /// </summary>
    private readonly Func<AssetLocator> assets;
    private readonly Func<ILogSink> log;
    private readonly Dictionary<(string Kind, string Name), Sprite> registered = [];
    private readonly Dictionary<(string Kind, string Name), SpriteManifestEntry> manifest = [];
    /// <summary>
    /// Maps a bare name to the first key that claimed it, through Register or the manifest; TryAdd
    /// leaves later claims out.
    /// </summary>
    private readonly Dictionary<string, (string Kind, string Name)> firstByName = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Kind, string Name), Sprite> loaded = [];
    /// <summary>
    /// Keyed by full path. A null value marks a file that failed to load, so other sprites of that
    /// file do not read it again.
    /// </summary>
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private bool manifestRead;

    public SpriteLibrary(AssetLocator assets, ILogSink log)
        : this(() => assets, () => log)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(log);
    }

    internal SpriteLibrary(Func<AssetLocator> assets, Func<ILogSink> log)
    {
        this.assets = assets;
        this.log = log;
    }

    /// <summary>Sprites in the manifest that read well.</summary>
    public int ManifestCount
    {
        get
        {
            EnsureManifest();
            return manifest.Count;
        }
    }

    /// <summary>
    /// Bytes of decoded pixels held for the image files loaded so far. Images load on first use and
    /// stay, so this grows as new art is first shown, up to the size of all the art.
    /// </summary>
    public long LoadedImageBytes
    {
        get
        {
            long bytes = 0;
            foreach (var texture in textures.Values)
                bytes += texture?.Pixels?.LongLength ?? 0;
            return bytes;
        }
    }

    /// <summary>Adds or replaces a sprite made in code (procedural art). An empty kind means "any kind".</summary>
    public void Register(string kind, string name, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(sprite);
        registered[(kind, name)] = sprite;
        // Drops the sprite or placeholder already served for this exact key, or GetSprite would go
        // on returning it.
        loaded.Remove((kind, name));
        firstByName.TryAdd(name, (kind, name));
    }

    public void Register(string name, Sprite sprite) => Register(string.Empty, name, sprite);

    /// <summary>True when the name can be served by a real sprite (not the placeholder) without loading it.</summary>
    public bool Has(string kind, string name)
    {
        EnsureManifest();
        return Resolve(kind, name) is not null;
    }

    public bool Has(string name) => Has(string.Empty, name);

    /// <summary>The sprite of <paramref name="kind"/> named <paramref name="name"/>, else one of that name without a kind, else a placeholder.</summary>
    public Sprite GetSprite(string kind, string name)
    {
        kind ??= string.Empty;
        name ??= string.Empty;
        EnsureManifest();
        var key = (kind, name);
        if (loaded.TryGetValue(key, out var cached))
            return cached;

        Sprite sprite;
        switch (Resolve(kind, name))
        {
            case Sprite code:
                sprite = code;
                break;
            case SpriteManifestEntry entry:
                sprite = Load(entry) ?? PlaceholderSprite.Create(name);
                break;
            default:
                Report(kind.Length == 0 ? $"Sprite '{name}' is not in {Folder}/{ManifestFile} nor registered; showing a placeholder." : $"Sprite '{kind}/{name}' is not in {Folder}/{ManifestFile} nor registered; showing a placeholder.");
                sprite = PlaceholderSprite.Create(name);
                break;
        }

        // Stored under the kind asked for, even when Resolve fell back to a kind-less sprite.
        // Placeholders are stored too, which keeps the warning from coming back at every lookup.
        loaded[key] = sprite;
        return sprite;
    }

    /// <summary>The sprite named <paramref name="name"/> of any kind (kind-less entries first).</summary>
    public Sprite GetSprite(string name)
    {
        name ??= string.Empty;
        EnsureManifest();
        // With one manifest entry of kind Food named tea, a lookup of tea finds nothing kind-less,
        // gets (Food, tea) from firstByName and returns the same cached sprite as a lookup with
        // that kind.
        if (Resolve(string.Empty, name) is null && firstByName.TryGetValue(name, out var key))
            return GetSprite(key.Kind, key.Name);
        return GetSprite(string.Empty, name);
    }

    /// <summary>Forgets the manifest and every loaded image, so the next lookup reads the files again.</summary>
    public void Reload()
    {
        manifestRead = false;
        manifest.Clear();
        loaded.Clear();
        textures.Clear();
        firstByName.Clear();
        // Registered sprites survive a reload, so their names are put back here, ahead of those
        // the next manifest read will add.
        foreach (var key in registered.Keys)
            firstByName.TryAdd(key.Name, key);
    }

    /// <summary>
    /// Returns a Sprite, a SpriteManifestEntry or null, and GetSprite branches on that type. An
    /// exact kind comes before a kind-less match, and code before manifest within each step, so a
    /// manifest entry (Food, tea) beats a sprite registered as tea without a kind.
    /// </summary>
    private object? Resolve(string kind, string name)
    {
        if (registered.TryGetValue((kind, name), out var sprite))
            return sprite;
        if (manifest.TryGetValue((kind, name), out var entry))
            return entry;
        if (kind.Length == 0)
            return null;
        if (registered.TryGetValue((string.Empty, name), out sprite))
            return sprite;
        return manifest.TryGetValue((string.Empty, name), out entry) ? entry : null;
    }

    private Sprite? Load(SpriteManifestEntry entry)
    {
        var relative = $"{Folder}/{entry.File}";
        var path = assets().Resolve(relative);
        if (path is null)
        {
            Report($"Sprite '{entry.Name}': file '{entry.File}' lies outside the assets folder; showing a placeholder.");
            return null;
        }

        if (!textures.TryGetValue(path, out var texture))
        {
            try
            {
                texture = ImageDecoder.LoadTexture(relative, path);
            }
            catch (Exception e) when (e is InvalidDataException or FileNotFoundException or DirectoryNotFoundException)
            {
                Report($"Sprite '{entry.Name}': {relative} cannot be loaded ({e.Message}); showing a placeholder.");
                textures[path] = null;
                return null;
            }

            textures[path] = texture;
        }

        if (texture is null)
        {
            Report($"Sprite '{entry.Name}': {relative} cannot be loaded; showing a placeholder.");
            return null;
        }

        var rect = entry.Rect ?? new RectInt(0, 0, texture.Width, texture.Height);
        // SpriteManifest has already refused negative corners and empty sizes, so only the far
        // edges are checked. In a texture 64 pixels wide, x 48 with width 16 just fits and width
        // 17 does not.
        if (rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height)
        {
            Report($"Sprite '{entry.Name}': rect {rect.X},{rect.Y} {rect.Width}×{rect.Height} does not fit {relative} ({texture.Width}×{texture.Height}); showing a placeholder.");
            return null;
        }

        return new Sprite(entry.Name, texture, rect, entry.Pivot ?? new Vector2(0.5f, 0.5f), entry.Border, entry.PixelsPerUnit);
    }

    private void EnsureManifest()
    {
        if (manifestRead)
            return;
        // Set before the read, so a missing or unreadable manifest is not tried again at every
        // lookup, only after Reload.
        manifestRead = true;
        var relative = $"{Folder}/{ManifestFile}";
        var path = assets().Resolve(relative);
        if (path is null || !File.Exists(path))
            return;
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report($"{relative} cannot be read ({e.Message}); only sprites registered in code are available.");
            return;
        }

        var problems = new List<string>();
        foreach (var entry in SpriteManifest.Parse(json, relative, problems))
        {
            // Only the same kind and name clash; one name under two kinds gives two entries, and
            // firstByName keeps the earlier unless code claimed the name before.
            if (!manifest.TryAdd((entry.Kind, entry.Name), entry))
            {
                problems.Add($"{relative}: sprite '{entry.Kind}/{entry.Name}' is listed twice; the first one is used.");
                continue;
            }

            firstByName.TryAdd(entry.Name, (entry.Kind, entry.Name));
        }

        foreach (var problem in problems)
            Report(problem);
    }

    private void Report(string message) => log().Write(LogLevel.Warning, message);
}

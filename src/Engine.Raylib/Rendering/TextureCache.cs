using System.Runtime;
using Raylib_cs;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of the engine's textures, keyed by id and re-uploaded when the pixels change.
/// Once a file's image is on the GPU its full CPU pixels are released (the alpha stays for hit
/// tests), so no image is held twice, and a file's copy left undrawn for a while (the splash, the
/// start screen) is let go, to be read again should it be drawn again. A file that cannot be
/// loaded becomes a checker placeholder, logged once.
/// </summary>
internal sealed class TextureCache(ILogSink log) : IDisposable
{
    // Released pixels are collected each time this much has piled up.
    private const long CollectAfterBytes = 8L << 20;

    private readonly Dictionary<int, Entry> entries = [];
    // A file's GPU copy undrawn this many frames is let go; checked every so many frames.
    private const int UnusedFramesBeforeUnload = 150;
    private const int UnusedCheckEvery = 30;

    private readonly List<int> unused = [];
    private long releasedBytes;
    private int frame;
    private Texture2D placeholder;
    private bool hasPlaceholder;

    public int Count => entries.Count;

    /// <summary>Bumped whenever a GPU copy is made, replaced or updated: a frame drawn before then may look different now.</summary>
    public int Generation { get; private set; }

    /// <summary>Brings the GPU copies of every texture the list uses up to date before it is drawn.</summary>
    public void Prepare(DrawList drawList)
    {
        var commands = drawList.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i].Texture is { } texture)
                Get(texture);
        }
    }

    public Texture2D Get(Texture texture)
    {
        if (entries.TryGetValue(texture.Id, out var entry))
        {
            entry.LastDrawn = frame;
            if (entry.Version == texture.Version)
                return entry.Gpu;
            if (texture.Pixels is not null && !entry.IsPlaceholder && entry.Gpu.Width == texture.Width && entry.Gpu.Height == texture.Height)
            {
                Rl.UpdateTexture(entry.Gpu, texture.Pixels);
                Generation++;
                entry.Version = texture.Version;
                return entry.Gpu;
            }

            Release(entry);
        }

        var created = Upload(texture);
        entries[texture.Id] = created;
        Generation++;
        return created.Gpu;
    }

    /// <summary>After each frame: lets go of files' copies left undrawn a while.</summary>
    public void AfterFrame()
    {
        frame++;
        if (frame % UnusedCheckEvery == 0)
            UnloadUnused();
    }

    private void CollectReleased()
    {
        releasedBytes = 0;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void UnloadUnused()
    {
        unused.Clear();
        foreach (var (id, entry) in entries)
        {
            // Only what can be had again: a file's image, not pixels made in code and since released.
            if (!entry.IsPlaceholder && frame - entry.LastDrawn >= UnusedFramesBeforeUnload
                && entry.Source.FilePath is { } path && entry.Source.Pixels is null && File.Exists(path))
                unused.Add(id);
        }

        foreach (var id in unused)
        {
            Release(entries[id]);
            entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Release(entry);
        entries.Clear();
        if (hasPlaceholder)
            Rl.UnloadTexture(placeholder);
        hasPlaceholder = false;
    }

    private Entry Upload(Texture texture)
    {
        if (texture.Pixels is { } pixels)
        {
            var gpu = FromPixels(pixels, texture.Width, texture.Height);
            if (texture.ReleasePixels())
                releasedBytes += pixels.Length;
            // A scene's images arrive together: give back what they released as they go, or the
            // decoded copies and the GPU copies would all be held at once.
            if (releasedBytes >= CollectAfterBytes)
                CollectReleased();
            return new Entry(gpu, texture.Version, false, texture, frame);
        }

        if (texture.FilePath is { } path && File.Exists(path))
        {
            var loaded = Rl.LoadTexture(path);
            if (Rl.IsTextureValid(loaded))
            {
                Prepare(loaded);
                return new Entry(loaded, texture.Version, false, texture, frame);
            }
        }

        log.Write(LogLevel.Warning, $"Texture '{texture.Key}' could not be loaded from '{texture.FilePath ?? "(no file)"}'; drawing a placeholder.");
        return new Entry(Placeholder(), texture.Version, true, texture, frame);
    }

    private static unsafe Texture2D FromPixels(byte[] rgba, int width, int height)
    {
        uint id;
        fixed (byte* data = rgba)
            id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var gpu = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Prepare(gpu);
        return gpu;
    }

    private static void Prepare(Texture2D gpu)
    {
        Rl.SetTextureFilter(gpu, TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu, TextureWrap.Clamp);
    }

    private Texture2D Placeholder()
    {
        if (!hasPlaceholder)
        {
            var image = Rl.GenImageChecked(64, 64, 16, 16, new RlColor(255, 0, 220, 255), new RlColor(40, 40, 40, 255));
            placeholder = Rl.LoadTextureFromImage(image);
            Rl.UnloadImage(image);
            hasPlaceholder = true;
        }

        return placeholder;
    }

    private static void Release(Entry entry)
    {
        if (!entry.IsPlaceholder)
            Rl.UnloadTexture(entry.Gpu);
    }

    private sealed class Entry(Texture2D gpu, int version, bool isPlaceholder, Texture source, int lastDrawn)
    {
        public Texture2D Gpu { get; } = gpu;

        public int Version { get; set; } = version;

        public bool IsPlaceholder { get; } = isPlaceholder;

        public Texture Source { get; } = source;

        public int LastDrawn { get; set; } = lastDrawn;
    }
}

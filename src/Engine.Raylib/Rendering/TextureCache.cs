using Raylib_cs;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of the engine's textures, keyed by id and re-uploaded when the pixels change.
/// A file that cannot be loaded becomes a checker placeholder, logged once.
/// </summary>
internal sealed class TextureCache(ILogSink log) : IDisposable
{
    private readonly Dictionary<int, Entry> entries = [];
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
            if (entry.Version == texture.Version)
                return entry.Gpu;
            if (texture.Pixels is not null && !entry.IsPlaceholder && entry.Gpu.Width == texture.Width && entry.Gpu.Height == texture.Height)
            {
                Rl.UpdateTexture(entry.Gpu, texture.Pixels);
                Generation++;
                entries[texture.Id] = entry with { Version = texture.Version };
                return entry.Gpu;
            }

            Release(entry);
        }

        var created = Upload(texture);
        entries[texture.Id] = created;
        Generation++;
        return created.Gpu;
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
            return new Entry(FromPixels(pixels, texture.Width, texture.Height), texture.Version, false);

        if (texture.FilePath is { } path && File.Exists(path))
        {
            var loaded = Rl.LoadTexture(path);
            if (Rl.IsTextureValid(loaded))
            {
                Prepare(loaded);
                return new Entry(loaded, texture.Version, false);
            }
        }

        log.Write(LogLevel.Warning, $"Texture '{texture.Key}' could not be loaded from '{texture.FilePath ?? "(no file)"}'; drawing a placeholder.");
        return new Entry(Placeholder(), texture.Version, true);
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

    private readonly record struct Entry(Texture2D Gpu, int Version, bool IsPlaceholder);
}

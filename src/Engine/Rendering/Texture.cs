namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// An image the backend can upload: either a file under the assets folder or RGBA pixels made
/// in code. Pixels (when known) also serve hit tests against alpha; once a backend holds its own
/// copy of a file's image they are let go, and the first hit test reads the file's alpha again.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    private int scannedVersion = -1;
    private bool opaque;
    private bool white;
    private int boundsVersion = -1;
    private RectInt? visibleBounds;

    // One byte a pixel, read back from the file for hit tests once the full pixels are released.
    private byte[]? alpha;
    private bool released;

    private Texture(string key, int width, int height, string? filePath, byte[]? pixels)
    {
        Id = Interlocked.Increment(ref nextId);
        Key = key;
        Width = width;
        Height = height;
        FilePath = filePath;
        Pixels = pixels;
    }

    /// <summary>Process-unique id; backends key their GPU copies on it.</summary>
    public int Id { get; }

    public string Key { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Full path of the image file, when it came from one.</summary>
    public string? FilePath { get; }

    /// <summary>RGBA8 pixels, rows from the top; null when only the file is known or they were released.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>True when the pixels are known (or were, and the file holds them): hit tests and the opaque and white checks read them.</summary>
    public bool HasPixelData => Pixels is not null || released;

    /// <summary>Bumped when pixels change so backends re-upload.</summary>
    public int Version { get; private set; }

    public static Texture FromPixels(string key, int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"Texture '{key}': {rgba.Length} bytes do not make {width}×{height} RGBA pixels.", nameof(rgba));
        return new Texture(key, width, height, null, rgba);
    }

    public static Texture FromFile(string key, string filePath, int width, int height, byte[]? rgba = null) =>
        new(key, width, height, filePath, rgba);

    public void ReplacePixels(byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != Width * Height * 4)
            throw new ArgumentException("Pixel buffer size does not match the texture.", nameof(rgba));
        Pixels = rgba;
        alpha = null;
        released = false;
        Version++;
    }

    /// <summary>
    /// Drops the pixels of an image read from a file, keeping what the opaque and white checks
    /// found, once a backend holds its own copy (it reads the file again should it need one).
    /// False, keeping them, for pixels made in code or replaced since: the file does not hold them.
    /// </summary>
    public bool ReleasePixels()
    {
        // Replaced pixels are no longer the file's.
        if (Pixels is null || FilePath is null || Version != 0)
            return false;
        ScanPixels();
        Pixels = null;
        released = true;
        return true;
    }

    /// <summary>Alpha (0–1) at a pixel, rows from the top; 1 when the pixels are unknown.</summary>
    public float AlphaAt(int x, int y)
    {
        if (!HasPixelData)
            return 1f;
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return 0f;
        var index = (y * Width) + x;
        if (Pixels is { } rgba)
            return rgba[(index * 4) + 3] / 255f;
        alpha ??= Resources.ImageDecoder.ReadAlpha(FilePath!, Width, Height);
        // A file gone or changed since: hits land as on an opaque image.
        return alpha is { } kept ? kept[index] / 255f : 1f;
    }

    /// <summary>True when the pixels are known and every one is fully opaque (what lies under it cannot show).</summary>
    public bool IsOpaque
    {
        get
        {
            ScanPixels();
            return opaque;
        }
    }

    /// <summary>True when the pixels are known and every one is opaque white: drawn, it is just its tint.</summary>
    public bool IsWhite
    {
        get
        {
            ScanPixels();
            return white;
        }
    }

    /// <summary>
    /// The smallest rectangle (rows from the top) holding every pixel that is not fully
    /// transparent: drawing only it leaves the same picture. Null when the pixels are unknown
    /// (or were let go before anything asked), or when none of them shows.
    /// </summary>
    public RectInt? VisibleBounds
    {
        get
        {
            ScanVisibleBounds();
            return visibleBounds;
        }
    }

    public override string ToString() => $"{Key} ({Width}×{Height})";

    // Scanned only when asked for (the first draw of an image asks, before its pixels are let go), and kept after.
    private void ScanVisibleBounds()
    {
        if (boundsVersion == Version || (Pixels is null && released))
            return;
        boundsVersion = Version;
        visibleBounds = null;
        if (Pixels is not { } rgba)
            return;
        int left = Width, right = -1, top = Height, bottom = -1;
        for (var y = 0; y < Height; y++)
        {
            var row = y * Width * 4;
            var first = -1;
            for (var x = 0; x < Width; x++)
            {
                if (rgba[row + (x * 4) + 3] != 0)
                {
                    first = x;
                    break;
                }
            }

            if (first < 0)
                continue;
            var last = first;
            for (var x = Width - 1; x > first; x--)
            {
                if (rgba[row + (x * 4) + 3] != 0)
                {
                    last = x;
                    break;
                }
            }

            left = Math.Min(left, first);
            right = Math.Max(right, last);
            top = Math.Min(top, y);
            bottom = y;
        }

        if (right >= 0)
            visibleBounds = new RectInt(left, top, right - left + 1, bottom - top + 1);
    }

    // Released pixels were scanned on the way out, and their version has not moved since.
    private void ScanPixels()
    {
        if (scannedVersion == Version)
            return;
        scannedVersion = Version;
        opaque = Pixels is not null;
        white = Pixels is not null;
        for (var i = 0; Pixels is { } rgba && i < rgba.Length && opaque; i += 4)
        {
            opaque = rgba[i + 3] == 255;
            white &= opaque && rgba[i] == 255 && rgba[i + 1] == 255 && rgba[i + 2] == 255;
        }
    }
}

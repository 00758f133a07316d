using StbImageSharp;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Resources;

/// <summary>Decodes PNG (and the other stb formats) in managed code, so sizes and pixels are known without a window.</summary>
public static class ImageDecoder
{
    /// <summary>The texture of an image file, with its RGBA pixels; throws <see cref="InvalidDataException"/> when it cannot be read.</summary>
    public static Texture LoadTexture(string key, string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"cannot read {path}: {e.Message}", e);
        }

        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            throw new InvalidDataException($"{path} is not a readable image: {e.Message}", e);
        }

        if (image is null || image.Width <= 0 || image.Height <= 0 || image.Data is null)
            throw new InvalidDataException($"{path} is not a readable image.");
        return Texture.FromFile(key, path, image.Width, image.Height, image.Data);
    }

    /// <summary>The alpha of an image file, a byte a pixel, rows from the top; null when it cannot be read or is no longer that size.</summary>
    public static byte[]? ReadAlpha(string path, int width, int height)
    {
        Texture texture;
        try
        {
            texture = LoadTexture(path, path);
        }
        catch (InvalidDataException)
        {
            return null;
        }

        if (texture.Width != width || texture.Height != height || texture.Pixels is not { } rgba)
            return null;
        var alpha = new byte[width * height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = rgba[(i * 4) + 3];
        return alpha;
    }
}

/*
 * Paints one 64 by 64 texture in memory on first use and wraps it in a new sprite, flagged as a
 * placeholder, for each name asked for.
 */
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Resources;

/// <summary>The magenta and white checker shown where a sprite is missing: hard to overlook, never null.</summary>
public static class PlaceholderSprite
{
    private const int Size = 64;
    private const int Check = 8;

    private static readonly Lazy<Texture> SharedTexture = new(CreateTexture);

    public static Texture Texture => SharedTexture.Value;

    public static Sprite Create(string name) => new(name, Texture) { IsPlaceholder = true };

    private static Texture CreateTexture()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Pixel (7, 0) gives 0 + 0 and is magenta, (8, 0) gives 1 + 0 and is white, (8, 8)
                // gives 2 and is magenta again; the two colours differ in green alone.
                var magenta = ((x / Check) + (y / Check)) % 2 == 0;
                var i = ((y * Size) + x) * 4;
                pixels[i] = 255;
                pixels[i + 1] = magenta ? (byte)0 : (byte)255;
                pixels[i + 2] = 255;
                pixels[i + 3] = 255;
            }
        }

        return Texture.FromPixels("placeholder", Size, Size, pixels);
    }
}

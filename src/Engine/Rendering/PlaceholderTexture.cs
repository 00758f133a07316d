/*
 * Generates checker pixels in code on the first request for a size, then serves the cached texture
 * to later callers.
 */
using System.Collections.Concurrent;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>The checker texture of missing sprites, one per size for the whole process.</summary>
internal static class PlaceholderTexture
{
    private const int CellsPerSide = 8;
    private static readonly ConcurrentDictionary<int, Texture> BySize = new();

    /// <summary>
    /// Racing threads may each build a texture, but all receive the one stored.
    /// </summary>
    public static Texture Checker(int size) => BySize.GetOrAdd(size, static s => Texture.FromPixels($"placeholder:{s}", s, s, CheckerPixels(s)));

    internal static byte[] CheckerPixels(int size)
    {
        // Size 64 gives 8-pixel cells; below 8 the division yields 0, which would make x / cell
        // throw.
        var cell = Math.Max(1, size / CellsPerSide);
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var magenta = ((x / cell) + (y / cell)) % 2 == 0;
                var i = ((y * size) + x) * 4;
                pixels[i] = 255;
                // Only green differs: 0 gives magenta, 255 white.
                pixels[i + 1] = magenta ? (byte)0 : (byte)255;
                pixels[i + 2] = 255;
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }
}

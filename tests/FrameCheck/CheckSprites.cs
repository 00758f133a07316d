/*
 * Makes the frame check's textures from computed pixels, so the scene needs no image files, and
 * puts them on sprite renderers in the runtime it is given. Solid and Blob fill a Size × Size RGBA
 * array, four bytes per pixel, and AddSprite wraps such a texture in a named sprite with a
 * position and sorting order.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.FrameCheck;

/// <summary>The check scene's sprites: opaque floor tiles and soft-edged movers, made in code.</summary>
internal static class CheckSprites
{
    private const int Size = 100;

    public static SpriteRenderer AddSprite(Runtime runtime, string name, Vector3 position, Texture texture, int sortingOrder)
    {
        var go = new GameObject(runtime, name);
        go.Transform.Position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, texture);
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    public static Texture Solid(byte r, byte g, byte b, byte a)
    {
        var rgba = new byte[Size * Size * 4];
        for (var i = 0; i < rgba.Length; i += 4)
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
        return Texture.FromPixels($"solid {r} {g} {b} {a}", Size, Size, rgba);
    }

    /// <summary>A disc fading out at its rim, so blending over the floor matters.</summary>
    public static Texture Blob(int hue)
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // 0 at the centre and 1 at 50 texels from it; the corners go beyond 1.
                var distance = Vector2.Distance(new Vector2(x, y), new Vector2(Size / 2f)) / (Size / 2f);
                var i = ((y * Size) + x) * 4;
                // Only the low byte of hue counts, and blue is its complement: 0x7F gives red 127
                // and blue 128.
                rgba[i] = (byte)(hue & 0xFF);
                rgba[i + 1] = 0x60;
                rgba[i + 2] = (byte)(255 - (hue & 0xFF));
                // Opaque up to two thirds of the radius, then falling evenly to 0 at the rim. The
                // clamp keeps the corners, where the value is negative, at 0.
                rgba[i + 3] = (byte)(Math.Clamp((1f - distance) * 3f, 0f, 1f) * 255f);
            }
        }

        return Texture.FromPixels($"blob {hue}", Size, Size, rgba);
    }
}

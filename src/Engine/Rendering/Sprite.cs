using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// A named region of a texture with a pivot, a nine-slice border and a pixels-per-unit scale
/// (100 pixels make one world unit).
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(string name, Texture texture, RectInt? rect = null, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Name = name;
        Texture = texture;
        Rect = rect ?? new RectInt(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>Region in texture pixels, rows from the top.</summary>
    public RectInt Rect { get; }

    /// <summary>Pivot as a fraction of the rect, (0, 0) bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice border in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public float PixelsPerUnit { get; }

    /// <summary>True for the stand-in made when a sprite is missing.</summary>
    public bool IsPlaceholder { get; init; }

    public Vector2 PixelSize => new(Rect.Width, Rect.Height);

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => PixelSize / PixelsPerUnit;

    /// <summary>Alpha at a point of the sprite given as a fraction of its rect, (0, 0) bottom-left.</summary>
    public float AlphaAtNormalized(Vector2 uv)
    {
        var x = Rect.X + (int)MathF.Floor(Math.Clamp(uv.X, 0f, 0.9999f) * Rect.Width);
        var y = Rect.Y + (int)MathF.Floor((1f - Math.Clamp(uv.Y, 0.0001f, 1f)) * Rect.Height);
        return Texture.AlphaAt(x, y);
    }

    /// <summary>A magenta and white checker made in code, shown where a named sprite is missing.</summary>
    public static Sprite CreatePlaceholder(string name, int sizePx = 64)
    {
        var size = Math.Clamp(sizePx, 2, 1024);
        return new Sprite(name, PlaceholderTexture.Checker(size)) { IsPlaceholder = true };
    }

    public override string ToString() => Name;
}

/// <summary>An integer rectangle; y grows downwards in texture space.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);

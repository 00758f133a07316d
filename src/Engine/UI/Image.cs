using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Nine-slice by the sprite's border: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts; the meaning depends on the method.</summary>
public static class FillOrigins
{
    public const int HorizontalLeft = 0;
    public const int HorizontalRight = 1;
    public const int VerticalBottom = 0;
    public const int VerticalTop = 1;
    public const int RadialBottom = 0;
    public const int RadialRight = 1;
    public const int RadialTop = 2;
    public const int RadialLeft = 3;
}

/// <summary>A sprite (or a plain colour quad without one) drawn into its rect.</summary>
public class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn instead of <see cref="Sprite"/> while set (a button's pressed sprite).</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>See <see cref="FillOrigins"/>.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fit the sprite into the rect keeping its aspect (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Taps on pixels whose alpha is below this pass through (0 = the whole rect is hit).</summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } sprite)
            RectTransform.SetSize(sprite.PixelSize);
    }

    protected internal override void Render(in UIRenderContext context)
    {
        var sprite = ActiveSprite;
        var texture = sprite?.Texture ?? WhiteTexture.Instance;
        var (uvMin, uvMax) = SpriteUv(sprite);
        var (min, max) = DrawRect(sprite);
        var color = DrawColor(context, Color);
        if (color.A <= 0f)
            return;
        switch (Type)
        {
            case ImageType.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                ImageGeometry.Sliced(context, sprite, min, max, uvMin, uvMax, color);
                break;
            case ImageType.Filled:
                ImageGeometry.Filled(context, texture, min, max, uvMin, uvMax, color, FillMethod, FillOrigin, FillClockwise, fillAmount);
                break;
            default:
                (min, max, uvMin, uvMax) = TrimToVisible(sprite, min, max, uvMin, uvMax);
                AddRectQuad(context, texture, min, max, uvMin, uvMax, color);
                break;
        }
    }

    /// <summary>
    /// The part of a simple image that shows: a large transparent margin (a logo placed in a
    /// full-window frame) costs the rasteriser as much as the picture, yet changes no pixel.
    /// A margin of texels is kept around what shows so filtering at the edge samples as before.
    /// </summary>
    private static (Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax) TrimToVisible(Sprite? sprite, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        const int EdgeTexels = 2;
        const float WorthTrimming = 0.75f;
        if (sprite is null || sprite.Texture.VisibleBounds is not { } visible)
            return (min, max, uvMin, uvMax);
        var r = sprite.Rect;
        var left = Math.Max(r.X, visible.X - EdgeTexels);
        var top = Math.Max(r.Y, visible.Y - EdgeTexels);
        var right = Math.Min(r.X + r.Width, visible.X + visible.Width + EdgeTexels);
        var bottom = Math.Min(r.Y + r.Height, visible.Y + visible.Height + EdgeTexels);
        if (right <= left || bottom <= top || (right - left) * (float)(bottom - top) > WorthTrimming * r.Width * r.Height)
            return (min, max, uvMin, uvMax);

        // Fractions of the sprite's rect; local y grows upwards while texture rows grow downwards.
        var size = max - min;
        var from = new Vector2((left - r.X) / (float)r.Width, (r.Y + r.Height - bottom) / (float)r.Height);
        var to = new Vector2((right - r.X) / (float)r.Width, (r.Y + r.Height - top) / (float)r.Height);
        var tex = sprite.Texture;
        return (
            min + (size * from),
            min + (size * to),
            new Vector2(left / (float)tex.Width, top / (float)tex.Height),
            new Vector2(right / (float)tex.Width, bottom / (float)tex.Height));
    }

    protected internal override bool IsHitAt(Vector2 localPoint)
    {
        if (AlphaHitTestMinimumThreshold <= 0f || ActiveSprite is not { } sprite)
            return true;
        var (min, max) = DrawRect(sprite);
        var size = max - min;
        if (size.X <= 0f || size.Y <= 0f)
            return false;
        var uv = (localPoint - min) / size;
        return sprite.AlphaAtNormalized(uv) >= AlphaHitTestMinimumThreshold;
    }

    /// <summary>The local rectangle the sprite covers (smaller than the rect when keeping aspect).</summary>
    private (Vector2 Min, Vector2 Max) DrawRect(Sprite? sprite)
    {
        var (min, max) = RectTransform.LocalRect;
        if (!PreserveAspect || sprite is null || Type == ImageType.Sliced || sprite.Rect.Width <= 0 || sprite.Rect.Height <= 0)
            return (min, max);
        var size = max - min;
        var aspect = sprite.Rect.Width / (float)sprite.Rect.Height;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        var centre = (min + max) / 2f;
        return (centre - (fitted / 2f), centre + (fitted / 2f));
    }

    /// <summary>UV of the sprite's top-left and bottom-right (v from the top).</summary>
    internal static (Vector2 Min, Vector2 Max) SpriteUv(Sprite? sprite)
    {
        if (sprite is null)
            return (Vector2.Zero, Vector2.One);
        var tex = sprite.Texture;
        var r = sprite.Rect;
        return (new Vector2(r.X / (float)tex.Width, r.Y / (float)tex.Height), new Vector2((r.X + r.Width) / (float)tex.Width, (r.Y + r.Height) / (float)tex.Height));
    }
}

using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>The corners and texture coordinates of a sprite's quad.</summary>
internal static class SpriteQuad
{
    /// <summary>
    /// Local corners in world units around the pivot, in the order bottom-left, top-left, top-right,
    /// bottom-right of the quad as placed. A flip mirrors the quad about the pivot; the texture
    /// coordinates swap instead of the corners so the winding stays the same.
    /// </summary>
    public static void LocalCorners(Sprite sprite, bool flipX, bool flipY, Span<Vector3> corners)
    {
        var width = sprite.Rect.Width / sprite.PixelsPerUnit;
        var height = sprite.Rect.Height / sprite.PixelsPerUnit;
        var left = -sprite.Pivot.X * width;
        var right = left + width;
        var bottom = -sprite.Pivot.Y * height;
        var top = bottom + height;
        if (flipX)
            (left, right) = (-right, -left);
        if (flipY)
            (bottom, top) = (-top, -bottom);
        corners[0] = new Vector3(left, bottom, 0f);
        corners[1] = new Vector3(left, top, 0f);
        corners[2] = new Vector3(right, top, 0f);
        corners[3] = new Vector3(right, bottom, 0f);
    }

    public static void WorldCorners(Sprite sprite, bool flipX, bool flipY, in Matrix4x4 localToWorld, Span<Vector3> corners)
    {
        LocalCorners(sprite, flipX, flipY, corners);
        for (var i = 0; i < 4; i++)
            corners[i] = Vector3.Transform(corners[i], localToWorld);
    }

    /// <summary>Texture coordinates (v from the top) for the corners of <see cref="LocalCorners"/>.</summary>
    public static void Uvs(Sprite sprite, bool flipX, bool flipY, Span<Vector2> uvs)
    {
        var texture = sprite.Texture;
        var uMin = sprite.Rect.X / (float)texture.Width;
        var uMax = (sprite.Rect.X + sprite.Rect.Width) / (float)texture.Width;
        var vTop = sprite.Rect.Y / (float)texture.Height;
        var vBottom = (sprite.Rect.Y + sprite.Rect.Height) / (float)texture.Height;
        if (flipX)
            (uMin, uMax) = (uMax, uMin);
        if (flipY)
            (vTop, vBottom) = (vBottom, vTop);
        uvs[0] = new Vector2(uMin, vBottom);
        uvs[1] = new Vector2(uMin, vTop);
        uvs[2] = new Vector2(uMax, vTop);
        uvs[3] = new Vector2(uMax, vBottom);
    }
}

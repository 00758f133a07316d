using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.World;

/// <summary>Pictures that sit on a facility (a flower in its bed, goods on a shelf): sized to fit and drawn just above it.</summary>
public static class WorldSprites
{
    /// <summary>Shows <paramref name="sprite"/> <paramref name="width"/> world units wide, one step above <paramref name="under"/>.</summary>
    public static void Show(SpriteRenderer? renderer, Sprite? sprite, float width, SpriteRenderer? under)
    {
        if (renderer is null)
            return;
        renderer.Sprite = sprite;
        if (sprite is null)
            return;
        var native = sprite.WorldSize.X;
        var scale = native > 0f ? width / native : 1f;
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (under is not null)
        {
            renderer.SortingLayerName = under.SortingLayerName;
            renderer.SortingOrder = under.SortingOrder + 1;
        }
    }
}

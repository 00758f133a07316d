using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// A box in its object's plane that rays and taps can hit. Added to an object with a sprite and
/// no size of its own, it fits the sprite.
/// </summary>
public sealed class BoxCollider2D : Behaviour
{
    private Vector2 size = Vector2.One;
    private Vector2 offset;
    private bool sizeSet;
    private bool offsetSet;
    private ColliderRegistry? registry;

    /// <summary>Size in the object's local units.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            sizeSet = true;
        }
    }

    /// <summary>Centre of the box relative to the object's origin, in local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            offsetSet = true;
        }
    }

    /// <summary>
    /// World box: centre through the transform, size scaled by the world scale. Rotation is not
    /// applied to the size; the box lies in the plane of the object's world z.
    /// </summary>
    public Bounds Bounds
    {
        get
        {
            var center = Transform.TransformPoint(new Vector3(offset, 0f));
            var scale = Vector3.Abs(Transform.LossyScale);
            return new Bounds(center, new Vector3(size.X * scale.X, size.Y * scale.Y, 0f));
        }
    }

    /// <summary>Takes size and offset from the sprite of the object's renderer; false when there is none.</summary>
    public bool FitToSprite() => FitToSprite(fitOffset: true);

    protected override void Awake()
    {
        if (!sizeSet)
            FitToSprite(fitOffset: !offsetSet);
        registry = Runtime.GetSystem<ColliderTapSystem>().Colliders;
        registry.Add(this);
    }

    protected override void OnDestroy() => registry?.Remove(this);

    private bool FitToSprite(bool fitOffset)
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer?.Sprite is not { } sprite)
            return false;
        var worldSize = sprite.WorldSize;
        size = worldSize;
        sizeSet = true;
        if (fitOffset)
        {
            // The pivot sits at the object's origin, so the box centre is where the rect's centre lands.
            var center = (new Vector2(0.5f, 0.5f) - sprite.Pivot) * worldSize;
            offset = new Vector2(renderer.FlipX ? -center.X : center.X, renderer.FlipY ? -center.Y : center.Y);
            offsetSet = true;
        }

        return true;
    }
}

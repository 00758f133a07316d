using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Content;

/// <summary>Small helpers that keep the template builders reading like layouts.</summary>
internal static class TemplateParts
{
    public static GameObject Child(GameObject parent, string name, float x = 0f, float y = 0f, bool active = true)
    {
        var child = new GameObject(parent.Runtime, name, parent.Transform);
        child.Transform.LocalPosition = new Vector3(x, y, 0f);
        if (!active)
            child.SetActive(false);
        return child;
    }

    /// <summary>A renderer with no picture yet: the code that owns the object shows one.</summary>
    public static SpriteRenderer EmptySprite(GameObject target, string sortingLayer, int sortingOrder = 0)
    {
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.SortingLayerName = sortingLayer;
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    /// <summary>A renderer with a named picture (placeholder-sized when the art is missing).</summary>
    public static SpriteRenderer Sprite(GameObject target, string kind, string spriteName, string sortingLayer, Vector2 size, int sortingOrder = 0)
    {
        var renderer = WorldBuilder.AddSprite(target.Runtime, target, spriteName, sortingLayer, size, kind);
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    public static BoxCollider2D Collider(GameObject target, Vector2 size, Vector2 offset)
    {
        var collider = target.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.Offset = offset;
        return collider;
    }
}

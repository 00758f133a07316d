using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The level variants of an area's wall art, held on the area's "Open" object; the code that
/// swaps decorations finds the nearest one on the wall or above it.
/// </summary>
public sealed class SpriteList : Component
{
    private readonly List<Sprite> sprites = [];

    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>The sprite at <paramref name="index"/>, or null outside the list.</summary>
    public Sprite? At(int index) => index >= 0 && index < sprites.Count ? sprites[index] : null;

    public void Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        sprites.Add(sprite);
    }
}

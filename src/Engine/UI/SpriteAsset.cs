using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>An ordered list of sprites that rich text names by index in its sprite tags.</summary>
public sealed class SpriteAsset(IEnumerable<Sprite?> sprites)
{
    private readonly List<Sprite?> sprites = [.. sprites];

    public IReadOnlyList<Sprite?> Sprites => sprites;

    /// <summary>Bumped when a sprite is replaced, so texts re-lay out.</summary>
    public int Version { get; private set; }

    public Sprite? this[int index] => index >= 0 && index < sprites.Count ? sprites[index] : null;

    public void Set(int index, Sprite? sprite)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (sprites.Count <= index)
            sprites.Add(null);
        sprites[index] = sprite;
        Version++;
    }
}

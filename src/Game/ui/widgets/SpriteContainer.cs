using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Ui;

/// <summary>An ordered list of sprites a template sets, read by index.</summary>
public sealed class SpriteContainer : Behaviour
{
    public Sprite[] sprites = [];

    /// <summary>The sprite at <paramref name="index"/>, or null outside the list.</summary>
    public Sprite? At(int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;
}

using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Ui;

/// <summary>A sprite atlas that inline-sprite texts draw from.</summary>
public sealed class InlineSpriteAsset
{
    public Texture? texSource;

    public List<SpriteAssetInfor> listSpriteAssetInfor = [];

    /// <summary>The atlas entry whose name is <paramref name="name"/>, or null.</summary>
    public SpriteAssetInfor? Find(string name) =>
        listSpriteAssetInfor.Find(info => string.Equals(info.name, name, StringComparison.Ordinal));
}

/// <summary>One sprite of an atlas; <see cref="rect"/> is in texture pixels.</summary>
public sealed class SpriteAssetInfor
{
    public int ID;
    public string name = string.Empty;
    public Vector2 pivot;
    public RectInt rect;
    public Sprite? sprite;
}

/// <summary>One parsed sprite tag of a text.</summary>
public readonly record struct SpriteTagInfor(string name, int index, Vector2 size);

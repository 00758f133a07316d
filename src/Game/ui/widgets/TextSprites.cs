using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The pictures of the numbered &lt;sprite=N&gt; tags in the game's texts.</summary>
public static class TextSprites
{
    public const int Requirement = 0;
    public const int Bullet = 1;

    /// <summary>The information mark of the cards: the same picture as the bullet.</summary>
    public const int Information = Bullet;
    public const int Clock = 3;
    public const int Star = 5;
    public const int Fish = 7;
    public const int Done = 8;

    private static readonly (int Index, string Kind, string Name)[] Entries =
    [
        (Requirement, "Icon", "star"),
        (Bullet, "UI", "ui_icon_paw"),
        (Clock, "Icon", "clock"),
        (Star, "Icon", "star"),
        (Fish, "Icon", "fish"),
        (Done, "Icon", "check"),
    ];

    /// <summary>Gives <paramref name="text"/> the tag pictures.</summary>
    public static void Apply(Text? text)
    {
        if (text is not null)
            text.SpriteAsset = Create();
    }

    /// <summary>A new atlas of the tag pictures for one text.</summary>
    public static SpriteAsset Create()
    {
        var sprites = Runtime.Current.Resources.Sprites;
        var asset = new SpriteAsset([]);
        foreach (var (index, kind, name) in Entries)
            asset.Set(index, sprites.Has(kind, name) ? sprites.GetSprite(kind, name) : (Sprite?)null);
        return asset;
    }
}

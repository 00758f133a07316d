using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The sprites rich texts name by number: 0 requirement, 1 information, 3 clock, 5 star, 7 fish, 8 done.</summary>
public static class TextSprites
{
    public const int Requirement = 0;
    public const int Information = 1;
    public const int Star = 5;
    public const int Fish = 7;
    public const int Clock = 3;
    public const int Done = 8;

    private const string IconKind = "Icon";

    /// <summary>Gives <paramref name="text"/> the tag pictures.</summary>
    public static void Apply(Text? text)
    {
        if (text is not null)
            text.SpriteAsset = Create();
    }

    /// <summary>A new atlas of the four marks for one text.</summary>
    public static SpriteAsset Create()
    {
        var sprites = Runtime.Current.Resources.Sprites;
        var asset = new SpriteAsset([]);
        asset.Set(Requirement, sprites.GetSprite(IconKind, "lock"));
        asset.Set(Information, sprites.GetSprite(IconKind, "paw"));
        asset.Set(Star, sprites.GetSprite(IconKind, "star"));
        asset.Set(Fish, sprites.GetSprite(IconKind, "fish"));
        asset.Set(Clock, sprites.GetSprite(IconKind, "clock"));
        asset.Set(Done, sprites.GetSprite(IconKind, "check"));
        return asset;
    }
}

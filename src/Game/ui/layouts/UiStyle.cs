/*
 * Holds the palette, text sizes, sprite names and art pieces that the layouts share. A KitArt
 * names a wanted sprite plus a fallback sprite and tint; UiBuilder looks for the first and uses
 * the second when it is missing. A KitButton derives two such pieces, face and pressed, from one
 * colour word. The fallback names are the ones UiArt registers, so the two classes have to change
 * together.
 */
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The screens' shared look: palette, type sizes and the sprite names of the interface art.</summary>
public static class UiStyle
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the palette must stay above the kit
    /// pieces and buttons; moved below them, they would pick up unset colours.
    /// </summary>
    public static readonly Color Cream = Color.FromBytes(0xFF, 0xF6, 0xE6);
    public static readonly Color CreamDeep = Color.FromBytes(0xF8, 0xE6, 0xC8);
    public static readonly Color Caramel = Color.FromBytes(0xC9, 0x8A, 0x4F);
    public static readonly Color Peach = Color.FromBytes(0xF7, 0xB2, 0x8C);
    public static readonly Color Brown = Color.FromBytes(0x4A, 0x37, 0x25);
    public static readonly Color BrownSoft = Color.FromBytes(0x7A, 0x5C, 0x42);
    public static readonly Color Mint = Color.FromBytes(0x8F, 0xD6, 0xB8);
    public static readonly Color Rose = Color.FromBytes(0xF0, 0x8F, 0x98);
    public static readonly Color Leaf = Color.FromBytes(0x7E, 0xC8, 0x82);
    public static readonly Color Gold = Color.FromBytes(0xFF, 0xC9, 0x4D);
    /// <summary>
    /// The only palette entry that is see-through: at alpha 0.55 the backdrop dims what lies behind
    /// without hiding it.
    /// </summary>
    public static readonly Color Shade = new(0.16f, 0.1f, 0.06f, 0.55f);
    public static readonly Color Night = Color.FromBytes(0x1E, 0x15, 0x10);

    public const float TitleSize = 44f;
    public const float BodySize = 32f;
    /// <summary>
    /// Has to remain a const, because UiBuilder.CaptionButton uses it as a default parameter value.
    /// </summary>
    public const float ButtonSize = 34f;
    public const float CounterSize = 34f;

    /// <summary>Sprite kind of the interface art (assets/Sprites/UI).</summary>
    public const string SpriteKind = "UI";

    public const string PanelSprite = "ui_panel";
    public const string ButtonSprite = "ui_button";
    public const string ButtonPressedSprite = "ui_button_pressed";
    public const string PillSprite = "ui_pill";
    public const string CircleSprite = "ui_circle";
    public const string FishIcon = "ui_icon_fish";
    public const string StarIcon = "ui_icon_star";
    public const string PawIcon = "ui_icon_paw";

    // The art kit (assets/Sprites); each piece names the drawn stand-in used when its file is missing.
    public static readonly KitArt Panel = new(SpriteKind, "panel", PanelSprite, Cream);
    /// <summary>
    /// Shares both fallback and tint with Panel, so the two look alike until their own files are
    /// present.
    /// </summary>
    public static readonly KitArt PanelLight = new(SpriteKind, "panel_light", PanelSprite, Cream);
    public static readonly KitArt PanelRow = new(SpriteKind, "panel_dark", PanelSprite, CreamDeep);
    public static readonly KitArt CaramelPlate = new(SpriteKind, "ribbon_caramel", PillSprite, Caramel);
    public static readonly KitArt PeachPlate = new(SpriteKind, "ribbon_peach", PillSprite, Peach);
    public static readonly KitArt MoneyStrip = new(SpriteKind, "money_bar", PillSprite, Cream);
    public static readonly KitArt BarBack = new(SpriteKind, "bar_bg", PillSprite, CreamDeep);
    public static readonly KitArt CloseButton = new(SpriteKind, "button_close", CircleSprite, Rose);
    public static readonly KitArt IconDisc = new(SpriteKind, "circle", CircleSprite, Color.White);
    public static readonly KitArt StartPlate = new(SpriteKind, "start_plate", CircleSprite, CreamDeep);
    /// <summary>
    /// The drawn fish and star already carry their own colours, so the fallback tint is white,
    /// which leaves them unchanged.
    /// </summary>
    public static readonly KitArt Fish = new("Icon", "fish", FishIcon, Color.White);
    public static readonly KitArt Star = new("Icon", "star", StarIcon, Color.White);
    public static readonly KitArt Sparkle = new("Effect", "sparkle", StarIcon, Gold);
    public static readonly KitArt RestaurantBack = new("World", "bg_restaurant", PanelSprite, CreamDeep);

    public static readonly KitButton MintButton = new("mint", Mint);
    public static readonly KitButton RoseButton = new("rose", Rose);
    public static readonly KitButton GreyButton = new("grey", Color.FromBytes(0xC4, 0xBE, 0xB8));
    public static readonly KitButton CreamButton = new("cream", CreamDeep);
    public static readonly KitButton OrangeButton = new("orange", Peach);

    /// <summary>
    /// Id 1002 gives "cat_1002"; the invariant culture keeps the name independent of the player's
    /// locale. A cat without a file appears as a caramel paw.
    /// </summary>
    public static KitArt Cat(int id) => new("Actor", "cat_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), PawIcon, Caramel);
}

/// <summary>A sprite of the art kit and the tinted stand-in that replaces it when the file is missing.</summary>
public sealed record KitArt(string Kind, string Name, string Fallback, Color FallbackTint);

/// <summary>A kit button colour: its face and pressed sprites, and the tint of the stand-in.</summary>
public sealed record KitButton(string Colour, Color FallbackTint)
{
    /// <summary>
    /// The colour word is part of the file name: "mint" asks for "screen_button_mint", and for
    /// "screen_button_mint_pressed" while held. Without the file, the shared white button is tinted
    /// instead.
    /// </summary>
    public KitArt Face => new(UiStyle.SpriteKind, "screen_button_" + Colour, UiStyle.ButtonSprite, FallbackTint);

    /// <summary>
    /// UiBuilder.Button takes only the sprite from this piece, so a pressed button keeps the colour
    /// its face was given.
    /// </summary>
    public KitArt Pressed => new(UiStyle.SpriteKind, "screen_button_" + Colour + "_pressed", UiStyle.ButtonPressedSprite, FallbackTint);
}

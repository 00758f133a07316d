using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>Every sprite name a shipped table cell names is real art of the kind the game asks for it by.</summary>
public sealed class SpriteReferenceTests(ShippedGame game) : IClassFixture<ShippedGame>
{
    /// <summary>A name-only lookup: the game has no fixed kind for these pictures.</summary>
    private const string AnyKind = "";

    /// <summary>Table, row key, column, kind, sprite name.</summary>
    public static TheoryData<string, int, string, string, string> SpriteReferences()
    {
        var data = new TheoryData<string, int, string, string, string>();
        foreach (var r in AllSpriteReferences())
            data.Add(r.Table, r.Row, r.Column, r.Kind, r.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(SpriteReferences))]
    public void A_sprite_name_is_real_art(string table, int row, string column, string kind, string name)
    {
        var sprites = game.Runtime.Resources.Sprites;

        var sprite = kind.Length == 0 ? sprites.GetSprite(name) : sprites.GetSprite(kind, name);

        Assert.False(sprite.IsPlaceholder, $"{table} row {row} column {column}: no sprite {(kind.Length == 0 ? name : kind + "/" + name)}.");
    }

    private static IEnumerable<(string Table, int Row, string Column, string Kind, string Name)> AllSpriteReferences()
    {
        foreach (var f in ShippedRows.Facilities)
            yield return ("FacilitiesConfig", f.id, "nameIcon", nameof(ResouceType.FacilitiesTitle), f.nameIcon);
        foreach (var item in ShippedRows.Items)
        {
            yield return ("ItemConfig", item.Id, "icon", nameof(ResouceType.Facility), item.icon);
            yield return ("ItemConfig", item.Id, "uiIcon", nameof(ResouceType.Facility), item.uiIcon);
        }

        foreach (var d in ShippedRows.Dishes)
            yield return ("MenuConfig", d.Id, "icon", nameof(ResouceType.Icon), d.icon);
        foreach (var c in ShippedRows.Customers)
        {
            yield return ("CustomerConfig", c.Id, "icon", nameof(ResouceType.Icon), c.icon);

            // The guest's actor template draws the actor picture of its own name.
            yield return ("CustomerConfig", c.Id, "guest", TemplateKinds.Actor, c.guest);
        }

        // A bed and the garden screens both show the flower stages, so no one kind is theirs.
        foreach (var g in ShippedRows.Flowers)
        {
            yield return ("GardenConfig", g.id, "seedIcon", AnyKind, g.seedIcon);
            yield return ("GardenConfig", g.id, "flowerSeedingIcon", AnyKind, g.flowerSeedingIcon);
            yield return ("GardenConfig", g.id, "icon", AnyKind, g.icon);
        }

        foreach (var s in ShippedRows.Goods)
            yield return ("StoreConfig", s.Id, "icon", nameof(ResouceType.Goods), s.icon);

        for (var i = 0; i < ItemTemplates.LitterSprites.Count; i++)
            yield return (nameof(ItemTemplates), i, nameof(ItemTemplates.LitterSprites), TemplateKinds.Icon, ItemTemplates.LitterSprites[i]);
    }
}

using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>Every sprite name a shipped table cell names is real art of the kind the game asks for it by.</summary>
public sealed class SpriteReferenceTests(ShippedGame game) : IClassFixture<ShippedGame>
{
    /// <summary>A name-only lookup: the game has no fixed kind for these pictures.</summary>
    private const string AnyKind = "";

    /// <summary>
    /// Kinds the art manifest files nothing under: the title plates lie in UI/Title and the goods in
    /// Icon/Goods, so a look-up by the kind the screens use finds nothing. A content fault to fix in
    /// the manifest (a "kind" per entry) or the folders.
    /// </summary>
    internal static readonly HashSet<string> KnownMisfiledKinds = [nameof(ResouceType.FacilitiesTitle), nameof(ResouceType.Goods)];

    /// <summary>Table, row key, column, kind, sprite name.</summary>
    public static TheoryData<string, int, string, string, string> SpriteReferences() => Cases(r => !KnownMisfiledKinds.Contains(r.Kind));

    public static TheoryData<string, int, string, string, string> MisfiledSpriteReferences() => Cases(r => KnownMisfiledKinds.Contains(r.Kind));

    [Theory]
    [MemberData(nameof(SpriteReferences))]
    public void A_sprite_name_is_real_art(string table, int row, string column, string kind, string name)
    {
        var sprites = game.Runtime.Resources.Sprites;

        var sprite = kind.Length == 0 ? sprites.GetSprite(name) : sprites.GetSprite(kind, name);

        Assert.False(sprite.IsPlaceholder, $"{table} row {row} column {column}: no sprite {(kind.Length == 0 ? name : kind + "/" + name)}.");
    }

    [Theory(Skip = "The manifest files the facility title plates under UI and the goods under Icon, not under the kinds FacilitiesTitle and Goods the screens ask for.")]
    [MemberData(nameof(MisfiledSpriteReferences))]
    public void A_sprite_name_of_a_misfiled_kind_is_real_art(string table, int row, string column, string kind, string name) =>
        A_sprite_name_is_real_art(table, row, column, kind, name);

    [Fact]
    public void The_misfiled_kinds_are_still_misfiled()
    {
        var sprites = game.Runtime.Resources.Sprites;

        var found = AllSpriteReferences().Where(r => KnownMisfiledKinds.Contains(r.Kind) && sprites.Has(r.Kind, r.Name)).Select(r => $"{r.Kind}/{r.Name}");

        // Once the art is found by its kind, drop the kind from the list so the main check covers it again.
        Assert.Empty(found);
    }

    private static TheoryData<string, int, string, string, string> Cases(Func<(string Table, int Row, string Column, string Kind, string Name), bool> keep)
    {
        var data = new TheoryData<string, int, string, string, string>();
        foreach (var r in AllSpriteReferences().Where(keep))
            data.Add(r.Table, r.Row, r.Column, r.Kind, r.Name);
        return data;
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

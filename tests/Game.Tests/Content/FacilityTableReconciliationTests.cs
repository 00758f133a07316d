/*
 * Compares the shipped facility and customer tables, and the art beside them, with the world
 * layout and the registered templates, in both directions. Rows reads a facility table into cells
 * of a fixed order, and Mismatches turns each disagreement into a line of text, which is first
 * tried on a small made-up table and then on the shipped one. The art test builds the world and
 * its templates, then looks for placeholder sprites. Tests on shipped data need the repository's
 * assets folder, found by RepoAssets, and fail without it.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

/// <summary>The shipped tables and art against the world: spots, templates and sprite names must agree.</summary>
public sealed class FacilityTableReconciliationTests
{
    [Fact]
    public void A_row_with_an_unknown_spot_or_template_is_reported()
    {
        // Only row 10002 is right. Row 10003 names an unknown spot, 10015 an unknown template, and
        // 10016 a spot that is not in the area of its type 1, Restaurant.
        const string table = "note\r\nint\r\nid,name,type,item_1,item_2,item_3,item_4,buildPos,nameIcon,templateName,isInteractive,itemNumber\r\n"
            + "10002,1,1,1005,1006,1007,1008,pos_10002,t,Fac_Table,1,4\r\n"
            + "10003,1,1,1009,0,0,0,pos_99999,t,Fac_Table,1,1\r\n"
            + "10015,1,2,1057,0,0,0,pos_10015,t,Oven,1,1\r\n"
            + "10016,1,1,1061,0,0,0,pos_10016,t,Fac_Stove,1,1\r\n";

        var problems = Mismatches(table);

        // The order matters: problems come out in row order, and for one row the spot comes before
        // the template.
        Assert.Equal(
            ["10003: no placement object Restaurant/pos_99999", "10015: no facility template Oven", "10016: no placement object Restaurant/pos_10016"],
            problems);
    }

    [Fact]
    public void The_game_table_matches_the_world()
    {
        var path = Path.Combine(RepoAssets(), "Config", "FacilitiesConfig.csv");

        Assert.Empty(Mismatches(File.ReadAllText(path)));
    }

    [Fact]
    public void Every_spot_of_the_world_is_a_row_of_the_game_table()
    {
        var text = File.ReadAllText(Path.Combine(RepoAssets(), "Config", "FacilitiesConfig.csv"));
        // Cell 7 is buildPos in the order that Rows sets up, whatever the column's place in the
        // file.
        var used = Rows(text).Select(cells => cells[7]).ToHashSet(StringComparer.Ordinal);

        var unused = WorldLayout.Areas.SelectMany(a => a.Spots).Select(s => s.Name).Where(name => !used.Contains(name));

        Assert.Empty(unused);
    }

    [Fact]
    public void Each_spot_builds_the_template_its_table_row_names()
    {
        var text = File.ReadAllText(Path.Combine(RepoAssets(), "Config", "FacilitiesConfig.csv"));

        // Cell 9 is templateName. A row whose spot is not in the layout makes this line throw
        // instead of failing with the neat message of Mismatches.
        foreach (var cells in Rows(text))
            Assert.Equal(cells[9], WorldLayout.FindSpot(cells[7])!.Value.Spot.Role);
    }

    [Fact]
    public void Every_guest_of_the_customer_table_has_an_actor_template()
    {
        using var world = WorldWithRepoAssets();
        var names = ActorTemplates.NamesInCustomerTable(world.Runtime);

        // The two known guests guard the loop below, which would pass without checking anything if
        // the table gave no names.
        Assert.Contains("Guest_1001", names);
        Assert.Contains("Guest_1206", names);
        foreach (var name in names)
            Assert.NotNull(world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Actor, name));
    }

    [Fact]
    public void A_missing_customer_table_registers_no_guests_and_says_so()
    {
        var log = new MemoryLogSink();
        using var runtime = new Runtime(log: log);
        // The folder name holds a new GUID and the folder is never created, so no table can be
        // found under it.
        runtime.Assets = new AssetLocator(Path.Combine(Path.GetTempPath(), "wb-no-assets-" + Guid.NewGuid().ToString("N")));

        Assert.Empty(ActorTemplates.NamesInCustomerTable(runtime));
        // The empty result alone would look like an empty table; the log line naming
        // CustomerConfig tells the two apart.
        Assert.Contains(log.Lines, line => line.Message.Contains("CustomerConfig", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_sprite_the_world_and_its_templates_use_is_real_art()
    {
        using var world = WorldWithRepoAssets();
        var templates = world.Runtime.Resources.Templates;
        // Copies the root objects into a list of its own, so the instances added below extend this
        // list and not the scene's.
        var built = new List<GameObject>(world.Runtime.Scenes.ActiveScene.RootObjects);
        foreach (var name in FacilityTemplateNames.All)
            built.Add(templates.Instantiate(TemplateKinds.Facility, name)!);
        foreach (var name in ActorTemplates.NamesInCustomerTable(world.Runtime))
            built.Add(templates.Instantiate(TemplateKinds.Actor, name)!);
        foreach (var name in ItemTemplates.ItemNames)
            built.Add(templates.Instantiate(TemplateKinds.TemplateItem, name)!);
        foreach (var name in ItemTemplates.EffectNames)
            built.Add(templates.Instantiate(TemplateKinds.Effect, name)!);
        foreach (var name in GuideTemplates.Names)
            built.Add(templates.Instantiate(TemplateKinds.Guide, name)!);

        // Collects sprites from renderers, images and sprite lists, with inactive objects
        // included, since parts such as SkeletonAnim start switched off. Litter sprites are
        // fetched by name as well. OfType drops null entries, so a component without a sprite is
        // not counted as missing art.
        var sprites = built.SelectMany(o => o.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)).Select(r => r.Sprite)
            .Concat(built.SelectMany(o => o.GetComponentsInChildren<Image>(includeInactive: true)).Select(i => i.Sprite))
            .Concat(built.SelectMany(o => o.GetComponentsInChildren<SpriteList>(includeInactive: true)).SelectMany(l => l.Sprites))
            .Concat(ItemTemplates.LitterSprites.Select(name => world.Runtime.Resources.Sprites.GetSprite(TemplateKinds.Icon, name)))
            .OfType<Sprite>()
            .ToList();

        // Guards against an empty pass: if the collection above found next to nothing, the
        // placeholder check would succeed without proving anything.
        Assert.True(sprites.Count > 40, $"only {sprites.Count} sprites found");
        Assert.Empty(sprites.Where(s => s.IsPlaceholder).Select(s => s.Name).Distinct());
        // Also catches placeholders reported while building but not held by any collected
        // component.
        Assert.DoesNotContain(world.Log.Lines, line => line.Message.Contains("placeholder", StringComparison.Ordinal));
    }

    private static BuiltWorld WorldWithRepoAssets() => new(assetsRoot: RepoAssets());

    private static List<string> Mismatches(string table)
    {
        var problems = new List<string>();
        foreach (var cells in Rows(table))
        {
            // A type cell that does not parse counts as 0, and a type without an area becomes "?",
            // which matches no real area name, so the row is reported instead of throwing.
            var areaName = WorldNames.AreaName(int.TryParse(cells[2], out var t) ? t : 0) ?? "?";
            var found = WorldLayout.FindSpot(cells[7]);
            // A spot that exists in another area is as wrong as one that does not exist; both give
            // the same message.
            if (found is null || found.Value.Area.Name != areaName)
                problems.Add($"{cells[0]}: no placement object {areaName}/{cells[7]}");
            if (!FacilityTemplateNames.All.Contains(cells[9]))
                problems.Add($"{cells[0]}: no facility template {cells[9]}");
        }

        return problems;
    }

    /// <summary>The rows of a facility table with its cells in the order id, name, type, items 1–4, buildPos, nameIcon, templateName.</summary>
    private static IEnumerable<string[]> Rows(string table)
    {
        // Splitting at CR and LF alike and dropping empty entries accepts either line end, but
        // blank lines vanish too, so the header has to be the third line that is not empty.
        var lines = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var header = lines[2].Split(',');
        // Maps the fixed order to places in the file, so columns may move freely. A missing column
        // gives -1, which throws when the first row is read.
        var order = new[] { "id", "name", "type", "item_1", "item_2", "item_3", "item_4", "buildPos", "nameIcon", "templateName" }
            .Select(name => Array.IndexOf(header, name))
            .ToArray();
        foreach (var line in lines.Skip(3))
        {
            var cells = line.Split(',');
            yield return order.Select(i => cells[i]).ToArray();
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the folder with the solution file. It throws instead of
    /// returning null, so the tests on shipped data cannot pass by skipping.
    /// </summary>
    private static string RepoAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "WhiskerBistro.slnx")))
                return Path.Combine(dir.FullName, "assets");
        }

        throw new InvalidOperationException("The repository's assets folder was not found.");
    }
}

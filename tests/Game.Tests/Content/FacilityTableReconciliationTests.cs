using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

/// <summary>Every facility row of the table must find its placement object and its template.</summary>
public sealed class FacilityTableReconciliationTests
{
    [Fact]
    public void A_row_with_an_unknown_spot_or_template_is_reported()
    {
        const string table = "note\r\nint\r\nid,name,type,item_1,item_2,item_3,item_4,buildPos,nameIcon,templateName,isInteractive,itemNumber\r\n"
            + "10002,1,1,1005,1006,1007,1008,pos_10002,t,Table,1,4\r\n"
            + "10003,1,1,1009,0,0,0,pos_99999,t,Table,1,1\r\n"
            + "10015,1,2,1057,0,0,0,pos_10015,t,Oven,1,1\r\n"
            + "10016,1,1,1061,0,0,0,pos_10016,t,Stove,1,1\r\n";

        var problems = Mismatches(table);

        Assert.Equal(
            ["10003: no placement object Restaurant/pos_99999", "10015: no facility template Oven", "10016: no placement object Restaurant/pos_10016"],
            problems);
    }

    [Fact]
    public void The_game_table_matches_the_world_when_it_is_there()
    {
        var path = FindRepoFile("assets/Config/FacilitiesConfig.csv");
        if (path is null)
            return; // The content tables arrive on their own branch; the check above covers the rules.

        Assert.Empty(Mismatches(File.ReadAllText(path)));
    }

    private static List<string> Mismatches(string table)
    {
        var lines = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var header = lines[2].Split(',');
        int Column(string name) => Array.IndexOf(header, name);
        var (id, type, buildPos, template) = (Column("id"), Column("type"), Column("buildPos"), Column("templateName"));
        var problems = new List<string>();
        foreach (var line in lines.Skip(3))
        {
            var cells = line.Split(',');
            var areaName = WorldNames.AreaName(int.TryParse(cells[type], out var t) ? t : 0) ?? "?";
            var found = WorldLayout.FindSpot(cells[buildPos]);
            if (found is null || found.Value.Area.Name != areaName)
                problems.Add($"{cells[id]}: no placement object {areaName}/{cells[buildPos]}");
            if (!FacilityTemplateNames.All.Contains(cells[template]))
                problems.Add($"{cells[id]}: no facility template {cells[template]}");
        }

        return problems;
    }

    private static string? FindRepoFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "WhiskerBistro.slnx")))
            {
                var path = Path.Combine(dir.FullName, relative);
                return File.Exists(path) ? path : null;
            }
        }

        return null;
    }
}

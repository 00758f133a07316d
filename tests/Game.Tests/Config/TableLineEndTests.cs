/*
 * Checks the line ends of each table file in the fixtures' Config folder and, where it can be
 * found, the repository's assets/Config folder. TableFiles gathers the paths, asking
 * ShippedConfigFolder for the second folder, and the theory then reads one file per case and scans
 * it character by character.
 */
namespace WhiskerBistro.Game.Tests.Config;

/// <summary>A table whose lines end in LF alone reads as one line, so every table file must keep CR LF.</summary>
public sealed class TableLineEndTests
{
    public static TheoryData<string> TableFiles()
    {
        var files = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(GameTestContext.FixturesRoot, "Config")))
            files.Add(file);
        if (ShippedConfigFolder() is { } shipped)
        {
            foreach (var file in Directory.EnumerateFiles(shipped))
                files.Add(file);
        }

        return files;
    }

    [Theory]
    [MemberData(nameof(TableFiles))]
    public void Every_table_file_ends_its_lines_with_CR_LF_and_has_no_lone_LF(string file)
    {
        var text = File.ReadAllText(file);

        // Without this, a file with no line end at all would pass the scan below.
        Assert.Contains("\r\n", text, StringComparison.Ordinal);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                Assert.True(i > 0 && text[i - 1] == '\r', $"{file}: lone LF at character {i}");
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the folder that holds the solution file. A null result,
    /// when that file or assets/Config is absent, leaves just the fixtures to check.
    /// </summary>
    private static string? ShippedConfigFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "WhiskerBistro.slnx")))
            {
                var config = Path.Combine(dir.FullName, "assets", "Config");
                return Directory.Exists(config) ? config : null;
            }
        }

        return null;
    }
}

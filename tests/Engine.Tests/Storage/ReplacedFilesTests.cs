/*
 * Tests ReplacedFiles.MoveAside, which clears the way for a fresh start by moving the game's own
 * files into a dated "replaced-" folder beside them. The caller's predicate decides which names
 * belong to the game. Other files, subfolders and the targets of links must stay untouched, and
 * only the newest three such folders remain.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public sealed class ReplacedFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// A fixed time makes the folder name predictable: replaced-20240304-050607.
    /// </summary>
    private readonly DateTime now = new(2024, 3, 4, 5, 6, 7, DateTimeKind.Local);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Accepts only the plain names. "playerData.data.bak" fails this test yet has to move, so
    /// MoveAside itself must relate backups and temporaries to the file they belong to, even with
    /// two suffixes as in "menuData.data.bak.tmp".
    /// </summary>
    private static bool IsOwn(string name) => name.EndsWith(".data", StringComparison.Ordinal) || name == "commonConfig.cfg";

    [Fact]
    public void A_fresh_start_moves_only_the_games_own_top_level_files_and_links_as_links()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside.File("elsewhere.data"), "someone else's");
        string[] own = ["playerData.data", "playerData.data.bak", "playerData.data.tmp", "menuData.data.bak.tmp", "commonConfig.cfg", "commonConfig.cfg.bak"];
        string[] others = ["preferences.cfg", "game.log", "notes.txt", "playerData.data.damaged-20240101-000000"];
        // Each file contains its own name, so a mix-up or an overwrite shows when it is read back.
        foreach (var name in own.Concat(others))
            File.WriteAllText(folder.File(name), name);
        File.CreateSymbolicLink(folder.File("linked.data"), outside.File("elsewhere.data"));
        Directory.CreateDirectory(folder.File("sub"));
        File.WriteAllText(folder.File(Path.Combine("sub", "deep.data")), "deep");

        var target = ReplacedFiles.MoveAside(folder.Path, IsOwn, now, log);

        Assert.Equal(folder.File("replaced-20240304-050607"), target);
        // Both sides are sorted because a directory listing has no guaranteed order.
        Assert.Equal(
            own.Append("linked.data").Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(target!).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        foreach (var name in own)
            Assert.Equal(name, File.ReadAllText(Path.Combine(target!, name)));
        // The link itself moved and still points outside; the file it points to was neither moved
        // nor copied.
        Assert.Equal(outside.File("elsewhere.data"), new FileInfo(Path.Combine(target!, "linked.data")).LinkTarget);
        Assert.Equal("someone else's", File.ReadAllText(outside.File("elsewhere.data")));
        foreach (var name in others)
            Assert.Equal(name, File.ReadAllText(folder.File(name)));
        Assert.Equal("deep", File.ReadAllText(folder.File(Path.Combine("sub", "deep.data"))));
        // Six own files and the link make seven.
        Assert.Contains(log.Lines, l => l.Message.Contains("Fresh start: 7 file(s)", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_to_move_makes_no_folder()
    {
        File.WriteAllText(folder.File("preferences.cfg"), "newGuide:1\n");

        Assert.Null(ReplacedFiles.MoveAside(folder.Path, IsOwn, now, log));
        // A folder that does not exist gives null too, rather than an exception.
        Assert.Null(ReplacedFiles.MoveAside(folder.File("absent"), IsOwn, now, log));
        Assert.Empty(Directory.GetDirectories(folder.Path));
    }

    [Fact]
    public void The_three_newest_replaced_folders_are_kept()
    {
        // All five starts use the same time, so the folders need distinct names despite equal
        // stamps, and their age order must still be known. The digit in each file tells which
        // start it came from: 0 and 1 must go.
        for (var start = 0; start < 5; start++)
        {
            File.WriteAllText(folder.File("playerData.data"), start.ToString(System.Globalization.CultureInfo.InvariantCulture));
            ReplacedFiles.MoveAside(folder.Path, IsOwn, now, log);
        }

        var kept = Directory.GetDirectories(folder.Path).Select(d => File.ReadAllText(Path.Combine(d, "playerData.data"))).Order();
        Assert.Equal(["2", "3", "4"], kept);
    }
}

/*
 * Tests PreferenceStore, which keeps integers in a text file of "key:value" lines and writes it at
 * each change. Each test works in its own temporary folder, and opening a second store on that
 * folder shows what really reached the disk. A second change leaves the earlier text as a backup,
 * and the damage tests rely on that: they set two values, spoil the file and expect the state
 * after the first.
 */
using System.Text;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The keys an opened store is told to expect. They let it treat a well-formed line with a
    /// misspelt key, such as "newGuidf:1", as damage.
    /// </summary>
    private static readonly string[] Keys = ["newGuide", "weakGuide", "language"];

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 3, 4, 5, 6, 7, DateTimeKind.Local));

    public void Dispose() => folder.Dispose();

    private PreferenceStore Open() => new(folder.Path, log, clock, knownKeys: Keys);

    /// <summary>
    /// Valid before any store exists, so tests can plant a file first.
    /// </summary>
    private string FilePath => folder.File(PreferenceStore.FileName);

    [Fact]
    public void Values_persist_as_soon_as_they_are_set()
    {
        // Opened without the known keys, because "gone" is not among them.
        var store = new PreferenceStore(folder.Path, log, clock);
        store.SetInt("newGuide", 1);
        store.SetInt("weakGuide", 1104);
        store.SetInt("gone", 3);
        store.DeleteKey("gone");

        var reopened = Open();

        Assert.Equal(1, reopened.GetInt("newGuide"));
        Assert.Equal(1104, reopened.GetInt("weakGuide", 0));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(-5, reopened.GetInt("gone", -5));
        Assert.False(reopened.LoadedDamaged);
        // Pins the exact text: one line per key, a plain line feed after each, no byte-order mark,
        // and nothing left of the deleted key.
        Assert.Equal("newGuide:1\nweakGuide:1104\n", File.ReadAllText(reopened.FilePath));
    }

    [Theory]
    [InlineData("byte-order mark", "\uFEFFnewGuide:1\n")]
    [InlineData("CR LF", "newGuide:1\r\nweakGuide:1104\r\n")]
    [InlineData("blank lines and spaces", "\n\n newGuide : 1 \n\n")]
    [InlineData("no final line end", "weakGuide:1104\nnewGuide:1")]
    public void A_hand_edited_file_reads_tolerantly(string what, string content)
    {
        // The encoding adds no byte-order mark of its own, so only the case that spells one out
        // has it.
        File.WriteAllText(FilePath, content, new UTF8Encoding(false));

        var store = Open();

        Assert.True(store.GetInt("newGuide") == 1, what);
        Assert.False(store.LoadedDamaged, what);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Warning);
    }

    /// <summary>
    /// One bad line condemns the whole file: in the cut case the first line is still good, yet the
    /// backup is wanted. An empty file also counts as damage, unlike a missing one.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedContents() => new()
    {
        { "flipped letter in the key", Encoding.UTF8.GetBytes("newGuidf:1\n") },
        { "flipped colon", Encoding.UTF8.GetBytes("newGuide;1\n") },
        { "flipped digit", Encoding.UTF8.GetBytes("newGuide:l\n") },
        { "cut line", Encoding.UTF8.GetBytes("weakGuide:1104\nnewGu") },
        { "no content", [] },
        { "not text", [0xFF, 0xFE, 0x00, 0x81] },
        { "three parts", Encoding.UTF8.GetBytes("a:1:2\n") },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_loads_its_backup_and_says_so(string what, byte[] content)
    {
        var store = Open();
        // The first change creates the file and the second turns that text into the backup. The
        // backup therefore holds newGuide 1 but not weakGuide.
        store.SetInt("newGuide", 1);
        store.SetInt("weakGuide", 1101);
        File.WriteAllBytes(FilePath, content);

        var reopened = Open();

        Assert.True(reopened.GetInt("newGuide") == 1, what);
        // Recovery from the backup does not count as a damaged load; the flag is for when nothing
        // could be recovered.
        Assert.False(reopened.LoadedDamaged, what);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("its backup is loaded", StringComparison.Ordinal));
        // The backup is the file as it was before the last change, rewritten as the file.
        Assert.Equal("newGuide:1\n", File.ReadAllText(FilePath));
        // The spoilt file must survive under a new name, exactly once.
        Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*"));
    }

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_without_a_backup_is_reported_and_left_in_place(string what, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);

        var store = Open();

        Assert.True(store.LoadedDamaged, what);
        Assert.False(store.HasKey("newGuide"), what);
        // With nothing to put in its place, the file must keep its bytes exactly, even though the
        // store starts empty.
        Assert.Equal(content, File.ReadAllBytes(FilePath));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_missing_file_with_a_backup_loads_the_backup()
    {
        // Two separate stores make the two changes, so the backup must come from the file on disk
        // and not from a store's memory.
        Open().SetInt("newGuide", 1);
        Open().SetInt("weakGuide", 3);
        File.Delete(FilePath);

        Assert.Equal(1, Open().GetInt("newGuide"));
    }

    [Fact]
    public void No_file_at_all_is_a_clean_first_start()
    {
        // The counterpart of the empty file: no file and no backup means neither a damage flag nor
        // a single log line.
        var store = Open();

        Assert.False(store.HasKey("newGuide"));
        Assert.False(store.LoadedDamaged);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void Something_other_than_a_file_in_its_place_is_damage_not_a_hang(string kind)
    {
        if (!SpecialFiles.Supported)
            return;
        // Two changes are needed, as the first alone leaves no backup to fall back on.
        Open().SetInt("newGuide", 1);
        Open().SetInt("weakGuide", 2);
        File.Delete(FilePath);
        SpecialFiles.Make(kind, FilePath);

        var store = Open();

        Assert.Equal(1, store.GetInt("newGuide"));
        // A folder in the way must still be there after loading.
        Assert.Equal(kind == "folder", Directory.Exists(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a:b")]
    [InlineData("line\nbreak")]
    public void Keys_that_the_file_cannot_hold_are_refused(string key)
    {
        // Each key would break the line format: no name at all, a second colon, or a line break
        // that splits the entry in two.
        Assert.Throws<ArgumentException>(() => Open().SetInt(key, 1));
    }
}

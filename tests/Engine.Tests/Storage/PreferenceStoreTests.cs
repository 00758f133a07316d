/*
 * Checks the integer preference store, which keeps its values as "key:value" lines in one text
 * file. Open builds a new store on the same folder, so a second call stands for a restart and sees
 * only what reached the disk. The fixed clock makes the names of damaged copies predictable.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 3, 4, 5, 6, 7, DateTimeKind.Local));

    public void Dispose() => folder.Dispose();

    private PreferenceStore Open() => new(folder.Path, log, clock);

    [Fact]
    public void Values_persist_as_soon_as_they_are_set()
    {
        var store = Open();
        store.SetInt("newGuide", 1);
        store.SetInt("weakGuide", 1104);
        store.SetInt("gone", 3);
        store.DeleteKey("gone");

        var reopened = Open();

        Assert.Equal(1, reopened.GetInt("newGuide"));
        Assert.Equal(1104, reopened.GetInt("weakGuide", 0));
        Assert.False(reopened.HasKey("gone"));
        // A missing key gives the caller's fallback, so -5 shows that the deleted 3 did not
        // survive.
        Assert.Equal(-5, reopened.GetInt("gone", -5));
        Assert.Equal("newGuide:1\nweakGuide:1104\n", File.ReadAllText(reopened.FilePath));
    }

    /// <summary>
    /// The cases are a wrong separator, a value that is not an integer, and a second colon.
    /// </summary>
    [Theory]
    [InlineData("newGuide=1\n")]
    [InlineData("newGuide:one\n")]
    [InlineData("a:1:2\n")]
    public void A_damaged_file_loads_as_empty_and_is_kept_aside(string content)
    {
        File.WriteAllText(folder.File(PreferenceStore.FileName), content);

        var store = Open();

        Assert.False(store.HasKey("newGuide"));
        Assert.Equal(content, File.ReadAllText(folder.File(PreferenceStore.FileName + ".damaged-20240304-050607")));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_damaged_file_falls_back_to_its_backup()
    {
        var store = Open();
        store.SetInt("newGuide", 1);
        // The second write matters: it replaces a file that already holds newGuide, and that older
        // file becomes the backup read below.
        store.SetInt("weakGuide", 1101);
        File.WriteAllBytes(store.FilePath, [0xFF, 0xFE, 0x00]);

        var reopened = Open();

        Assert.Equal(1, reopened.GetInt("newGuide"));
        // After the fallback a file must again stand at the main path.
        Assert.True(File.Exists(reopened.FilePath));
    }

    /// <summary>
    /// A colon separates key from value and a line break ends the entry, so either one inside a key
    /// would make the file unreadable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a:b")]
    [InlineData("line\nbreak")]
    public void Keys_that_the_file_cannot_hold_are_refused(string key)
    {
        Assert.Throws<ArgumentException>(() => Open().SetInt(key, 1));
    }
}

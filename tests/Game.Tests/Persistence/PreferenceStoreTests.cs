/*
 * Checks the file store for integer preferences, which keeps one "key:value" line per key. A
 * second store built on the same folder stands for the next run and sees only what the first one
 * put on disk.
 */
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void Preferences_are_written_at_once_and_read_back_by_the_next_run()
    {
        using var context = new GameTestContext();
        var folder = Path.Combine(context.StateHome, "config");
        var store = new FilePreferenceStore(folder);

        // No save call follows these steps, so each change must reach the file by itself. Setting
        // weakGuide again after its deletion must leave a single line with the last value.
        store.SetInt("newGuide", 1);
        store.SetInt("weakGuide", 1103);
        store.DeleteKey("weakGuide");
        store.SetInt("weakGuide", -2);

        var next = new FilePreferenceStore(folder);
        Assert.Equal((1, -2), (next.GetInt("newGuide"), next.GetInt("weakGuide")));
        Assert.False(next.HasKey("other"));
        Assert.Equal(7, next.GetInt("other", 7));
        Assert.Equal("newGuide:1\nweakGuide:-2\n", File.ReadAllText(next.FilePath));
    }

    /// <summary>
    /// Only the bad line is lost: its key counts as absent, and the line after it still loads.
    /// </summary>
    [Fact]
    public void A_line_that_is_not_a_key_and_an_integer_is_skipped_and_logged()
    {
        using var context = new GameTestContext();
        var folder = Path.Combine(context.StateHome, "config");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName), "newGuide:yes\nweakGuide:1101\n");

        var store = new FilePreferenceStore(folder);

        Assert.False(store.HasKey("newGuide"));
        Assert.Equal(1101, store.GetInt("weakGuide"));
        Assert.Contains("\"newGuide:yes\" skipped", context.LogText, StringComparison.Ordinal);
    }
}

/*
 * Checks where the game keeps saves, preferences, logs and cache, and what happens when a place
 * cannot be used. DataFolders takes a function that looks up environment variables, so each test
 * supplies its own answers and leaves the process environment alone. An absolute XDG variable
 * wins, otherwise the folder lies under HOME, and with neither an exception is thrown. Problems
 * appear when a folder property is read, not when the object is built.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public sealed class DataFoldersTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void The_xdg_variables_choose_the_folders_and_they_are_created()
    {
        var variables = new Dictionary<string, string>
        {
            ["XDG_DATA_HOME"] = root.File("data"),
            ["XDG_CONFIG_HOME"] = root.File("config"),
            ["XDG_STATE_HOME"] = root.File("state"),
            ["XDG_CACHE_HOME"] = root.File("cache"),
        };
        // Unlisted names, HOME included, come back as null, so all four paths must be built from
        // the XDG values alone.
        var folders = new DataFolders(name => variables.GetValueOrDefault(name));

        Assert.Equal(Path.Combine(root.Path, "data", "whisker-bistro"), folders.Data);
        Assert.Equal(Path.Combine(root.Path, "config", "whisker-bistro"), folders.Config);
        Assert.Equal(Path.Combine(root.Path, "state", "whisker-bistro"), folders.State);
        Assert.Equal(Path.Combine(root.Path, "cache", "whisker-bistro"), folders.Cache);
        Assert.True(Directory.Exists(folders.Data));
        // The cache folder is made by whoever caches, so a bad one cannot stop the game.
        Assert.False(Directory.Exists(folders.Cache));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/path")]
    public void Without_a_usable_variable_the_folders_lie_under_home(string? value)
    {
        // The dotted folders under home are not expected on these systems, so the test ends early
        // there and passes.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        // Every variable except HOME gets the same value: unset, empty and relative must all count
        // as not usable.
        var folders = new DataFolders(name => name == "HOME" ? root.Path : value);

        Assert.Equal(Path.Combine(root.Path, ".local", "share", "whisker-bistro"), folders.Data);
        Assert.Equal(Path.Combine(root.Path, ".config", "whisker-bistro"), folders.Config);
        Assert.Equal(Path.Combine(root.Path, ".local", "state", "whisker-bistro"), folders.State);
        Assert.Equal(Path.Combine(root.Path, ".cache", "whisker-bistro"), folders.Cache);
    }

    [Theory]
    [InlineData("XDG_DATA_HOME", "saves")]
    [InlineData("XDG_CONFIG_HOME", "preferences")]
    [InlineData("XDG_STATE_HOME", "log")]
    public void A_variable_pointing_at_a_file_names_the_folder_in_one_sentence(string variable, string purpose)
    {
        var file = root.File("a-file");
        File.WriteAllText(file, "not a folder");
        // Only the variable under test points at the file. The others are unset and fall back to
        // the temporary home, so the error can come from one folder only.
        var folders = new DataFolders(name => name == variable ? file : name == "HOME" ? root.Path : null);

        // The property has to be read inside the lambda, since that is what throws; the discard
        // turns the switch expression into a statement.
        var error = Assert.Throws<DataFolderException>(() => _ = purpose switch
        {
            "saves" => folders.Data,
            "preferences" => folders.Config,
            _ => folders.State,
        });

        Assert.Contains(Path.Combine(file, DataFolders.AppFolderName), error.Message, StringComparison.Ordinal);
        Assert.Contains($"for its {purpose}: {file} is a file, not a folder", error.Message, StringComparison.Ordinal);
        // The message must stay on one line, so a system error text spread over several lines may
        // not be passed through.
        Assert.DoesNotContain('\n', error.Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/home")]
    public void Without_a_home_there_is_no_folder_rather_than_one_beside_the_program(string? home)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        var folders = new DataFolders(name => name == "HOME" ? home : null);

        // A relative home is refused like a missing one, as it would resolve against the current
        // directory.
        var error = Assert.Throws<DataFolderException>(() => folders.Data);

        Assert.Contains("HOME is not set", error.Message, StringComparison.Ordinal);
    }
}

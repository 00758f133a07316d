/*
 * Checks how FileUtils turns a save name into a path, using folder lookups supplied by the test in
 * place of the machine's environment. One test follows the data folder with and without
 * XDG_DATA_HOME; the other makes sure that names which aren't plain file names are refused.
 */
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class FileUtilsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_write_path_is_the_data_folder_and_the_name(bool useXdgDataHome)
    {
        using var context = new GameTestContext();
        // A new GUID for each run keeps parallel or repeated runs out of each other's folders.
        var root = Path.Combine(Path.GetTempPath(), "wb-fileutils-" + Guid.NewGuid().ToString("N"));
        try
        {
            var xdg = Path.Combine(root, "xdg");
            var home = Path.Combine(root, "home");
            context.Runtime.Folders = new DataFolders(name => name switch
            {
                "XDG_DATA_HOME" => useXdgDataHome ? xdg : null,
                "HOME" => home,
                _ => null,
            });

            // With the variable set the result is xdg/whisker-bistro/playerData.data; without it
            // the path falls back to home/.local/share/whisker-bistro/playerData.data.
            var expectedFolder = useXdgDataHome ? Path.Combine(xdg, "whisker-bistro") : Path.Combine(home, ".local", "share", "whisker-bistro");
            Assert.Equal(expectedFolder + "/playerData.data", FileUtils.Instance.GetWritePath("playerData.data"));
        }
        finally
        {
            if (Directory.Exists(root))
                Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The cases cover an empty name, the two dot names, forward and backward slashes and an
    /// absolute path. The backslash has to be refused too, although it is an ordinary character in
    /// a Linux file name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../playerData.data")]
    [InlineData("saves/playerData.data")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\playerData.data")]
    public void A_name_that_would_leave_the_data_folder_is_refused(string name)
    {
        using var context = new GameTestContext();
        context.UseFolders(n => n == "XDG_DATA_HOME" ? "/xdg/data" : null);

        Assert.Throws<ArgumentException>(() => FileUtils.Instance.GetWritePath(name));
    }
}

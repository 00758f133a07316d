using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class FileUtilsTests
{
    [Theory]
    [InlineData("/xdg/data", "/home/cat", "/xdg/data/whisker-bistro/playerData.data")]
    [InlineData(null, "/home/cat", "/home/cat/.local/share/whisker-bistro/playerData.data")]
    [InlineData("relative/data", "/home/cat", "/home/cat/.local/share/whisker-bistro/playerData.data")]
    public void The_write_path_is_the_data_folder_and_the_name(string? dataHome, string home, string expected)
    {
        using var context = new GameTestContext();
        FileUtils.Instance.UseEnvironment(name => name switch
        {
            "XDG_DATA_HOME" => dataHome,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, FileUtils.Instance.GetWritePath("playerData.data"));
    }

    [Fact]
    public void Preferences_and_log_folders_lie_outside_the_data_folder()
    {
        var folders = new GameFolders(name => name == "HOME" ? "/home/cat" : null);

        Assert.Equal("/home/cat/.config/whisker-bistro", folders.ConfigFolder);
        Assert.Equal("/home/cat/.local/state/whisker-bistro", folders.StateFolder);
        Assert.Equal("/home/cat/.local/share/whisker-bistro", folders.DataFolder);
    }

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
        FileUtils.Instance.UseEnvironment(n => n == "XDG_DATA_HOME" ? "/xdg/data" : null);

        Assert.Throws<ArgumentException>(() => FileUtils.Instance.GetWritePath(name));
    }
}

/*
 * Checks how ConfigManager writes, reads and recovers the settings file. Each test makes one
 * SaveWorld, which plays a device: Start drops the running game and begins a new one on the same
 * folder, so a second Start followed by Init acts as a restart. Init loads the file, so tests that
 * need special content write it between Start and Init. AddValue changes only memory until Save
 * puts the values on disk.
 */
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class SettingsFileTests
{
    /// <summary>
    /// Call it after Start and before Init. It creates the folder first because, before Init,
    /// nothing in the test has done so and WriteAllText does not.
    /// </summary>
    private static void WriteSettings(SaveWorld world, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(world.SettingsPath)!);
        File.WriteAllText(world.SettingsPath, text);
    }

    [Fact]
    public void Save_writes_key_colon_value_lines_with_LF_in_insertion_order_and_a_restart_reads_them()
    {
        using var world = new SaveWorld();
        world.Start();
        var settings = ConfigManager.Instance;
        settings.Init();
        settings.AddValue("GameTotalTime", "12");
        settings.AddValue("Other", "x");
        // Adding a key again replaces its value but keeps its place, so GameTotalTime:13 is still
        // the first line.
        settings.AddValue("GameTotalTime", "13");

        settings.Save();

        Assert.Equal("GameTotalTime:13\nOther:x\n", File.ReadAllText(world.SettingsPath));
        world.Start();
        ConfigManager.Instance.Init();
        Assert.Equal("13", ConfigManager.Instance.GetValue("GameTotalTime"));
        Assert.Equal("x", ConfigManager.Instance.GetValue("Other"));
    }

    /// <summary>
    /// "GameTotalTime:7:8" splits into three parts and a line without a colon into one, so both are
    /// skipped. An empty value still makes two parts and reads as "", not null. Blank lines, noise
    /// and a lone ":" do not stop later lines, and keys are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("GameTotalTime:7\n", "7")]
    [InlineData("GameTotalTime:7", "7")]
    [InlineData("GameTotalTime:\n", "")]
    [InlineData("GameTotalTime:7:8\n", null)]
    [InlineData("GameTotalTime\n", null)]
    [InlineData("\n\nnoise\nGameTotalTime:9\n:\n", "9")]
    [InlineData("gametotaltime:7\n", null)]
    public void Only_lines_that_split_into_exactly_two_parts_are_read(string file, string? expected)
    {
        using var world = new SaveWorld();
        world.Start();
        WriteSettings(world, file);

        ConfigManager.Instance.Init();

        Assert.Equal(expected, ConfigManager.Instance.GetValue("GameTotalTime"));
    }

    [Fact]
    public void A_repeated_key_loads_with_the_later_line_winning_and_is_logged()
    {
        using var world = new SaveWorld();
        var context = world.Start();
        WriteSettings(world, "GameTotalTime:3\nOther:1\nGameTotalTime:40\n");

        ConfigManager.Instance.Init();

        Assert.Equal("40", ConfigManager.Instance.GetValue("GameTotalTime"));
        Assert.Equal(["GameTotalTime", "Other"], ConfigManager.Instance.Entries.Keys);
        Assert.Contains("line 3: key \"GameTotalTime\" repeated", context.LogText, StringComparison.Ordinal);
    }

    /// <summary>
    /// The value is written as it is, giving the line "Clock:10:30", which splits into three parts
    /// and is dropped on reading. GameTotalTime shows that the lines after it still load.
    /// </summary>
    [Fact]
    public void A_value_holding_a_colon_is_saved_but_ignored_on_the_next_start()
    {
        using var world = new SaveWorld();
        world.Start();
        ConfigManager.Instance.Init();
        ConfigManager.Instance.AddValue("Clock", "10:30");
        ConfigManager.Instance.AddValue("GameTotalTime", "2");
        ConfigManager.Instance.Save();

        world.Start();
        ConfigManager.Instance.Init();

        Assert.Null(ConfigManager.Instance.GetValue("Clock"));
        Assert.Equal("2", ConfigManager.Instance.GetValue("GameTotalTime"));
    }

    /// <summary>
    /// Init itself creates the file. No ".tmp" may stay behind once it is written.
    /// </summary>
    [Fact]
    public void A_missing_file_reads_as_empty_and_is_created_empty()
    {
        using var world = new SaveWorld();
        world.Start();

        ConfigManager.Instance.Init();

        Assert.Null(ConfigManager.Instance.GetValue("GameTotalTime"));
        Assert.Equal(string.Empty, File.ReadAllText(world.SettingsPath));
        Assert.False(File.Exists(world.SettingsPath + ".tmp"));
    }

    [Fact]
    public void The_settings_file_made_at_start_up_comes_after_the_tutorials_fresh_start()
    {
        using var world = new SaveWorld();
        world.Start();
        ConfigManager.Instance.Init();
        ConfigManager.Instance.AddValue("GameTotalTime", "12");
        ConfigManager.Instance.Save();

        // A new process with the tutorial unfinished: the fresh start empties the folder, then the settings file is made anew.
        world.Start();
        // The guide comes first: this world's preferences were never written, so the tutorial
        // counts as unfinished and its fresh start moves the file holding 12 away. Init then finds
        // nothing to load and makes an empty file. In the other order Init would have loaded the
        // 12 before it was moved.
        GuideManager.Instance.Init();
        ConfigManager.Instance.Init();

        Assert.Equal(string.Empty, File.ReadAllText(world.SettingsPath));
        Assert.Null(ConfigManager.Instance.GetValue("GameTotalTime"));
    }

    /// <summary>
    /// The second Start disposes of the first run without saving, so the 5 existed only in memory.
    /// </summary>
    [Fact]
    public void A_value_added_without_a_save_is_lost_on_exit()
    {
        using var world = new SaveWorld();
        world.Start();
        ConfigManager.Instance.Init();
        ConfigManager.Instance.AddValue("GameTotalTime", "5");

        world.Start();
        ConfigManager.Instance.Init();

        Assert.Null(ConfigManager.Instance.GetValue("GameTotalTime"));
    }

    /// <summary>
    /// The backup is one step behind: after the second save the file holds 2 and the .bak holds 1.
    /// </summary>
    [Fact]
    public void A_save_replaces_the_file_whole_keeping_the_previous_one_as_bak()
    {
        using var world = new SaveWorld();
        world.Start();
        var settings = ConfigManager.Instance;
        settings.Init();
        settings.AddValue("GameTotalTime", "1");
        settings.Save();
        settings.AddValue("GameTotalTime", "2");

        settings.Save();

        Assert.Equal("GameTotalTime:2\n", File.ReadAllText(world.SettingsPath));
        Assert.Equal("GameTotalTime:1\n", File.ReadAllText(world.SettingsPath + ".bak"));
        // The full listing also proves that no temporary file is left. It is sorted because
        // GetFiles promises no order.
        Assert.Equal(
            [ConfigManager.SETTINGS_FILE, ConfigManager.SETTINGS_FILE + ".bak"],
            Directory.GetFiles(Path.GetDirectoryName(world.SettingsPath)!).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The prefix is added on the way in and again on look-up, so callers go on using the bare name
    /// while the file holds "cat_GameTotalTime".
    /// </summary>
    [Fact]
    public void Stored_keys_carry_the_user_key_prefix()
    {
        using var world = new SaveWorld();
        world.Start();
        var settings = ConfigManager.Instance;
        settings.Init();
        settings.UserKey = "cat_";
        settings.AddValue("GameTotalTime", "4");

        settings.Save();

        Assert.Equal("cat_GameTotalTime:4\n", File.ReadAllText(world.SettingsPath));
        Assert.Equal("4", settings.GetValue("GameTotalTime"));
    }

    /// <summary>
    /// Covers three places at once: the settings file on disk moves into a replaced folder, the
    /// saves held in world.Files lose their names, and the values in memory are dropped.
    /// </summary>
    [Fact]
    public void A_fresh_start_sets_the_saves_and_the_settings_file_aside()
    {
        using var world = new SaveWorld();
        world.Start();
        ConfigManager.Instance.Init();
        ConfigManager.Instance.AddValue("GameTotalTime", "4");
        ConfigManager.Instance.Save();
        ConfigManager.Instance.WriteFile(new PlayerStoreData { fish = 9 }, "playerData.data");

        ConfigManager.Instance.StartAfresh();

        Assert.False(File.Exists(world.SettingsPath));
        var replaced = Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(world.SettingsPath)!, "replaced-*"));
        Assert.Equal("GameTotalTime:4\n", File.ReadAllText(Path.Combine(replaced, ConfigManager.SETTINGS_FILE)));
        Assert.Empty(world.Files.Names);
        Assert.Null(ConfigManager.Instance.GetValue("GameTotalTime"));
    }

    /// <summary>
    /// A byte-order mark left on would become part of the first key, and a CR left on would make
    /// the value "7\r"; either would miss the expected "7". The last row has a colon byte (0x3A)
    /// among its noise, so a separator may turn up, yet the key must simply be absent.
    /// </summary>
    public static TheoryData<string, byte[], string?> SettingsContents() => new()
    {
        { "byte-order mark", [0xEF, 0xBB, 0xBF, .. "GameTotalTime:7\n"u8], "7" },
        { "CR LF", "GameTotalTime:7\r\nOther:x\r\n"u8.ToArray(), "7" },
        { "not text", [0xFF, 0xFE, 0x3A, 0x00, 0x81], null },
    };

    [Theory]
    [MemberData(nameof(SettingsContents))]
    public void The_settings_file_reads_tolerantly(string what, byte[] content, string? expected)
    {
        using var world = new SaveWorld();
        world.Start();
        Directory.CreateDirectory(Path.GetDirectoryName(world.SettingsPath)!);
        File.WriteAllBytes(world.SettingsPath, content);

        ConfigManager.Instance.Init();

        Assert.True(expected == ConfigManager.Instance.GetValue("GameTotalTime"), what);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a huge file")]
    [InlineData("a named pipe")]
    [InlineData("a link to the endless zero device")]
    public void A_settings_file_that_cannot_be_read_is_set_aside_and_its_backup_read(string what)
    {
        // mkfifo and /dev/zero are needed here, so on other systems the test ends early without
        // checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        using var world = new SaveWorld();
        world.Start();
        var settings = ConfigManager.Instance;
        settings.Init();
        settings.AddValue("GameTotalTime", "1");
        settings.Save();
        settings.AddValue("GameTotalTime", "2");
        settings.Save();
        // The two saves left 2 in the main file and 1 in the .bak. The path must be free before a
        // folder, pipe or link can be made there.
        File.Delete(world.SettingsPath);
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(world.SettingsPath);
                break;
            case "a huge file":
                // 3L << 30 is 3 GiB, more than one .NET byte array can hold, so the file cannot be
                // read in one piece.
                using (var huge = File.Create(world.SettingsPath))
                    huge.SetLength(3L << 30); // sparse
                break;
            case "a named pipe":
                // Opening a pipe that has no writer blocks, so a plain read would hang the test.
                // The wait makes sure the pipe exists before the restart.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", world.SettingsPath))
                    mkfifo.WaitForExit();
                break;
            default:
                // Reading this link never reaches an end, so reading up to the end of the file
                // would not finish.
                File.CreateSymbolicLink(world.SettingsPath, "/dev/zero");
                break;
        }

        world.Start();
        ConfigManager.Instance.Init();

        Assert.Equal("1", ConfigManager.Instance.GetValue("GameTotalTime"));
        // Context is the one made by the last Start, so the message must come from the restarted
        // run.
        Assert.Contains(world.Context!.Log.Lines, l => l.Message.Contains(ConfigManager.SETTINGS_FILE + " cannot be read", StringComparison.Ordinal));
    }
}

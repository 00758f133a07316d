/*
 * Runs the game's storage on real files and plays a restart by opening two contexts, one after the
 * other, on one home folder. Open builds the context and switches it to disk; the test then
 * initialises the modules, which read the saves, and changes values through PlayerModule. Where
 * the tutorial matters, the guide manager is initialised before the modules, so that its choice of
 * a fresh start comes before the record is loaded. Several tests damage or replace files between
 * the two runs and then check what the second run loads and what stays on disk.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Persistence;

/// <summary>The game on real files: the save folder, the damaged-file rule and the tutorial's fresh start.</summary>
public sealed class DiskStorageTests : IDisposable
{
    // One device, two processes: both runs share this folder.
    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        // Deleting a folder that doesn't exist throws, so the check keeps cleanup from failing a
        // test that ended early.
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void The_player_record_survives_a_restart_on_disk()
    {
        // The block disposes the first run before the second opens, as a process exit would.
        using (var first = Open())
        {
            GameModuleManager.Instance.Init();
            GameModuleManager.Instance.GetModule<PlayerModule>().Fish = 250;
            // No save is asked for: setting Fish alone must have put the file on disk.
            Assert.True(File.Exists(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME)));
        }

        using var second = Open();
        GameModuleManager.Instance.Init();

        Assert.Equal(250, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
    }

    [Fact]
    public void A_damaged_player_file_is_kept_aside_and_the_backup_loads()
    {
        string dataFolder;
        using (var first = Open())
        {
            GameModuleManager.Instance.Init();
            var player = GameModuleManager.Instance.GetModule<PlayerModule>();
            // Two writes are needed. The second leaves 320 in the main file and 300 in the backup,
            // so a later 300 can only come from the backup: the main file would give 320 and a new
            // record 400.
            player.Fish = 300;
            player.Fish = 320;
            dataFolder = Path.GetDirectoryName(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME))!;
            File.WriteAllBytes(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME), [1, 2, 3, 4, 5]);
        }

        using var second = Open();
        GameModuleManager.Instance.Init();

        // The .bak holds the write before the last one.
        Assert.Equal(300, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
        // Only the start of the name is checked, since the part after "damaged-" is not fixed by
        // this test.
        Assert.Contains(Directory.GetFiles(dataFolder), f => Path.GetFileName(f).StartsWith(PlayerModule.FILE_NAME + ".damaged-", StringComparison.Ordinal));
    }

    /// <summary>
    /// 400 is the fish of a new record and 250 what the first run saved, so the number tells which
    /// of the two the second run got.
    /// </summary>
    [Theory]
    [InlineData(0, 400)]
    [InlineData(1, 250)]
    public void An_unfinished_tutorial_starts_afresh_and_a_finished_one_keeps_the_saves(int newGuide, int expectedFish)
    {
        using (var first = Open())
        {
            // The flag is stored before the guide manager starts. With 0 the first run starts
            // afresh as well, but the 250 is saved only after that, so it is the second start that
            // drops it.
            Preferences.Store.SetInt(GuideManager.NEW_GUIDE_KEY, newGuide);
            GuideManager.Instance.Init();
            GameModuleManager.Instance.Init();
            GameModuleManager.Instance.GetModule<PlayerModule>().Fish = 250;
        }

        using var second = Open();
        GuideManager.Instance.Init();
        GameModuleManager.Instance.Init();

        Assert.Equal(expectedFish, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
    }

    [Fact]
    public void A_player_file_with_a_renamed_member_loads_the_backup_and_never_overwrites_it()
    {
        string path;
        using (var first = Open())
        {
            GameModuleManager.Instance.Init();
            var player = GameModuleManager.Instance.GetModule<PlayerModule>();
            player.Fish = 300;
            player.Fish = 320;
            path = FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME);
            var bytes = File.ReadAllBytes(path);
            // Replaces the last letter of the member name, turning "fish" into "fisk". The length
            // stays the same, so the file can still be parsed and only the name no longer matches.
            var at = bytes.AsSpan().IndexOf("fish"u8);
            bytes[at + 3] = (byte)'k';
            File.WriteAllBytes(path, bytes);
        }

        using var second = Open();
        GameModuleManager.Instance.Init();
        var reloaded = GameModuleManager.Instance.GetModule<PlayerModule>();
        // Two saves, because the second is the one that moves the first one's result into the
        // backup. Both files must then still hold 300: neither the misnamed record nor a default
        // of 400 may have got into them.
        reloaded.Star = 1;
        reloaded.Star = 2;

        Assert.Equal(300, reloaded.Fish);
        var reader = new WhiskerBistro.Engine.Storage.NrbfReader();
        Assert.Equal(300, reader.Read<PlayerStoreData>(File.OpenRead(path)).fish);
        Assert.Equal(300, reader.Read<PlayerStoreData>(File.OpenRead(path + ".bak")).fish);
        // The unknown name itself must be in the log, so that the cause of the fallback can be
        // found.
        Assert.Contains(second.Log.Lines, l => l.Message.Contains("fisk", StringComparison.Ordinal));
    }

    /// <summary>
    /// An expected 250 means the game was kept and 400 that a new one began. Only the last row, a
    /// readable file that plainly says 0, may lead to 400; damage with or without a usable backup
    /// counts as a finished tutorial. The cast to byte in the damaged-backup row works because the
    /// text is plain ASCII.
    /// </summary>
    public static TheoryData<string, byte[]?, byte[]?, int> PreferenceFiles() => new()
    {
        // What the preference file holds, what its backup holds (null: none), the fish the second start sees.
        { "finished, byte-order mark", [0xEF, 0xBB, 0xBF, .. "newGuide:1\n"u8], null, 250 },
        { "finished, CR LF", "weakGuide:0\r\nnewGuide:1\r\n"u8.ToArray(), null, 250 },
        { "flipped letter, good backup", "newGuidf:1\n"u8.ToArray(), "newGuide:1\n"u8.ToArray(), 250 },
        { "cut line, good backup", "newGu"u8.ToArray(), "newGuide:1\n"u8.ToArray(), 250 },
        { "no content, no backup", [], null, 250 },
        { "flipped letter, no backup", "newGuidf:1\n"u8.ToArray(), null, 250 },
        { "not text, damaged backup", [0xFF, 0x00, 0x81], "newGuide:".ToArray().Select(c => (byte)c).ToArray(), 250 },
        { "unfinished, cleanly", "newGuide:0\n"u8.ToArray(), null, 400 },
    };

    /// <summary>The preference file decides a fresh start; a damaged one never costs the player the game.</summary>
    [Theory]
    [MemberData(nameof(PreferenceFiles))]
    public void A_damaged_preference_file_never_wipes_a_game(string what, byte[]? preferences, byte[]? backup, int expectedFish)
    {
        string dataFolder;
        using (var first = Open())
        {
            // The first run is a finished tutorial with 250 fish, so in each row there is a game
            // to lose.
            Preferences.Store.SetInt(GuideManager.NEW_GUIDE_KEY, 1);
            GuideManager.Instance.Init();
            GameModuleManager.Instance.Init();
            GameModuleManager.Instance.GetModule<PlayerModule>().Fish = 250;
            dataFolder = Path.GetDirectoryName(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME))!;
        }

        var preferencePath = Path.Combine(home, "config", "whisker-bistro", WhiskerBistro.Engine.Storage.PreferenceStore.FileName);
        // Written after the first run is disposed, so the row's bytes are what the second run
        // finds.
        File.WriteAllBytes(preferencePath, preferences ?? []);
        // The first run may have left a backup of its own, which would rescue rows that are meant
        // to have none. Deleting a file that is not there does nothing.
        File.Delete(preferencePath + ".bak");
        if (backup is not null)
            File.WriteAllBytes(preferencePath + ".bak", backup);

        using var second = Open();
        GuideManager.Instance.Init();
        GameModuleManager.Instance.Init();

        // Assert.True is used for its message: a failure names the row, which Assert.Equal would
        // not.
        Assert.True(expectedFish == GameModuleManager.Instance.GetModule<PlayerModule>().Fish, what);
        // For a kept game the flag must also read 1 again, even in rows whose file never says so,
        // and no old saves may have been moved aside.
        if (expectedFish == 250)
        {
            Assert.True(GuideManager.Instance.IsFinishGuide(), what);
            Assert.Equal(1, Preferences.Store.GetInt(GuideManager.NEW_GUIDE_KEY));
            Assert.Empty(Directory.GetDirectories(dataFolder, "replaced-*"));
        }
        else
        {
            // Afresh, as the tutorial asks, but the old game is kept beside the new one.
            var replaced = Assert.Single(Directory.GetDirectories(dataFolder, "replaced-*"));
            Assert.True(File.Exists(Path.Combine(replaced, PlayerModule.FILE_NAME)));
        }
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_to_the_player_once_and_its_recovery_once()
    {
        using var context = Open();
        var clock = new WhiskerBistro.Engine.ManualDeviceClock(new DateTime(2024, 3, 10, 12, 0, 0));
        context.Runtime.DeviceClock = clock;
        // Open has already set up disk storage, but with the earlier clock; it is set up again
        // after the manual clock is in place.
        GameStorage.UseDisk(context.Runtime);
        GameModuleManager.Instance.Init();
        var player = GameModuleManager.Instance.GetModule<PlayerModule>();
        // A folder under the temporary file's name makes the write fail on any system without
        // touching permissions. The save goes through that name, so the existing record stays
        // whole.
        var blocker = FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME) + ".tmp";
        Directory.CreateDirectory(blocker);

        player.Fish = 300;
        var banner = context.Runtime.Scenes.FindActive(SaveProblemBanner.ObjectName);
        clock.Advance(TimeSpan.FromSeconds(2));
        // A second failed save, two seconds later by the manual clock. The check below that the
        // banner is still the same object shows that it raised no second one.
        player.Fish = 310;

        Assert.NotNull(banner);
        Assert.Equal(SaveProblemBanner.MessageFor(new(WhiskerBistro.Engine.Storage.SaveWriteFailure.InTheWay, PlayerModule.FILE_NAME, string.Empty)), MessageOf(banner));
        Assert.Contains("something else is in the place of a save file", MessageOf(banner), StringComparison.Ordinal);
        Assert.Same(banner, context.Runtime.Scenes.FindActive(SaveProblemBanner.ObjectName));

        // With the folder gone the next save succeeds, and the banner must change to the text that
        // MessageFor gives for no failure.
        Directory.Delete(blocker);
        clock.Advance(TimeSpan.FromSeconds(2));
        player.Fish = 320;

        var recovered = context.Runtime.Scenes.FindActive(SaveProblemBanner.ObjectName);
        Assert.Equal(SaveProblemBanner.MessageFor(null), MessageOf(recovered!));
        // A second context on the same folder loads the modules anew, so the 320 is read from disk
        // and not from memory.
        using var reopened = Open();
        GameModuleManager.Instance.Init();
        Assert.Equal(320, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
    }

    /// <summary>
    /// Reads the text by its path inside the banner; if the panel or the message were renamed, the
    /// test would stop here with a null reference.
    /// </summary>
    private static string MessageOf(WhiskerBistro.Engine.GameObject banner) =>
        banner.Transform.Find("Panel/" + SaveProblemBanner.MessageName)!.GameObject.GetComponent<WhiskerBistro.Engine.UI.Text>()!.Content;

    [Fact]
    public void Saves_of_an_earlier_build_that_named_records_with_their_namespace_still_load()
    {
        // Written before record names went bare: they say "WhiskerBistro.Game.Save.PlayerStoreData".
        using var context = Open();
        var dataFolder = Path.GetDirectoryName(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME))!;
        // The copies must be in place before the modules start, since that is when the records are
        // read. File.Copy also refuses to replace a file, so a save written earlier would stop the
        // test.
        foreach (var file in Directory.GetFiles(Path.Combine(GameTestContext.FixturesRoot, "Saves")))
            File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)));
        // Checks the fixture first: if it lacked the long name, the rest would pass without
        // testing the old form.
        Assert.True(File.ReadAllBytes(Path.Combine(dataFolder, PlayerModule.FILE_NAME)).AsSpan().IndexOf("WhiskerBistro.Game.Save.PlayerStoreData"u8) > 0);

        GameModuleManager.Instance.Init();
        var player = GameModuleManager.Instance.GetModule<PlayerModule>();
        var systems = GameModuleManager.Instance.GetModule<SystemModule>();

        Assert.Equal((37, 12345, 0.5f, 0.75f), (player.playerData.star, player.playerData.fish, player.playerData.bgmVolume, player.playerData.audioVolume));
        Assert.Equal((true, true), (systems.GetSystemStoreData(1001).isUnlock, systems.GetSystemStoreData(1001).isOpen));
        Assert.Equal((true, false), (systems.GetSystemStoreData(1002).isUnlock, systems.GetSystemStoreData(1002).isOpen));
        // The old form has to load without a warning or error, not merely load.
        Assert.DoesNotContain(context.Log.Lines, l => l.Level != WhiskerBistro.Engine.LogLevel.Info);

        // Written again, the record carries its bare class name.
        player.SaveData();
        var rewritten = File.ReadAllBytes(Path.Combine(dataFolder, PlayerModule.FILE_NAME));
        Assert.Equal(-1, rewritten.AsSpan().IndexOf("WhiskerBistro.Game.Save."u8));
        // In this format a string is preceded by its length. "PlayerStoreData" has 15 letters,
        // hence the byte 0x0F, and finding both together proves that the name stands alone with no
        // namespace before it.
        Assert.True(rewritten.AsSpan().IndexOf("\u000FPlayerStoreData"u8) > 0);
    }

    /// <summary>
    /// The caller disposes the context and initialises the modules itself, which leaves room to set
    /// flags or swap files before anything is loaded.
    /// </summary>
    private GameTestContext Open()
    {
        var context = new GameTestContext(home: home);
        GameStorage.UseDisk(context.Runtime);
        return context;
    }
}

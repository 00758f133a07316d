using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

/// <summary>The game on real files: the save folder, the damaged-file rule and the tutorial's fresh start.</summary>
public sealed class DiskStorageTests : IDisposable
{
    // One device, two processes: both runs share this folder.
    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void The_player_record_survives_a_restart_on_disk()
    {
        using (var first = Open())
        {
            GameModuleManager.Instance.Init();
            GameModuleManager.Instance.GetModule<PlayerModule>().Fish = 250;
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
            player.Fish = 300;
            player.Fish = 320;
            dataFolder = Path.GetDirectoryName(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME))!;
            File.WriteAllBytes(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME), [1, 2, 3, 4, 5]);
        }

        using var second = Open();
        GameModuleManager.Instance.Init();

        // The .bak holds the write before the last one.
        Assert.Equal(300, GameModuleManager.Instance.GetModule<PlayerModule>().Fish);
        Assert.Contains(Directory.GetFiles(dataFolder), f => Path.GetFileName(f).StartsWith(PlayerModule.FILE_NAME + ".damaged-", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 400)]
    [InlineData(1, 250)]
    public void An_unfinished_tutorial_starts_afresh_and_a_finished_one_keeps_the_saves(int newGuide, int expectedFish)
    {
        using (var first = Open())
        {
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
    public void Saves_of_an_earlier_build_that_named_records_with_their_namespace_still_load()
    {
        // Written before record names went bare: they say "WhiskerBistro.Game.Save.PlayerStoreData".
        using var context = Open();
        var dataFolder = Path.GetDirectoryName(FileUtils.Instance.GetWritePath(PlayerModule.FILE_NAME))!;
        foreach (var file in Directory.GetFiles(Path.Combine(GameTestContext.FixturesRoot, "Saves")))
            File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)));
        Assert.True(File.ReadAllBytes(Path.Combine(dataFolder, PlayerModule.FILE_NAME)).AsSpan().IndexOf("WhiskerBistro.Game.Save.PlayerStoreData"u8) > 0);

        GameModuleManager.Instance.Init();
        var player = GameModuleManager.Instance.GetModule<PlayerModule>();
        var systems = GameModuleManager.Instance.GetModule<SystemModule>();

        Assert.Equal((37, 12345, 0.5f, 0.75f), (player.playerData.star, player.playerData.fish, player.playerData.bgmVolume, player.playerData.audioVolume));
        Assert.Equal((true, true), (systems.GetSystemStoreData(1001).isUnlock, systems.GetSystemStoreData(1001).isOpen));
        Assert.Equal((true, false), (systems.GetSystemStoreData(1002).isUnlock, systems.GetSystemStoreData(1002).isOpen));
        Assert.DoesNotContain(context.Log.Lines, l => l.Level != WhiskerBistro.Engine.LogLevel.Info);

        // Written again, the record carries its bare class name.
        player.SaveData();
        var rewritten = File.ReadAllBytes(Path.Combine(dataFolder, PlayerModule.FILE_NAME));
        Assert.Equal(-1, rewritten.AsSpan().IndexOf("WhiskerBistro.Game.Save."u8));
        Assert.True(rewritten.AsSpan().IndexOf("\u000FPlayerStoreData"u8) > 0);
    }

    private GameTestContext Open()
    {
        var context = new GameTestContext(home: home);
        GameStorage.UseDisk(context.Runtime);
        return context;
    }
}

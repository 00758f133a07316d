/*
 * Checks how each feature's open and unlocked flags follow from the feature table, the stars owned
 * and the saved state. Boot starts a world, puts in the small table below, may set the stars, and
 * then loads configuration and modules; State reads the two flags back. Until the feature state is
 * saved, an opening pass works the flags out again at each start; after a save, the stored flags
 * are used.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class FeatureUnlockTests
{
    // Restaurant and Kitchen free, Garden 10 stars, Store 20, Farm and Cafe free but never opened.
    private const string Features =
        "note Id,note name,note price,note star\r\nint,int,int,int\r\nId,name,price,star\r\n"
        + "1001,11001,0,0\r\n1002,11002,0,0\r\n1003,11003,500,10\r\n1004,11004,900,20\r\n1005,11005,0,0\r\n1006,11006,0,0\r\n";

    /// <summary>
    /// The table is swapped after Start, which sets up the fresh process, and before the
    /// configuration is loaded. Leaving stars null keeps the player's save as it is.
    /// </summary>
    private static void Boot(SaveWorld world, int? stars = null)
    {
        world.Start();
        GameTestContext.UseTables(new Dictionary<string, string?> { ["Config/SystemConfig"] = Features });
        if (stars is { } owned)
        {
            // An existing record keeps its other fields. A new one gets the current time for both
            // stamps, so the boot does not see a new day or a long absence.
            var player = world.Files.Read<PlayerStoreData>(PlayerModule.FILE_NAME) ?? new PlayerStoreData { loadingTime = world.Clock.Now, offlineTime = world.Clock.Now };
            player.star = owned;
            world.Files.Write(player, PlayerModule.FILE_NAME);
        }

        ConfigManager.Instance.Init();
        GameModuleManager.Instance.Init();
    }

    private static (bool Open, bool Unlocked) State(int id) =>
        (SystemManager.Instance.GetSystemIsOpen(id), SystemManager.Instance.GetSystemIsUnlock(id));

    /// <summary>
    /// Open and unlocked are separate: Farm and Cafe cost nothing and so are unlocked, yet stay
    /// closed. As no file is written, the next start has no stored flags to read.
    /// </summary>
    [Fact]
    public void A_first_start_opens_all_but_farm_and_cafe_unlocks_the_free_ones_and_writes_nothing()
    {
        using var world = new SaveWorld();

        Boot(world);

        Assert.Equal((true, true), State(1001));
        Assert.Equal((true, true), State(1002));
        Assert.Equal((true, false), State(1003));
        Assert.Equal((true, false), State(1004));
        Assert.Equal((false, true), State(1005));
        Assert.Equal((false, true), State(1006));
        Assert.False(world.Files.Exists(SystemModule.FILE_NAME));
    }

    [Fact]
    public void Until_a_save_the_opening_pass_repeats_at_every_start_with_the_stars_then_owned()
    {
        using var world = new SaveWorld();
        Boot(world);
        Assert.False(SystemManager.Instance.GetSystemIsUnlock(1004));

        // 25 stars reach both the 10 of the Garden and the 20 of the Store, and their prices of
        // 500 and 900 do not hold the unlock back.
        Boot(world, stars: 25);

        Assert.True(SystemManager.Instance.GetSystemIsUnlock(1003));
        Assert.True(SystemManager.Instance.GetSystemIsUnlock(1004));
    }

    [Fact]
    public void Once_saved_as_open_no_opening_pass_runs_and_new_stars_unlock_nothing_by_themselves()
    {
        using var world = new SaveWorld();
        Boot(world);
        // Saving stores 1003 and 1004 as open but locked. The next boot therefore skips the
        // opening pass, and 25 stars change nothing.
        SystemManager.Instance.SaveData();

        Boot(world, stars: 25);

        Assert.Equal((true, false), State(1003));
        Assert.Equal((true, false), State(1004));
        Assert.Equal((true, true), State(1001));
    }

    [Fact]
    public void A_paid_unlock_saved_by_the_module_lasts_across_starts()
    {
        using var world = new SaveWorld();
        Boot(world);
        SystemManager.Instance.GetSystemData(1004)!.systemStoreData.isUnlock = true;
        SystemManager.Instance.SaveData();

        Boot(world);

        Assert.True(SystemManager.Instance.GetSystemIsUnlock(1004));
        // Manager and module must share one store object; with a copy, a flag set through the
        // manager would not be in what the module saves.
        Assert.Same(
            GameModuleManager.Instance.GetModule<SystemModule>().GetSystemStoreData(1004),
            SystemManager.Instance.GetSystemData(1004)!.systemStoreData);
    }

    /// <summary>
    /// The prompt needs a finished tutorial and a Garden that is still locked. In the last case 10
    /// stars just meet the Garden's need, so it unlocks and nothing is armed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 10, false)]
    public void A_locked_garden_arms_the_solicit_prompt_only_once_the_tutorial_is_finished(int guideFinished, int stars, bool armed)
    {
        using var world = new SaveWorld();
        // The preference is set before the boot, which reads it; for 0 the key is left out
        // altogether.
        if (guideFinished != 0)
            world.Preferences.SetInt("newGuide", guideFinished);

        Boot(world, stars);

        Assert.Equal(armed, Global.ISTIMING_SOLICIT);
    }

    [Fact]
    public void A_feature_not_in_the_table_has_no_data_and_a_fresh_locked_state()
    {
        using var world = new SaveWorld();
        Boot(world);

        Assert.Null(SystemManager.Instance.GetSystemData(1999));
        Assert.Equal((false, false), State(1999));
        Assert.NotNull(SystemManager.Instance.GetSystemData(1003));
        // Asking for the state of 1999 must not leave an entry for it in the module's cache.
        Assert.Equal([1001, 1002, 1003, 1004, 1005, 1006], GameModuleManager.Instance.GetModule<SystemModule>().Cache.Keys);
    }
}

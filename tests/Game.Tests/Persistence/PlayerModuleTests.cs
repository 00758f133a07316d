/*
 * Tests the player record through a SaveWorld that runs on a set clock and keeps its files across
 * boots. Boot starts the game, the tests change PlayerModule's properties, and the result is
 * checked both in the module and in the saved record. A second Boot in the same world plays the
 * next start.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class PlayerModuleTests
{
    private static readonly DateTime Start = new(2024, 3, 10, 9, 15, 0);

    /// <summary>
    /// Fetched anew at each use, so after a second Boot it gives the module of that start and not
    /// one kept from the first.
    /// </summary>
    private static PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    [Fact]
    public void A_first_start_writes_the_defaults_at_once()
    {
        using var world = new SaveWorld(Start);

        world.Boot();

        // Read from the files and not from the module, since the point is that the defaults were
        // written without any change by the player.
        var saved = world.Files.Read<PlayerStoreData>(PlayerModule.FILE_NAME)!;
        Assert.Equal((400, 0, 1, false), (saved.fish, saved.star, saved.survivalDays, saved.moneyIsOne));
        Assert.Equal((1f, 1f), (saved.bgmVolume, saved.audioVolume));
        Assert.Equal((Start, Start), (saved.offlineTime, saved.loadingTime));
        // Seven hours after the first start: 09:15 gives 16:15 on the same day.
        Assert.Equal(Start.AddHours(7), saved.gardenUnlockTime);
        Assert.Equal((0, 0, 0), (saved.freeCashier, saved.purchasedFacilityCount, saved.learnedMenuCount));
        Assert.True(TimeDifferenceManager.Instance.WhetherTheSameDay);
        Assert.Equal(0, TimeDifferenceManager.Instance.OfflineSeconds);
    }

    /// <summary>
    /// 400 - 400 lands exactly on zero, while 400 - 401 would give -1 and must be held at 0.
    /// </summary>
    [Theory]
    [InlineData(400, -150, 250)]
    [InlineData(400, -400, 0)]
    [InlineData(400, -401, 0)]
    [InlineData(0, -1, 0)]
    public void Fish_and_stars_never_go_below_zero(int start, int change, int expected)
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Player.Fish = start;
        Player.Star = start;

        // The compound assignment reads the value and passes the sum to the setter, so the setter
        // does receive the negative number.
        Player.Fish += change;
        Player.Star += change;

        Assert.Equal((expected, expected), (Player.Fish, Player.Star));
        var saved = world.Files.Read<PlayerStoreData>(PlayerModule.FILE_NAME)!;
        Assert.Equal((expected, expected), (saved.fish, saved.star));
    }

    [Fact]
    public void Every_property_change_is_saved_and_read_back_on_the_next_start()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Player.Fish = 1234;
        Player.MoneyIsOne = true;
        Player.BGMVolume = 0.25f;
        Player.FreeCashier = 1;
        Player.PurchasedFacilityCount = 3;
        Player.LearnedMenuCount = 2;
        var unlockTime = Player.GardenUnlockTime;

        // Time moves on between the starts so that a recomputed unlock time would show: it would
        // be 16:20 instead of the saved 16:15.
        world.Clock.Advance(TimeSpan.FromMinutes(5));
        world.Boot();

        Assert.Equal((1234, true, 0.25f, 1, 3, 2), (Player.Fish, Player.MoneyIsOne, Player.BGMVolume, Player.FreeCashier, Player.PurchasedFacilityCount, Player.LearnedMenuCount));
        Assert.Equal(unlockTime, Player.GardenUnlockTime);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_logged_and_the_first_start_record_is_used()
    {
        using var world = new SaveWorld(Start);
        var context = world.Start();
        // Swapped in after the world has started but before the managers initialise, because the
        // record is read during Init. Boot would leave no gap for this.
        ConfigManager.SaveFiles = new UnreadableSaveFiles();

        ConfigManager.Instance.Init();
        GameModuleManager.Instance.Init();

        Assert.Equal(400, Player.Fish);
        Assert.Contains("playerData.data not read", context.LogText, StringComparison.Ordinal);
    }

    private sealed class UnreadableSaveFiles : ISaveFiles
    {
        /// <summary>
        /// Fails for any record, so each module falls back to its first-start data, not only the
        /// player's.
        /// </summary>
        public T? Read<T>(string name) where T : class, new() => throw new InvalidDataException("truncated");

        public void Write<T>(T data, string name) where T : class
        {
        }

        public void StartAfresh(Func<string, bool> isOwnFile)
        {
        }

        /// <summary>
        /// Reports that saves exist, so the failed read is not simply the case of an empty folder.
        /// </summary>
        public bool HoldsSaves(Func<string, bool> isOwnFile) => true;
    }
}

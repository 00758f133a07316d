/*
 * Checks how garden beds, wish counters and countdowns survive a restart and run down over time. A
 * test boots a SaveWorld, changes GardenModule through the Garden property, then either boots the
 * same world again as a restart or runs frames to let time pass. Results are read from the loaded
 * module or straight from the save file.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.Persistence;

namespace WhiskerBistro.Game.Tests.Economy;

public sealed class GardenModuleTests
{
    private static readonly DateTime Start = new(2024, 5, 2, 10, 0, 0);

    private static GardenModule Garden => GameModuleManager.Instance.GetModule<GardenModule>();

    [Fact]
    public void A_first_start_has_an_empty_garden_and_the_one_second_save_writes_it()
    {
        using var world = new SaveWorld(Start);
        world.Boot();

        // 35 frames of 1/30 s make about 1.17 s, just past the one-second save, so the file can be
        // read directly afterwards.
        world.Run(35, 1f / 30f);

        var saved = world.Files.Read<GardenStoreData>(GardenModule.FILE_NAME)!;
        Assert.Equal((0, 0, 0, 0), (saved.wishTimes, saved.remainWishTimes, saved.wishRewardNum, saved.remainResetTime));
        Assert.Empty(saved.parterreDataDic);
        Assert.Equal(new int[4], saved.wishIntervalTime);
    }

    [Fact]
    public void Beds_and_counters_come_back_after_a_restart()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Garden.WishTimes = 3;
        Garden.SetParterreDataValue(10301, new ParterreStoreData { parterreStatus = 1, remainTime = 20, flowerId = 4001 });
        // This second write carries flower 4999 and zeros elsewhere, yet the bed still reads (1,
        // 20, 4001) after the restart: values already set are not replaced.
        Garden.SetParterreDataValue(10301, new ParterreStoreData { flowerId = 4999 });
        Garden.AddVisitCount(10302, 3);
        Garden.GrowthRateBonus = 0.25f;

        world.Boot();

        Assert.Equal(3, Garden.WishTimes);
        Assert.Equal(3, Garden.RemainWishTimes);
        var bed = Garden.ParterreDataDic[10301];
        Assert.Equal((1, 20, 4001), (bed.parterreStatus, bed.remainTime, bed.flowerId));
        var other = Garden.ParterreDataDic[10302];
        Assert.Equal((5, 5, 0), (other.visitTimes, other.remainVisitTimes, other.parterreStatus));
        Assert.Equal(0.25f, Garden.GrowthRateBonus);
    }

    /// <summary>
    /// CDTimerCount starts a rest of 50400 s (14 h). One hour away leaves 50400 - 3600 = 46800.
    /// Fifteen hours (54000 s) outlast it, so the remainder stops at 0, both wishes return and the
    /// offline share is capped at 50400.
    /// </summary>
    [Theory]
    [InlineData(3600, 46800, false, 3600)]
    [InlineData(15 * 3600, 0, true, 50400)]
    public void The_pool_s_rest_counts_down_against_the_clock_while_the_game_is_closed(int secondsAway, int remainAfter, bool refilled, int restedOffline)
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Garden.WishTimes = 2;
        Garden.RemainWishTimes = 0;
        Garden.CDTimerCount();

        world.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        world.Boot();

        Assert.Equal(remainAfter, Garden.RemainResetTime);
        Assert.Equal(refilled ? 2 : 0, Garden.RemainWishTimes);
        Assert.Equal(refilled, Garden.WishesRefilledOffline);
        Assert.Equal(restedOffline, Garden.OfflineResetSeconds);
    }

    [Fact]
    public void A_wait_after_a_wish_restarts_in_full_and_counts_down_a_second_at_a_time()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Garden.WishTimes = 3;
        Garden.RemainWishTimes = 2;

        world.Boot();
        Assert.Equal(10, Garden.WishIntervalTime[0]);

        for (var i = 0; i < 4 * 30; i++)
        {
            world.Run(1, 1f / 30f);
            GameModuleManager.Instance.MainUpdate();
        }

        // 120 frames are about 4 s, so 10 - 4 = 6; 7 is accepted because rounding in the summed
        // frame times can leave the fourth second just short.
        Assert.InRange(Garden.WishIntervalTime[0], 6, 7);
    }

    [Fact]
    public void The_rest_refills_the_wishes_when_it_runs_out_while_playing()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Garden.WishTimes = 2;
        Garden.RemainWishTimes = 0;
        Garden.RemainResetTime = 2;

        // Three seconds of frames against a 2 s rest leave a margin for the refill and its save.
        for (var i = 0; i < 3 * 30; i++)
        {
            world.Run(1, 1f / 30f);
            GameModuleManager.Instance.MainUpdate();
        }

        Assert.Equal((0, 2), (Garden.RemainResetTime, Garden.RemainWishTimes));
        Assert.Equal(2, world.Files.Read<GardenStoreData>(GardenModule.FILE_NAME)!.remainWishTimes);
    }

    [Fact]
    public void A_file_with_a_short_wait_array_is_mended_on_reading()
    {
        using var world = new SaveWorld(Start);
        // Written before Boot, because Boot reads it; the single wait is kept and zeros fill the
        // array to four slots.
        world.Files.Write(new GardenStoreData { wishTimes = 1, wishIntervalTime = [5] }, GardenModule.FILE_NAME);

        world.Boot();

        Assert.Equal([5, 0, 0, 0], Garden.WishIntervalTime);
    }
}

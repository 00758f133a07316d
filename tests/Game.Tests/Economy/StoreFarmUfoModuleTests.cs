/*
 * Checks the store's shelves, the farm's plots and the boost videos with their returning visitor,
 * across restarts and passing time. Clock.Advance moves the real-time clock, which farm plots and
 * the daily video counts depend on, while Run and Tick play frames, which the save and the
 * visitor's wait depend on. A further Boot on the same world stands for a restart.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.Persistence;

namespace WhiskerBistro.Game.Tests.Economy;

public sealed class StoreFarmUfoModuleTests
{
    /// <summary>
    /// Two hours before midnight, so that the daily reset test can land on either side of it.
    /// </summary>
    private static readonly DateTime Start = new(2024, 5, 2, 22, 0, 0);

    /// <summary>
    /// Looks the module up at each call, so after a Boot it reaches the newly loaded one.
    /// </summary>
    private static T Module<T>() where T : BaseModule, new() => GameModuleManager.Instance.GetModule<T>();

    [Fact]
    public void Shelves_and_store_values_are_kept_and_read_back()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        var store = Module<StoreModule>();
        store.AddGoodsData(10401, new ShelfData { goodsId = 1, shelfStatus = 1, remainLoadTime = 42.5f, remainSellTimes = 8 });
        store.LoadRate = 0.2f;
        store.Times = 2;
        // 31 frames are about 1.03 s, enough for the one-second save before the restart.
        world.Run(31, 1f / 30f);

        world.Boot();

        var shelf = Module<StoreModule>().ShelfDic[10401];
        Assert.Equal((1, 1, 42.5f, 8), (shelf.goodsId, shelf.shelfStatus, shelf.remainLoadTime, shelf.remainSellTimes));
        Assert.Equal((0.2f, 2), (Module<StoreModule>().LoadRate, Module<StoreModule>().Times));
        Assert.Equal(2, Module<StoreModule>().GoodsDatas.Count);
    }

    [Fact]
    public void A_farm_plot_ripens_over_real_time_even_while_the_game_is_closed()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        var farm = Module<FarmModule>();
        Assert.Null(farm.SecondsToRipe(10501));
        farm.Plant(10501, 600);
        Assert.Equal(600, farm.SecondsToRipe(10501));

        world.Clock.Advance(TimeSpan.FromSeconds(400));
        world.Boot();
        Assert.Equal(200, Module<FarmModule>().SecondsToRipe(10501));

        // No restart here: the running module follows the clock too. 200 - 201 would be -1, so the
        // result is held at 0; null is kept for a plot with nothing planted.
        world.Clock.Advance(TimeSpan.FromSeconds(201));
        Assert.Equal(0, Module<FarmModule>().SecondsToRipe(10501));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 0)]
    public void Boost_video_counts_reset_only_on_the_first_start_of_a_new_day(int hoursLater, int expected)
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        for (var i = 0; i < 3; i++)
        {
            Module<UFOAdsModule>().WatchAutoOrderVideo();
            Module<UFOAdsModule>().WatchDoubleIncomeVideo();
        }

        // 22:00 + 1 h is still the same day; + 3 h is past midnight.
        world.Clock.Advance(TimeSpan.FromHours(hoursLater));
        world.Boot();

        Assert.Equal((expected, expected), (Module<UFOAdsModule>().AutoOrderTimes, Module<UFOAdsModule>().DoubleIncomeTimes));
    }

    /// <summary>
    /// The limit is reached at the seventh video, not after it. Auto-order stays below its own
    /// limit, since the two kinds are counted apart.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void Seven_videos_of_a_kind_are_the_day_s_limit(int watched, bool atLimit)
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        for (var i = 0; i < watched; i++)
            Module<UFOAdsModule>().WatchDoubleIncomeVideo();

        Assert.Equal(atLimit, Module<UFOAdsModule>().DoubleIncomeTimesIsMax());
        Assert.False(Module<UFOAdsModule>().AutoOrderTimeIsMax());
    }

    [Fact]
    public void The_visitor_may_come_again_180_seconds_after_it_was_held_back()
    {
        using var world = new SaveWorld(Start);
        world.Boot();
        Global.ISUFO_READY = false;

        Tick(world, 179f);
        Assert.False(Global.ISUFO_READY);
        // Brings the total to 180.5 s; the extra half second absorbs rounding in the summed 0.1 s
        // frames.
        Tick(world, 1.5f);
        Assert.True(Global.ISUFO_READY);
    }

    private static void Tick(SaveWorld world, float seconds)
    {
        // Ten frames a second, with fractions of a frame cut off: 179 s gives 1790 frames, 1.5 s
        // gives 15.
        for (var i = 0; i < (int)(seconds * 10); i++)
        {
            world.Run(1, 0.1f);
            Module<UFOAdsModule>().OnUpdate();
        }
    }
}

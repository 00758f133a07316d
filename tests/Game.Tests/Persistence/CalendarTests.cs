/*
 * Checks how the game's calendar compares the stored player times with the device clock: new days,
 * offline and online spans, income for time away, and countdowns. A test sets the clock through
 * SaveWorld, may seed a player record, and boots; the player module and TimeDifferenceManager then
 * hold the results. Seeding has to come before the boot, because the record is read while the
 * modules load. Tests that need only clock arithmetic call Start and load no modules.
 */
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class CalendarTests
{
    private static readonly DateTime Noon = new(2024, 3, 10, 12, 0, 0);

    /// <summary>
    /// Writes the record under the player module's own file name, so the next boot finds it as an
    /// earlier run's save. The default of 4 survival days lets a test tell a kept counter (4) from
    /// one that grew (5).
    /// </summary>
    private static void SeedPlayer(SaveWorld world, DateTime loadingTime, DateTime offlineTime, int survivalDays = 4) =>
        world.Files.Write(
            new PlayerStoreData { fish = 100, survivalDays = survivalDays, loadingTime = loadingTime, offlineTime = offlineTime, bgmVolume = 1f, audioVolume = 1f },
            PlayerModule.FILE_NAME);

    private static PlayerStoreData SavedPlayer(SaveWorld world) => world.Files.Read<PlayerStoreData>(PlayerModule.FILE_NAME)!;

    /// <summary>
    /// Setting the clock back is not enough to count as the same day: from 20 May back to 25 April
    /// is a new day, while back to 15 April is not. Two minutes over New Year make a new day;
    /// nearly 24 hours within one date do not.
    /// </summary>
    [Theory]
    [InlineData("2024-03-10 09:00", "2024-03-11 08:00", false)]
    [InlineData("2024-03-10 21:00", "2024-03-10 08:00", true)]
    [InlineData("2024-05-20 12:00", "2024-04-25 12:00", false)]
    [InlineData("2024-05-20 12:00", "2024-04-15 12:00", true)]
    [InlineData("2023-12-31 23:59", "2024-01-01 00:01", false)]
    [InlineData("2024-03-10 00:00", "2024-03-10 23:59", true)]
    public void A_start_is_on_a_new_day_unless_the_date_matches_or_the_clock_went_back(string last, string now, bool sameDay)
    {
        var lastTime = DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture);
        var nowTime = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        using var world = new SaveWorld(nowTime);
        SeedPlayer(world, lastTime, lastTime, survivalDays: 4);

        world.Boot();

        var player = GameModuleManager.Instance.GetModule<PlayerModule>();
        Assert.Equal(sameDay, TimeDifferenceManager.Instance.WhetherTheSameDay);
        Assert.Equal(sameDay ? 4 : 5, player.SurvivalDays);
        // A same-day start keeps the stored loading time; a new day replaces it with the current
        // time. The two asserts after this one check that the file agrees with the module.
        Assert.Equal(sameDay ? lastTime : nowTime, player.LoadingTime);
        Assert.Equal(player.SurvivalDays, SavedPlayer(world).survivalDays);
        Assert.Equal(player.LoadingTime, SavedPlayer(world).loadingTime);
    }

    /// <summary>
    /// Recording starts before the two Init calls, because the reset steps are traced while they
    /// run. Only "ResetData:" steps are kept, and they must match the registered modules in number
    /// and order; with zero days passed the list must be empty.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_new_day_resets_every_registered_module_after_all_have_loaded(int daysLater, bool sameDay)
    {
        using var world = new SaveWorld(Noon.AddDays(daysLater));
        SeedPlayer(world, Noon, Noon);
        var context = world.Start();
        var steps = context.RecordTrace();

        ConfigManager.Instance.Init();
        GameModuleManager.Instance.Init();

        var modules = GameModuleManager.Instance.Modules.Select(m => "ResetData:" + m.GetType().Name).ToList();
        var resets = steps.Where(s => s.StartsWith("ResetData:", StringComparison.Ordinal)).ToList();
        Assert.Equal(12, modules.Count);
        Assert.Equal(sameDay ? [] : modules, resets);
    }

    [Fact]
    public void The_day_counter_grows_by_one_per_day_started_however_long_the_gap()
    {
        using var world = new SaveWorld(Noon);
        world.Boot();
        Assert.Equal(1, GameModuleManager.Instance.GetModule<PlayerModule>().SurvivalDays);
        Assert.True(TimeDifferenceManager.Instance.WhetherTheSameDay);

        world.Clock.Advance(TimeSpan.FromHours(3));
        world.Boot();
        Assert.Equal(1, GameModuleManager.Instance.GetModule<PlayerModule>().SurvivalDays);

        // The gap is nine days, but only the start itself counts, so the counter goes from 1 to 2
        // and not to 10.
        world.Clock.Advance(TimeSpan.FromDays(9));
        world.Boot();
        Assert.Equal(2, GameModuleManager.Instance.GetModule<PlayerModule>().SurvivalDays);
        Assert.False(TimeDifferenceManager.Instance.WhetherTheSameDay);
    }

    /// <summary>
    /// Each unit is the whole span cut down to that unit, not a clock part: 2:30:10 is 150 minutes,
    /// not 30, and 9010 seconds.
    /// </summary>
    [Fact]
    public void The_offline_span_is_measured_in_whole_units_of_the_total()
    {
        using var world = new SaveWorld(Noon);
        SeedPlayer(world, Noon, Noon - new TimeSpan(2, 30, 10));

        world.Boot();

        var calendar = TimeDifferenceManager.Instance;
        Assert.Equal((0, 2, 150, 9010), (calendar.OfflineDays, calendar.OfflineHours, calendar.OfflienMinutes, calendar.OfflineSeconds));
        Assert.Equal((2 * 7, 150 * 7, 9010 * 7), (calendar.HoursProfit(7), calendar.MinutesProfit(7), calendar.SecondsProfit(7)));
        // These two double the whole hours and whole minutes. The odd half hour is therefore lost:
        // 2:30:10 pays 2 * 2 = 4 units, not 5.
        Assert.Equal((2 * 2 * 7, 2 * 150 * 7), (calendar.SemihProfit(7), calendar.HalfAMinuteProfit(7)));
    }

    /// <summary>
    /// The span is taken without its sign, so a stamp 90 minutes ahead counts as 90 minutes away.
    /// </summary>
    [Fact]
    public void A_stored_offline_time_in_the_future_still_gives_a_positive_span()
    {
        using var world = new SaveWorld(Noon);
        SeedPlayer(world, Noon, Noon.AddMinutes(90));

        world.Boot();

        Assert.Equal(90, TimeDifferenceManager.Instance.OfflienMinutes);
    }

    /// <summary>
    /// 40 days are 3,456,000 seconds; times 1000 that is 3,456,000,000, above int.MaxValue
    /// (2,147,483,647), so the result stops at that limit.
    /// </summary>
    [Fact]
    public void Offline_income_over_a_long_absence_saturates_instead_of_wrapping()
    {
        using var world = new SaveWorld(Noon);
        SeedPlayer(world, Noon, Noon.AddDays(-40));

        world.Boot();

        Assert.Equal(int.MaxValue, TimeDifferenceManager.Instance.SecondsProfit(1000));
    }

    [Fact]
    public void The_offline_time_is_stamped_every_second_and_the_next_start_measures_the_time_closed()
    {
        using var world = new SaveWorld(Noon);
        world.Boot();
        Assert.Equal(0, TimeDifferenceManager.Instance.OfflineSeconds);

        // 95 frames of 0.1 seconds are 9.5 seconds of play, so the last stamp must lie past second
        // 8 and at most one second behind the clock.
        world.Run(frames: 95, step: 0.1f);
        var stamped = SavedPlayer(world).offlineTime;
        Assert.InRange(world.Clock.Now - stamped, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.True(stamped > Noon.AddSeconds(8));

        world.Stop();
        // The hour is added to the stamp and not to the stop time, so exactly 3600 seconds are
        // expected. A further stamp written by Stop would make the span shorter.
        world.Clock.Now = stamped.AddHours(1);
        world.Boot();

        Assert.Equal(3600, TimeDifferenceManager.Instance.OfflineSeconds);
        Assert.Equal(1, TimeDifferenceManager.Instance.OfflineHours);
    }

    [Fact]
    public void Online_time_counts_from_the_start_of_this_run()
    {
        using var world = new SaveWorld(Noon);
        world.Boot();

        world.Clock.Advance(TimeSpan.FromMinutes(125));

        // Both values are totals: 125 minutes give 2 hours and 125 minutes, not 2 and 5.
        Assert.Equal((2, 125), (TimeDifferenceManager.Instance.OnlineHours, TimeDifferenceManager.Instance.OnlineMinutes));
    }

    /// <summary>
    /// TargetTime takes minutes. CompareTime is true from the target moment on, equality included,
    /// and CountDown stops at zero instead of going negative.
    /// </summary>
    [Fact]
    public void Target_times_countdowns_and_comparisons_follow_the_device_clock()
    {
        using var world = new SaveWorld(Noon);
        world.Start();
        var calendar = TimeDifferenceManager.Instance;

        var target = TimeDifferenceManager.TargetTime(90f);
        Assert.Equal(Noon.AddMinutes(90), target);
        Assert.Equal(TimeSpan.FromMinutes(90), calendar.CountDown(target));
        Assert.False(TimeDifferenceManager.CompareTime(target));

        world.Clock.Now = target.AddSeconds(1);
        Assert.Equal(TimeSpan.Zero, calendar.CountDown(target));
        Assert.True(TimeDifferenceManager.CompareTime(target));
        world.Clock.Now = target;
        Assert.True(TimeDifferenceManager.CompareTime(target));
    }

    /// <summary>
    /// From 10:30:15 to midnight is 13:29:45. LastTimeSpan is read after ToZeroTime and must hold
    /// the same span as the text.
    /// </summary>
    [Fact]
    public void The_midnight_countdown_shows_hours_minutes_and_seconds_with_their_words()
    {
        using var world = new SaveWorld(new DateTime(2024, 3, 10, 10, 30, 15));
        world.Start();
        LanguageManager.Init();
        LanguageManager.LanguageType = LANGUAGETYPE.EN;

        Assert.Equal("13h29min45s", TimeDifferenceManager.Instance.ToZeroTime());
        Assert.Equal(new TimeSpan(13, 29, 45), TimeDifferenceManager.Instance.LastTimeSpan);
    }
}

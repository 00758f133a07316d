using System.Globalization;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Core;

/// <summary>The calendar: whether this start is on a new day, how long the game was closed, and small time sums.</summary>
public sealed class TimeDifferenceManager : SceneSingleton<TimeDifferenceManager>
{
    public const string SAVE_TIME_TIMER = "SaveTime";

    private PlayerModule? playerModule;
    private DateTime uptime;
    private TimeSpan offlineSub;
    private TimeSpan timeSpan;

    /// <summary>False on the first start of a new calendar day. Until the calendar decides, every start counts as the same day.</summary>
    public bool WhetherTheSameDay { get; internal set; } = true;

    public int OfflineDays => (int)offlineSub.TotalDays;

    public int OfflineHours => (int)offlineSub.TotalHours;

    public int OfflienMinutes => (int)offlineSub.TotalMinutes;

    public int OfflineSeconds => (int)offlineSub.TotalSeconds;

    public int OnlineHours => (int)ObtainTimeDifference().TotalHours;

    public int OnlineMinutes => (int)ObtainTimeDifference().TotalMinutes;

    /// <summary>The last span worked out by <see cref="ObtainTimeDifference"/>, <see cref="CountDown"/> or <see cref="ToZeroTime"/>.</summary>
    public TimeSpan LastTimeSpan => timeSpan;

    /// <summary>Once per start, right after the player record is read: day change, offline span, and the offline stamp every second.</summary>
    public void Init()
    {
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        WhetherTheSameDay = WhetherTheSameDays();
        uptime = Utils.Now;
        offlineSub = (playerModule.OfflineTime - uptime).Duration();
        var player = playerModule;
        TimerManager.Instance.CreateTimer(SAVE_TIME_TIMER, 0f, 1f, () => player.OfflineTime = Utils.Now);
    }

    public TimeSpan ObtainTimeDifference()
    {
        timeSpan = (uptime - Utils.Now).Duration();
        return timeSpan;
    }

    public static DateTime GetWebTime() => Utils.Now;

    public static DateTime TargetTime(float minuteTime) => Utils.Now.AddHours(minuteTime / 60f);

    /// <summary>The time left until <paramref name="targetTime"/>; zero once it has come.</summary>
    public TimeSpan CountDown(DateTime targetTime)
    {
        var now = Utils.Now;
        timeSpan = now >= targetTime ? TimeSpan.Zero : targetTime - now;
        return timeSpan;
    }

    public static bool CompareTime(DateTime targetTime) => Utils.Now >= targetTime;

    /// <summary>The time left until the next midnight, as hours, minutes and seconds with their unit words.</summary>
    public string ToZeroTime()
    {
        var now = Utils.Now;
        timeSpan = now.Date.AddDays(1) - now;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1}{2}{3}{4}{5}",
            timeSpan.Hours,
            LanguageManager.Get(11123),
            timeSpan.Minutes,
            LanguageManager.Get(11124),
            timeSpan.Seconds,
            LanguageManager.Get(11125));
    }

    /// <summary>
    /// Whether now is on the day of the last new-day start. A clock moved back counts as the same day
    /// while year, month and day each are not past the stored ones. On a new day the start time and the day count move on.
    /// </summary>
    public bool WhetherTheSameDays()
    {
        var player = playerModule ?? GameModuleManager.Instance.GetModule<PlayerModule>();
        var last = player.LoadingTime;
        var now = Utils.Now;
        if (last.Date == now.Date)
            return true;
        if (last.Year >= now.Year && last.Month >= now.Month && last.Day >= now.Day)
            return true;
        player.LoadingTime = now;
        player.SurvivalDays += 1;
        return false;
    }

    // Long absences times large rates must not wrap round to a negative income.
    public int HoursProfit(int profit) => Saturate((long)profit * OfflineHours);

    public int MinutesProfit(int profit) => Saturate((long)profit * OfflienMinutes);

    public int SecondsProfit(int profit) => Saturate((long)profit * OfflineSeconds);

    public int SemihProfit(int profit) => Saturate(2L * profit * OfflineHours);

    public int HalfAMinuteProfit(int profit) => Saturate(2L * profit * OfflienMinutes);

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}

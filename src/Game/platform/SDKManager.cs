/*
 * Routes rewarded videos and analytics events to services that are created on first use. A caller
 * hands three callbacks to ShowBasedVideo; the controller's events reach the private On handlers,
 * which pass them to whichever callbacks were stored last. Subscribe and Unsubscribe keep those
 * handlers attached to one controller at a time. Update also runs the work that other threads have
 * posted to MainThread.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Platform;

/// <summary>
/// The one door to the outside services: rewarded videos with their three callbacks, and analytics
/// events. On the desktop every service is local (<see cref="SponsorBreakAds"/>, <see cref="AnalyticsLog"/>).
/// </summary>
public sealed class SDKManager : SceneSingleton<SDKManager>
{
    public const int NoVideoTextId = 11097;
    public const string MessageColor = "#4A3725";

    public Action<string, string, float>? suceessCallBack;
    public Action<string, string>? failedCallback;
    public Action<string>? closeCallback;

    private IRewardedVideoController? adController;
    private AnalyticsLog? analytics;
    private SDKContent? content;
    /// <summary>
    /// True while the three handlers are attached, which keeps one reward from being delivered
    /// twice.
    /// </summary>
    private bool subscribed;

    public SDKContent Content => content ??= SDKContent.Load(FileUtils.Instance.Folders.Config);

    /// <summary>The rewarded-video service; the sponsor break unless a test puts another in.</summary>
    public IRewardedVideoController AdController
    {
        get => adController ??= new SponsorBreakAds(Content);
        set
        {
            // The handlers must leave the old controller before the field changes, because
            // Unsubscribe works on the field's current value.
            Unsubscribe();
            adController = value;
            Subscribe();
        }
    }

    public AnalyticsLog Analytics
    {
        // The switch is passed as a delegate and read at each event, so turning analytics off
        // takes effect without rebuilding the log.
        get => analytics ??= new AnalyticsLog(StateFolder(), () => ServicePreferences.AnalyticsOn);
        set => analytics = value;
    }

    /// <summary>Work from other threads (the remote-configuration read) waiting for the main thread.</summary>
    public MainThreadQueue MainThread { get; } = new();

    public void Init()
    {
    }

    protected override void Start()
    {
        base.Start();
        Subscribe();
    }

    protected override void Update() => MainThread.Drain();

    protected override void OnDestroy() => Unsubscribe();

    public void ShowBasedVideo(Action<string, string, float>? calllback, Action<string, string>? failedCallback, Action<string>? closeCallback)
    {
        TDDebug.DebugLog("=================>显示激励视频<=================");
        // Does nothing if Start has already subscribed; otherwise it makes sure the handlers are
        // attached before the video can raise an event.
        Subscribe();
        AdController.Load();
        // All three are replaced before Show, so the events of this video reach this caller. Null
        // is allowed and means that outcome is not reported.
        suceessCallBack = calllback;
        this.failedCallback = failedCallback;
        this.closeCallback = closeCallback;
        // When no video is ready, the player sees a message and none of the callbacks is run here.
        if (IsRewardVideoLoad())
            AdController.Show();
        else
            ScreenServices.ShowMsg(Config.LanguageManager.Get(NoVideoTextId), MessageColor);
    }

    public bool IsRewardVideoLoad()
    {
        var ready = AdController.IsReady;
        TDDebug.DebugLog("=================>激励视频是否加载完成<=================  " + ready);
        return ready;
    }

    public void LoadRewardVideo()
    {
        TDDebug.DebugLog("=================>加载激励视频《=== ==============");
        AdController.Load();
    }

    public void LogEvent(string eventId, string m_dicKey, string m_dicV) =>
        Analytics.Event(eventId, new Dictionary<string, string>(StringComparer.Ordinal) { [m_dicKey] = m_dicV });

    public void LogEvent(EventId eventId, string m_dicKey, string m_dicV) => LogEvent(eventId.ToString(), m_dicKey, m_dicV);

    public void LogEvent(string eventId, Dictionary<string, string> lable, int value) => Analytics.Event(eventId, lable, value);

    public void StartLevel(string level) => Analytics.Event("level_start", new Dictionary<string, string>(StringComparer.Ordinal) { ["level"] = level });

    /// <summary>
    /// Code 0 logs "level_finish" and any other value "level_fail"; the code itself is not
    /// recorded, only the level.
    /// </summary>
    public void OutLevel(string level, int code) =>
        Analytics.Event(code != 0 ? "level_fail" : "level_finish", new Dictionary<string, string>(StringComparer.Ordinal) { ["level"] = level });

    private void OnClosed(string adUnit)
    {
        TDDebug.DebugLog("------------关闭广告回调----------");
        closeCallback?.Invoke(adUnit);
    }

    /// <summary>
    /// With the sponsor break, a full watch raises this and then OnClosed, while closing early
    /// raises only OnFailed.
    /// </summary>
    private void OnRewarded(string adUnit, string label, float amount)
    {
        TDDebug.DebugLog("------------看完广告奖励回调----------");
        suceessCallBack?.Invoke(adUnit, label, amount);
    }

    private void OnFailed(string adUnit, string error)
    {
        TDDebug.DebugLog("------------观看广告失败回调----------");
        failedCallback?.Invoke(adUnit, error);
    }

    private void Subscribe()
    {
        if (subscribed)
            return;
        subscribed = true;
        AdController.Closed += OnClosed;
        AdController.Rewarded += OnRewarded;
        AdController.Failed += OnFailed;
    }

    private void Unsubscribe()
    {
        // Tests the field rather than the property, whose getter would create a controller just to
        // detach from it.
        if (!subscribed || adController is null)
            return;
        subscribed = false;
        adController.Closed -= OnClosed;
        adController.Rewarded -= OnRewarded;
        adController.Failed -= OnFailed;
    }

    /// <summary>
    /// Null makes AnalyticsLog drop its events, so a folder that cannot be reached costs the log
    /// but does not stop the game.
    /// </summary>
    private static string? StateFolder()
    {
        try
        {
            return FileUtils.Instance.Folders.State;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TDDebug.DebugLogWarning("No log folder; analytics events are not kept: " + e.Message);
            return null;
        }
    }
}

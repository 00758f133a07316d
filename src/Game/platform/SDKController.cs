/*
 * Starts the local services from a scene object that is kept across scene loads. Awake brings up
 * the social kit owned by this instance; Start then starts the attribution held here and the
 * analytics log held by SDKManager, both with settings from SDKManager's Content. The remaining
 * methods only write log lines or an analytics event.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Platform;

/// <summary>Placed in the start scene: starts the social kit, attribution and analytics once per run.</summary>
public sealed class SDKController : Behaviour
{
    public const string TutorialContentId = "tutorial_step_1";
    public const string TutorialDescription = "First step in the tutorial, clicking the first button!";

    public LocalSocialKit SocialKit { get; } = new();

    public LocalAttribution Attribution { get; } = new();

    protected override void Awake()
    {
        if (SocialKit.IsInitialized)
        {
            SocialKit.ActivateApp();
            SendSocialEvent();
            return;
        }

        // Init sets IsInitialized and runs this callback before returning, so the app is active
        // and the event logged by the time Awake ends.
        SocialKit.Init(() =>
        {
            if (!SocialKit.IsInitialized)
            {
                TDDebug.DebugLog("The social kit failed to start.");
                return;
            }

            SocialKit.ActivateApp();
            SendSocialEvent();
        });
    }

    protected override void Start()
    {
        // Keeps this object, with the social kit and attribution state it holds, when another
        // scene loads.
        Runtime.Scenes.DontDestroyOnLoad(GameObject);
        InitAttribution();
        InitAnalytics();
    }

    public void InitAttribution()
    {
        var content = SDKManager.Instance.Content;
        Attribution.Start(content.ATTRIBUTION_DEV_KEY, content.AttributionAppid);
    }

    public void InitAnalytics()
    {
        var content = SDKManager.Instance.Content;
        SDKManager.Instance.Analytics.Start(content.AnalyticsAppid, content.Channel);
    }

    public void SendSocialEvent() => SocialKit.LogAppEvent("tutorial_completion", TutorialContentId);

    public void BuyProductID(string id)
    {
        TDDebug.DebugLog("BuyProductID");
        SDKManager.Instance.LogEvent("BuyProductID", "product", id);
    }

    /// <summary>The store page would open here; this build has none to open.</summary>
    public void Comment() => TDDebug.DebugLog("No store page in this build: " + (SDKManager.Instance.Content.GameURL.Length == 0 ? "unset" : SDKManager.Instance.Content.GameURL));
}

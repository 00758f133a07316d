using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Platform;

/// <summary>Install attribution on the desktop: there is no store install to attribute, so it only notes its start.</summary>
public sealed class LocalAttribution
{
    public bool Started { get; private set; }

    public void Start(string devKey, string appId)
    {
        Started = true;
        TDDebug.DebugLog($"Attribution started (app id {appId}, developer key {(devKey.Length == 0 ? "unset" : "set")}); nothing is sent.");
    }

    public void TrackEvent(string eventName) => TDDebug.DebugLog("Attribution event " + eventName + " (not sent).");
}

/// <summary>The social kit on the desktop: it starts at once and only notes what it is told.</summary>
public sealed class LocalSocialKit
{
    public bool IsInitialized { get; private set; }

    public bool AppActive { get; private set; }

    public void Init(Action onInitComplete)
    {
        IsInitialized = true;
        TDDebug.DebugLog("Social kit started; nothing is sent.");
        onInitComplete();
    }

    public void ActivateApp() => AppActive = true;

    public void LogAppEvent(string name, string contentId) => TDDebug.DebugLog($"Social event {name} ({contentId}) (not sent).");
}

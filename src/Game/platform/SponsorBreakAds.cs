using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Platform;

/// <summary>
/// The rewarded video of this build: a short in-game sponsor break about the bistro's own cats and
/// dishes (no third-party ads). Watched to the end it earns the reward, then closes; closed early it
/// fails. It is ready whenever the player has not turned sponsor breaks off.
/// </summary>
public sealed class SponsorBreakAds(SDKContent content, Action<SponsorBreakAds>? open = null) : IRewardedVideoController
{
    public const string RewardLabel = "sponsor break";
    public const string ClosedEarly = "closed before the end";

    private readonly Action<SponsorBreakAds> open = open ?? OpenScreen;

    public event Action<string>? Closed;

    public event Action<string, string, float>? Rewarded;

    public event Action<string, string>? Failed;

    public bool IsReady => ServicePreferences.SponsorBreaksOn;

    /// <summary>Seconds the break shows before its reward can be taken.</summary>
    public float Seconds => content.SponsorBreakSeconds;

    /// <summary>A break is on screen and has not ended yet.</summary>
    public bool IsShowing { get; private set; }

    public void Load()
    {
        // The cards are the game's own: there is nothing to fetch.
    }

    public void Show()
    {
        if (IsShowing)
            return;
        IsShowing = true;
        open(this);
    }

    private static void OpenScreen(SponsorBreakAds ads) => UIManager.Instance.OpenUI<UI_SponsorBreak>([ads]);

    /// <summary>The break's screen ends it: watched to the end, or closed before.</summary>
    public void Finish(bool watchedToTheEnd)
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        var unit = content.RewardedAdUnit;
        if (watchedToTheEnd)
        {
            Rewarded?.Invoke(unit, RewardLabel, 1f);
            Closed?.Invoke(unit);
        }
        else
        {
            Failed?.Invoke(unit, ClosedEarly);
        }
    }
}

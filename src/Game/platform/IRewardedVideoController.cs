namespace WhiskerBistro.Game.Platform;

/// <summary>What the game needs of a rewarded-video service: load, is-ready, show, and its three events.</summary>
public interface IRewardedVideoController
{
    /// <summary>The video was closed: ad unit.</summary>
    event Action<string>? Closed;

    /// <summary>The reward was earned: ad unit, reward label, amount.</summary>
    event Action<string, string, float>? Rewarded;

    /// <summary>The video failed: ad unit, error.</summary>
    event Action<string, string>? Failed;

    bool IsReady { get; }

    void Load();

    void Show();
}

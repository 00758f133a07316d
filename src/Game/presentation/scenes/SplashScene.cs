using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>The splash scene's logo: fades in, holds, fades out, then loads the start scene.</summary>
public sealed class SplashScene : Behaviour
{
    public enum FadeStatus
    {
        FadeIn = 0,
        FadeWait = 1,
        FadeOut = 2,
    }

    public string LevelToLoad { get; set; } = GameBootstrap.GameSceneName;

    public Sprite? SplashLogo { get; set; }

    /// <summary>Alpha per second.</summary>
    public float FadeSpeed { get; set; } = 0.3f;

    public float WaitTime { get; set; } = 0.5f;

    /// <summary>
    /// A reading of the runtime clock in seconds, not a duration counted from the end of the
    /// fade-in; WaitTime is added to it.
    /// </summary>
    public float mFadeInFinishedTime { get; set; } = 3f;

    public FadeStatus mStatus { get; private set; } = FadeStatus.FadeIn;

    public float mAlpha { get; private set; }

    public Image? m_LogoImg { get; private set; }

    private bool levelRequested;

    /// <summary>Loads the next scene at once (a click or a key does it too).</summary>
    public void EnterGame() => LoadLevel();

    protected override void Start()
    {
        m_LogoImg = GameObject.GetComponent<Image>();
        if (m_LogoImg is not null)
            m_LogoImg.Sprite = SplashLogo;
        if (string.IsNullOrEmpty(LevelToLoad))
        {
            TDDebug.DebugLogError("There is not have the level to load please check again");
            Enabled = false;
            return;
        }

        if (m_LogoImg is not null)
            Adapter.Instance.OpeniPhoneX(m_LogoImg.RectTransform);
    }

    protected override void Update()
    {
        // A click or a key skips the rest of the logo's wait; the start scene still loads as ever.
        var input = Runtime.Input;
        if (input.PointerWentDown || input.AnyKeyWentDown)
        {
            LoadLevel();
            return;
        }

        var time = Runtime.Time;
        switch (mStatus)
        {
            case FadeStatus.FadeIn:
                mAlpha += FadeSpeed * time.DeltaTime;
                if (mAlpha >= 1f)
                    mStatus = FadeStatus.FadeWait;
                break;
            case FadeStatus.FadeWait:
                if (time.Time > mFadeInFinishedTime + WaitTime)
                    mStatus = FadeStatus.FadeOut;
                break;
            case FadeStatus.FadeOut:
                mAlpha -= FadeSpeed * time.DeltaTime;
                if (mAlpha <= 0f)
                    LoadLevel();
                break;
        }

        if (m_LogoImg is not null && !m_LogoImg.IsDestroyed)
            m_LogoImg.Color = Engine.Color.White.WithAlpha(mAlpha);
    }

    private void LoadLevel()
    {
        if (!Enabled)
            return;
        // Once: a scene that fails to load must not be asked for again every frame.
        if (levelRequested)
            return;
        levelRequested = true;
        Runtime.Scenes.LoadScene(LevelToLoad);
    }
}

using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The main screen's boosts: the flying ad visitor that offers automatic ordering or double income,
/// the countdown of each boost while it runs, and the ad propaganda button. The main screen owns it,
/// binds it to its controls on entry, steps it every frame and hands it the visitor's offers.
/// </summary>
public sealed class MainBoosts
{
    public const int AUTO_ORDER = 0;
    public const int DOUBLE_INCOME = 1;
    public const float autoOrderDuration = 180f;
    public const float doubleIncomeDuration = 60f;

    /// <summary>Seconds a visitor stays when nobody taps it.</summary>
    public const float UfoStaySeconds = 60f;

    public const int QueueFullText = 11122;

    public Button? btnUFOAds;
    public SkeletonAnimation? ufoAnimation;
    public GameObject? autoOrder;
    public Image? imgAutoMask;
    public GameObject? doubleIncome;
    public Image? imgDoubleMask;
    public Button? propagandax;

    public int ufoAdsType;
    public float tempAutoOrderTime;
    public float tempDoubleIncomeTime;

    private float ufoShownTime;
    private bool ufoTimeoutRunning;

    /// <summary>Whether the dinner queue is too long for another guest (the game manager's check).</summary>
    public Func<bool> IsDinnerQueueFull { get; set; } = static () => Actors.GameManager.Instance.CheckDinnerLimited();

    /// <summary>Run when the ad propaganda button opens its offer (the main screen hides its solicit prompt).</summary>
    public Action? OnPropagandaOffered { get; set; }

    private static UFOAdsModule Ads => GameModuleManager.Instance.GetModule<UFOAdsModule>();

    public bool UfoShowing => btnUFOAds is not null && btnUFOAds.GameObject.ActiveSelf;

    /// <summary>Finds the controls under the screen's root and wires the visitor and the propaganda button (once per control).</summary>
    public void Bind(GameObject screenRoot)
    {
        btnUFOAds = UIBase.Find<Button>(screenRoot, "btnAds");
        ufoAnimation = btnUFOAds?.GameObject.GetComponentInChildren<SkeletonAnimation>();
        autoOrder = UIBase.Find(screenRoot, "autoOrder");
        imgAutoMask = UIBase.Find<Image>(screenRoot, "autoMask");
        doubleIncome = UIBase.Find(screenRoot, "doubleIncome");
        imgDoubleMask = UIBase.Find<Image>(screenRoot, "doubleMask");
        propagandax = UIBase.Find<Button>(screenRoot, UI_Main.Controls.PropagandaX);
        propagandax?.GameObject.SetActive(true);
        btnUFOAds?.OnClick.RemoveAllListeners();
        btnUFOAds?.OnClick.AddListener(WatchUfo);
        propagandax?.OnClick.RemoveAllListeners();
        propagandax?.OnClick.AddListener(OfferPropaganda);
        // A boost still running from before the screen was entered keeps its icon.
        autoOrder?.SetActive(Global.ISAUTO_ORDER);
        doubleIncome?.SetActive(Global.ISDOUBLE_INCOME);
        if (!Global.ISUFO_FLYING)
            btnUFOAds?.GameObject.SetActive(false);
    }

    /// <summary>The per-frame step: both countdowns, then the visitor's stay.</summary>
    public void MainUpdate(float deltaTime)
    {
        AutoOrder(deltaTime);
        DoubleIncome(deltaTime);
        if (!ufoTimeoutRunning)
            return;
        ufoShownTime += deltaTime;
        if (ufoShownTime < UfoStaySeconds)
            return;
        ufoTimeoutRunning = false;
        if (UfoShowing)
        {
            btnUFOAds!.GameObject.SetActive(false);
            Global.ISUFO_FLYING = false;
            Global.ISUFO_READY = false;
        }
    }

    /// <summary>The <c>UFO_ADS</c> handler: offer the boost and restart the visitor's stay.</summary>
    public void OnUfoAds(List<object> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        ShowUfoAds(args.Count > 0 && args[0] is int kind ? kind : AUTO_ORDER);
        ufoShownTime = 0f;
        ufoTimeoutRunning = true;
    }

    public void ShowUfoAds(int value)
    {
        if (!Global.ISUFO_READY)
            return;
        if (value == AUTO_ORDER && Ads.AutoOrderTimes >= UFOAdsModule.MAX_TIMES)
            return;
        if (value == DOUBLE_INCOME && Ads.DoubleIncomeTimes >= UFOAdsModule.MAX_TIMES)
            return;
        ufoAdsType = value;
        btnUFOAds?.GameObject.SetActive(true);
        Global.ISUFO_FLYING = true;
        var clip = LanguageManager.LanguageType switch
        {
            LANGUAGETYPE.EN => value == AUTO_ORDER ? "animation1" : "animation2",
            LANGUAGETYPE.CNF => value == AUTO_ORDER ? "animation3" : "animation4",
            _ => null,
        };
        if (clip is not null && ufoAnimation is not null && ufoAnimation.HasAnimation(clip))
            ufoAnimation.AnimationState.SetAnimation(0, clip, true);
    }

    public void AutoOrder(float deltaTime)
    {
        if (!Global.ISAUTO_ORDER)
            return;
        tempAutoOrderTime += deltaTime;
        if (imgAutoMask is not null)
            imgAutoMask.FillAmount = 1f - (tempAutoOrderTime / autoOrderDuration);
        if (tempAutoOrderTime < autoOrderDuration)
            return;
        if (imgAutoMask is not null)
            imgAutoMask.FillAmount = 0f;
        autoOrder?.SetActive(false);
        Global.ISAUTO_ORDER = false;
        tempAutoOrderTime = 0f;
    }

    public void DoubleIncome(float deltaTime)
    {
        if (!Global.ISDOUBLE_INCOME)
            return;
        tempDoubleIncomeTime += deltaTime;
        if (imgDoubleMask is not null)
            imgDoubleMask.FillAmount = 1f - (tempDoubleIncomeTime / doubleIncomeDuration);
        if (tempDoubleIncomeTime < doubleIncomeDuration)
            return;
        if (imgDoubleMask is not null)
            imgDoubleMask.FillAmount = 0f;
        doubleIncome?.SetActive(false);
        Global.ISDOUBLE_INCOME = false;
        tempDoubleIncomeTime = 0f;
    }

    private void WatchUfo()
    {
        var kind = ufoAdsType;
        SDKManager.Instance.ShowBasedVideo((_, _, _) => UfoRewarded(kind), null, null);
    }

    private void UfoRewarded(int kind)
    {
        btnUFOAds?.GameObject.SetActive(false);
        Global.ISUFO_FLYING = false;
        if (kind == DOUBLE_INCOME)
        {
            Global.ISUFO_READY = false;
            Global.ISDOUBLE_INCOME = true;
            tempDoubleIncomeTime = 0f;
            doubleIncome?.SetActive(true);
            Ads.WatchDoubleIncomeVideo();
            return;
        }

        Global.ISAUTO_ORDER = true;
        tempAutoOrderTime = 0f;
        autoOrder?.SetActive(true);
        Ads.WatchAutoOrderVideo();
        ShowUfoAds(DOUBLE_INCOME);
    }

    private void OfferPropaganda()
    {
        ScreenServices.PlayButtonSound();
        if (IsDinnerQueueFull())
        {
            Wallet.Message(QueueFullText);
            return;
        }

        ScreenServices.LogEvent(nameof(EventId.PP_Propaganda), "ProgressWatchAd", "Button");
        UIManager.Instance.OpenUI<UI_Progress>([]);
        OnPropagandaOffered?.Invoke();
    }
}

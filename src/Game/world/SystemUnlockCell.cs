/*
 * Runs the sign on a locked area, from waiting through pressable to unlocked. Start resolves the
 * ids, scene objects and modules that the rest relies on, then Refresh picks the state and starts
 * a named timer. The garden's timer runs GardenCountDown until the wait is over; the other areas'
 * timer runs CheckAffordable, which only swaps in the animated board. A tap goes through
 * UnlockSignButton to Press, which checks the conditions again, takes the fish, and lets Unlock
 * save the flag and ShowOpenArea stop the timers and swap the area objects.
 */
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Platform;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// The sign on a locked area. The garden opens for free seven hours after the first start; every
/// other area opens for its price in fish once the player has its stars. Unlocked, the sign hides
/// the locked look and shows the open area.
/// </summary>
public sealed class SystemUnlockCell : Behaviour
{
    public const int GardenSystemId = 1003;
    public const int StoreSystemId = 1004;
    public const string GardenTimerName = "GardenSystemTimer";
    public const string SystemTimerPrefix = "SystemTimer";
    public const int GardenConditionText = 11116;
    public const int NeedText = 11117;
    public const int UnlockedText = 11099;
    public const int NotEnoughStars = 11100;
    public const int NotEnoughFish = 11101;

    public int systemType;
    public int systemID;
    public SystemData? systemData;
    public WorldLabel? price;
    public WorldLabel? condition;
    public WorldLabel? brandText;
    public GameObject? brand;
    public GameObject? unlockBtn;
    public GameObject? fatherObj;
    public GameObject? uncleObj;
    public PlayerModule? playerModule;
    public SkeletonAnimation? brandAni;
    /// <summary>
    /// True until the board has been played; PlayBoard clears it, which also turns later
    /// CheckAffordable ticks into no-ops.
    /// </summary>
    public bool playAni = true;

    private GameObject? timerImg;
    private WorldLabel? timeRemaining;
    private WorldBar? timerBar;
    /// <summary>
    /// Gates Press. The garden sets it only when its countdown ends, a priced area as soon as its
    /// sign is shown.
    /// </summary>
    private bool canPress;

    /// <summary>Whether the unlock button can be pressed now.</summary>
    public bool CanPress => canPress;

    public string TimeText => timeRemaining?.Text?.Content ?? string.Empty;

    /// <summary>
    /// The id is derived from the type, so type 3 gives 1003, the garden. The open area is looked
    /// up as a sibling of this sign's parent, because ShowOpenArea hides that parent and whatever
    /// is inside it.
    /// </summary>
    protected override void Start()
    {
        systemID = 1000 + systemType;
        fatherObj = Transform.Parent?.GameObject;
        uncleObj = fatherObj?.Transform.Parent?.Find(WorldNames.OpenArea)?.GameObject;
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        systemData = GameModuleManager.Instance.GetModule<SystemModule>().GetSystemData(systemID);
        Refresh();
    }

    /// <summary>Puts the sign in the state its feature is in.</summary>
    public void Refresh()
    {
        if (systemData is null || !SystemManager.Instance.GetSystemIsOpen(systemID))
            return;
        if (SystemManager.Instance.GetSystemIsUnlock(systemID))
        {
            ShowOpenArea();
            return;
        }

        // Must come before the texts and the button are touched: it fills those fields and leaves
        // the button hidden, so each branch below decides when to show it.
        FindControls();
        brand?.SetActive(true);
        brandAni?.GameObject.SetActive(false);
        SetText(brandText, LanguageManager.Get(systemData.systemConfig.name));
        if (systemID == GardenSystemId)
        {
            SetText(condition, LanguageManager.Get(GardenConditionText));
            canPress = false;
            timerImg?.SetActive(true);
            // The timer is created before the direct call, so a wait that is already over can
            // remove it by name. The direct call fills in the time without waiting for a tick.
            TimerManager.Instance.CreateTimer(GardenTimerName, 0f, 1f, GardenCountDown);
            GardenCountDown();
        }
        else
        {
            SetText(price, Number(systemData.systemConfig.price));
            SetText(condition, string.Format(CultureInfo.InvariantCulture, "{0}<sprite=5>{1}", LanguageManager.Get(NeedText), systemData.systemConfig.star));
            unlockBtn?.SetActive(true);
            // Pressable even when the player cannot pay yet, so that Press can answer with what is
            // missing.
            canPress = true;
            TimerManager.Instance.CreateTimer(SystemTimerPrefix + Number(systemID), 0f, 1f, CheckAffordable);
        }
    }

    /// <summary>A press of the unlock button.</summary>
    public void Press()
    {
        if (!canPress || systemData is null || SystemManager.Instance.GetSystemIsUnlock(systemID))
            return;
        var config = systemData.systemConfig;
        // The garden costs nothing; its only condition is the countdown, already covered by
        // canPress.
        if (systemID == GardenSystemId)
        {
            Unlock(config.name);
            TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.UnlockArea, GardenSystemId);
            Global.ISTIMING_SOLICIT = false;
            ScreenServices.LogEvent(nameof(EventId.PP_UnluckGarden), "UnluckGarden", "Button");
            return;
        }

        // Both conditions are tested before anything is spent. Stars are only a threshold and stay
        // with the player, while fish are deducted: with a price of 500, a player holding 700
        // keeps 200.
        var player = playerModule!;
        if (player.Star < config.star)
        {
            Wallet.Message(NotEnoughStars);
            return;
        }

        if (player.Fish < config.price)
        {
            Wallet.Message(NotEnoughFish);
            return;
        }

        Wallet.SendFish(-config.price);
        Unlock(config.name);
        if (systemID == StoreSystemId)
            fatherObj?.Transform.Parent?.Find($"pos_10047/{WorldNames.DefaultFacility}")?.GameObject.SetActive(true);
        TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.UnlockArea, systemID);
    }

    /// <summary>
    /// Sets the stored flag and saves it before the area is shown; from then on Refresh goes
    /// straight to the open area and Press returns early.
    /// </summary>
    private void Unlock(int nameText)
    {
        Wallet.Message(UnlockedText, LanguageManager.Get(nameText));
        var systems = GameModuleManager.Instance.GetModule<SystemModule>();
        systems.GetSystemStoreData(systemID).isUnlock = true;
        systems.SaveData();
        ShowOpenArea();
        ScreenServices.LogEvent(nameof(EventId.PP_Buy), "UnlockSystem", "Button");
    }

    private void ShowOpenArea()
    {
        StopTimers();
        fatherObj?.SetActive(false);
        uncleObj?.SetActive(true);
    }

    /// <summary>
    /// Needs playerModule from Start. At zero or less it makes the sign pressable, swaps the timer
    /// for the button and removes its own timer.
    /// </summary>
    private void GardenCountDown()
    {
        var left = TimeDifferenceManager.Instance.CountDown(playerModule!.GardenUnlockTime);
        if (left <= TimeSpan.Zero)
        {
            canPress = true;
            timerImg?.SetActive(false);
            unlockBtn?.SetActive(true);
            PlayBoard();
            TimerManager.Instance.AddToRemove(GardenTimerName);
            return;
        }

        // Total hours are used so that waits beyond a day are not cut: 25 hours shows 25, not 1.
        // With 1:05:30 left the text holds 1 and 5; with 0:42:10 it holds 42 and 10.
        var hours = (int)left.TotalHours;
        var text = hours >= 1
            ? string.Concat(Number(hours), LanguageManager.Get(11123), Number(left.Minutes), LanguageManager.Get(11124))
            : string.Concat(Number(left.Minutes), LanguageManager.Get(11124), Number(left.Seconds), LanguageManager.Get(11125));
        SetText(timeRemaining, text);
        // Fills in steps of a fifth over the last minutes: 4:30 left gives (5 - 4) * 0.2 = 0.2,
        // and less than a minute gives 1.
        if (timerBar is not null)
            timerBar.FillAmount = (5 - (int)left.TotalMinutes) * 0.2f;
    }

    /// <summary>
    /// Changes only the look, replacing the plain brand with the animated board once stars and fish
    /// both suffice. It neither unlocks nor spends anything.
    /// </summary>
    private void CheckAffordable()
    {
        if (systemData is null || !playAni)
            return;
        var player = playerModule!;
        if (player.Star < systemData.systemConfig.star || player.Fish < systemData.systemConfig.price)
            return;
        brand?.SetActive(false);
        PlayBoard();
    }

    // Once: the board swings into place, then sways.
    private void PlayBoard()
    {
        if (!playAni)
            return;
        playAni = false;
        if (brandAni is null)
            return;
        // The board was hidden by Refresh. The clips go on separate tracks, so starting the
        // looping sway does not replace the one-shot entrance, and a clip the skeleton lacks is
        // skipped.
        brandAni.GameObject.SetActive(true);
        if (brandAni.HasAnimation(UnlockBoardClips.Appear))
            brandAni.AnimationState.SetAnimation(0, UnlockBoardClips.Appear, false);
        if (brandAni.HasAnimation(UnlockBoardClips.Sway))
            brandAni.AnimationState.SetAnimation(1, UnlockBoardClips.Sway, true);
    }

    private void FindControls()
    {
        brand = Transform.Find(WorldNames.SignBrand)?.GameObject;
        unlockBtn = Transform.Find(WorldNames.SignUnlockButton)?.GameObject;
        brandText = Label(WorldNames.SignBrandText, 30f);
        condition = Label(WorldNames.SignCondition, 24f);
        price = Label($"{WorldNames.SignUnlockButton}/{WorldNames.SignPrice}", 26f);
        timerImg = Transform.Find(WorldNames.SignTimer)?.GameObject;
        timeRemaining = Label($"{WorldNames.SignTimer}/{WorldNames.SignTimeRemaining}", 24f);
        var bar = Transform.Find($"{WorldNames.SignTimer}/{WorldNames.SignTimerBar}/Image")?.GameObject;
        timerBar = bar is null ? null : Utils.GetOrAddComponent<WorldBar>(bar);
        // This board hangs under the sign's parent, unlike the brand found above under the sign
        // itself, though both share a name.
        var board = fatherObj?.Transform.Find(WorldNames.SignBrand)?.GameObject;
        if (board is not null)
        {
            brandAni = board.GetComponent<SkeletonAnimation>() ?? board.AddComponent<SkeletonAnimation>();
            brandAni.SkeletonName = UnlockBoardClips.Skeleton;
            brandAni.Gfx = board.Transform.Find("Image");
        }

        if (unlockBtn is not null)
        {
            Utils.GetOrAddComponent<UnlockSignButton>(unlockBtn).Sign = this;
            unlockBtn.SetActive(false);
        }
    }

    /// <summary>
    /// Returns null when the path is missing, which SetText tolerates. The size is set before the
    /// text is first read, because WorldLabel applies FontSize only when it makes its text.
    /// </summary>
    private WorldLabel? Label(string path, float size)
    {
        var go = Transform.Find(path)?.GameObject;
        if (go is null)
            return null;
        var label = Utils.GetOrAddComponent<WorldLabel>(go);
        label.FontSize = size;
        return label;
    }

    /// <summary>
    /// Removes only the timers this sign may own; the garden's has a fixed name, so the id is
    /// checked too.
    /// </summary>
    private void StopTimers()
    {
        if (!TimerManager.HasInstance)
            return;
        if (TimerManager.Instance.HasTimer(GardenTimerName) && systemID == GardenSystemId)
            TimerManager.Instance.AddToRemove(GardenTimerName);
        var own = SystemTimerPrefix + Number(systemID);
        if (TimerManager.Instance.HasTimer(own))
            TimerManager.Instance.AddToRemove(own);
    }

    /// <summary>
    /// Reading Text creates it on first use; without a label or a bubble canvas the call does
    /// nothing. Sprites are applied after the content because the content can carry sprite tags.
    /// </summary>
    private static void SetText(WorldLabel? label, string text)
    {
        if (label?.Text is { } t)
        {
            t.Content = text;
            Ui.TextSprites.Apply(t);
        }
    }

    /// <summary>
    /// Culture-independent, so a timer name built at creation matches the one built when stopping
    /// it.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The sign's unlock button: a tap presses it.</summary>
public sealed class UnlockSignButton : Behaviour, IColliderPointerHandler
{
    public SystemUnlockCell? Sign { get; set; }

    /// <summary>
    /// Adds a tap area only when the object has no box collider, so an existing one keeps its size.
    /// </summary>
    protected override void Awake()
    {
        if (GameObject.GetComponent<BoxCollider2D>() is null)
            GameObject.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(1.5f, 0.6f);
    }

    /// <summary>
    /// Ignores taps that land on the UI or come during a camera prospect. The sound plays before
    /// Press decides, so a refused press is heard too.
    /// </summary>
    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect())
            return;
        ScreenServices.PlayButtonSound();
        Sign?.Press();
    }
}

/// <summary>The unlock board's two clips: it swings into place, then sways.</summary>
public static class UnlockBoardClips
{
    public const string Skeleton = "unlock_board";
    public const string Appear = "animation";
    public const string Sway = "animation2";

    /// <summary>
    /// Registers both clips under the skeleton name that FindControls gives the board; PlayBoard
    /// finds them by the same constants.
    /// </summary>
    public static void Register(Runtime runtime) =>
        SkeletonClipLibrary.For(runtime).Register(Skeleton, StockClips.Pop(Appear, 0.5f), StockClips.Bob(Sway, 2f, 0.03f));
}

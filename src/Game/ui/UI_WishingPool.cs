/*
 * Shows how many wishes are left and how long until the next, and carries out the wish. Init finds
 * the controls and wires the buttons, Enter fills them in, and the two timer events from CtorEvent
 * keep the prompt current, calling Refresh when a wait ends. Wish spends one wish in the garden
 * module, starts a timer there and schedules ClosePanel, which closes the screen and runs the
 * action stored through SetWishActin. While that delay runs, isWishing blocks both a second wish
 * and closing by the mask.
 */
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Ui;

/// <summary>The wishing pool: the wishes left in this cycle, the wait before the next, and the wish itself.</summary>
public sealed class UI_WishingPool : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string Mask = "Mask";
        public const string BtnWish = "BtnWish";
        public const string Text = "Text";
        public const string TxtPrompt = "TxtPrompt";
        public const string TxtName = "TxtName";
        public const string AnimWish = "AnimWish";
        public const string msgPanel = "msgPanel";
    }

    public const int NameText = 11168;
    public const int RefillText = 11120;
    public const int NextWishText = 11121;
    public const float WishSeconds = 1.5f;

    public Button? mask;
    public Button? btnWish;
    public Text? txtCount;
    public Text? txtPrompt;
    public Text? txtName;
    public SkeletonAnimation? animWish;
    public GardenModule? gardenModule;
    public bool isWishing;

    /// <summary>
    /// Kept in ScreenActions under the screen's name, not on the instance, so a caller can set it
    /// without holding the screen.
    /// </summary>
    public static void SetWishActin(Action? callback) => ScreenActions.Instance.Set(nameof(UI_WishingPool), callback);

    public static Action? WishAction => ScreenActions.Instance.Get<Action>(nameof(UI_WishingPool));

    public override void Init()
    {
        Layer = LayerMenue.UI;
        gardenModule = GameModuleManager.Instance.GetModule<GardenModule>();
        mask = FindControl<Button>(Controls.Mask);
        btnWish = FindControl<Button>(Controls.BtnWish);
        // Searched below the button and not from the root, because the search goes by name and
        // "Text" could match another label first.
        txtCount = btnWish is null ? null : Find<Text>(btnWish.GameObject, Controls.Text);
        txtPrompt = FindControl<Text>(Controls.TxtPrompt);
        txtName = FindControl<Text>(Controls.TxtName);
        animWish = Find(GameObject, Controls.AnimWish)?.GetComponent<SkeletonAnimation>();
        mask?.OnClick.AddListener(() =>
        {
            if (!isWishing)
                UIManager.Instance.CloseUI(Layer);
        });
        OnClickWithSound(btnWish, Wish);
        PlayAnimation(Find(GameObject, Controls.msgPanel));
        if (txtName is not null)
            txtName.Content = LanguageManager.Get(NameText);
    }

    public override void Enter()
    {
        base.Enter();
        Refresh();
        animWish?.AnimationState.SetAnimation(0, "animation", true);
    }

    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new()
    {
        [GameEvent.UPDATE_WISHPOOL_RESETTIME] = OnResetTime,
        [GameEvent.UPDATE_WISHPOOL_INTERVALTTIME] = OnIntervalTime,
    };

    /// <summary>Whether a wish can be made now.</summary>
    public bool CanWish
    {
        get
        {
            var garden = gardenModule!;
            if (garden.RemainWishTimes <= 0)
                return false;
            // A full pool has no wait behind it; the index below would come out as -1.
            if (garden.RemainWishTimes >= garden.WishTimes)
                return true;
            // The slot of the wait begun by the latest wish: with 5 wishes and 3 left it is 5 - 3
            // - 1 = 1, the second slot. A slot below 1 means the wait is over, and an index past
            // the array counts as no wait.
            var index = garden.WishTimes - garden.RemainWishTimes - 1;
            return index < 0 || index >= garden.WishIntervalTime.Length || garden.WishIntervalTime[index] < 1;
        }
    }

    public void Refresh()
    {
        var garden = gardenModule!;
        if (txtCount is not null)
            txtCount.Content = ScreenFormat.Number(garden.RemainWishTimes) + "/" + ScreenFormat.Number(garden.WishTimes);
        if (btnWish is not null)
            btnWish.Interactable = CanWish && !isWishing;
    }

    /// <summary>Closes the screen and runs the wish action (the pool throws out its rewards).</summary>
    public void ClosePanel()
    {
        // The flag is cleared last, so Wish refuses to start again while the action runs.
        UIManager.Instance.CloseUI(Layer);
        WishAction?.Invoke();
        isWishing = false;
    }

    private void Wish()
    {
        if (!CanWish || isWishing)
            return;
        var garden = gardenModule!;
        // Spent before the timer starts, so the index passed below is the one CanWish will check:
        // the first of 5 wishes leaves 4 and starts slot 0. The last wish starts the cycle's own
        // timer instead of an interval.
        garden.RemainWishTimes--;
        if (garden.RemainWishTimes > 0)
            garden.IntervalTimerCount(garden.WishTimes - garden.RemainWishTimes - 1);
        else
            garden.CDTimerCount();
        if (btnWish is not null)
            btnWish.Interactable = false;
        animWish?.AnimationState.SetAnimation(0, "animation2", false);
        isWishing = true;
        ScreenServices.After(WishSeconds, ClosePanel);
    }

    private void OnResetTime(List<object> args)
    {
        // A missing or non-integer argument counts as 0 and so clears the prompt, as the end of
        // the wait does.
        var seconds = args.Count > 0 && args[0] is int t ? t : 0;
        if (txtPrompt is null)
            return;
        if (seconds <= 0)
        {
            txtPrompt.Content = string.Empty;
            Refresh();
            return;
        }

        txtPrompt.Content = LanguageManager.Get(RefillText) + ":" + Utils.Second2Hours(seconds);
    }

    private void OnIntervalTime(List<object> args)
    {
        // The event carries a slot number, not a time; the seconds are read from the garden
        // module. A missing argument gives -1, which leaves the prompt as it is.
        var index = args.Count > 0 && args[0] is int i ? i : -1;
        var garden = gardenModule!;
        if (txtPrompt is null || index < 0 || index >= garden.WishIntervalTime.Length)
            return;
        var seconds = garden.WishIntervalTime[index];
        if (seconds <= 0)
        {
            txtPrompt.Content = string.Empty;
            Refresh();
            return;
        }

        txtPrompt.Content = LanguageManager.Get(NextWishText) + ":" + Utils.Second2Hours(seconds);
    }
}

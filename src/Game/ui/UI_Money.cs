/*
 * Applies fish and star changes to PlayerModule and animates the two counters. Each event carries
 * a signed amount as its first parameter; the handler changes the player's total at once, then
 * queues a count from the previous target to the new one on a sequence shared by both currencies.
 * The totals therefore run ahead of the labels while counts are waiting. Star changes can also set
 * up the day tasks and announce the store area. Init must run before any event, since it supplies
 * the module and the starting totals.
 */
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The currency bar, and the one place the currencies change: every gain or spend arrives as an
/// event, is applied to the player, counted for the currency tasks and counted up on screen.
/// </summary>
public sealed class UI_Money : UIBase
{
    public const float CounterSeconds = 0.9f;
    public const int DailyTaskStars = 30;
    public const int StoreFeatureId = 1004;
    public const int DailyTaskMessage = 11104;
    public const string DailyTaskMessageColor = "#4A3725";

    public PlayerModule? playerModule;
    public SystemModule? systemModule;
    public Text? goldNum;
    public Text? starNum;
    /// <summary>
    /// Where the last queued count ends, not what the label shows at the moment. From 100 fish, +50
    /// and then -20 queue the counts 100 to 150 and 150 to 130.
    /// </summary>
    public int currentFish;
    public int currentStar;
    public int addFish;
    public int addStar;
    public Sequence? mScoreSequence;

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string GoldNum = "GoldNum";
        public const string StarNum = "StarNum";
    }

    public override void Init()
    {
        Layer = LayerMenue.MONEY;
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        systemModule = GameModuleManager.Instance.GetModule<SystemModule>();
        mScoreSequence = NewSequence();
        currentFish = playerModule.Fish;
        currentStar = playerModule.Star;
    }

    public override void Enter()
    {
        goldNum = FindControl<Text>(Controls.GoldNum);
        starNum = FindControl<Text>(Controls.StarNum);
        if (playerModule is null)
            return;
        ShowNumber(goldNum, playerModule.Fish);
        ShowNumber(starNum, playerModule.Star);
    }

    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new()
    {
        [GameEvent.UPDATE_FISH] = UpdateFish,
        [GameEvent.UPDATE_STAR] = UpdateStar,
    };

    /// <summary>The bar stays alive and cached.</summary>
    public override void Release()
    {
    }

    private void UpdateFish(List<object> param)
    {
        if (playerModule is null || !TryAmount(param, out var change))
            return;
        addFish = change;
        // Gains alone count for the task; a spend such as -50 skips this and still reaches the
        // total.
        if (change > 0)
            TaskManager.Instance.CheckTask(TaskType.GET_FISH, change, 0);
        playerModule.Fish += change;
        // Read back from the player, so the count ends on the value actually held.
        var target = playerModule.Fish;
        // The label is passed as a function because Enter may replace goldNum while the count is
        // still waiting.
        AppendCounter(currentFish, target, () => goldNum);
        currentFish = target;
    }

    private void UpdateStar(List<object> param)
    {
        if (playerModule is null || !TryAmount(param, out var change))
            return;
        addStar = change;
        if (change > 0)
            TaskManager.Instance.CheckTask(TaskType.GET_STAR, change, 0);
        playerModule.Star += change;
        var target = playerModule.Star;
        AppendCounter(currentStar, target, () => starNum);
        currentStar = target;

        // Tests for reaching the mark, not hitting it exactly: 28 stars plus 5 gives 33 and
        // passes. MoneyIsOne then keeps later changes out.
        if (target >= DailyTaskStars && !playerModule.MoneyIsOne)
        {
            // Set first: the rebuilt tasks must never start a second rebuild.
            playerModule.MoneyIsOne = true;
            ScreenServices.ShowMsg(Config.LanguageManager.Get(DailyTaskMessage), DailyTaskMessageColor);
            GameModuleManager.Instance.GetModule<DayTaskModule>().SetInit();
            TaskManager.Instance.Init();
        }

        // No flag guards this event: it goes out on every star change, spends included, that
        // leaves the total at or above the requirement. Without a requirement nothing is sent.
        if (ScreenServices.FeatureStarRequirement(StoreFeatureId) is { } required && target >= required)
            UIManager.Instance.SendUIEvent(GameEvent.STORE_AREA_OPEN, []);
    }

    // Counters play one after another: each change waits for the previous count to finish.
    private void AppendCounter(int from, int to, Func<Text?> label)
    {
        if (mScoreSequence is null || mScoreSequence.IsKilled)
            mScoreSequence = NewSequence();
        // Values between the ends are rounded down, so 12.9 shows as 12. A star count also waits
        // for fish counts queued before it.
        mScoreSequence.Append(Tweens.FromTo(from, to, CounterSeconds, value => ShowNumber(label(), (int)MathF.Floor(value))));
    }

    private static Sequence NewSequence()
    {
        var sequence = Tweens.Sequence();
        // Without auto-kill a sequence that has played out can still take later counts;
        // AppendCounter replaces one that was killed.
        sequence.SetAutoKill(false);
        return sequence;
    }

    private static void ShowNumber(Text? label, int value)
    {
        // A negative value reads "0" on the label only; the player's total is not changed here.
        if (label is not null)
            label.Content = Math.Max(0, value).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static bool TryAmount(List<object> param, out int amount)
    {
        amount = 0;
        if (param.Count == 0)
            return false;
        try
        {
            // The conversion also accepts numeric text such as "12" and rounds fractions, with
            // halves going to the even number: 2.5 gives 2 and 3.5 gives 4.
            amount = Convert.ToInt32(param[0], System.Globalization.CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            TDDebug.DebugLogError($"A currency change that is not a whole number: {param[0]}.");
            return false;
        }
    }
}

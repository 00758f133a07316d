/*
 * Shows the tip jar's amount and lets the player take it once or doubled. A callback registered
 * through SetGainFishActin waits in ScreenActions under this screen's name, and the amount arrives
 * as the first screen parameter. Init wires the buttons and Enter prints the amount. The gain
 * buttons hand the callback a multiplier, 1 or 2, and credit nothing themselves, so the payment
 * lies with whoever registered it.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Ui;

/// <summary>Collecting the tip jar: as it is, or doubled (the first doubling is free, later ones after a sponsor break).</summary>
public sealed class UI_Cashier : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string Mask = "Mask";
        public const string TxtValue = "TxtValue";
        public const string TxtDes = "TxtDes";
        public const string BtnGain = "BtnGain";
        public const string BtnGainx2 = "BtnGainx2";
        public const string msgPanel = "msgPanel";
    }

    public const int DescriptionText = 11163;

    public Button? mask;
    public Text? txtValue;
    public Text? txtDes;
    public Button? btnGain;
    public Button? btnGainx2;
    public UI_Money? uiMoney;
    public FacilityModule? facilityModule;
    public PlayerModule? playerModule;

    /// <summary>
    /// One slot under the class name: a later cashier's callback takes the earlier one's place. Its
    /// argument is the multiplier, not an amount of fish.
    /// </summary>
    public static void SetGainFishActin(Action<int>? callback) => ScreenActions.Instance.Set(nameof(UI_Cashier), callback);

    public static Action<int>? GainFishAction => ScreenActions.Instance.Get<Action<int>>(nameof(UI_Cashier));

    public override void Init()
    {
        Layer = LayerMenue.UI;
        mask = FindControl<Button>(Controls.Mask);
        txtValue = FindControl<Text>(Controls.TxtValue);
        txtDes = FindControl<Text>(Controls.TxtDes);
        btnGain = FindControl<Button>(Controls.BtnGain);
        btnGainx2 = FindControl<Button>(Controls.BtnGainx2);
        if (txtDes is not null)
            txtDes.Content = LanguageManager.Get(DescriptionText);
        uiMoney = UIManager.Instance.GetUI<UI_Money>(nameof(UI_Money));
        facilityModule = GameModuleManager.Instance.GetModule<FacilityModule>();
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        PlayAnimation(Find(GameObject, Controls.msgPanel));
        // A tap on the mask closes the screen without running the callback, so nothing is
        // collected.
        mask?.OnClick.AddListener(Close);
        btnGain?.OnClick.AddListener(GainOnce);
        btnGainx2?.OnClick.AddListener(GainTwice);
    }

    public override void Enter()
    {
        base.Enter();
        // A missing first parameter, or one that is not an int, shows as "+0".
        var amount = param.Count > 0 && param[0] is int value ? value : 0;
        if (txtValue is not null)
            txtValue.Content = "+" + ScreenFormat.Number(amount);
    }

    public void WatchVideoSuccess(string adUnit, string label, float amount) => GainFishAction?.Invoke(2);

    public void WatchVideoFail(string adUnit, string error)
    {
    }

    public void CloseVideo(string adUnit)
    {
    }

    private void GainOnce()
    {
        GainFishAction?.Invoke(1);
        Close();
        ScreenServices.PlayButtonSound();
        TaskReports.Aim(Tasks.AimTaskType.ClickBtn, btnGain?.GameObject.Name);
        ScreenServices.LogEvent(nameof(EventId.PP_Cashier_x1), "Cashier", "Button");
    }

    private void GainTwice()
    {
        var player = playerModule!;
        // FreeCashier is 0 until the first doubling, which pays at once and sets it to 1; from
        // then on the other branch asks for a video.
        if (player.FreeCashier == 0)
        {
            GainFishAction?.Invoke(2);
            player.FreeCashier = 1;
            TaskReports.Aim(Tasks.AimTaskType.ClickBtn, btnGainx2?.GameObject.Name);
        }
        else
        {
            // The action is taken now: the video's reward may come after another cashier set a new one.
            var gain = GainFishAction;
            // Close runs below without waiting for the video, so the reward may arrive when this
            // screen is gone. The fail and close handlers are empty: only the reward lambda pays.
            SDKManager.Instance.ShowBasedVideo((_, _, _) => gain?.Invoke(2), WatchVideoFail, CloseVideo);
        }

        ScreenServices.PlayButtonSound();
        ScreenServices.LogEvent(nameof(EventId.PP_Cashier_x2), "CashierWatchAd", "Button");
        Close();
    }

    private void Close() => UIManager.Instance.CloseUI(Layer);
}

/*
 * Offers a sponsor video in exchange for a promotion in the bistro. Init fills the card and wires
 * the two ways out: the mask just closes it, while the watch button runs Watch, which requests the
 * video and closes the card. The reward comes through OnReward, which reports the task and
 * notifies the other screens by UI events.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Ui;

/// <summary>The promotion offer: a sponsor break brings the drum team and its long line of guests.</summary>
public sealed class UI_Progress : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string Mask = "Mask";
        public const string WatchBtn = "WatchBtn";
        public const string TxtDes = "TxtDes";
        public const string Bg = "Bg";
    }

    public const int DescriptionText = 11189;

    public Button? mask;
    public Button? watchBtn;
    public Text? txtDes;

    public override void Init()
    {
        Layer = LayerMenue.TIPS;
        mask = FindControl<Button>(Controls.Mask);
        watchBtn = FindControl<Button>(Controls.WatchBtn);
        txtDes = FindControl<Text>(Controls.TxtDes);
        // The text table writes a line break as a backslash followed by n; this turns the pair
        // into a real one.
        if (txtDes is not null)
            txtDes.Content = LanguageManager.Get(DescriptionText).Replace("\\n", "\n", StringComparison.Ordinal);
        if (watchBtn is not null)
            ScreenServices.RegisterGuideButton(watchBtn.GameObject);
        PlayAnimation(Find(GameObject, Controls.Bg));
        mask?.OnClick.AddListener(() => UIManager.Instance.CloseUI(Layer));
        watchBtn?.OnClick.AddListener(Watch);
    }

    private void Watch()
    {
        // OnReward is static, so it does not depend on this screen, which closes below without
        // waiting for the outcome.
        SDKManager.Instance.ShowBasedVideo(OnReward, null, null);
        ScreenServices.PlayButtonSound();
        UIManager.Instance.CloseUI(Layer);
        ScreenServices.LogEvent(nameof(EventId.PP_PropagandaYes), "ProgressWatchAdYes", "Button");
        TaskReports.Aim(Tasks.AimTaskType.ClickBtn, watchBtn?.GameObject.Name);
    }

    private static void OnReward(string adUnit, string label, float amount)
    {
        TaskReports.Task(Tasks.TaskType.WATCH_AD);
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, []);
        // Sent only while the flying flag is off; the propaganda update above goes out either way.
        if (!Global.ISUFO_FLYING)
            UIManager.Instance.SendUIEvent(GameEvent.UFO_ADS, [1]);
    }
}

using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The main screen's guest book button and its solicit button: eight taps on the solicit button
/// bring one guest, unless the dinner line is already too long.
/// </summary>
public sealed class MainGuestButtons
{
    public const int QueueFullText = 11122;
    public const string MessageColor = "#4A3725";
    public const int TapsPerGuest = 8;
    public const string BringAnimation = "animation";

    public static class Controls
    {
        public const string SliderHolder = "PropagandaSlider";
        public const string Slider = "Slider";
        public const string BringAnim = "PropagandAnim";
        public const string ClawFinger = "ClawFinger";
    }

    public Button? customer;
    public Button? propaganda;
    public GameObject? propagandaSlider;
    public Slider? progressSlider;
    public SkeletonAnimation? propagandAnim;

    /// <summary>Solicit taps so far (0–7).</summary>
    public int pointNum;

    /// <summary>The timed prompt that points at the solicit button.</summary>
    public readonly SolicitPrompt prompt = new();

    /// <summary>Finds the controls under the main screen's root and shows the two buttons; the handlers are added once.</summary>
    public void Bind(GameObject screenRoot)
    {
        if (customer is not null)
            return;
        customer = UIBase.Find<Button>(screenRoot, UI_Main.Controls.Customer);
        propaganda = UIBase.Find<Button>(screenRoot, UI_Main.Controls.Propaganda);
        propagandaSlider = UIBase.Find(screenRoot, Controls.SliderHolder);
        progressSlider = UIBase.Find(propagandaSlider, Controls.Slider)?.GetComponent<Slider>();
        propagandAnim = UIBase.Find(screenRoot, Controls.BringAnim)?.GetComponent<SkeletonAnimation>();
        prompt.clawFinger = UIBase.Find(screenRoot, Controls.ClawFinger);
        customer?.GameObject.SetActive(true);
        propaganda?.GameObject.SetActive(true);
        customer?.OnClick.AddListener(() =>
        {
            ScreenServices.PlayButtonSound();
            UIManager.Instance.OpenUI<UI_Customer>([]);
        });
        propaganda?.OnClick.AddListener(() =>
        {
            ScreenServices.PlayButtonSound();
            Solicit();
        });
        if (propaganda is not null)
            ScreenServices.RegisterGuideButton(propaganda.GameObject);
    }

    /// <summary>One tap on the solicit button.</summary>
    public void Solicit()
    {
        if (GameManager.Instance.CheckDinnerLimited())
        {
            ScreenServices.ShowMsg(LanguageManager.Get(QueueFullText), MessageColor);
            return;
        }

        propagandaSlider?.SetActive(true);
        if (progressSlider is not null)
            progressSlider.Value += 1f;
        pointNum++;
        if (pointNum >= TapsPerGuest)
        {
            if (progressSlider is not null)
                progressSlider.Value = 0f;
            propagandaSlider?.SetActive(false);
            PlayerProgressAnim();
            GameManager.Instance.ClickGuest();
            TaskManager.Instance.CheckTask(TaskType.PROPAGANDA, 1, 0);
            pointNum = 0;
            UIManager.Instance.SendUIEvent(GameEvent.BARRAGE, [UI_Barrage.SolicitRow]);
            ScreenServices.BroadcastGuideEvent(GameEvent.AUTO_FINISH, []);
        }

        prompt.ShowSolicitFinger(false);
    }

    /// <summary>The little burst when a guest is brought in.</summary>
    public void PlayerProgressAnim()
    {
        if (propagandAnim is null)
            return;
        propagandAnim.GameObject.SetActive(true);
        propagandAnim.AnimationState.ClearTrack(0);
        propagandAnim.AnimationState.SetAnimation(0, BringAnimation, false);
    }
}

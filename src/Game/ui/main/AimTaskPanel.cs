using System.Collections;
using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Ui.Main;

/// <summary>
/// The main screen's goal panel: it slides in with the current goal, stays while a finished goal
/// waits for its reward, flies the reward to the currency bar when tapped, and otherwise points to
/// where the goal is done. The main screen hands it the goal events.
/// </summary>
public sealed class AimTaskPanel : Behaviour
{
    /// <summary>The names of the panel's parts.</summary>
    public static class Controls
    {
        public const string Panel = "aimTask";
        public const string HeadButton = "btnAimTask";
        public const string Description = "taskDes";
        public const string RewardIcon = "rewardIcon";
        public const string RewardNum = "rewardNum";
        public const string Working = "workingState";
        public const string Finished = "finishState";
    }

    public const float aimTaskStartPosX = -194f;
    public const float aimTaskEndPosX = -550f;
    public const float delayHideTime = 5f;
    public const float ShowDelay = 2f;
    public const float SlideSeconds = 0.5f;
    public const float FlySeconds = 0.8f;
    public const float PointerSeconds = 2f;
    public const int FishReward = 1;
    public const int FishSpriteIndex = 7;
    public const int StarSpriteIndex = 5;
    public const string FishIcon = "DriedFishImg";
    public const string StarIcon = "HeartImg";
    public const string ScreenPointer = "Claw";
    public const string WorldPointer = "WorldClaw";
    public const int PlantingGoal = 1014;

    public const string MoneyFishCounter = "Gold";
    public const string MoneyStarCounter = "Star";
    public const string MoneyCounterIcon = "Icon";

    /// <summary>The end points when the bar has no counters to land on.</summary>
    public static readonly Vector2 FishTarget = new(-296f, 585f);
    public static readonly Vector2 StarTarget = new(-300f, 533f);

    public Button? aimTaskBtn;
    public Button? btnAnimTask;
    public Text? taskDes;
    public Text? rewardTypeIcon;
    public Text? rewardNum;
    public GameObject? workingState;
    public GameObject? finishState;
    public bool aimTaskIsShow;
    public bool isPersist;
    public int taskId;
    public AimTaskData? aimTaskData;

    /// <summary>The pointer placed by the last guidance, until it is destroyed.</summary>
    public GameObject? claw;
    public UI_Money? uiMoney;

    private Coroutine? showCoroutine;
    private Coroutine? hideCoroutine;
    private Tween? slide;
    private bool wired;

    /// <summary>The goal panel object ("aimTask"); the panel component lives on it.</summary>
    public GameObject Panel => GameObject;

    /// <summary>Finds the parts under the screen and wires the buttons once; the head button sits beside the panel.</summary>
    public void Bind(GameObject screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        aimTaskBtn = UIBase.Find<Button>(GameObject, Controls.Panel);
        btnAnimTask = UIBase.Find<Button>(screen, Controls.HeadButton);
        taskDes = UIBase.Find<Text>(GameObject, Controls.Description);
        rewardTypeIcon = UIBase.Find<Text>(GameObject, Controls.RewardIcon);
        rewardNum = UIBase.Find<Text>(GameObject, Controls.RewardNum);
        workingState = UIBase.Find(GameObject, Controls.Working);
        finishState = UIBase.Find(GameObject, Controls.Finished);
        uiMoney = UIManager.Instance.GetUI<UI_Money>(nameof(UI_Money));
        if (wired)
            return;
        wired = true;
        aimTaskBtn?.OnClick.AddListener(OnPanelTap);
        btnAnimTask?.OnClick.AddListener(OnHeadButton);
    }

    /// <summary>START_AIMTASK: two seconds later the panel comes up with the current goal; a second start restarts the wait.</summary>
    public void StartAimTask(Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.StopCoroutine(showCoroutine);
        showCoroutine = host.StartCoroutine(ShowLater());
    }

    /// <summary>REFRESH_AIMTASK: shows the goal's text, reward and state; a finished goal slides in and stays.</summary>
    public void RefreshAimTask(AimTaskData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        aimTaskData = data;
        taskId = data.taskId;
        var row = data.taskConfig;
        if (taskDes is not null)
        {
            var text = row is null ? string.Empty : LanguageManager.Get(row.des);
            taskDes.Content = row is { targetValue: > 0 }
                ? string.Format(CultureInfo.InvariantCulture, text, data.taskProgressValue)
                : text;
        }

        if (rewardNum is not null)
            rewardNum.Content = "+" + (row?.rewardValue ?? 0).ToString(CultureInfo.InvariantCulture);
        if (rewardTypeIcon is not null)
            rewardTypeIcon.Content = row?.rewardType == FishReward ? $"<sprite={FishSpriteIndex}>" : $"<sprite={StarSpriteIndex}>";
        workingState?.SetActive(!data.isFinish);
        finishState?.SetActive(data.isFinish);
        isPersist = data.isFinish;
        if (data.isFinish || aimTaskIsShow)
            AimTaskAnim(true);
    }

    /// <summary>Slides the panel in or out; once in, it leaves by itself after five seconds unless its goal is done.</summary>
    public void AimTaskAnim(bool isShow)
    {
        if (isShow)
            btnAnimTask?.GameObject.SetActive(false);
        slide?.Kill();
        slide = Transform.DOLocalMoveX(isShow ? aimTaskStartPosX : aimTaskEndPosX, SlideSeconds).OnComplete(() =>
        {
            aimTaskIsShow = isShow;
            if (!isShow)
            {
                btnAnimTask?.GameObject.SetActive(true);
                return;
            }

            StopCoroutine(hideCoroutine);
            hideCoroutine = StartCoroutine(HideLater());
        });
    }

    /// <summary>FINISH_AIMTASK: the chain is done and the panel goes.</summary>
    public void FinishAll() => GameObject.SetActive(false);

    /// <summary>Flies the reward to the currency bar, which credits it on arrival; the next goal comes at once.</summary>
    public void FinishAimTask()
    {
        if (aimTaskData?.taskConfig is not { } row)
            return;
        var fish = row.rewardType == FishReward;
        var amount = row.rewardValue;
        uiMoney ??= UIManager.Instance.GetUI<UI_Money>(nameof(UI_Money));
        if (uiMoney is not null && !uiMoney.IsDestroyed
            && ResourceManager.Instance.GetResourceInstantiate(fish ? FishIcon : StarIcon, uiMoney.Transform, ResouceType.TemplateItem) is { } icon)
        {
            icon.Transform.Position = Transform.Position;
            var target = CounterOn(uiMoney, fish);
            icon.Transform.DOLocalMove(new Vector3(target, 0f), FlySeconds).OnComplete(() =>
            {
                UIManager.Instance.SendUIEvent(fish ? GameEvent.UPDATE_FISH : GameEvent.UPDATE_STAR, [amount]);
                GameObject.Destroy(icon);
            });
        }
        else
        {
            // Without the bar the reward cannot fly; it is still paid.
            UIManager.Instance.SendUIEvent(fish ? GameEvent.UPDATE_FISH : GameEvent.UPDATE_STAR, [amount]);
        }

        TaskManager.Instance.FinishAimTask(taskId);
    }

    /// <summary>Shows where an unfinished goal is done: the screen or area it belongs to, and a pointer for two seconds.</summary>
    public void ShowAimTaskGuideLogic()
    {
        if (aimTaskData is not { isFinish: false, taskConfig: { } row } || (claw is not null && !claw.IsDestroyed))
            return;
        AimTaskGuide.Open((AimTaskAreaType)row.uiType, aimTaskData);
        if (row.showFinger != 1)
            return;
        var parent = row.guideType switch
        {
            2 => WorldParent(row.taskId, row.parentName),
            1 => UIManager.Instance.GetResUI(row.parentName)?.Transform,
            _ => null,
        };
        if (parent is null)
            return;
        var pointer = ResourceManager.Instance.GetResourceInstantiate(row.guideType == 2 ? WorldPointer : ScreenPointer, parent, ResouceType.TemplateItem);
        if (pointer is null)
            return;
        pointer.Transform.LocalPosition = new Vector3(row.pos.Length > 0 ? row.pos[0] : 0f, row.pos.Length > 1 ? row.pos[1] : 0f, 0f);
        pointer.Transform.LocalRotationZ = row.angle;
        GameObject.Destroy(pointer, PointerSeconds);
        claw = pointer;
    }

    // Our bar sits top right, not where the original end points are: the icon lands on its counter.
    private static Vector2 CounterOn(UI_Money money, bool fish)
    {
        var counter = UIBase.Find(UIBase.Find(money.GameObject, fish ? MoneyFishCounter : MoneyStarCounter), MoneyCounterIcon);
        if (counter is null)
            return fish ? FishTarget : StarTarget;
        var local = money.Transform.InverseTransformPoint(counter.Transform.Position);
        return new Vector2(local.X, local.Y);
    }

    private void OnHeadButton()
    {
        isPersist = false;
        AimTaskAnim(true);
        ScreenServices.LogEvent("PP_ClickAimTaskCatHead", "AimTaskCatHead", "Button");
    }

    private void OnPanelTap()
    {
        if (aimTaskData?.isFinish == true)
            FinishAimTask();
        else
            ShowAimTaskGuideLogic();
    }

    private IEnumerator ShowLater()
    {
        yield return new WaitForSeconds(ShowDelay);
        GameObject.SetActive(true);
        RefreshAimTask(GameModuleManager.Instance.GetModule<AimTaskModule>().AimTaskData);
        AimTaskAnim(true);
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(delayHideTime);
        if (!isPersist)
            AimTaskAnim(false);
    }

    // The flower-bed goal points at the first free bed; the others at the building of the facility named by the row.
    private static Transform? WorldParent(int goal, string parentName)
    {
        if (!FacilitiesManager.HasInstance)
            return null;
        var facilities = FacilitiesManager.Instance;
        if (goal == PlantingGoal)
            return AimTaskGuide.FreeFlowerBed()?.Transform;
        return int.TryParse(parentName, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            && facilities.FacilitiesBuidingDic.TryGetValue(id, out var built)
            ? built.sceneObject?.Transform
            : null;
    }
}

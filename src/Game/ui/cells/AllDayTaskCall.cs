/*
 * Polls the all-tasks record in Update and redraws the count, button and done mark from it, with
 * the number of daily tasks as the target. Claim, wired in Awake, takes the reward and shows it as
 * taken at once. Either path sets label, which stops the polling.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui.Cells;

/// <summary>The all-tasks row above the daily tasks: it follows the day's claims until its reward is taken.</summary>
public sealed class AllDayTaskCall : CellBase
{
    public GameObject? complete;
    public Text? progressInfo;
    public Button? taskBtn;
    public Image? taskBtnImg;
    public Image? progressBar;

    /// <summary>Stop refreshing: the reward is taken.</summary>
    public bool label;

    protected override void Awake()
    {
        complete = Find(GameObject, "AllTaskComplete");
        progressInfo = Find<Text>(GameObject, "ProgressInfo");
        taskBtn = Find<Button>(GameObject, "TaskBtn");
        taskBtnImg = Find<Image>(GameObject, "Image");
        progressBar = Find<Image>(GameObject, "Bar");
        taskBtn?.OnClick.AddListener(Claim);
    }

    protected override void Update()
    {
        if (label || TaskManager.Instance.allDayTask is not { } all)
            return;
        var dayTasks = Core.GameModuleManager.Instance.GetModule<DayTaskModule>().dayTaskID.Count;
        ProgressInfo(progressInfo, progressBar, all.taskCondition.nowAmount, dayTasks);
        Finish(taskBtnImg, taskBtn, all.State);
        WhetherReward(complete, taskBtn, all.State);
        // Set after the drawing calls, so the update that first sees FINISH still shows the done
        // mark before refreshing stops.
        label = all.State == TaskState.FINISH;
    }

    private void Claim()
    {
        ScreenServices.PlayButtonSound();
        TaskManager.Instance.allDayTask?.Reward();
        // The done look is set by hand here, since label ends the updates that would draw it.
        complete?.SetActive(true);
        taskBtn?.GameObject.SetActive(false);
        label = true;
    }
}

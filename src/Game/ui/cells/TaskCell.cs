/*
 * Draws a task from its stored record and pays its reward through the live task object. A
 * subclass's ScrollCellContent looks up the task in TaskManager by id, keeps it for Shown and
 * passes the row and record to Show. Claim later goes through Shown, so the single listener added
 * in Awake serves whichever task the cell holds at the time.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui.Cells;

/// <summary>The common body of the achievement and daily task cells: text, progress, reward and the claim button.</summary>
public abstract class TaskCell : CellBase
{
    public GameObject? complete;
    public Text? taskInfo;
    public Text? rewardNum;
    public Text? progressInfo;
    public Button? taskBtn;
    public Image? taskBtnImg;
    public Image? rewardIcon;
    public Image? progressBar;

    /// <summary>The task the cell shows now, or none when the manager does not hold it.</summary>
    protected abstract TaskBase? Shown { get; }

    /// <summary>Finds the parts and wires the claim button, once, when the pool creates the cell.</summary>
    protected override void Awake()
    {
        complete = Find(GameObject, "CompleteTask");
        taskInfo = Find<Text>(GameObject, "TaskInfo");
        taskBtn = Find<Button>(GameObject, "TaskBtn");
        taskBtnImg = Find<Image>(GameObject, "taskBtnImg");
        rewardIcon = Find<Image>(GameObject, "RewardIcon");
        rewardNum = Find<Text>(GameObject, "RewardNum");
        progressBar = Find<Image>(GameObject, "Bar");
        progressInfo = Find<Text>(GameObject, "ProgressInfo");
        taskBtn?.OnClick.AddListener(Claim);
    }

    /// <summary>
    /// Draws from the stored record and not from the live task, so a cell whose task is not in the
    /// manager still shows its text and progress.
    /// </summary>
    protected void Show(int des, TaskStoreData record, int target, int rewardId, int rewardAmount)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (taskInfo is not null)
            taskInfo.Content = LanguageManager.Get(des);
        ProgressInfo(progressInfo, progressBar, record.nowAmount, target);
        RewardInfo(rewardIcon, rewardNum, rewardId, rewardAmount);
        var state = (TaskState)record.taskState;
        // For a finished task this call changes nothing; the next one hides the button and shows
        // the done mark.
        Finish(taskBtnImg, taskBtn, state);
        WhetherReward(complete, taskBtn, state);
    }

    private void Claim()
    {
        ScreenServices.PlayButtonSound();
        Shown?.Reward();
        // Set directly, because the cell has no Update here and would otherwise keep the old look
        // until it is filled again.
        complete?.SetActive(true);
        taskBtn?.GameObject.SetActive(false);
    }
}

/// <summary>An achievement's cell.</summary>
public sealed class TaskPrefbCall : TaskCell
{
    public Tasks.Task? task;

    protected override TaskBase? Shown => task;

    public void ScrollCellContent(Modules.TaskData taskData)
    {
        ArgumentNullException.ThrowIfNull(taskData);
        var row = taskData.taskConfig;
        // Null when the id is absent or belongs to another kind of task; Claim then has no reward
        // to call.
        task = TaskManager.Instance.dictionary.GetValueOrDefault(row.taskID) as Tasks.Task;
        Show(row.des, taskData.taskStoreData, row.conArgument, row.reward, row.rewardArgument);
    }
}

/// <summary>A daily task's cell.</summary>
public sealed class DayTaskPrefCall : TaskCell
{
    public DayTask? dayTask;

    protected override TaskBase? Shown => dayTask;

    public void ScrollCellContent(Modules.DayTaskData dayTaskData)
    {
        ArgumentNullException.ThrowIfNull(dayTaskData);
        var row = dayTaskData.dayTaskConfig;
        dayTask = TaskManager.Instance.dictionary.GetValueOrDefault(row.taskID) as DayTask;
        // The target is the first argument of the row. An empty array gives 0, which ProgressInfo
        // shows as "0/0" with a full bar.
        var target = row.conArgument.Length > 0 ? row.conArgument[0] : 0;
        Show(row.des, dayTaskData.dayTaskStoreData, target, row.reward, row.rewardArgument);
    }
}

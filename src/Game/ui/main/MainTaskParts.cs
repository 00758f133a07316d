using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui.Main;

/// <summary>
/// The main screen's share of the tasks: the task button and its waiting-reward marker, and the
/// goal panel. The main screen binds it when entered and adds its handlers to its own.
/// </summary>
public sealed class MainTaskParts
{
    public const string TaskButton = "Task";
    public const string TaskTip = "tip";

    public Button? task;
    public GameObject? taskTip;
    public AimTaskPanel? aimTask;

    private UIBase? screen;
    private bool wired;

    /// <summary>Finds the parts, raises the marker for rewards already waiting and, once the tutorial is done, calls up the current goal.</summary>
    public void Enter(UIBase mainScreen, bool guideFinished)
    {
        ArgumentNullException.ThrowIfNull(mainScreen);
        screen = mainScreen;
        task = UIBase.Find<Button>(mainScreen.GameObject, TaskButton);
        taskTip = UIBase.Find(task?.GameObject, TaskTip);
        aimTask = UIBase.Find(mainScreen.GameObject, AimTaskPanel.Controls.Panel)?.GetComponent<AimTaskPanel>();
        aimTask?.Bind(mainScreen.GameObject);
        if (!wired && task is not null)
        {
            wired = true;
            task.OnClick.AddListener(OpenTasks);
        }

        TaskManager.Instance.SetReceivedTips();
        if (guideFinished && !TaskManager.Instance.IsFinishAimTask())
            UIManager.Instance.SendUIEvent(GameEvent.START_AIMTASK, []);
    }

    /// <summary>Adds the task and goal handlers to the main screen's table.</summary>
    public void AddHandlers(Dictionary<GameEvent, Callback<List<object>>> handlers)
    {
        ArgumentNullException.ThrowIfNull(handlers);
        handlers[GameEvent.OPEN_TASKTIP] = _ => taskTip?.SetActive(true);
        handlers[GameEvent.CLOSE_TASKTIP] = _ => taskTip?.SetActive(false);
        handlers[GameEvent.START_AIMTASK] = _ =>
        {
            if (aimTask is not null && screen is not null)
                aimTask.StartAimTask(screen);
        };
        handlers[GameEvent.REFRESH_AIMTASK] = args =>
        {
            if (args.Count > 0 && args[0] is AimTaskData data)
                aimTask?.RefreshAimTask(data);
        };
        handlers[GameEvent.FINISH_AIMTASK] = _ => aimTask?.FinishAll();
    }

    private void OpenTasks()
    {
        ScreenServices.PlayButtonSound();
        UIManager.Instance.OpenUI<UI_Task>([]);
        ScreenServices.LogEvent("PP_ClickTaskBtn", "TaskList", "Button");
    }
}

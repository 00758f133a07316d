using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Main;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Simulate;

/// <summary>What a player does on the task screen and the goal panel: take every reward that waits.</summary>
internal static class TaskClaims
{
    /// <summary>The goal that asks the player to call the drum team, which only a watched video does.</summary>
    private const int DrumTeamGoal = 1007;

    /// <summary>Claims every waiting achievement, daily task and the all-tasks reward, as the task screen's buttons do; the number claimed.</summary>
    public static int ClaimTasks()
    {
        var manager = TaskManager.Instance;
        var claimed = 0;
        foreach (var task in manager.dictionary.Values.ToArray())
        {
            if (task.State != TaskState.UNCLAIMED)
                continue;
            task.Reward();
            claimed++;
        }

        if (manager.allDayTask is { State: TaskState.UNCLAIMED } all)
        {
            all.Reward();
            claimed++;
        }

        return claimed;
    }

    /// <summary>Collects the current goal's reward when it is done, through the goal panel when the main screen has one; true when one was collected.</summary>
    public static bool ClaimGoal(Runtime runtime)
    {
        var manager = TaskManager.Instance;
        if (manager.IsFinishAimTask() || GameModuleManager.Instance.GetModule<AimTaskModule>().AimTaskData is not { isFinish: true } goal)
            return false;
        if (runtime.Scenes.FindAll<AimTaskPanel>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy) is { } panel && panel.taskId == goal.taskId)
        {
            panel.FinishAimTask();
            return true;
        }

        // No panel on screen: the same payment and the next goal, without the flight.
        if (goal.taskConfig is { } row)
            UIManager.Instance.SendUIEvent(row.rewardType == AimTaskPanel.FishReward ? GameEvent.UPDATE_FISH : GameEvent.UPDATE_STAR, [row.rewardValue]);
        manager.FinishAimTask(goal.taskId);
        return true;
    }

    /// <summary>Collects the cashier's tips through its screen's collect button, as a player who taps the cashier does; true when it did.</summary>
    public static bool CollectTips(Runtime runtime)
    {
        if (GameModuleManager.Instance.GetModule<FacilityModule>().CurGratuity <= 0
            || runtime.Scenes.FindAll<CashierEntity>().FirstOrDefault() is not { } cashier)
            return false;
        cashier.ClickEffect();
        if (UIManager.Instance.GetResUI(nameof(UI_Cashier)) is not UI_Cashier { btnGain: { } collect })
            return false;
        collect.OnClick.Invoke();
        return true;
    }

    /// <summary>Starts the drum team's video when the current goal asks for it, as a player who taps the drum button and then Watch does (the reward comes with <see cref="CollectSponsorBreak"/>); true when it did.</summary>
    public static bool WatchDrumVideoForGoal()
    {
        if (CurrentGoal() != DrumTeamGoal)
            return false;
        UIManager.Instance.OpenUI<UI_Progress>([]);
        if (UIManager.Instance.GetResUI(nameof(UI_Progress)) is not UI_Progress { watchBtn: { } watch })
            return false;
        watch.OnClick.Invoke();
        return true;
    }

    /// <summary>Takes the reward of a sponsor break once it has run to the end, as a player who watched it taps Collect; true when it did.</summary>
    public static bool CollectSponsorBreak()
    {
        if (UIManager.Instance.GetResUI(nameof(UI_SponsorBreak)) is not UI_SponsorBreak { CanCollect: true, btnCollect: { } collect })
            return false;
        collect.OnClick.Invoke();
        return true;
    }

    /// <summary>The goal being worked on; one past the last once the chain is done.</summary>
    public static int CurrentGoal() =>
        TaskManager.Instance.IsFinishAimTask() ? TaskManager.LAST_AIM_TASK_ID + 1 : GameModuleManager.Instance.GetModule<AimTaskModule>().CurTaskId;
}

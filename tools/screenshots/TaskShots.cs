using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Main;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Screenshots;

/// <summary>A goal's reward flying to the bar, the next goal's pointer, and the task screen's two task tabs.</summary>
internal static class TaskShots
{
    public static readonly HashSet<string> Names = new(StringComparer.Ordinal)
    {
        "goal-reward.png", "goal-pointer.png", "tasks.png", "tasks-daily.png",
    };

    public static void Take(ShotSession camera)
    {
        LanguageChoice.Choose(LANGUAGETYPE.EN);
        camera.Frames(40);
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main)) ?? throw new InvalidOperationException("The main screen is not open.");
        var panel = UIBase.Find(main.GameObject, AimTaskPanel.Controls.Panel)!.GetComponent<AimTaskPanel>()!;

        // The first goal: hire the cashier. Its panel stays in, and a tap sends the reward flying.
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        var cashier = menu.GetFacilitiesItemData(1001)!;
        FacilityPurchase.Buy(cashier, cashier.itemConfigData.price);
        FacilityPurchase.AfterBuy(cashier);
        camera.Frames(120);
        panel.FinishAimTask();
        camera.Frames(12);
        camera.Save("goal-reward.png");

        // The next goal points at the cashier in the world.
        camera.Frames(40);
        panel.ShowAimTaskGuideLogic();
        camera.Frames(20);
        camera.Save("goal-pointer.png");

        // Rewards waiting beside tasks still counting.
        TaskManager.Instance.CheckTask(TaskType.SERVE_CUSTOMER, 12, 0);
        TaskManager.Instance.CheckTask(TaskType.GET_FISH, 2600, 0);
        TaskManager.Instance.CheckTask(TaskType.PROPAGANDA, 3, 0);
        UIManager.Instance.OpenUI<UI_Task>([]);
        camera.Frames(20);
        camera.Save("tasks.png");
        if (Runtime.Current.Scenes.FindActive(UI_Task.Controls.DayTaskTab)?.GetComponent<Toggle>() is { } dailyTab)
            dailyTab.IsOn = true;
        camera.Frames(10);
        camera.Save("tasks-daily.png");
        UIManager.Instance.CloseUI(LayerMenue.UI);
    }
}

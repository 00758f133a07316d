/*
 * Checks that entering the task screen a second time, with its rows already filled, puts the daily
 * notice in the daily tab's own text and leaves the achievement rows alone. The customer screen is
 * opened over it and backed out of to cause that second entry.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Cells;
using Names = WhiskerBistro.Game.Ui.UI_Task.Controls;

namespace WhiskerBistro.Game.Tests.Scenarios;

public sealed class TaskScreenReentryTests
{
    [Fact]
    public void Coming_back_to_the_task_screen_keeps_each_achievement_its_own_text_and_the_notice_in_the_daily_tab()
    {
        using var restaurant = new Restaurant();
        Restaurant.StopGuestTimer();
        var game = restaurant.Game;
        UIManager.Instance.OpenUI<UI_Task>([]);
        game.Host.RunSeconds(1f);
        var screen = UIManager.Instance.GetUI<UI_Task>(nameof(UI_Task))!;
        var list = UIBase.Find(screen.GameObject, Names.AchievementList)!.GetComponent<RecyclingList>()!;
        // Reads the filled cells afresh on each call, in index order, so the same function serves
        // before and after the return.
        string[] Rows() => [.. list.ActiveIndices.Order().Select(i => list.CellAt(i)!.GetComponent<TaskPrefbCall>()!.taskInfo!.Content)];
        Assert.NotEmpty(Rows());

        // Another screen over it, then back: the task screen is entered again with its rows filled.
        UIManager.Instance.OpenUI<UI_Customer>([]);
        game.Host.RunSeconds(1f);
        UIManager.Instance.BackUI(LayerMenue.UI);
        game.Host.RunSeconds(1f);

        // The language text spells a line break as a backslash and an n; the label shows a real
        // one, so the expected text is converted first.
        var notice = LanguageManager.Get(UI_Task.InfoText).Replace("\\n", "\n", StringComparison.Ordinal);
        Assert.NotEmpty(notice);
        Assert.All(Rows(), row => Assert.NotEmpty(row));
        Assert.DoesNotContain(notice, Rows());
        // Searches inside the daily panel, not from the screen's root, so a control of the same
        // name elsewhere can't be picked.
        var dailyNotice = UIBase.Find(UIBase.Find(screen.GameObject, Names.DayTaskPanel), Names.Info)!.GetComponent<Text>();
        Assert.Same(dailyNotice, screen.taskInfo);
        Assert.Equal(notice, dailyNotice!.Content);
    }
}

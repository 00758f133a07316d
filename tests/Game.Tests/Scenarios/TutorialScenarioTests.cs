using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>A new player plays the tutorial from an empty folder through the real screens, input and world.</summary>
public sealed class TutorialScenarioTests : IDisposable
{
    /// <summary>The solicit step: the main screen's solicit button is not built yet, so the walk ends before it.</summary>
    private const int SolicitStep = 1006;

    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void A_new_player_is_led_through_the_first_table_by_tapping_what_each_step_asks_for()
    {
        using var game = RunningGame.Launch(home);
        var walker = new TutorialWalker(() => game.Input.Frame(), game.Input.Tap);

        Assert.True(walker.Walk(SolicitStep, out var stuck), stuck);

        Assert.Equal([1001, 1002, 1003, 1004, 1005], walker.Visited);
        Assert.Equal(SolicitStep, GuideManager.Instance.CurGuideId);
        var table = GameModuleManager.Instance.GetModule<MenuModule>().GetFacilitiesItemData(10002, 1005)!;
        Assert.True(table.storeData.isPurchase);
        Assert.Equal(400 - table.itemConfigData.price, game.Player.Fish);
        Assert.False(UIManager.Instance.Current.ContainsKey(LayerMenue.TIPS));
        Assert.False(UIManager.Instance.Current.ContainsKey(LayerMenue.UI));
    }

    [Fact]
    public void A_start_killed_in_the_middle_of_the_tutorial_begins_it_afresh_and_keeps_its_files_aside()
    {
        using (var first = RunningGame.Launch(home))
        {
            var walker = new TutorialWalker(() => first.Input.Frame(), first.Input.Tap);
            Assert.True(walker.Walk(SolicitStep, out var stuck), stuck);
            Preferences.Store.SetInt(GuideManager.WEAK_GUIDE_KEY, GuideManager.MENU_WEAK_GUIDE_FROM);
            Assert.NotEqual(400, first.Player.Fish);
        }

        using var second = RunningGame.Launch(home);

        Assert.Equal(GuideModel.FIRST_GUIDE_ID, GuideManager.Instance.CurGuideId);
        Assert.False(GuideManager.Instance.IsFinishGuide());
        Assert.Equal(400, second.Player.Fish);
        Assert.False(GameModuleManager.Instance.GetModule<MenuModule>().GetFacilitiesItemData(10002, 1005)!.storeData.isPurchase);
        // Nothing else is lost: the preferences stay, and the old saves wait in a folder of their own.
        Assert.Equal(GuideManager.MENU_WEAK_GUIDE_FROM, Preferences.Store.GetInt(GuideManager.WEAK_GUIDE_KEY));
        Assert.Equal(0, Preferences.Store.GetInt(GuideManager.NEW_GUIDE_KEY));
        var aside = Directory.GetDirectories(second.DataFolder, ReplacedFiles.FolderPrefix + "*");
        Assert.Single(aside);
        Assert.Contains(Directory.GetFiles(aside[0]), f => Path.GetFileName(f) == "playerData.data");
    }
}

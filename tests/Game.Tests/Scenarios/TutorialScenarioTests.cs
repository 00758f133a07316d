/*
 * Runs the tutorial from an empty folder with TutorialWalker supplying the taps, then launches
 * again on the same folder to see what was kept. A finished tutorial must leave the saves in use,
 * while one cut short must start over, with its saves moved aside and the preferences kept. The
 * first game has to be disposed before the second launch, which is why each first run has its own
 * using block.
 */
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>A new player plays the tutorial from an empty folder through the real screens, input and world.</summary>
public sealed class TutorialScenarioTests : IDisposable
{
    /// <summary>A step in the middle: the kitchen's menu, after the table, the first guest and the order.</summary>
    private const int MiddleStep = 1012;

    private readonly string home = GameTestContext.NewHome();

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void A_new_player_plays_the_whole_tutorial_by_tapping_what_each_step_asks_then_a_restart_keeps_the_game()
    {
        int fish;
        using (var game = RunningGame.Launch(home))
        {
            // The walker gets this launch's frame and tap, so it can drive only this game.
            var walker = new TutorialWalker(() => game.Input.Frame(), game.Input.Tap);

            Assert.True(walker.Walk(out var stuck), stuck);

            // All 33 steps, 1001 to 1033, each once and in order; a skipped or repeated step fails
            // here.
            Assert.Equal(Enumerable.Range(1001, 33), walker.Visited);
            Assert.True(GuideManager.Instance.IsFinishGuide());
            Assert.Equal(1, Preferences.Store.GetInt(GuideManager.NEW_GUIDE_KEY));
            Assert.Null(UIManager.Instance.GetResUI(nameof(UI_Guide)));
            var menu = GameModuleManager.Instance.GetModule<MenuModule>();
            Assert.All([(10002, 1005), (10015, 1057), (10001, 1001)], f => Assert.True(menu.GetFacilitiesItemData(f.Item1, f.Item2)!.storeData.isPurchase));
            // Lets late changes to the balance settle before it is noted for comparison with the
            // restarted game.
            game.Host.RunSeconds(2f);
            fish = game.Player.Fish;
        }

        using var again = RunningGame.Launch(home);

        // The saves survive, the tutorial stays done and regular guests come on their own.
        Assert.True(GuideManager.Instance.IsFinishGuide());
        Assert.Null(UIManager.Instance.GetResUI(nameof(UI_Guide)));
        // No folder set aside means that the restart didn't take the finished tutorial for an
        // interrupted one.
        Assert.Empty(Directory.GetDirectories(again.DataFolder, ReplacedFiles.FolderPrefix + "*"));
        Assert.Equal(fish, again.Player.Fish);
        Assert.True(GameModuleManager.Instance.GetModule<MenuModule>().GetFacilitiesItemData(10001, 1001)!.storeData.isPurchase);
        Assert.True(again.Host.RunUntil(() => GameManager.Instance.normalGuestNumber > 0, 30 * 60), "no regular guest came after the restart");
    }

    [Fact]
    public void A_start_killed_in_the_middle_of_the_tutorial_begins_it_afresh_and_keeps_its_files_aside()
    {
        using (var first = RunningGame.Launch(home))
        {
            var walker = new TutorialWalker(() => first.Input.Frame(), first.Input.Tap);
            // The walk returns as soon as step 1012 shows, leaving it unanswered, so the game
            // closes with the tutorial half done.
            Assert.True(walker.Walk(MiddleStep, out var stuck), stuck);
            // A marker written to the preferences, to show further down that they outlive the
            // fresh start.
            Preferences.Store.SetInt(GuideManager.WEAK_GUIDE_KEY, GuideManager.MENU_WEAK_GUIDE_FROM);
            // 400 is the balance expected after the fresh start. It must differ here, or the later
            // check would pass without any reset.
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
        // One folder holding the player's save shows that the old files were moved aside once and
        // not deleted.
        var aside = Directory.GetDirectories(second.DataFolder, ReplacedFiles.FolderPrefix + "*");
        Assert.Single(aside);
        Assert.Contains(Directory.GetFiles(aside[0]), f => Path.GetFileName(f) == "playerData.data");
    }
}

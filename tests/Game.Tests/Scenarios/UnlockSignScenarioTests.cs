/*
 * Presses the signs of locked areas in a launched game and checks the unlock state, the sign's
 * objects and the tips on screen. The garden opens by elapsed device time, the store by stars and
 * then fish, and an area saved as unlocked must show no lock at the next start. Tests that launch
 * twice share one folder and one clock, so the saves and the time carry over.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Scenarios;

/// <summary>The signs on the locked areas in the real game.</summary>
public sealed class UnlockSignScenarioTests : IDisposable
{
    private readonly string home = GameTestContext.NewHome();
    /// <summary>
    /// Moves on only when a test advances it, so time can pass between two launches without
    /// waiting.
    /// </summary>
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 7, 1, 9, 0, 0));

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    /// <summary>
    /// Inactive objects are searched too, because a sign may be hidden. First throws if no sign has
    /// the id.
    /// </summary>
    private static SystemUnlockCell Sign(RunningGame game, int systemId) =>
        game.Runtime.Scenes.FindAll<SystemUnlockCell>(includeInactive: true).First(s => s.systemID == systemId);

    private static bool Unlocked(int systemId) => SystemManager.Instance.GetSystemIsUnlock(systemId);

    [Fact]
    public void The_garden_sign_counts_down_seven_hours_then_opens_the_garden_for_free()
    {
        using (var first = RunningGame.Launch(home, tutorialFinished: true, clock))
        {
            var sign = Sign(first, SystemUnlockCell.GardenSystemId);
            Assert.False(sign.CanPress);
            Assert.Contains(LanguageManager.Get(11123), sign.TimeText, StringComparison.Ordinal);
            // A press during the countdown must change nothing, even when it reaches the sign
            // directly and not through its button.
            sign.Press();
            Assert.False(Unlocked(SystemUnlockCell.GardenSystemId));
        }

        // The time passes while no game is running, so the wait must be worked out from the clock
        // and the save. The extra minute puts it clearly past seven hours.
        clock.Advance(TimeSpan.FromHours(7) + TimeSpan.FromMinutes(1));
        using var second = RunningGame.Launch(home, tutorialFinished: true, clock);
        var ready = Sign(second, SystemUnlockCell.GardenSystemId);
        Assert.True(ready.CanPress);
        Assert.True(ready.unlockBtn!.ActiveSelf);

        ready.Press();

        Assert.True(Unlocked(SystemUnlockCell.GardenSystemId));
        // The sign swaps two objects: fatherObj carries the locked look, and uncleObj is shown
        // once the area is open.
        Assert.False(ready.fatherObj!.ActiveSelf);
        Assert.True(ready.uncleObj!.ActiveSelf);
        Assert.Contains(LanguageManager.Get(11099), TipTexts(second), StringComparison.Ordinal);
    }

    [Fact]
    public void The_store_sign_asks_for_its_stars_then_its_fish_and_opens_the_store_with_its_stand()
    {
        using var game = RunningGame.Launch(home, tutorialFinished: true, clock);
        var sign = Sign(game, SystemUnlockCell.StoreSystemId);
        var row = sign.systemData!.systemConfig;
        Assert.True(sign.CanPress);

        // Stars are checked before fish, so this first press must bring up the tip about stars.
        sign.Press();
        Assert.False(Unlocked(SystemUnlockCell.StoreSystemId));
        Assert.Contains(LanguageManager.Get(11100), TipTexts(game), StringComparison.Ordinal);

        // Exactly the required number, which shows that reaching it is enough; the next press then
        // fails on fish alone.
        game.Player.Star = row.star;
        sign.Press();
        Assert.False(Unlocked(SystemUnlockCell.StoreSystemId));
        Assert.Contains(LanguageManager.Get(11101), TipTexts(game), StringComparison.Ordinal);

        // Adds the full price through the game's own event, so whatever the player already holds
        // is extra. The two seconds let it arrive before the balance is read.
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [row.price]);
        game.Host.RunSeconds(2f);
        var fish = game.Player.Fish;
        sign.Press();
        game.Host.RunSeconds(2f);

        Assert.True(Unlocked(SystemUnlockCell.StoreSystemId));
        // The price is taken exactly once: with a price of 500 and 900 fish before the press, 400
        // must remain.
        Assert.Equal(fish - row.price, game.Player.Fish);
        Assert.False(sign.fatherObj!.ActiveSelf);
        Assert.True(sign.uncleObj!.ActiveSelf);
        Assert.True(sign.fatherObj.Transform.Parent!.Find("pos_10047/DefaultFacility")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_sign_of_an_unlocked_area_hides_the_lock_at_the_next_start()
    {
        using (var first = RunningGame.Launch(home, tutorialFinished: true, clock))
        {
            var systems = GameModuleManager.Instance.GetModule<SystemModule>();
            // Sets the flag straight in the store data, without the sign, and saves it; without
            // the save the second launch would find the area still locked.
            systems.GetSystemStoreData(SystemUnlockCell.StoreSystemId).isUnlock = true;
            systems.SaveData();
        }

        using var second = RunningGame.Launch(home, tutorialFinished: true, clock);
        var sign = Sign(second, SystemUnlockCell.StoreSystemId);
        Assert.False(sign.fatherObj!.ActiveSelf);
        Assert.True(sign.uncleObj!.ActiveSelf);
    }

    /// <summary>
    /// Joins the text of everything visible into one string, so a tip is found wherever it is
    /// shown. Texts under an inactive parent are left out.
    /// </summary>
    private static string TipTexts(RunningGame game) =>
        string.Join("|", game.Runtime.Scenes.FindAll<Engine.UI.Text>().Where(t => t.GameObject.ActiveInHierarchy).Select(t => t.Content));
}

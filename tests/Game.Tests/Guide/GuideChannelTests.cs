/*
 * Tests the parts of the guide that surround its steps: the event channel, the registry of
 * buttons, the moves between segments, and how saved flags shape a start. Each test builds a
 * GuideWorld from table rows and, where saved state matters, a MemoryPreferenceStore filled or
 * kept by the test. Preferences and rows must be ready before the world is created, because the
 * guide reads them as it starts. Progress is made either by running time or by calling
 * CompleteCurGuide on the model directly.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;
using static WhiskerBistro.Game.Tests.Guide.GuideWorld;

namespace WhiskerBistro.Game.Tests.Guide;

/// <summary>The guide channel, the button registry, the model's segments and the start without the finished flag.</summary>
public sealed class GuideChannelTests
{
    [Fact]
    public void A_listener_added_twice_is_called_once_and_one_that_removes_itself_skips_no_neighbour()
    {
        using var world = new GuideWorld([Row(1001, GuideType.Dialogue, text: OnePage)]);
        var guide = world.Guide;
        var calls = new List<string>();
        // Declared before it is assigned, so the lambda can name itself when it removes itself.
        Callback<List<object>>? first = null;
        first = _ =>
        {
            calls.Add("first");
            guide.RemoveGuideListener(GameEvent.PICKUP_FISH, first!);
        };
        // Passing this local function creates a delegate each time, yet they compare equal, which
        // is how the second add and the later removal find the first.
        void Second(List<object> _) => calls.Add("second");

        guide.AddGuideListener(GameEvent.PICKUP_FISH, first);
        guide.AddGuideListener(GameEvent.PICKUP_FISH, Second);
        guide.AddGuideListener(GameEvent.PICKUP_FISH, Second);
        // The first round calls both, and the first listener removes itself during it. The second
        // round reaches just Second, giving first, second, second; a double entry would add more.
        guide.BroadcastGuideEvent(GameEvent.PICKUP_FISH, []);
        guide.BroadcastGuideEvent(GameEvent.PICKUP_FISH, []);

        Assert.Equal(["first", "second", "second"], calls);
        guide.RemoveGuideListener(GameEvent.PICKUP_FISH, Second);
        // Removing the last listener drops the event's key too, so no empty entry stays behind.
        Assert.False(guide.guideEventDic.ContainsKey(GameEvent.PICKUP_FISH));
    }

    [Fact]
    public void Destroyed_buttons_are_pruned_on_the_next_registration_and_none_register_after_the_tutorial()
    {
        using var world = new GuideWorld([Row(1001, GuideType.Dialogue, text: OnePage)]);
        var guide = world.Guide;
        var gone = new GameObject("Gone", null, rectTransform: true).AddComponent<Button>();
        var kept = new GameObject("Kept", null, rectTransform: true).AddComponent<Button>();
        guide.RegisterBtn(gone);
        // Registering the same button again must not add a second entry.
        guide.RegisterBtn(gone);
        Assert.Single(guide.guideBtns);

        GameObject.Destroy(gone.GameObject);
        // Gives the destruction time to take effect; the stale entry is then dropped by the next
        // RegisterBtn.
        world.RunSeconds(0.05f);
        guide.RegisterBtn(kept);

        Assert.Equal([kept], guide.guideBtns);
        Assert.Same(kept, guide.GetButton("Kept"));
        Assert.Null(guide.GetButton("Gone"));

        // Step 1001 is the whole tutorial here, so completing it finishes the guide and later
        // registrations are ignored.
        guide.guideModel!.CompleteCurGuide(1001);
        guide.RegisterBtn(new GameObject("Late", null, rectTransform: true).AddComponent<Button>());
        Assert.Null(guide.GetButton("Late"));
    }

    /// <summary>
    /// The id moves to 1011 in both cases. If that row exists the tutorial goes on and the flag
    /// stays 0; if not, it counts as finished and the flag becomes 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1011)]
    [InlineData(false, true, 1011)]
    public void A_segment_that_ends_at_1010_goes_on_at_1011_or_finishes_the_tutorial(bool has1011, bool finished, int nextId)
    {
        var preferences = new MemoryPreferenceStore();
        List<string> rows = [Row(1010, GuideType.Dialogue, text: OnePage)];
        if (has1011)
            rows.Add(Row(1011, GuideType.Dialogue, text: OnePage));
        using var world = new GuideWorld(rows, preferences);

        world.Guide.guideModel!.CompleteCurGuide(1010);

        Assert.Equal(nextId, world.Guide.guideModel.GuideId);
        Assert.Equal(finished, world.Guide.IsFinishGuide());
        Assert.Equal(finished ? 1 : 0, preferences.GetInt(GuideManager.NEW_GUIDE_KEY));
    }

    [Fact]
    public void A_second_start_request_while_the_overlay_is_current_opens_no_second_overlay()
    {
        // Two segments: the first ends after 0.1 seconds, and the second waits for UI_Setting,
        // which is not opened. The overlay is then current but hidden, the state in which a second
        // start could create another.
        using var world = new GuideWorld([Row(1001, GuideType.AutoFinish, wait: 0.1f), Row(1002, GuideType.Dialogue, ui: "UI_Setting", text: OnePage)]);
        world.OpenProbe();
        var overlay = world.Overlay;
        world.RunSeconds(0.2f);
        Assert.False(world.OverlayShows);

        world.Guide.StartGuide();

        Assert.Same(overlay, world.Overlay);
        // Counts the children by name as well, since an extra overlay could exist without being
        // the current one.
        Assert.Single(world.Ui.Manager.Transform.Children, c => c.GameObject.Name == nameof(UI_Guide));
    }

    /// <summary>
    /// Flag 0 starts at 1001; flag 1 leaves the current step at 0 and the main list empty.
    /// </summary>
    [Theory]
    [InlineData(0, 1001, false)]
    [InlineData(1, 0, true)]
    public void The_finished_flag_decides_whether_a_start_is_a_fresh_game(int flag, int firstStep, bool finished)
    {
        var preferences = new MemoryPreferenceStore();
        preferences.SetInt(GuideManager.NEW_GUIDE_KEY, flag);
        // Weak hints keep their own progress: with 1103 stored, hint 1104 is still to come whether
        // or not the tutorial is finished.
        preferences.SetInt(GuideManager.WEAK_GUIDE_KEY, 1103);
        using var world = new GuideWorld([Row(1001, GuideType.Dialogue, text: OnePage), Row(1104, GuideType.WeakFinger, ui: "UI_Menu")], preferences);

        Assert.Equal(firstStep, world.Guide.CurGuideId);
        Assert.Equal(finished, world.Guide.IsFinishGuide());
        Assert.Equal(1103, world.Guide.CurWeakGuideId);
        Assert.Equal(finished ? [] : [1001], world.Guide.guideModel!.guideList.Select(s => s.Id));
        Assert.Equal([1104], world.Guide.guideModel.weakGuideList.Select(s => s.Id));
        // Starting reads the flag and must not write it.
        Assert.Equal(flag, preferences.GetInt(GuideManager.NEW_GUIDE_KEY));
    }
}

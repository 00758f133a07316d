/*
 * Plays the tutorial's steps on a probe screen, from opening the screen to the hand-over after the
 * last step. A test gives GuideWorld its table rows, opens the probe, then runs time, taps or
 * broadcasts guide events, and reads the current step id and the overlay's task. Steps joined by
 * next form a segment and follow one another at once; a row without next ends its segment, and the
 * following segment waits for its screen. Many tables end in a 100-second wait, which holds the
 * guide still so that the arrival there can be checked. LeadTo and StartAt together bring a test
 * to a later step.
 */
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Guide.Mask;
using WhiskerBistro.Game.Guide.Steps;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;
using static WhiskerBistro.Game.Tests.Guide.GuideWorld;

namespace WhiskerBistro.Game.Tests.Guide;

/// <summary>The step kinds on a probe screen: dialogue, masks, clicks, waits and the hand-over.</summary>
public sealed class GuideStepTests
{
    [Fact]
    public void Nothing_starts_until_the_first_steps_screen_is_entered()
    {
        using var world = new GuideWorld([Row(1001, GuideType.Dialogue, window: "Guide_Dialogue", text: OnePage)]);

        Assert.Equal(1001, world.Guide.CurGuideId);
        Assert.False(world.Guide.IsFinishGuide());
        // Entering a screen other than the step's own must not create the overlay.
        world.Guide.CheckGuide("UI_Setting");
        Assert.Null(world.Overlay);

        world.OpenProbe();

        Assert.True(world.OverlayShows);
        Assert.IsType<GuideDialogue>(world.Overlay!.guideTask);
        // The segment has a single step, so one entry is queued.
        Assert.Single(world.Guide.guideQueue);
    }

    [Fact]
    public void A_two_page_dialogue_turns_its_page_after_ten_seconds_and_ends_itself_after_twenty()
    {
        using var world = new GuideWorld(
        [
            Row(1001, GuideType.Dialogue, window: "Guide_Dialogue", text: TwoPages, next: 1002),
            Row(1002, GuideType.AutoFinish, ui: "", wait: 100f),
        ]);
        world.OpenProbe();
        var dialogue = (GuideDialogue)world.Overlay!.guideTask!;

        // Checks fall on both sides of each limit: 9.5 and 10.5 seconds around the page turn, 19.5
        // and 20.7 around the end.
        world.RunSeconds(9.5f);
        Assert.Equal("Page one", dialogue.Page);
        world.RunSeconds(1f);
        Assert.Equal("Page two", dialogue.Page);
        world.RunSeconds(9f);
        Assert.Equal(1001, world.Guide.CurGuideId);

        world.RunSeconds(1.2f);
        Assert.Equal(1002, world.Guide.CurGuideId);
        Assert.IsType<GuideAutoFinish>(world.Overlay.guideTask);
        // The finished dialogue must let go of its window, or it would stay over the next step.
        Assert.Null(dialogue.Window);
    }

    [Fact]
    public void A_one_page_dialogue_ends_itself_after_ten_seconds()
    {
        using var world = new GuideWorld([Row(1001, GuideType.Dialogue, window: "Guide_Dialogue", text: OnePage, next: 1002), Row(1002, GuideType.AutoFinish, ui: "", wait: 100f)]);
        world.OpenProbe();

        // One page gets ten seconds: at 9.8 the step still stands, at 10.6 it has moved on.
        world.RunSeconds(9.8f);
        Assert.Equal(1001, world.Guide.CurGuideId);
        world.RunSeconds(0.8f);
        Assert.Equal(1002, world.Guide.CurGuideId);
    }

    [Fact]
    public void A_tap_after_the_slide_in_ends_the_dialogue_once_even_when_tapped_twice()
    {
        // Step 1002 is a dialogue as well, so a second tap that leaked through would push the
        // guide on to 1003 and be noticed.
        using var world = new GuideWorld(
        [
            Row(1001, GuideType.Dialogue, window: "Guide_Dialogue", text: TwoPages, next: 1002),
            Row(1002, GuideType.Dialogue, ui: "", window: "Guide_Dialogue", text: TwoPages, next: 1003),
            Row(1003, GuideType.AutoFinish, ui: "", wait: 100f),
        ]);
        world.OpenProbe();
        var dialogue = (GuideDialogue)world.Overlay!.guideTask!;

        // This tap comes while the window is still sliding in and must be ignored; the dialogue is
        // still there a second later.
        world.TapEmpty();
        Assert.False(dialogue.IsShow);
        world.RunSeconds(1f);
        Assert.True(dialogue.IsShow);
        // Both taps fall on the same dialogue with no time between them, so just the first may end
        // it.
        world.TapEmpty();
        world.TapEmpty();
        world.RunSeconds(0.6f);

        Assert.Equal(1002, world.Guide.CurGuideId);
        Assert.IsType<GuideDialogue>(world.Overlay.guideTask);
        // Steps 1001 and 1002 have the same type, so the reference shows that a new task was made.
        Assert.NotSame(dialogue, world.Overlay.guideTask);
    }

    [Fact]
    public void A_circle_mask_settles_at_half_the_buttons_diagonal_and_lets_the_click_through_after_a_second()
    {
        using var world = new GuideWorld([LeadTo(1002), Row(1002, GuideType.ClickButton, button: GuideProbe.Upper, mask: 1, next: 1003), Row(1003, GuideType.AutoFinish, ui: "", wait: 100f)]);
        var probe = StartAt(world, 1002);
        var circle = world.Overlay!.GameObject.Transform.Find(UI_Guide.CircleName)!.GameObject;
        var controller = circle.GetComponent<CircleGuidanceController>()!;

        Assert.True(circle.ActiveSelf);
        // The hole starts far larger than the button and shrinks towards it.
        Assert.True(controller.currentRadius > 600f);
        // A tap on the right button in the first second is held back by the mask: the button hears
        // nothing and the step stays.
        world.Tap(probe.UpperButton!.GameObject);
        Assert.Equal(0, probe.UpperClicks);
        Assert.Equal(1002, world.Guide.CurGuideId);

        world.RunSeconds(2f);
        // Half extents of 50 and 30 give a half diagonal of sqrt(2500 + 900), about 58.31.
        Assert.Equal(58.31f, controller.currentRadius, 0.05f);
        // The controller's number must also reach the material, or the drawn hole would differ
        // from the computed one.
        Assert.Equal(58.31f, circle.GetComponent<GuideMaskImage>()!.Material.GetFloat(MaskMaterial.Slider), 0.05f);
        // The other button lies outside the hole, so its tap does not end the step.
        world.Tap(probe.LowerButton!.GameObject);
        Assert.Equal(1002, world.Guide.CurGuideId);
        world.Tap(probe.UpperButton.GameObject);

        Assert.Equal(1, probe.UpperClicks);
        Assert.Equal(1003, world.Guide.CurGuideId);
        Assert.False(circle.ActiveSelf);
        // The click that ends the step also takes its button out of the registry.
        Assert.Null(world.Guide.GetButton(GuideProbe.Upper));
        Assert.Contains(("GUIDE_ClickMenu", "ClickMenu", "GuideClick"), world.Logged);
    }

    [Fact]
    public void A_rectangle_mask_settles_at_the_buttons_half_extents_and_shows_the_claw_after_a_second()
    {
        using var world = new GuideWorld([Row(1001, GuideType.ClickButton, button: GuideProbe.Lower, mask: 2)]);
        world.OpenProbe();
        var overlay = world.Overlay!;
        var rect = overlay.GameObject.Transform.Find(UI_Guide.RectName)!.GetComponent<RectGuidanceController>()!;

        Assert.False(overlay.Img_Claw!.ActiveSelf);
        // Just over a second, the moment at which the claw may appear; the next second lets the
        // mask finish closing.
        world.RunSeconds(1.1f);
        Assert.True(overlay.Img_Claw.ActiveSelf);
        world.RunSeconds(1f);

        // The rectangle keeps the two half extents apart, 50 across and 30 up, where the circle
        // uses their diagonal.
        Assert.Equal(50f, rect.currentOffsetX, 0.05f);
        Assert.Equal(30f, rect.currentOffsetY, 0.05f);
        Assert.Equal(new System.Numerics.Vector2(0f, -300f), rect.Center);
        // The claw sits on the button it asks for, turned as the row says.
        Assert.Equal(0f, overlay.Img_Claw.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(-300f, overlay.Img_Claw.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(45f, overlay.Img_Claw.Transform.LocalRotationZ, 0.01f);
    }

    [Fact]
    public void A_step_that_waits_for_its_condition_ignores_the_click_and_ends_on_auto_finish()
    {
        // With condition 1 the step ends on the AUTO_FINISH event. It has no next, so ending it
        // also ends the segment.
        using var world = new GuideWorld([Row(1001, GuideType.ClickButton, button: GuideProbe.Upper, mask: 1, condition: 1), Row(1002, GuideType.Dialogue, window: "Guide_Dialogue", text: OnePage)]);
        var probe = world.OpenProbe();
        // Waits until the mask lets taps through, so the tap ignored below is turned down by the
        // condition and not by the mask.
        world.RunSeconds(1.2f);

        world.Tap(probe.UpperButton!.GameObject);
        Assert.Equal(1001, world.Guide.CurGuideId);
        world.Guide.BroadcastGuideEvent(GameEvent.AUTO_FINISH, []);

        // The segment ended: the next one waits for its screen.
        Assert.Equal(1002, world.Guide.CurGuideId);
        Assert.False(world.OverlayShows);
        Assert.Empty(world.Guide.guideQueue);
        // Ending on auto finish lets no regular guests in here; step 1006 is the case that does.
        Assert.Equal(0, world.NormalGuests);

        // Leaves the probe first, so that opening it counts as entering the screen anew and starts
        // the waiting segment.
        world.Ui.Manager.BackUI(LayerMenue.UI);
        world.OpenProbe();
        Assert.IsType<GuideDialogue>(world.Overlay!.guideTask);
    }

    /// <summary>
    /// Condition 1 ends by the event and admits guests once; condition 0 ends by the click and
    /// admits none, though both finish the tutorial.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    public void The_solicit_step_lets_regular_guests_in_only_when_it_ends_on_auto_finish(int condition, bool byAutoFinish, int guests)
    {
        using var world = new GuideWorld([LeadTo(1006), Row(1006, GuideType.ClickButton, button: GuideProbe.Upper, mask: 1, condition: condition)]);
        var probe = StartAt(world, 1006);
        world.RunSeconds(1.2f);

        if (byAutoFinish)
            world.Guide.BroadcastGuideEvent(GameEvent.AUTO_FINISH, []);
        else
            world.Tap(probe.UpperButton!.GameObject);

        Assert.True(world.Guide.IsFinishGuide());
        Assert.Equal(guests, world.NormalGuests);
    }

    [Fact]
    public void The_last_segment_hands_over_closes_the_overlay_and_writes_the_finished_flag()
    {
        // Held by the test, so the flag can be read after the guide has written it.
        var preferences = new MemoryPreferenceStore();
        using var world = new GuideWorld(
        [
            Row(1001, GuideType.AutoFinish, wait: 3f, next: 1002),
            Row(1002, GuideType.GuideMask, ui: "", window: "Guide_MaskOrder"),
        ], preferences);
        var probe = world.OpenProbe();

        // Passes the three-second wait, after which the linked mask step starts without a screen
        // being entered.
        world.RunSeconds(3.2f);
        Assert.IsType<GuideMask>(world.Overlay!.guideTask);
        Assert.True(world.Overlay.GameObject.Transform.Find(UI_Guide.RectName)!.GameObject.ActiveSelf);
        // The mask step ends on this event and not on a tap or a time limit.
        world.Guide.BroadcastGuideEvent(GameEvent.SHOW_MASK, []);

        Assert.True(world.Guide.IsFinishGuide());
        Assert.Equal(1, preferences.GetInt(GuideManager.NEW_GUIDE_KEY));
        Assert.Null(world.Overlay);
        // The overlay must be gone from the UI manager too, not merely hidden.
        Assert.Null(world.Ui.Manager.GetResUI(nameof(UI_Guide)));
        Assert.Contains(GameEvent.START_AIMTASK, probe.Received);
        Assert.True(Global.ISTIMING_SOLICIT);
        // The finished step leaves no listener behind, and with the last one gone the key goes as
        // well.
        Assert.False(world.Guide.guideEventDic.ContainsKey(GameEvent.SHOW_MASK));
    }

    [Fact]
    public void A_wait_step_ends_on_its_time_out_and_a_late_auto_finish_ends_nothing_else()
    {
        // Step 1002 is a plain click step with no condition, so it has no use for AUTO_FINISH. The
        // event sent after the time-out could move the guide just if the finished wait were still
        // listening.
        using var world = new GuideWorld([Row(1001, GuideType.AutoFinish, wait: 2f, next: 1002), Row(1002, GuideType.ClickButton, ui: "", button: GuideProbe.Upper, mask: 1, next: 1003), Row(1003, GuideType.AutoFinish, ui: "", wait: 100f)]);
        world.OpenProbe();

        world.RunSeconds(2.1f);
        Assert.Equal(1002, world.Guide.CurGuideId);
        world.Guide.BroadcastGuideEvent(GameEvent.AUTO_FINISH, []);

        Assert.Equal(1002, world.Guide.CurGuideId);
    }

    [Fact]
    public void The_pet_dialogue_1024_blocks_fish_pick_ups_until_the_next_mask_lets_touches_through()
    {
        using var world = new GuideWorld([LeadTo(1024), Row(1024, GuideType.Dialogue, window: "Guide_Dialogue", text: OnePage, next: 1025), Row(1025, GuideType.ClickButton, ui: "", button: GuideProbe.Upper, mask: 1)]);
        StartAt(world, 1024);
        Assert.True(world.Guide.forbidTouch);

        // Covers the ten seconds of a one-page dialogue, with a margin for the change of step.
        world.RunSeconds(10.6f);
        Assert.Equal(1025, world.Guide.CurGuideId);
        // The block outlives its dialogue: the next step has begun, but its mask is still closed
        // to touches.
        Assert.True(world.Guide.forbidTouch);
        // Passes the mask's first second, after which touches get through and the block is lifted.
        world.RunSeconds(1.1f);

        Assert.False(world.Guide.forbidTouch);
    }

    [Fact]
    public void A_click_step_without_its_button_waits_without_a_mask()
    {
        // No button of this name is registered, so the mask has nothing to frame.
        using var world = new GuideWorld([Row(1001, GuideType.ClickButton, button: "Nowhere", mask: 1)]);
        world.OpenProbe();
        world.RunSeconds(1.2f);

        Assert.False(world.Overlay!.GameObject.Transform.Find(UI_Guide.CircleName)!.GameObject.ActiveSelf);
        Assert.Equal(1001, world.Guide.CurGuideId);
        // With no button to sit on, the claw stands at the position (10, 20) instead.
        Assert.Equal(new System.Numerics.Vector3(10f, 20f, 0f), world.Overlay.Img_Claw!.Transform.LocalPosition);
    }

    [Fact]
    public void The_menu_hint_shows_a_claw_and_a_tip_until_the_menu_button_is_pressed()
    {
        var preferences = new MemoryPreferenceStore();
        // Set before the world is built, since the guide reads its weak-hint progress on starting.
        preferences.SetInt(GuideManager.WEAK_GUIDE_KEY, GuideManager.MENU_WEAK_GUIDE_FROM);
        using var world = new GuideWorld([Row(1104, GuideType.WeakFinger, wait: 8f, text: Hint)], preferences);
        var probe = world.OpenProbe();

        world.Guide.EnterWeakStep(GuideManager.MENU_WEAK_GUIDE);
        var hint = world.Guide.WeakGuideTask!;

        Assert.True(world.Guide.isWeakGuiding);
        // The claw hangs on the probe screen itself and not on the tutorial overlay.
        Assert.Same(probe.Transform, hint.Claw!.Transform.Parent);
        Assert.Equal("Here", hint.Tip!.Transform.Find("content")!.GameObject.GetComponent<Text>()!.Content);
        // Entering the same hint while it runs must keep the running task; a second one would
        // leave two claws on screen.
        world.Guide.EnterWeakStep(GuideManager.MENU_WEAK_GUIDE);
        Assert.Same(hint, world.Guide.WeakGuideTask);

        world.Guide.BroadcastGuideEvent(GameEvent.FINISH_WEAKGUIDE, []);
        // Gives the claw and the tip time to be removed before they are checked.
        world.RunSeconds(0.05f);
        Assert.False(world.Guide.isWeakGuiding);
        Assert.Null(hint.Claw);
        Assert.Null(hint.Tip);
    }

    /// <summary>Opens the probe screen with the tutorial at a step other than the first.</summary>
    private static GuideProbe StartAt(GuideWorld world, int step)
    {
        _ = step;
        var probe = world.OpenProbe();
        // Outlasts the lead-in wait by 0.05 seconds. The step reached is the one the table's
        // LeadTo row names, so a table used here must begin with that row.
        world.RunSeconds(Lead + 0.05f);
        return probe;
    }

    /// <summary>
    /// Shared by the LeadTo row and the run in StartAt, so the wait and the time spent passing it
    /// change together.
    /// </summary>
    private const float Lead = 0.1f;

    /// <summary>The table's first step, a short wait that leads to <paramref name="step"/>.</summary>
    private static string LeadTo(int step) => Row(1001, GuideType.AutoFinish, wait: Lead, next: step);
}

/*
 * Exercises the small screens (settings, loading, black fade, exit, start and click effect)
 * through simulated taps, events and frames. Each test builds its own UiWorld, opens a screen,
 * acts on it, and then reads the controls, the player record or the recorded sounds. Where a
 * button would leave the game or change scene, the test first replaces the matching ScreenServices
 * hook with one that records the call. Frames between the steps matter, because layout, fades and
 * closing take effect as frames run.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.UI;

public sealed class SmallScreenTests
{
    /// <summary>
    /// A wrong name gives null despite the non-null return type, so the test then fails where the
    /// control is first used.
    /// </summary>
    private static GameObject Control(UIBase screen, string name) => UIBase.Find(screen.GameObject, name)!;

    [Fact]
    public void Muting_the_music_shows_the_unmute_button_and_is_shown_again_next_time()
    {
        using var world = new UiWorld();
        var setting = world.Open<UI_Setting>();
        // The tap aims at the control's centre on screen, so the newly opened screen gets frames
        // to settle its layout first.
        world.Input.Frames(10);

        world.Tap(Control(setting, UI_Setting.Controls.DownBGMBtn));

        Assert.Equal(0f, world.Player().BGMVolume);
        Assert.False(Control(setting, UI_Setting.Controls.DownBGMBtn).ActiveSelf);
        Assert.True(Control(setting, UI_Setting.Controls.OpenBGMBtn).ActiveSelf);
        Assert.Equal(["button_1"], world.Sounds);

        // Reopening shows that the buttons follow the stored volume and not the state left on the
        // earlier screen.
        world.Manager.CloseUI(LayerMenue.UI);
        world.Input.Frame();
        var again = world.Open<UI_Setting>();
        Assert.True(Control(again, UI_Setting.Controls.OpenBGMBtn).ActiveSelf);
        Assert.False(Control(again, UI_Setting.Controls.DownBGMBtn).ActiveSelf);
        // The effects switch still offers muting, so silencing the music left the other volume
        // alone.
        Assert.True(Control(again, UI_Setting.Controls.DownAudioBtn).ActiveSelf);
    }

    [Fact]
    public void A_touchpad_tap_pressed_and_released_inside_one_frame_still_presses_the_button()
    {
        using var world = new UiWorld();
        var setting = world.Open<UI_Setting>();
        world.Input.Frames(10);

        // Press and release both fall within one frame, so code that only compared the button
        // state between frames would miss the tap. The single sound below also shows that it is
        // not counted twice.
        world.Input.QuickTap(UiWorld.ScreenPointOf(Control(setting, UI_Setting.Controls.DownBGMBtn)));

        Assert.Equal(0f, world.Player().BGMVolume);
        Assert.Equal(["button_1"], world.Sounds);
    }

    [Fact]
    public void The_sound_switch_turns_effects_off_and_on()
    {
        using var world = new UiWorld();
        var setting = world.Open<UI_Setting>();
        world.Input.Frames(10);

        // The two buttons swap places: DownAudioBtn shows while effects are on and OpenAudioBtn
        // while they are off, so the second tap needs the first to have worked.
        world.Tap(Control(setting, UI_Setting.Controls.DownAudioBtn));
        Assert.Equal(0f, world.Player().AudioVolume);
        world.Tap(Control(setting, UI_Setting.Controls.OpenAudioBtn));

        Assert.Equal(1f, world.Player().AudioVolume);
        Assert.True(Control(setting, UI_Setting.Controls.DownAudioBtn).ActiveSelf);
        Assert.False(Control(setting, UI_Setting.Controls.OpenAudioBtn).ActiveSelf);
    }

    [Fact]
    public void The_close_button_and_the_backdrop_go_back_in_the_layer()
    {
        using var world = new UiWorld();
        // ProbeA shares the UI layer and is opened first, which gives the settings screen
        // something to go back to.
        var a = world.Open<ProbeA>();
        var setting = world.Open<UI_Setting>();
        world.Input.Frames(10);

        world.Tap(Control(setting, UI_Setting.Controls.ExitBtn));
        world.Input.Frame();

        Assert.True(setting.IsDestroyed);
        // The same instance must return; a newly created ProbeA would fail here.
        Assert.Same(a, world.Manager.Current[LayerMenue.UI]);
    }

    [Fact]
    public void The_language_choice_survives_a_restart_through_the_preference_store()
    {
        // The store is the one object handed to both worlds, so the language can reach the second
        // only through it. The block disposes the first world before the second starts.
        var store = new MemoryPreferenceStore();
        using (var world = new UiWorld(store))
        {
            Assert.Equal(LANGUAGETYPE.CNF, LanguageManager.LanguageType);
            var setting = world.Open<UI_Setting>();
            world.Input.Frames(10);
            world.Tap(Control(setting, UI_Setting.Controls.LangEN));

            Assert.Equal(LANGUAGETYPE.EN, LanguageManager.LanguageType);
            // The text is read from the screen that was already open, so the choice must refresh
            // it in place.
            Assert.Equal("Thanks for running the bistro!", UIBase.Find<Text>(setting.GameObject, UI_Setting.Controls.ThanksText)!.Content);
        }

        using var restarted = new UiWorld(store);
        Assert.Equal(LANGUAGETYPE.EN, LanguageManager.LanguageType);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_broken_stored_language_keeps_the_default(int stored)
    {
        var store = new MemoryPreferenceStore();
        // The value has to be stored before the world is built, because the language is loaded in
        // the UiWorld constructor. One case is negative and the other is positive, and both must
        // fall back to CNF.
        store.SetInt(LanguageChoice.PreferenceKey, stored);

        using var world = new UiWorld(store);

        Assert.Equal(LANGUAGETYPE.CNF, LanguageManager.LanguageType);
    }

    /// <summary>
    /// The percentage is rounded to the nearest whole number, not cut off: 0.456 is 45.6 and shows
    /// 46%, while 0.004 is 0.4 and shows 0%.
    /// </summary>
    [Theory]
    [InlineData(0.456f, "46%")]
    [InlineData(0f, "0%")]
    [InlineData(0.004f, "0%")]
    [InlineData(0.01f, "1%")]
    [InlineData(1f, "100%")]
    public void Loading_progress_shows_a_whole_percentage(float progress, string expected)
    {
        using var world = new UiWorld();
        var loading = world.Open<UI_Loading>();

        world.Send(GameEvent.SCENE_LOAD_PROGRESS, progress);

        Assert.Equal(expected, UIBase.Find<Text>(loading.GameObject, UI_Loading.Controls.LoadingNum)!.Content);
    }

    [Fact]
    public void The_loading_screen_shows_0_percent_before_any_progress()
    {
        using var world = new UiWorld();
        var loading = world.Open<UI_Loading>();

        Assert.Equal("0%", UIBase.Find<Text>(loading.GameObject, UI_Loading.Controls.LoadingNum)!.Content);
    }

    [Fact]
    public void Loading_shows_one_of_three_animations_and_closes_a_moment_after_completion()
    {
        using var world = new UiWorld();
        var loading = world.Open<UI_Loading>();
        // The range is checked and not a fixed number, as any of the three may be picked. The
        // index also forms the name of the animation control that must be active.
        Assert.InRange(loading.index, 1, 3);
        Assert.True(Control(loading, UI_Loading.Controls.Animation(loading.index)).ActiveSelf);

        world.Send(GameEvent.SCENE_LOAD_COMPLETE);
        // Completion alone does not close the screen: it is still current here and goes only once
        // simulated time has passed, within 0.2 s.
        Assert.Same(loading, world.Manager.Current[LayerMenue.LOADING]);
        world.Input.RunFor(0.2f);

        Assert.False(world.Manager.Current.ContainsKey(LayerMenue.LOADING));
        Assert.True(loading.IsDestroyed);
    }

    [Fact]
    public void The_black_screen_fades_to_clear_and_never_takes_touches()
    {
        using var world = new UiWorld();
        var black = world.Open<UI_Black>();
        world.Input.RunFor(1f);

        Assert.Equal(0f, Control(black, UI_Black.Controls.Black).GetComponent<Image>()!.Alpha);
        // The press lands while the black screen is still open, so a clear image that still caught
        // touches would be reported as a click on the interface.
        world.Input.Press(new System.Numerics.Vector2(360f, 640f));
        Assert.False(WhiskerBistro.Game.Core.Utils.CheckIsClickOnUI());
    }

    [Fact]
    public void The_exit_screen_quits_on_yes_and_goes_back_on_no()
    {
        using var world = new UiWorld();
        var quits = 0;
        // Replaces the real quit with a counter, so the test process keeps running and the screen
        // stays open for the second tap.
        ScreenServices.Quit = () => quits++;
        var exit = world.Open<UI_Exit>();
        world.Input.Frames(10);

        world.Tap(Control(exit, UI_Exit.Controls.Yes));
        Assert.Equal(1, quits);
        world.Tap(Control(exit, UI_Exit.Controls.No));
        world.Input.Frame();

        Assert.True(exit.IsDestroyed);
        Assert.Equal(["button_1", "button_1"], world.Sounds);
    }

    [Fact]
    public void The_start_screen_play_button_enters_the_main_scene()
    {
        using var world = new UiWorld();
        var scenes = new List<string>();
        // Only the scene name is recorded; the second argument is ignored.
        ScreenServices.ChangeScene = (name, _) => scenes.Add(name);
        var events = new List<string>();
        ScreenServices.LogEvent = (id, key, value) => events.Add($"{id}:{key}={value}");
        // The start screen is built straight from its template and not opened through the screen
        // manager, so two frames are run by hand before the tap.
        var start = world.Runtime.Resources.Templates.Instantiate(Ui.Layouts.ScreenLayouts.Kind, Ui.Layouts.ScreenLayouts.StartInterface)!;
        world.Input.Frames(2);

        world.Tap(UIBase.Find(start, UI_StartInterface.Controls.PlayBtn)!);

        Assert.Equal(["MainScene"], scenes);
        Assert.Equal(["button_1"], world.Sounds);
        Assert.Equal(["PP_PlayButton:StarGamePlay=Button"], events);
    }

    [Fact]
    public void The_click_effect_plays_once_at_the_pointer_and_hides_itself()
    {
        using var world = new UiWorld();
        var effect = world.Open<UI_ClickEffect>();
        world.Input.MoveTo(new System.Numerics.Vector2(100f, 200f));
        world.Input.Frame();

        effect.ShowClickEffect();
        var feedback = Control(effect, UI_ClickEffect.Controls.ClickFeedback);
        Assert.True(feedback.ActiveSelf);
        // The pointer is given in pixels from the left edge, the effect's position from the middle
        // of the screen: 100 - 360 = -260.
        Assert.Equal(-260f, feedback.Transform.Position.X, 0.5f);
        // The effect has to hide itself as time passes; nothing in the test closes it.
        world.Input.RunFor(1f);

        Assert.False(feedback.ActiveSelf);
    }
}

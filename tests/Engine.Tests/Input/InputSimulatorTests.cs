/*
 * Plays taps, holds, drags and key presses through InputSimulator and checks what the runtime
 * reports in each frame. The simulator ticks the runtime itself, so the tests never call Tick, and
 * a probe has to exist before the gesture starts to see its first frame. InputProbe writes one
 * string per Update, so the expected lists pin the number and order of frames as well as the
 * pointer state.
 */
using System.Numerics;
using WhiskerBistro.Engine.Input;

namespace WhiskerBistro.Engine.Tests.Input;

public class InputSimulatorTests
{
    [Fact]
    public void A_tap_is_a_down_frame_then_an_up_frame_at_the_point()
    {
        using var runtime = new Runtime();
        var probe = new GameObject(runtime, "Probe").AddComponent<InputProbe>();
        var input = new InputSimulator(runtime);

        input.Tap(new Vector2(100f, 200f));
        input.Frame();

        // Tap accounts for the first two entries. The extra Frame shows that the up edge lasts a
        // single frame and that the pointer keeps its last position.
        Assert.Equal(["down@100,200", "up@100,200", "-@100,200"], probe.Frames);
    }

    [Fact]
    public void Hold_keeps_the_pointer_down_for_the_given_frames_then_releases()
    {
        using var runtime = new Runtime();
        var probe = new GameObject(runtime, "Probe").AddComponent<InputProbe>();

        new InputSimulator(runtime).Hold(new Vector2(5f, 6f), 3);

        // The count of 3 includes the down frame, so two held frames follow it and the release
        // adds a fourth.
        Assert.Equal(["down@5,6", "held@5,6", "held@5,6", "up@5,6"], probe.Frames);
    }

    [Fact]
    public void A_drag_moves_the_held_pointer_evenly()
    {
        using var runtime = new Runtime();
        var probe = new GameObject(runtime, "Probe").AddComponent<InputProbe>();

        new InputSimulator(runtime).Drag(Vector2.Zero, new Vector2(20f, 0f), 2);

        // After the down frame at the start, two steps of 20 / 2 = 10 units follow, and the
        // release takes a frame of its own at the end point.
        Assert.Equal(["down@0,0", "held@10,0", "held@20,0", "up@20,0"], probe.Frames);
    }

    [Fact]
    public void A_key_press_goes_down_in_one_frame_and_up_in_the_next()
    {
        using var runtime = new Runtime();
        var input = new InputSimulator(runtime);
        var log = new List<string>();
        // Reads down, held, up and back in that order at the end of each frame, while the edges
        // are still set. Escape must raise the back signal too.
        runtime.EndOfFrame += () => log.Add($"{runtime.Input.KeyWentDown(Key.Escape)}/{runtime.Input.IsKeyHeld(Key.Escape)}/{runtime.Input.KeyWentUp(Key.Escape)}/{runtime.Input.BackWentDown}");

        input.PressKey(Key.Escape);

        Assert.Equal(["True/True/False/True", "False/False/True/False"], log);
    }

    [Fact]
    public void Frames_advance_time_by_their_step()
    {
        using var runtime = new Runtime();
        var input = new InputSimulator(runtime);

        input.Frames(3, 0.1f);
        input.RunFor(1f);

        // RunFor without a step uses 1/30 s, so 1 s is 30 frames; the clock reads 3 × 0.1 + 1 =
        // 1.3 s.
        Assert.Equal(3 + 30, runtime.Time.FrameCount);
        Assert.Equal(1.3f, runtime.Time.Time, 3);
    }

    private sealed class InputProbe : Behaviour
    {
        public List<string> Frames { get; } = [];

        protected internal override void Update()
        {
            var input = Runtime.Input;
            // The edges are tested before the held state, so a frame that is both down and held is
            // logged as down.
            var state = input.PointerWentDown ? "down" : input.PointerWentUp ? "up" : input.PointerHeld ? "held" : "-";
            Frames.Add($"{state}@{input.PointerPosition.X},{input.PointerPosition.Y}");
        }
    }
}

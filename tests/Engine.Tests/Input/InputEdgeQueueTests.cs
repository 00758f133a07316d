/*
 * Checks how InputState spreads queued presses and releases over frames, so that a tap shorter
 * than a frame is not lost. QueuePointer and QueueKey add edges as they happen; BeginFrame then
 * takes edges from the front until it meets a second one for the same button, and EndFrame closes
 * the frame. The down, up and held answers are therefore read between those two calls.
 * InputSimulator drives the same path through a whole runtime.
 */
using System.Numerics;
using WhiskerBistro.Engine.Input;

namespace WhiskerBistro.Engine.Tests.Input;

/// <summary>Presses and releases that arrive between frames reach the game one frame each, in order.</summary>
public class InputEdgeQueueTests
{
    /// <summary>
    /// Two edges of one button need two frames; the third frame shows the state after the queue has
    /// run dry.
    /// </summary>
    [Fact]
    public void A_press_and_release_inside_one_frame_are_a_down_frame_then_an_up_frame()
    {
        var input = new InputState();
        var frames = new List<string>();

        input.QueuePointer(new Vector2(10f, 20f), true);
        input.QueuePointer(new Vector2(12f, 20f), false);
        for (var i = 0; i < 3; i++)
        {
            input.BeginFrame(new Vector2(50f, 50f));
            frames.Add(Describe(input));
            input.EndFrame();
        }

        // Each edge keeps the place it happened; once they are spent the pointer is where it is now.
        Assert.Equal(["down@10,20", "up@12,20", "-@50,50"], frames);
    }

    [Fact]
    public void Several_clicks_inside_one_frame_all_arrive_in_order()
    {
        var input = new InputState();
        var frames = new List<string>();

        for (var i = 1; i <= 3; i++)
        {
            input.QueuePointer(new Vector2(i, 0f), true);
            input.QueuePointer(new Vector2(i, 0f), false);
        }

        // Three clicks make six edges of one button and so take six frames; the seventh shows that
        // nothing is left over.
        for (var i = 0; i < 7; i++)
        {
            input.BeginFrame(new Vector2(9f, 9f));
            frames.Add(Describe(input));
            input.EndFrame();
        }

        Assert.Equal(["down@1,0", "up@1,0", "down@2,0", "up@2,0", "down@3,0", "up@3,0", "-@9,9"], frames);
        Assert.Equal(0, input.PendingEdges);
    }

    [Fact]
    public void Different_buttons_share_a_frame_but_a_quick_key_tap_takes_two_in_order()
    {
        var input = new InputState();
        var frames = new List<string>();

        // Frame one takes both presses and stops at the release of A, because A has already
        // changed in it. Frame two takes both releases.
        input.QueueKey(Key.A, true);
        input.QueuePointer(Vector2.Zero, true);
        input.QueueKey(Key.A, false);
        input.QueuePointer(Vector2.Zero, false);
        for (var i = 0; i < 3; i++)
        {
            input.BeginFrame(Vector2.Zero);
            frames.Add($"{Describe(input)} A:{(input.KeyWentDown(Key.A) ? "down" : input.KeyWentUp(Key.A) ? "up" : input.IsKeyHeld(Key.A) ? "held" : "-")}");
            input.EndFrame();
        }

        Assert.Equal(["down@0,0 A:down", "up@0,0 A:up", "-@0,0 A:-"], frames);
    }

    [Fact]
    public void A_release_behind_a_blocked_edge_waits_so_the_order_holds()
    {
        var input = new InputState();

        // The key goes down, up and down again before the pointer is released: the release must
        // not overtake the key's second press.
        input.QueuePointer(Vector2.Zero, true);
        input.BeginFrame(Vector2.Zero);
        input.EndFrame();
        input.QueueKey(Key.Space, true);
        input.QueueKey(Key.Space, false);
        input.QueuePointer(Vector2.Zero, false);

        // This frame takes the press of Space and stops at its release. The pointer's release
        // could fit by itself but lies behind the blocked edge, so the pointer still counts as
        // held; the next frame takes both.
        input.BeginFrame(Vector2.Zero);
        Assert.True(input.KeyWentDown(Key.Space));
        Assert.True(input.PointerHeld);
        input.EndFrame();

        input.BeginFrame(Vector2.Zero);
        Assert.True(input.KeyWentUp(Key.Space));
        Assert.True(input.PointerWentUp);
    }

    [Fact]
    public void Repeated_reports_of_the_same_state_are_not_extra_clicks()
    {
        var input = new InputState();

        // Only the first call changes anything: the second repeats a press, B was not down and
        // Key.None is no key. One edge is left.
        input.QueuePointer(Vector2.Zero, true);
        input.QueuePointer(Vector2.Zero, true);
        input.QueueKey(Key.B, false);
        input.QueueKey(Key.None, true);

        Assert.Equal(1, input.PendingEdges);
    }

    [Fact]
    public void Sampling_once_a_frame_still_gives_its_edges_in_that_frame()
    {
        var input = new InputState();

        // This overload takes the state as sampled, with the held keys as a list. Edges come from
        // the difference to the sample before, so an empty list releases Enter.
        input.BeginFrame(new Vector2(1f, 1f), true, [Key.Enter]);
        Assert.True(input.PointerWentDown && input.KeyWentDown(Key.Enter));
        input.EndFrame();
        input.BeginFrame(new Vector2(2f, 1f), false, []);
        Assert.True(input.PointerWentUp && input.KeyWentUp(Key.Enter));
        Assert.Equal(new Vector2(2f, 1f), input.PointerPosition);
    }

    [Fact]
    public void A_quick_tap_reaches_a_behaviour_as_down_then_up()
    {
        using var runtime = new Runtime();
        var seen = new List<string>();
        runtime.EndOfFrame += () => seen.Add(Describe(runtime.Input));

        // QuickTap runs the frames itself. The handler notes one entry at each frame's end, so two
        // entries also mean exactly two frames.
        new InputSimulator(runtime).QuickTap(new Vector2(30f, 40f));

        Assert.Equal(["down@30,40", "up@30,40"], seen);
    }

    private static string Describe(InputState input)
    {
        // An edge is reported ahead of held, so a frame in which the pointer changed shows the
        // change.
        var state = input.PointerWentDown ? "down" : input.PointerWentUp ? "up" : input.PointerHeld ? "held" : "-";
        return $"{state}@{input.PointerPosition.X},{input.PointerPosition.Y}";
    }
}

/*
 * Tests the floating messages of TipManager by calling it directly and stepping simulated time.
 * xUnit creates the class anew for each test, so each gets its own world, disposed afterwards. The
 * manager is reached through its static Instance, which is why the world must exist before the
 * first message.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.UI;

/// <summary>Floating messages: five at once, the rest dropped; each rises and fades in 1.5 s.</summary>
public sealed class TipMessageTests : IDisposable
{
    private readonly UiWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Six_messages_in_one_frame_show_five_and_drop_the_sixth_and_new_ones_are_taken_once_they_are_gone()
    {
        for (var i = 0; i < 6; i++)
            TipManager.Instance.ShowMsg("message " + i, "#4A3725");
        // The object and its starting height are kept now, because the message leaves the list
        // when it ends.
        var first = TipManager.Instance.Showing[0];
        var start = first.Transform.LocalPosition.Y;
        world.Input.Frame();

        Assert.Equal(5, TipManager.Instance.Showing.Count);
        var texts = TipManager.Instance.Showing.Select(m => m.GetComponent<MsgItem>()!.Message!.Content).ToList();
        Assert.Equal(["message 0", "message 1", "message 2", "message 3", "message 4"], texts);
        // Alpha changes with the fade, so it is set to 1 and only the colour channels are
        // compared.
        Assert.Equal(Color.FromBytes(0x4A, 0x37, 0x25), first.GetComponent<MsgItem>()!.Message!.Color with { A = 1f });

        world.Input.RunFor(0.75f);
        Assert.InRange(first.Transform.LocalPosition.Y - start, 40f, 140f);
        // One frame plus 0.75 s and 0.85 s comes to just over 1.6 s, past the 1.5 s a message
        // lives.
        world.Input.RunFor(0.85f);

        Assert.Empty(TipManager.Instance.Showing);
        // A finished message is put back at its starting height.
        Assert.Equal(start, first.Transform.LocalPosition.Y);
        TipManager.Instance.ShowMsg("again", "#4A3725");
        Assert.Single(TipManager.Instance.Showing);
    }

    [Fact]
    public void An_unreadable_colour_leaves_the_text_transparent_rather_than_failing()
    {
        TipManager.Instance.ShowMsg("hello", "not a colour");
        world.Input.Frame();

        var text = TipManager.Instance.Showing[0].GetComponent<MsgItem>()!.Message!;
        Assert.Equal("hello", text.Content);
        // Colour channels cannot be negative here, so a zero sum means all three are zero.
        Assert.Equal(0f, text.Color.R + text.Color.G + text.Color.B);
    }
}

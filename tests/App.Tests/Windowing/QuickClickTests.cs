using WhiskerBistro.App.Tests.RealWindow;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Raylib.Windowing;
using Rl = Raylib_cs.Raylib;

namespace WhiskerBistro.App.Tests.Windowing;

/// <summary>
/// A real window in this process: a press and release that reach it inside one poll (a touchpad
/// tap) still arrive in the game as a press and then a release.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class QuickClickTests
{
    private const int XkSpace = 0x20;

    [Fact]
    public void A_click_and_a_key_tap_inside_one_poll_reach_the_game_in_order()
    {
        using var display = VirtualDisplay.Start();
        using var runtime = new Runtime(log: new MemoryLogSink());
        using var host = new RaylibHost(runtime);
        host.Open(new WindowSettings("Quick click", 270, 480));
        host.Run(3);
        var window = Rl.GetWindowPosition();
        display.MovePointer((int)window.X + 135, (int)window.Y + 240);
        host.Run(host.FrameCount + 2);

        var pointer = new List<string>();
        var space = new List<string>();
        runtime.EndOfFrame += () =>
        {
            var input = runtime.Input;
            if (input.PointerWentDown || input.PointerWentUp)
                pointer.Add($"{(input.PointerWentDown ? "down" : "up")}@{MathF.Round(input.PointerPosition.X)},{MathF.Round(input.PointerPosition.Y)}");
            if (input.KeyWentDown(Key.Space) || input.KeyWentUp(Key.Space))
                space.Add(input.KeyWentDown(Key.Space) ? "down" : "up");
        };

        display.QuickClick();
        display.QuickKey(XkSpace);
        host.Run(host.FrameCount + 4);

        // The press lands where the pointer was: the middle of the game's 270 × 480 view.
        Assert.Equal(["down@135,240", "up@135,240"], pointer);
        Assert.Equal(["down", "up"], space);
    }
}

using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.App.Startup;

/// <summary>
/// Presses the start screen's play button as a player would: once the button has been on screen a
/// moment, a scripted pointer goes down on its centre for a frame and up the next, and then hands
/// the pointer back to the mouse. The button's own click handler does the rest.
/// </summary>
public sealed class StartScreenPlayer
{
    /// <summary>Frames the button is left on screen first, as a player's eye would take it in.</summary>
    public const int SettleFrames = 15;

    private readonly Runtime runtime;
    private readonly RaylibHost host;
    private int framesSeen;
    private Step step;

    public StartScreenPlayer(Runtime runtime, RaylibHost host)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(host);
        this.runtime = runtime;
        this.host = host;
    }

    private enum Step
    {
        Waiting,
        Down,
        Up,
        Done,
    }

    /// <summary>True once the press and release are done.</summary>
    public bool HasPressed => step == Step.Done;

    /// <summary>Called after each frame; sets up the pointer the next frame sees.</summary>
    public void AfterFrame()
    {
        switch (step)
        {
            case Step.Waiting:
                if (runtime.Scenes.FindActive(UI_StartInterface.Controls.PlayBtn) is not { } button || ++framesSeen < SettleFrames)
                    return;
                host.ScriptedPointer = (CentreOnScreen(button), true);
                step = Step.Down;
                break;
            case Step.Down:
                host.ScriptedPointer = (host.ScriptedPointer!.Value.Position, false);
                step = Step.Up;
                break;
            case Step.Up:
                host.ScriptedPointer = null;
                step = Step.Done;
                runtime.Log.Write(LogLevel.Info, "Pressed the start screen's play button.");
                break;
            case Step.Done:
                break;
        }
    }

    /// <summary>The control's centre in viewport pixels (origin bottom-left), where a tap on it lands.</summary>
    private static System.Numerics.Vector2 CentreOnScreen(GameObject control)
    {
        var canvas = control.GetComponentInParent<Canvas>()
            ?? throw new InvalidOperationException($"The control {control.Name} is on no canvas.");
        var corners = control.RectTransform!.GetWorldCorners();
        var centre = (corners[0] + corners[2]) / 2f;
        return canvas.RootCanvas.CanvasToScreen(canvas.WorldToCanvas(centre));
    }
}

using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.App.Startup;

/// <summary>
/// Plays the first moments as a player would, through the window's pointer only: presses the start
/// screen's play button, closes the welcome-back card if the restaurant opens on it, then taps the
/// solicit button eight times for each guest asked for. Every tap waits until its control is on
/// screen and nothing covers it; each step is logged. The pointer goes back to the mouse at the end.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>Frames a control is left on screen before it is tapped, as a player's eye would take it in.</summary>
    public const int SettleFrames = 15;

    /// <summary>Frames a step waits for its control before the script gives up.</summary>
    public const int PatienceFrames = 600;

    private readonly Runtime runtime;
    private readonly RaylibHost host;
    private readonly int guests;
    private readonly List<RaycastResult> hits = [];
    private readonly IEnumerator<bool> script;
    private bool finished;

    // The control the last wait found, null when it gave up.
    private GameObject? found;

    /// <param name="guests">Guests to bring with the solicit button once in the restaurant (0: none).</param>
    public ScriptedPlayer(Runtime runtime, RaylibHost host, int guests = 0)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(host);
        ArgumentOutOfRangeException.ThrowIfNegative(guests);
        this.runtime = runtime;
        this.host = host;
        this.guests = guests;
        script = Script().GetEnumerator();
    }

    /// <summary>True once the script has run to its end (or given up).</summary>
    public bool IsFinished => finished;

    /// <summary>Called after each frame; sets up the pointer the next frame sees.</summary>
    public void AfterFrame()
    {
        if (finished)
            return;
        if (!script.MoveNext())
        {
            finished = true;
            host.ScriptedPointer = null;
        }
    }

    // Each yield waits for the next frame.
    private IEnumerable<bool> Script()
    {
        foreach (var frame in WaitForTappable(() => runtime.Scenes.FindActive(UI_StartInterface.Controls.PlayBtn), "the start screen's play button"))
            yield return frame;
        if (found is null)
            yield break;
        foreach (var frame in Tap(ControlScreenArea.CentreOf(found)))
            yield return frame;
        Log("Pressed the start screen's play button.");

        // The welcome-back card opens with the main screen and covers its buttons.
        foreach (var frame in WaitForTappable(SolicitButton, "the restaurant's main screen", mayBeCovered: true))
            yield return frame;
        if (found is null)
            yield break;
        if (WelcomeBackMask() is { } mask)
        {
            if (FreePointOn(mask) is not { } outsideCard)
            {
                Log("The welcome-back card is up but no part of its backdrop can be tapped; stopping.");
                yield break;
            }

            foreach (var frame in Tap(outsideCard))
                yield return frame;
            Log("Closed the welcome-back card.");
        }

        for (var guest = 1; guest <= guests; guest++)
        {
            for (var tap = 0; tap < MainGuestButtons.TapsPerGuest; tap++)
            {
                foreach (var frame in WaitForTappable(SolicitButton, "the solicit button", settleFrames: 1))
                    yield return frame;
                if (found is null)
                    yield break;
                foreach (var frame in Tap(ControlScreenArea.CentreOf(found)))
                    yield return frame;
            }

            Log(string.Create(CultureInfo.InvariantCulture, $"Tapped the solicit button {MainGuestButtons.TapsPerGuest} times for guest {guest} of {guests}."));
        }

        if (guests > 0)
        {
            var present = runtime.Instances.Find<GameManager>()?.guestList.Count ?? 0;
            Log(string.Create(CultureInfo.InvariantCulture, $"Called {guests} guests; {present} guests are in the bistro."));
        }
    }

    /// <summary>
    /// Waits until <paramref name="find"/> gives an active control that a tap on its centre would
    /// reach (or one merely on screen, when it may be covered) for <paramref name="settleFrames"/>
    /// frames running, and leaves it in <see cref="found"/>; null after a log line when the
    /// patience runs out.
    /// </summary>
    private IEnumerable<bool> WaitForTappable(Func<GameObject?> find, string what, int settleFrames = SettleFrames, bool mayBeCovered = false)
    {
        var seen = 0;
        for (var waited = 0; waited < PatienceFrames; waited++)
        {
            found = find();
            var ready = found is not null && (mayBeCovered || ControlScreenArea.IsTopmostAt(found, ControlScreenArea.CentreOf(found), hits));
            seen = ready ? seen + 1 : 0;
            if (seen >= settleFrames)
                yield break;
            yield return true;
        }

        found = null;
        Log(string.Create(CultureInfo.InvariantCulture, $"Gave up waiting for {what} after {PatienceFrames} frames; the scripted play stops."));
    }

    /// <summary>Down for a frame, up the next: a quick tap where the next frame's input sees it.</summary>
    private IEnumerable<bool> Tap(Vector2 point)
    {
        host.ScriptedPointer = (point, true);
        yield return true;
        host.ScriptedPointer = (point, false);
        yield return true;
    }

    private GameObject? SolicitButton() =>
        runtime.Scenes.FindAll<UI_Main>().FirstOrDefault()?.GameObject is { ActiveInHierarchy: true } main
            ? UIBase.Find(main, UI_Main.Controls.Propaganda) is { ActiveInHierarchy: true } button ? button : null
            : null;

    private GameObject? WelcomeBackMask() =>
        runtime.Scenes.FindAll<UI_WelcomeBack>().FirstOrDefault()?.GameObject is { ActiveInHierarchy: true } card
            ? UIBase.Find(card, UI_WelcomeBack.Controls.Mask)
            : null;

    /// <summary>A point of the card's backdrop that no panel covers, searched top to bottom along its middle.</summary>
    private Vector2? FreePointOn(GameObject backdrop)
    {
        var area = ControlScreenArea.Of(backdrop);
        for (var step = 1; step < 20; step++)
        {
            var point = new Vector2(area.X + (area.Width / 2f), area.YMax - (area.Height * step / 20f));
            if (ControlScreenArea.IsTopmostAt(backdrop, point, hits))
                return point;
        }

        return null;
    }

    private void Log(string message) => runtime.Log.Write(LogLevel.Info, message);
}

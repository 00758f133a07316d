/*
 * Builds a game context, puts a headless host of the chosen screen size on its runtime, and points
 * the static SendUIEvent hook at a list. Tests step Host and then read Events in the order the
 * events were sent.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Presentation;

/// <summary>A fresh game process with a headless host, recording every screen event and the frame it came in.</summary>
internal sealed class PresentationFixture : IDisposable
{
    public PresentationFixture(int screenWidth = 720, int screenHeight = 1280)
    {
        Context = new GameTestContext();
        Host = new HeadlessHost(Context.Runtime, screenWidth, screenHeight);
        // The arguments are copied, so a sender that reuses its array cannot alter a recorded
        // event.
        PresentationServices.SendUIEvent = (eventType, param) => Events.Add(new ScreenEvent(eventType, [.. param], Host.FramesRun));
    }

    public GameTestContext Context { get; }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Context.Runtime;

    public List<ScreenEvent> Events { get; } = [];

    public IEnumerable<ScreenEvent> EventsOf(GameEvent eventType) => Events.Where(e => e.Type == eventType);

    /// <summary>
    /// The host goes first because it runs on the context's runtime.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
    }
}

internal sealed record ScreenEvent(GameEvent Type, object[] Args, int Frame);

/*
 * Supplies minimal screens for tests that need to see how the screen manager treats a screen.
 * ProbeScreen counts the calls it gets and records the events delivered to it, while its sealed
 * subclasses differ only in type and layer. RegisterTemplates must run before one of them is
 * opened, as UiWorld does in its constructor.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.UI;

/// <summary>A screen that records what the screen manager does to it.</summary>
internal abstract class ProbeScreen : UIBase
{
    public int InitCount;
    public int EnterCount;
    public int UpdateCount;
    public int CtorCount;
    /// <summary>
    /// Deliveries in the order they arrived, each with the argument list passed to the handler.
    /// </summary>
    public readonly List<(GameEvent Event, List<object> Args)> Received = [];

    protected abstract LayerMenue ProbeLayer { get; }

    public override void Init()
    {
        Layer = ProbeLayer;
        InitCount++;
    }

    public override void Enter()
    {
        base.Enter();
        EnterCount++;
    }

    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent()
    {
        CtorCount++;
        GameEvent[] recorded =
        [
            GameEvent.BARRAGE, GameEvent.STORE_AREA_OPEN, GameEvent.OPEN_TASKTIP, GameEvent.CLOSE_TASKTIP,
            GameEvent.START_AIMTASK, GameEvent.REFRESH_AIMTASK, GameEvent.FINISH_AIMTASK, GameEvent.UPDATE_PROPAGANDA,
            GameEvent.UFO_ADS,
        ];
        // Each handler captures its own event, so one list can tell them apart. An event missing
        // from the array above is not recorded, and one listed twice would make ToDictionary
        // throw.
        return recorded.ToDictionary(e => e, e => (Callback<List<object>>)(args => Received.Add((e, args))));
    }

    public override void MainUpdate() => UpdateCount++;

    public static void RegisterTemplates(Runtime runtime)
    {
        Register<ProbeA>(runtime);
        Register<ProbeB>(runtime);
        Register<ProbeC>(runtime);
        Register<ProbeMain>(runtime);
        Register<SilentProbe>(runtime);
    }

    /// <summary>
    /// The template name is the type name, the same key UiWorld.Open uses to fetch the screen. The
    /// constraint is UIBase rather than ProbeScreen so that SilentProbe can be registered too.
    /// </summary>
    private static void Register<T>(Runtime runtime) where T : UIBase, new() =>
        runtime.Resources.Templates.Register(ScreenLayouts.Kind, typeof(T).Name, parent =>
        {
            var go = new GameObject(typeof(T).Name, parent, rectTransform: true);
            go.AddComponent<Canvas>();
            go.AddComponent<T>();
            return go;
        });
}

internal sealed class ProbeA : ProbeScreen
{
    protected override LayerMenue ProbeLayer => LayerMenue.UI;
}

internal sealed class ProbeB : ProbeScreen
{
    protected override LayerMenue ProbeLayer => LayerMenue.UI;
}

internal sealed class ProbeC : ProbeScreen
{
    protected override LayerMenue ProbeLayer => LayerMenue.UI;
}

/// <summary>
/// Uses a different layer from ProbeA, ProbeB and ProbeC, which all share the UI layer and so can
/// stand behind one another in it.
/// </summary>
internal sealed class ProbeMain : ProbeScreen
{
    protected override LayerMenue ProbeLayer => LayerMenue.PUBLIC;
}

/// <summary>A screen without handlers: event delivery skips it.</summary>
internal sealed class SilentProbe : UIBase
{
    public override void Init() => Layer = LayerMenue.TIPS;
}

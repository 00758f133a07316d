using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Presentation;

/// <summary>
/// The calls scenes and the camera make into screens, the tutorial, guests, facilities and timers.
/// Each is a replaceable delegate: the managers behind them are still being built, and tests watch
/// them. A default that does nothing marks a call its owner does not offer yet.
/// </summary>
public static class PresentationServices
{
    /// <summary>Delivers an event to the open screens (the screen manager's event delivery).</summary>
    public static Action<GameEvent, List<object>> SendUIEvent { get => Calls.sendUIEvent; set => Calls.sendUIEvent = value; }

    /// <summary>Closes the current screen of every layer.</summary>
    public static Action CloseAllUI { get => Calls.closeAllUI; set => Calls.closeAllUI = value; }

    /// <summary>The black fade screen and the loading screen, opened when the main scene is created.</summary>
    public static Action OpenLoadingScreens { get => Calls.openLoadingScreens; set => Calls.openLoadingScreens = value; }

    /// <summary>The money bar, the main screen and the barrage screen, in this order, on entering the world.</summary>
    public static Action OpenWorldScreens { get => Calls.openWorldScreens; set => Calls.openWorldScreens = value; }

    /// <summary>Whether the tutorial has been finished once.</summary>
    public static Func<bool> IsGuideFinished { get => Calls.isGuideFinished; set => Calls.isGuideFinished = value; }

    /// <summary>Starts regular guest arrivals.</summary>
    public static Action NormalGuest { get => Calls.normalGuest; set => Calls.normalGuest = value; }

    /// <summary>Builds every owned facility in the world.</summary>
    public static Action InitAllBuilding { get => Calls.initAllBuilding; set => Calls.initAllBuilding = value; }

    /// <summary>The depth sort of the world's moving objects, every frame of the main scene.</summary>
    public static Action SortRunning { get => Calls.sortRunning; set => Calls.sortRunning = value; }

    /// <summary>Schedules a named timer for removal.</summary>
    public static Action<string> RemoveTimer { get => Calls.removeTimer; set => Calls.removeTimer = value; }

    private static void DefaultNormalGuest() => GameManager.Instance.NormalGuest();

    private static void DefaultSortRunning() => GameManager.Instance.SortRunning();

    private static void DefaultInitAllBuilding() => World.FacilitiesManager.Instance.InitAllBuilding();

    private static void DefaultSendUIEvent(GameEvent eventType, List<object> param) => UIManager.Instance.SendUIEvent(eventType, param);

    private static void DefaultCloseAllUI() => UIManager.Instance.CloseAllUI();

    private static bool DefaultIsGuideFinished() => GuideManager.Instance.IsFinishGuide();

    private static void DefaultRemoveTimer(string name) => TimerManager.Instance.AddToRemove(name);

    private static void DefaultOpenLoadingScreens()
    {
        UIManager.Instance.OpenUI<UI_Black>([]);
        UIManager.Instance.OpenUI<UI_Loading>([]);
    }

    // The money bar, the main screen and the comment stream, then the card of a return after a while away.
    private static void DefaultOpenWorldScreens()
    {
        UIManager.Instance.OpenUI<UI_Money>([]);
        UIManager.Instance.OpenUI<UI_Main>([]);
        UIManager.Instance.OpenUI<UI_Barrage>([]);
        UI_WelcomeBack.OfferIfAway();
    }

    private static PresentationCalls Calls => Runtime.Current.Instances.Get<PresentationCalls>();

    // The run's calls, each at its default until a manager or a test replaces it.
    private sealed class PresentationCalls
    {
        public Action<GameEvent, List<object>> sendUIEvent = DefaultSendUIEvent;
        public Action closeAllUI = DefaultCloseAllUI;
        public Action openLoadingScreens = DefaultOpenLoadingScreens;
        public Action openWorldScreens = DefaultOpenWorldScreens;
        public Func<bool> isGuideFinished = DefaultIsGuideFinished;
        public Action normalGuest = DefaultNormalGuest;
        public Action initAllBuilding = DefaultInitAllBuilding;
        public Action sortRunning = DefaultSortRunning;
        public Action<string> removeTimer = DefaultRemoveTimer;
    }
}

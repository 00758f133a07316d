using Tool.Database;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Guide.Steps;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide;

/// <summary>
/// Drives the tutorial: the current main and weak steps, the buttons steps may point at, the guide
/// channel through which steps and the world exchange tutorial events, and the advance between steps.
/// </summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    public const string NEW_GUIDE_KEY = "newGuide";
    public const string WEAK_GUIDE_KEY = "weakGuide";

    /// <summary>The only way into the weak chain: the menu screen, when the last weak step done is this one.</summary>
    public const int MENU_WEAK_GUIDE_FROM = 1103;

    public const int MENU_WEAK_GUIDE = 1104;

    public readonly List<Button> guideBtns = [];
    public readonly Queue<int> guideQueue = new();
    public readonly Dictionary<GameEvent, List<Callback<List<object>>>> guideEventDic = [];

    public GuideModel? guideModel;

    /// <summary>The facility item the tutorial's buy buttons are buying.</summary>
    public FacilitiesItemData? facilitiesItemData;

    public bool isWeakGuiding;

    /// <summary>While set, fish drops in the world cannot be picked up.</summary>
    public bool forbidTouch;

    public int CurGuideId { get; private set; }

    public GuideConfigData? CurGuideConfig { get; private set; }

    public int CurWeakGuideId { get; private set; }

    public GuideConfigData? CurWeakGuideConfig { get; private set; }

    /// <summary>The weak step showing, if any.</summary>
    public GuideWeakClick? WeakGuideTask { get; private set; }

    private GuideModel Model => guideModel ?? throw new InvalidOperationException("GuideManager.Init has not run.");

    /// <summary>
    /// Tutorial state. Runs first in start-up: its first use of the table registry loads every table,
    /// and an unfinished tutorial empties the save folder before anything is loaded.
    /// </summary>
    public void Init()
    {
        _ = ConfigDataManager.Instance;
        guideBtns.Clear();
        guideQueue.Clear();
        guideEventDic.Clear();
        guideModel = new GuideModel();
        CurGuideId = guideModel.GuideId;
        CurGuideConfig = FindStep(CurGuideId);
        CurWeakGuideId = guideModel.WeakGuideId;
    }

    /// <summary>The tutorial was finished once; until then every start is a fresh game.</summary>
    public bool IsFinishGuide() => guideModel?.IsFinishGuide() ?? Preferences.Store.GetInt(NEW_GUIDE_KEY) != 0;

    public bool IsFinishWeakGuide() => guideModel?.IsFinishWeakGuide() ?? false;

    /// <summary>The game begins afresh: the save files and the settings file are set aside (never deleted).</summary>
    public static void ResetGuide() => ConfigManager.Instance.StartAfresh();

    /// <summary>Every screen's entry: a segment whose first step belongs to this screen starts now.</summary>
    public void CheckGuide(string uiName)
    {
        if (IsFinishGuide() || CurGuideConfig is null || !string.Equals(uiName, CurGuideConfig.ui, StringComparison.Ordinal))
            return;
        StartGuide();
        BroadcastGuideEvent(GameEvent.ENTER_GUIDE, []);
    }

    /// <summary>Opens the overlay unless it is already the current screen of its layer.</summary>
    public void StartGuide()
    {
        if (UIManager.Instance.GetResUI(nameof(UI_Guide)) is not null)
            return;
        UIManager.Instance.OpenUI<UI_Guide>([]);
    }

    public void EnterNextStep()
    {
        if (!IsFinishGuide())
            BroadcastGuideEvent(GameEvent.ENTER_GUIDE, []);
    }

    /// <summary>A step ended: its successor starts at once, or the segment ends and waits for its screen.</summary>
    public void FinishGuide()
    {
        if (IsFinishGuide())
            return;
        if (CurGuideConfig is { nextStep: not 0 } current)
        {
            CurGuideId = current.nextStep;
            CurGuideConfig = FindStep(CurGuideId);
            EnterNextStep();
            return;
        }

        Model.CompleteCurGuide(CurGuideId);
        CurGuideId = Model.GuideId;
        CurGuideConfig = FindStep(CurGuideId);
    }

    /// <summary>The step row of a main or weak id, or null.</summary>
    public GuideConfigData? FindStep(int id) =>
        ConfigDataManager.Instance.GetDatabase<GuideConfigDatabase>()?.FindAll(s => s.Id == id).FirstOrDefault();

    public void EnterWeakStep(int weakGuideId)
    {
        if (IsFinishWeakGuide() || isWeakGuiding)
            return;
        CurWeakGuideId = weakGuideId;
        CurWeakGuideConfig = FindStep(weakGuideId);
        if (CurWeakGuideConfig is null)
            return;
        WeakGuideTask = new GuideWeakClick(CurWeakGuideConfig);
        WeakGuideTask.Execute();
        isWeakGuiding = true;
    }

    /// <summary>The menu screen closed: the weak hint may show again.</summary>
    public void FinishWeakGuide() => isWeakGuiding = false;

    public void RegisterBtn(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (IsFinishGuide())
            return;
        guideBtns.RemoveAll(static b => b.IsDestroyed);
        if (!guideBtns.Contains(btn))
            guideBtns.Add(btn);
    }

    public void RemoveBtn(string btnName)
    {
        var index = guideBtns.FindIndex(b => string.Equals(b.GameObject.Name, btnName, StringComparison.Ordinal));
        if (index >= 0)
            guideBtns.RemoveAt(index);
    }

    public Button? GetButton(string btnName) =>
        guideBtns.Find(b => !b.IsDestroyed && string.Equals(b.GameObject.Name, btnName, StringComparison.Ordinal));

    public void AddGuideListener(GameEvent eventType, Callback<List<object>> fun)
    {
        ArgumentNullException.ThrowIfNull(fun);
        if (!guideEventDic.TryGetValue(eventType, out var listeners))
            guideEventDic[eventType] = listeners = [];
        if (!listeners.Contains(fun))
            listeners.Add(fun);
    }

    public void RemoveGuideListener(GameEvent eventType, Callback<List<object>> fun)
    {
        if (!guideEventDic.TryGetValue(eventType, out var listeners))
            return;
        listeners.Remove(fun);
        if (listeners.Count == 0)
            guideEventDic.Remove(eventType);
    }

    /// <summary>
    /// Calls the event's listeners in order. Listeners may remove themselves or broadcast again (a
    /// step that ends starts the next one); each listener registered when the broadcast began is
    /// called once if it is still registered at its turn, so a removal never skips a neighbour.
    /// </summary>
    public void BroadcastGuideEvent(GameEvent eventType, List<object> args)
    {
        if (!guideEventDic.TryGetValue(eventType, out var listeners))
            return;
        foreach (var listener in listeners.ToArray())
        {
            if (guideEventDic.TryGetValue(eventType, out var now) && now.Contains(listener))
                listener(args);
        }
    }
}

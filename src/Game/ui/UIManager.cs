using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The screen registry: one current screen per layer, back stacks through each screen's back
/// screen, event delivery to the current screens only, their per-frame step and the screen camera.
/// </summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    /// <summary>The screens preloaded at start-up, in this order.</summary>
    public static readonly IReadOnlyList<string> PreloadList =
    [
        "UI_Loading", "UI_ToolTip", "UI_TipMsg", "UI_Main", "UI_Black", "UI_Customer", "UI_Menu", "UI_Money",
        "UI_Setting", "UI_Task", "UI_TipsControl", "UI_Parterre", "UI_WishingPool", "UI_Cashier", "UI_Goods",
        "UI_Guide", "UI_SeedMutationAds", "UI_DeliveryAds", "UI_GuestProfile", "UI_Barrage", "UI_FacilityUpdate",
    ];

    internal const string UiCameraName = "UI_Camera";

    private readonly Dictionary<string, UIBase> uiDic = new(StringComparer.Ordinal);
    private readonly Dictionary<LayerMenue, UIBase> openUIDic = [];
    private readonly List<string> preloaded = [];
    private readonly HashSet<Canvas> cameraCanvases = [];
    private readonly List<KeyValuePair<LayerMenue, UIBase>> updateBuffer = [];
    private Camera? uiCamera;

    /// <summary>The screen camera, or null when the screen root has none.</summary>
    public Camera? UiCamera => uiCamera;

    /// <summary>Templates registered by <see cref="RegisterUI"/>, in order.</summary>
    public IReadOnlyList<string> Preloaded => preloaded;

    /// <summary>Every created and not yet released screen, by name.</summary>
    public IReadOnlyDictionary<string, UIBase> Created => uiDic;

    /// <summary>The current screen of each layer.</summary>
    public IReadOnlyDictionary<LayerMenue, UIBase> Current => openUIDic;

    public void Init()
    {
        foreach (var name in PreloadList)
            RegisterUI(name);
        LanguageChoice.ApplyStored();
        FindUiCamera();
    }

    /// <summary>Makes sure the template of a screen is at hand before its first open.</summary>
    public void RegisterUI(string uiName)
    {
        ArgumentNullException.ThrowIfNull(uiName);
        // Templates are code, so loading is a look-up; a missing one is reported now, not at open.
        if (!Runtime.Resources.Templates.Has(ScreenLayouts.Kind, uiName))
            TDDebug.DebugLogWarning($"Screen template \"{uiName}\" is not registered.");
        if (!preloaded.Contains(uiName))
            preloaded.Add(uiName);
    }

    public void OpenUI<T>(List<object> param) where T : UIBase, new()
    {
        ArgumentNullException.ThrowIfNull(param);
        var name = typeof(T).Name;
        var ui = uiDic.TryGetValue(name, out var cached) ? cached : GetUIBase<T>(param);
        ui.param = param;
        if (openUIDic.TryGetValue(ui.Layer, out var occupant) && !string.Equals(occupant.UiName, name, StringComparison.Ordinal))
        {
            ui.BackUi = occupant;
            occupant.Hide();
            if (ui.PlayBeginAnimation(() => MakeCurrent(ui)))
                return;
        }

        MakeCurrent(ui);
    }

    /// <summary>Creates screen <typeparamref name="T"/> from its template and runs its Init.</summary>
    public T GetUIBase<T>(List<object> param) where T : UIBase, new()
    {
        var name = typeof(T).Name;
        var go = Runtime.Resources.Templates.Instantiate(ScreenLayouts.Kind, name, Transform);
        if (go is null)
        {
            // A missing template must not stop the game: an empty screen stands in.
            TDDebug.DebugLogError($"Screen template \"{name}\" is missing; opening an empty screen.");
            go = new GameObject(name, Transform, rectTransform: true);
            go.AddComponent<Canvas>();
        }

        go.Name = name;
        go.Transform.LocalRotationZ = 0f;
        go.Transform.LocalPosition = Vector3.Zero;
        var ui = go.GetComponent<T>() ?? go.AddComponent<T>();
        ui.param = param;
        ui.Init();
        uiDic[name] = ui;
        return ui;
    }

    /// <summary>The created screen of that name, or null when there is none.</summary>
    public T? GetUI<T>(string uiName) where T : UIBase =>
        uiDic.TryGetValue(uiName, out var ui) ? ui as T : null;

    /// <summary>The current screen (of any layer) with that name; a hidden back screen is not found.</summary>
    public UIBase? GetResUI(string uiResName)
    {
        foreach (var ui in openUIDic.Values)
        {
            if (string.Equals(ui.UiName, uiResName, StringComparison.Ordinal))
                return ui;
        }

        return null;
    }

    public void BackUI(LayerMenue layer)
    {
        if (!openUIDic.TryGetValue(layer, out var ui))
            return;
        // A back screen released meanwhile (it was opened again over this one) cannot come back.
        if (ui.BackUi is null || ui.BackUi.IsDestroyed || !IsCreated(ui.BackUi))
        {
            ui.BackUi = null;
            CloseUI(layer);
            return;
        }

        if (ui.PlayEndAnimation(() => ReturnToBack(layer, ui)))
            return;
        ReturnToBack(layer, ui);
    }

    public void CloseUI(LayerMenue layer)
    {
        if (!openUIDic.TryGetValue(layer, out var ui))
            return;
        ui.Release();
        openUIDic.Remove(layer);
    }

    public void CloseAllUI()
    {
        foreach (var ui in openUIDic.Values.ToArray())
            ui.Release();
        openUIDic.Clear();
    }

    /// <summary>Forgets and destroys a screen.</summary>
    public void Release(UIBase ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        if (uiDic.TryGetValue(ui.UiName, out var known) && ReferenceEquals(known, ui))
            uiDic.Remove(ui.UiName);
        if (ui.IsDestroyed)
            return;
        ui.GameObject.SetActive(false);
        GameObject.Destroy(ui.GameObject);
    }

    /// <summary>Gives the event to every current screen that has a handler for it.</summary>
    public void SendUIEvent(GameEvent eventType, List<object> param)
    {
        ArgumentNullException.ThrowIfNull(param);
        // Handlers must not open or close screens; the copy only keeps a faulty one from breaking the loop.
        foreach (var (layer, ui) in openUIDic.ToArray())
        {
            if (!IsCurrent(layer, ui))
                continue;
            ui.eventDic = ui.CtorEvent();
            if (ui.eventDic is not null && ui.eventDic.TryGetValue(eventType, out var handler))
                handler(param);
        }
    }

    public void MainUpdate()
    {
        // A reused copy: a screen's step may open or close screens, and a frame allocates nothing.
        updateBuffer.Clear();
        updateBuffer.AddRange(openUIDic);
        foreach (var (layer, ui) in updateBuffer)
        {
            if (IsCurrent(layer, ui))
                ui.MainUpdate();
        }
    }

    /// <summary>Draws the canvas through the screen camera.</summary>
    public void AddUICamera(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (uiCamera is null)
            return;
        cameraCanvases.Add(canvas);
        uiCamera.GameObject.SetActive(true);
    }

    /// <summary>Puts the canvas back to overlay drawing and switches the screen camera off.</summary>
    public void RemoveUICamera(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        cameraCanvases.Remove(canvas);
        uiCamera?.GameObject.SetActive(false);
    }

    /// <summary>Whether the canvas is drawn through the screen camera.</summary>
    public bool IsOnUICamera(Canvas canvas) => cameraCanvases.Contains(canvas);

    private void MakeCurrent(UIBase ui)
    {
        openUIDic[ui.Layer] = ui;
        ui.Open();
    }

    private void ReturnToBack(LayerMenue layer, UIBase ui)
    {
        var back = ui.BackUi!;
        if (openUIDic.TryGetValue(layer, out var current))
            current.Release();
        openUIDic[layer] = back;
        back.eventDic = back.CtorEvent();
        back.Show();
        back.Enter();
        ui.BackUi = null;
    }

    private bool IsCurrent(LayerMenue layer, UIBase ui) =>
        openUIDic.TryGetValue(layer, out var now) && ReferenceEquals(now, ui) && !ui.IsDestroyed;

    private bool IsCreated(UIBase ui) => uiDic.TryGetValue(ui.UiName, out var known) && ReferenceEquals(known, ui);

    private void FindUiCamera()
    {
        var root = Runtime.Scenes.FindActive(TDDebug.UiRootName);
        if (root is null)
        {
            // The screen root normally comes later in start-up; make it now so its camera is found.
            TDDebug.GetInstance();
            root = Runtime.Scenes.FindActive(TDDebug.UiRootName);
        }

        uiCamera = root?.Transform.Find(UiCameraName)?.GameObject.GetComponent<Camera>();
        uiCamera?.GameObject.SetActive(false);
    }
}

using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// Base of every screen: a component on the screen's root object, named after its class. The
/// screen manager drives it through Init (once), Open / return (Enter), MainUpdate and Release.
/// </summary>
public abstract class UIBase : Behaviour
{
    /// <summary>The argument list of the last open of this screen.</summary>
    public List<object> param = [];

    /// <summary>The screen this one hid in its layer, kept for going back.</summary>
    public UIBase? BackUi;

    public LayerMenue Layer;

    /// <summary>The handler table as built at the last open, return or delivery.</summary>
    public Dictionary<GameEvent, Callback<List<object>>>? eventDic;

    public bool uiCamera;

    /// <summary>The screen's name: its class name, which is also its template's and object's name.</summary>
    public string UiName => GetType().Name;

    /// <summary>Asks for the screen camera (true) or gives it back (false) for this screen's canvas.</summary>
    public bool UICamera
    {
        set
        {
            uiCamera = value;
            var canvas = GetComponent<Canvas>();
            if (canvas is null)
                return;
            if (value)
                UIManager.Instance.AddUICamera(canvas);
            else
                UIManager.Instance.RemoveUICamera(canvas);
        }
    }

    /// <summary>Once, when the screen object is created: set <see cref="Layer"/> and find the controls.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Each time the screen becomes current; the base asks the tutorial about this screen.</summary>
    public virtual void Enter() => ScreenServices.CheckGuide(UiName);

    /// <summary>Before the screen gives way to its back screen; true means the callback finishes the switch later.</summary>
    public virtual bool PlayEndAnimation(Callback callback) => false;

    /// <summary>Before the screen becomes current over another; true means the callback finishes the switch later.</summary>
    public virtual bool PlayBeginAnimation(Callback callback) => false;

    /// <summary>The screen's event handlers, or null when it handles none.</summary>
    public virtual Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => null;

    public virtual void MainUpdate()
    {
    }

    /// <summary>The screen is closed: by default forgotten and destroyed.</summary>
    public virtual void Release() => UIManager.Instance.Release(this);

    public void Open()
    {
        eventDic = CtorEvent();
        Show();
        Enter();
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void BackToUI() => UIManager.Instance.BackUI(Layer);

    /// <summary>Pops a panel in: scales it to full size over 0.2 s (set it smaller first).</summary>
    public static void PlayAnimation(GameObject? target) => target?.Transform.DOScale(Vector3.One, 0.2f);

    /// <summary>
    /// Depth first by exact name: the root itself, then each child in order; first match wins. A miss
    /// is a screen and its layout disagreeing on a name, so it is logged as a warning.
    /// </summary>
    public static GameObject? Find(GameObject? root, string name)
    {
        var found = FindInTree(root, name);
        if (found is null)
            TDDebug.DebugLogWarning($"No control \"{name}\" under \"{root?.Name ?? "nothing"}\".");
        return found;
    }

    /// <summary>The component of the object <see cref="Find(GameObject?, string)"/> finds, added when missing; null when there is no such object.</summary>
    public static T? Find<T>(GameObject? root, string name) where T : Component, new()
    {
        var found = Find(root, name);
        if (found is null)
            return null;
        return found.GetComponent<T>() ?? found.AddComponent<T>();
    }

    /// <summary>Finds a control of this screen by name.</summary>
    protected T? FindControl<T>(string name) where T : Component, new() => Find<T>(GameObject, name);

    /// <summary>Adds a click handler that plays the button sound first.</summary>
    protected static void OnClickWithSound(Button? button, Action action)
    {
        button?.OnClick.AddListener(() =>
        {
            ScreenServices.PlayButtonSound();
            action();
        });
    }

    /// <summary>Runs the action when the toggle is switched on; switching it off does nothing.</summary>
    protected static void OnSwitchedOn(Toggle? toggle, Action action) =>
        toggle?.OnValueChanged.AddListener(on =>
        {
            if (on)
                action();
        });

    private static GameObject? FindInTree(GameObject? root, string name)
    {
        if (root is null)
            return null;
        if (string.Equals(root.Name, name, StringComparison.Ordinal))
            return root;
        foreach (var child in root.Transform.Children)
        {
            if (FindInTree(child.GameObject, name) is { } found)
                return found;
        }

        return null;
    }
}

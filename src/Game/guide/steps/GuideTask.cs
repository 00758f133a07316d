using System.Collections;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>
/// Base of the step objects. A step ends by broadcasting FINISH_GUIDE on the guide channel; the
/// overlay then advances. The row's window template is created first under the overlay, so the
/// overlay's masks and claw draw above it.
/// </summary>
public abstract class GuideTask : IGuideTask
{
    protected readonly GuideConfigData m_GuideConfig;
    protected readonly Transform? m_Root;

    /// <summary>Runs the step's timed sequences; they stop when it is hidden (the step ended).</summary>
    protected readonly Behaviour? mono;

    protected GameObject? m_Obj;
    protected Transform? m_Trans;

    protected GuideTask(Transform root, GuideConfigData row, Behaviour runner)
    {
        ArgumentNullException.ThrowIfNull(row);
        m_Root = root;
        m_GuideConfig = row;
        mono = runner;
        if (string.IsNullOrEmpty(row.guideWindow))
            return;
        m_Obj = CreateGuideTemplate(row.guideWindow, root);
        if (m_Obj is null)
            return;
        m_Trans = m_Obj.Transform;
        m_Trans.SetAsFirstSibling();
    }

    /// <summary>A step that builds nothing under the overlay (the weak hint).</summary>
    protected GuideTask(GuideConfigData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        m_GuideConfig = row;
    }

    public GuideConfigData Config => m_GuideConfig;

    /// <summary>The step's window, while it exists.</summary>
    public GameObject? Window => m_Obj is { IsDestroyed: false } ? m_Obj : null;

    protected static GuideManager Guide => GuideManager.Instance;

    public virtual void Execute()
    {
    }

    /// <summary>Called by the overlay every frame while it shows.</summary>
    public virtual void Update()
    {
    }

    public virtual void Complete()
    {
    }

    /// <summary>The guide-channel form of completion.</summary>
    public virtual void Complete(List<object> arg) => Complete();

    public virtual void Dispose()
    {
    }

    /// <summary>A tutorial template (kind Guide) under <paramref name="parent"/>, where its builder placed it.</summary>
    protected static GameObject? CreateGuideTemplate(string name, Transform parent) =>
        ResourceManager.Instance.GetResource(name, ResouceType.Guide)?.Instantiate(parent);

    protected static void DestroyObject(GameObject? go)
    {
        if (go is { IsDestroyed: false })
            GameObject.Destroy(go);
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> on <paramref name="runner"/>, unless it is hidden first.</summary>
    protected static void After(Behaviour? runner, float seconds, Action action)
    {
        if (runner is { IsDestroyed: false } && runner.GameObject.ActiveInHierarchy)
            runner.StartCoroutine(Delay(seconds, action));
    }

    protected void After(float seconds, Action action) => After(mono, seconds, action);

    protected static void Broadcast(GameEvent e) => Guide.BroadcastGuideEvent(e, []);

    private static IEnumerator Delay(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}

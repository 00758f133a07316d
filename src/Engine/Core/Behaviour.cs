/*
 * Turns changes in activity, the Enabled flag and destruction into lifecycle callbacks. The first
 * activation goes through RunAwake to RunEnable, which queues Start with the runtime; later
 * changes go straight to RunEnable or RunDisable. Those methods guard themselves with HasAwoken
 * and IsEnabledRunning, so overlapping triggers do not repeat a callback.
 */
using System.Collections;

namespace WhiskerBistro.Engine;

/// <summary>
/// A component with the usual lifecycle: Awake when first active, OnEnable/OnDisable, Start before
/// the first update, Update, FixedUpdate on fixed steps, LateUpdate, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            // Before Awake or on an inactive object only the flag changes; RunAwake or the next
            // activation acts on it.
            if (!HasAwoken || IsDestroyed || !GameObject.ActiveInHierarchy)
                return;
            if (value)
                RunEnable();
            else
                RunDisable();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && HasAwoken && GameObject.ActiveInHierarchy;

    public bool HasAwoken { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>
    /// True from just before OnEnable until just before OnDisable, unlike the enabled flag, which
    /// is only the requested state.
    /// </summary>
    internal bool IsEnabledRunning { get; private set; }

    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
            Runtime.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines() => Runtime.Coroutines.StopAll(this);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void RunAwake()
    {
        if (HasAwoken)
            return;
        // Set before Awake runs, so a nested call returns at once.
        HasAwoken = true;
        Runtime.RegisterBehaviour(this);
        Awake();
        // Checked after Awake, which may have disabled or destroyed this behaviour or deactivated
        // its object.
        if (enabled && !IsDestroyed && GameObject.ActiveInHierarchy)
            RunEnable();
    }

    internal void RunEnable()
    {
        if (IsEnabledRunning)
            return;
        IsEnabledRunning = true;
        OnEnable();
        if (!HasStarted)
            Runtime.QueueStart(this);
    }

    internal void RunDisable()
    {
        if (!IsEnabledRunning)
            return;
        IsEnabledRunning = false;
        OnDisable();
    }

    internal void RunStart()
    {
        // Set first, so a re-enable inside Start does not queue another Start.
        HasStarted = true;
        Start();
    }

    protected internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active)
        {
            // A disabled behaviour still awakes with its object; RunAwake then leaves out
            // OnEnable.
            if (!HasAwoken)
                RunAwake();
            else if (enabled)
                RunEnable();
        }
        else
        {
            // A deactivated object stops its coroutines, as the common engines do.
            Runtime.Coroutines.StopAll(this);
            // Coroutines have been stopped even if this behaviour is disabled. Setting Enabled to
            // false, by contrast, leaves them running.
            if (enabled)
                RunDisable();
        }
    }

    protected internal override void OnComponentDestroyed()
    {
        // A behaviour that never awoke gets neither OnDisable nor OnDestroy. Disabling comes
        // first, so coroutines started in OnDisable are stopped too.
        if (HasAwoken)
        {
            RunDisable();
            Runtime.Coroutines.StopAll(this);
            OnDestroy();
            Runtime.UnregisterBehaviour(this);
        }
    }
}

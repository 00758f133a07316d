/*
 * Builds the tree of objects that a scene holds: each node owns a component list and reaches its
 * parent and children through its transform. SetActive compares the effective state before and
 * after a change and passes a real difference down the subtree through NotifyHierarchyActive.
 * Destroy only queues the object with its runtime; the tick later calls DestroyImmediate, which
 * deactivates the subtree, tears it down and then unlinks its top node. Lookups walk the component
 * lists in the order of adding and skip destroyed components.
 */
namespace WhiskerBistro.Engine;

/// <summary>A named node of a scene: a transform, an active flag, a tag and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Creates an object at the root of the active scene, or under <paramref name="parent"/>.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null, bool rectTransform = false)
        : this(Runtime.Current, name, parent, rectTransform)
    {
    }

    public GameObject(Runtime runtime, string name, Transform? parent = null, bool rectTransform = false)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Runtime = runtime;
        Name = name;
        Transform = rectTransform ? new RectTransform() : new Transform();
        // The transform is bound to this object and takes the first slot in the list before the
        // object joins a parent, so SetParent works on an attached transform.
        Transform.Attach(this);
        components.Add(Transform);
        if (parent is null)
            runtime.Scenes.ActiveScene.AddRoot(this);
        else
            Transform.SetParent(parent, false);
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Computed on each read by climbing the parents, so one inactive ancestor switches off the
    /// whole subtree while each object's own flag keeps its value.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene this object belongs to (through its root).</summary>
    public Scene? Scene => Transform.Root.GameObject.RootScene;

    /// <summary>
    /// Held by root objects; a child finds its scene by climbing to its root, so this stays null on
    /// an object created under a parent.
    /// </summary>
    internal Scene? RootScene { get; set; }

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        // Under an inactive parent both readings are false: the flag is stored, but no component
        // is notified.
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            NotifyHierarchyActive(isActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches an already constructed component (for components that need constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed object '{Name}'.");
        if (component is Transform)
            throw new InvalidOperationException("An object has exactly one transform.");
        // The component is attached and listed before RunAwake, so its code can already reach this
        // object and be found on it. Awake runs inside this call only when the object is active in
        // the hierarchy.
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour behaviour && ActiveInHierarchy)
            behaviour.RunAwake();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The null-forgiving mark hides that the out value is null whenever the method returns
        // false.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                result.Add(match);
        }

        return result;
    }

    /// <summary>This object's component or the first one found depth first among its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, its own components included.
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, not its parent, and ignores active flags.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first active object with this name, or at this child path, in the loaded scenes.</summary>
    public static GameObject? Find(string nameOrPath) => Runtime.Current.Scenes.FindActive(nameOrPath);

    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindWithTag(tag);

    /// <summary>Destroys the object and its children at the end of the frame, or after <paramref name="delay"/> game seconds.</summary>
    public static void Destroy(GameObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed)
            return;
        // A delay of zero or less waits for the destroy step of a tick. With a delay of 2 at game
        // time 10, the object goes in the first tick whose time reaches 12, so a time scale of 0
        // holds it back. Queuing twice is harmless, as DestroyImmediate skips destroyed objects.
        target.Runtime.QueueDestroy(target, delay);
    }

    /// <summary>Destroys the object and its children now.</summary>
    public static void DestroyImmediate(GameObject? target)
    {
        if (target is null || target.IsDestroyed)
            return;
        var wasActive = target.ActiveInHierarchy;
        // Must precede DestroyTree, because components marked destroyed are skipped by the
        // notification.
        if (wasActive)
            target.NotifyHierarchyActive(false);
        target.DestroyTree();
        // Only the top node is unlinked, from its parent or, for a root, from its scene;
        // descendants keep their links inside the dead subtree.
        if (target.Transform.Parent is { } parent)
            parent.RemoveChild(target.Transform);
        target.RootScene?.RemoveRoot(target);
    }

    public override string ToString() => Name;

    internal void RemoveComponentNow(Component component)
    {
        // Leaving the list first means lookups no longer find the component while its destroy
        // callback runs, and a repeated call does nothing.
        if (!components.Remove(component))
            return;
        component.OnComponentDestroyed();
        component.MarkDestroyed();
    }

    internal void NotifyHierarchyActive(bool active)
    {
        // Parents first on activation, so children find their parents awake.
        foreach (var component in components.ToArray())
        {
            if (!component.IsDestroyed)
                component.OnHierarchyActiveChanged(active);
        }

        foreach (var child in Transform.Children.ToArray())
        {
            // A child whose own flag is off was inactive before and stays so, so its branch gets
            // no notice.
            if (child.GameObject.activeSelf && !child.GameObject.IsDestroyed)
                child.GameObject.NotifyHierarchyActive(active);
        }
    }

    private void DestroyTree()
    {
        // Children go before their parent's components. Both loops use copies because callbacks
        // may change the lists.
        foreach (var child in Transform.Children.ToArray())
            child.GameObject.DestroyTree();
        foreach (var component in components.ToArray())
        {
            component.OnComponentDestroyed();
            component.MarkDestroyed();
        }

        // Set last, so component callbacks still see this object as not destroyed.
        IsDestroyed = true;
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                result.Add(match);
        }

        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(result, includeInactive);
    }
}

/*
 * Keeps the ordered list of a scene's root objects in step with each root's RootScene link, which
 * descendants use to find their scene.
 */
namespace WhiskerBistro.Engine;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        IsPersistent = persistent;
    }

    public string Name { get; }

    /// <summary>The scene of objects that survive scene changes.</summary>
    public bool IsPersistent { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => roots;

    public override string ToString() => Name;

    internal void AddRoot(GameObject go)
    {
        go.RootScene = this;
        roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        roots.Remove(go);
        // The link is cleared only if it still points here, so a root already added to another
        // scene keeps its new one.
        if (ReferenceEquals(go.RootScene, this))
            go.RootScene = null;
    }

    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!roots.Remove(go))
            return;
        // The index counts without the moved object: in A, B, C, moving A to 2 gives B, C, A.
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }
}

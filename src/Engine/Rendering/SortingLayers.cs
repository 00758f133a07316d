namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// The ordered sorting layer names of a runtime; a layer earlier in the list draws behind later ones.
/// "Default" always exists, and a name nobody defined sorts as "Default".
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultLayerName = "Default";

    private readonly List<string> names = [DefaultLayerName];
    private readonly Dictionary<string, int> indices = new(StringComparer.Ordinal) { [DefaultLayerName] = 0 };

    /// <summary>The sorting layers of the calling thread's runtime.</summary>
    public static SortingLayers Current => Of(Runtime.Current);

    public IReadOnlyList<string> Names => names;

    public int Count => names.Count;

    public int DefaultIndex => indices[DefaultLayerName];

    public static SortingLayers Of(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetSystem<RenderWorld>().SortingLayers;
    }

    /// <summary>Replaces the order with <paramref name="orderedNames"/>; "Default" goes first when the list leaves it out.</summary>
    public void Define(params IEnumerable<string> orderedNames)
    {
        ArgumentNullException.ThrowIfNull(orderedNames);
        var list = new List<string>();
        foreach (var name in orderedNames)
        {
            ArgumentException.ThrowIfNullOrEmpty(name, nameof(orderedNames));
            if (!list.Contains(name, StringComparer.Ordinal))
                list.Add(name);
        }

        if (!list.Contains(DefaultLayerName, StringComparer.Ordinal))
            list.Insert(0, DefaultLayerName);

        names.Clear();
        names.AddRange(list);
        Reindex();
    }

    /// <summary>Appends a layer in front of all others, unless it exists.</summary>
    public void Add(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (indices.ContainsKey(name))
            return;
        indices[name] = names.Count;
        names.Add(name);
    }

    public bool Contains(string name) => indices.ContainsKey(name);

    /// <summary>The layer's place in the order; unknown or empty names give the index of "Default".</summary>
    public int IndexOf(string? name) =>
        name is not null && indices.TryGetValue(name, out var index) ? index : indices[DefaultLayerName];

    private void Reindex()
    {
        indices.Clear();
        for (var i = 0; i < names.Count; i++)
            indices[names[i]] = i;
    }
}

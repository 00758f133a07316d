namespace WhiskerBistro.Engine.Resources;

/// <summary>
/// Object templates: builder functions registered by kind and name. An instance is named after its
/// template plus <see cref="CloneSuffix"/>, as engine copies are, and sits under the given parent.
/// </summary>
public sealed class TemplateRegistry
{
    public const string CloneSuffix = "(Clone)";

    private readonly Func<ILogSink> log;
    private readonly Dictionary<(string Kind, string Name), Func<Transform?, GameObject>> builders = [];
    private readonly HashSet<(string Kind, string Name)> reportedMissing = [];

    public TemplateRegistry(ILogSink log)
        : this(() => log)
    {
        ArgumentNullException.ThrowIfNull(log);
    }

    internal TemplateRegistry(Func<ILogSink> log) => this.log = log;

    /// <summary>Calls to <see cref="UnloadUnusedAssets"/>; templates are code, so there is nothing to free.</summary>
    public int UnloadRequests { get; private set; }

    public int Count => builders.Count;

    /// <summary>The template name of an instance: its name without the copy suffix.</summary>
    public static string TemplateNameOf(string objectName)
    {
        ArgumentNullException.ThrowIfNull(objectName);
        return objectName.EndsWith(CloneSuffix, StringComparison.Ordinal) ? objectName[..^CloneSuffix.Length] : objectName;
    }

    /// <summary>Adds or replaces a builder. It gets the parent and returns the new object's root.</summary>
    public void Register(string kind, string name, Func<Transform?, GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[(kind, name)] = build;
        reportedMissing.Remove((kind, name));
    }

    public bool Has(string kind, string name) => builders.ContainsKey((kind, name));

    /// <summary>The names of the templates of one kind, in name order.</summary>
    public IReadOnlyList<string> NamesOf(string kind) =>
        [.. builders.Keys.Where(key => string.Equals(key.Kind, kind, StringComparison.Ordinal)).Select(key => key.Name).Order(StringComparer.Ordinal)];

    /// <summary>A new object from the template under <paramref name="parent"/>, or null (reported once) when there is none.</summary>
    public GameObject? Instantiate(string kind, string name, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(name);
        if (!builders.TryGetValue((kind, name), out var build))
        {
            if (reportedMissing.Add((kind, name)))
                log().Write(LogLevel.Warning, $"No template '{name}' of kind {kind}.");
            return null;
        }

        var instance = build(parent);
        if (instance is null)
        {
            log().Write(LogLevel.Warning, $"Template '{kind}/{name}' built nothing.");
            return null;
        }

        if (instance.Transform.Parent != parent)
            instance.Transform.SetParent(parent, false);
        instance.Name = name + CloneSuffix;
        return instance;
    }

    public void UnloadUnusedAssets() => UnloadRequests++;
}

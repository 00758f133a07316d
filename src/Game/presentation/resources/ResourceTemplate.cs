using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Presentation;

/// <summary>A loaded object template: the kind folder and name of a registered builder, ready to instantiate.</summary>
public sealed class ResourceTemplate
{
    internal ResourceTemplate(ResouceType type, string name)
    {
        Type = type;
        Name = name;
    }

    public ResouceType Type { get; }

    public string Name { get; }

    /// <summary>The resource path, "&lt;kind&gt;/&lt;name&gt;".</summary>
    public string Path => Type + "/" + Name;

    /// <summary>A new instance under <paramref name="parent"/>, or null when the builder made nothing (logged by the engine).</summary>
    public GameObject? Instantiate(Transform? parent) =>
        Runtime.Current.Resources.Templates.Instantiate(Type.ToString(), Name, parent);
}

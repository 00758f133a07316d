using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Object templates by kind and name, cached for the run; sprites and sound clips by name.</summary>
public sealed class ResourceManager : SceneSingleton<ResourceManager>
{
    private readonly TemplateContainer[] templatePool = CreateContainers();

    /// <summary>The template, from the cache or loaded now; null (logged) when there is none.</summary>
    public ResourceTemplate? GetResource(string templateName, ResouceType type)
    {
        var container = Container(type);
        if (container is null)
            return null;
        return container.details.TryGetValue(templateName, out var template) ? template : AddResource(templateName, type);
    }

    /// <summary>Loads "&lt;kind&gt;/&lt;name&gt;" and caches it; a name that does not load is not cached, so it is tried again next time.</summary>
    public ResourceTemplate? AddResource(string templateName, ResouceType type)
    {
        ArgumentNullException.ThrowIfNull(templateName);
        var container = Container(type);
        if (container is null)
            return null;
        if (!Runtime.Current.Resources.Templates.Has(type.ToString(), templateName))
        {
            TDDebug.DebugLogWarning($"No template {type}/{templateName}.");
            return null;
        }

        var template = new ResourceTemplate(type, templateName);
        container.details[templateName] = template;
        return template;
    }

    /// <summary>A new instance under <paramref name="parent"/>, at its position without rotation; null (logged) when the template is missing.</summary>
    public GameObject? GetResourceInstantiate(string templateName, Transform? parent, ResouceType type)
    {
        var instance = GetResource(templateName, type)?.Instantiate(parent);
        if (instance is null)
            return null;
        instance.Transform.RotationZ = 0f;
        instance.Transform.LocalPosition = Vector3.Zero;
        return instance;
    }

    /// <summary>The sprite "Sprite/&lt;kind&gt;/&lt;name&gt;", or null when there is none; not cached here.</summary>
    public static Sprite? GetSpriteResource(string spriteName, ResouceType type)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        var sprites = Runtime.Current.Resources.Sprites;
        var kind = type.ToString();
        if (!sprites.Has(kind, spriteName))
        {
            TDDebug.DebugLogWarning($"No sprite Sprite/{kind}/{spriteName}.");
            return null;
        }

        return sprites.GetSprite(kind, spriteName);
    }

    /// <summary>The clip "Sound/&lt;name&gt;", or null when there is none.</summary>
    public static AudioClip? GetAudioClip(string clipName)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        return Runtime.Current.Resources.Sounds.GetClip(clipName);
    }

    private TemplateContainer? Container(ResouceType type)
    {
        var index = (int)type;
        if (index >= 0 && index < templatePool.Length)
            return templatePool[index];
        TDDebug.DebugLogWarning($"{type} is not a resource kind.");
        return null;
    }

    private static TemplateContainer[] CreateContainers()
    {
        var containers = new TemplateContainer[(int)ResouceType.Count];
        for (var i = 0; i < containers.Length; i++)
            containers[i] = new TemplateContainer();
        return containers;
    }

    /// <summary>The cached templates of one kind, by name.</summary>
    public sealed class TemplateContainer
    {
        public readonly Dictionary<string, ResourceTemplate> details = new(StringComparer.Ordinal);
    }
}

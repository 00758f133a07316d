namespace WhiskerBistro.Engine.Resources;

/// <summary>The runtime's content: sprites, sounds, templates and texts. They follow the runtime's current assets folder and log.</summary>
public sealed class RuntimeResources
{
    public RuntimeResources(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Sprites = new SpriteLibrary(() => runtime.Assets, () => runtime.Log);
        Sounds = new SoundLibrary(() => runtime.Assets, () => runtime.Log);
        Templates = new TemplateRegistry(() => runtime.Log);
        Texts = new TextResources(() => runtime.Assets, () => runtime.Log);
    }

    public SpriteLibrary Sprites { get; }

    public SoundLibrary Sounds { get; }

    public TemplateRegistry Templates { get; }

    public TextResources Texts { get; }
}

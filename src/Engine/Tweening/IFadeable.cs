namespace WhiskerBistro.Engine.Tweening;

/// <summary>Anything drawn with an opacity: sprite renderers, images, texts, canvas groups.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

using WhiskerBistro.Engine.Tweening;

namespace WhiskerBistro.Engine.Tests.Tweening;

/// <summary>The smallest drawable with an opacity, standing in for sprite renderers and images.</summary>
internal sealed class FadeableComponent : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
}

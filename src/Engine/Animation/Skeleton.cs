namespace WhiskerBistro.Engine.Animation;

/// <summary>The animated figure's identity and facing: which clips it has, and its mirror.</summary>
public sealed class Skeleton
{
    /// <summary>The name its clips are registered under.</summary>
    public string Name { get; set; } = "";

    /// <summary>−1 mirrors the figure horizontally.</summary>
    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public bool FlipX
    {
        get => ScaleX < 0f;
        set => ScaleX = MathF.Abs(ScaleX) * (value ? -1f : 1f);
    }
}

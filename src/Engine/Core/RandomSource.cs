namespace WhiskerBistro.Engine;

/// <summary>The engine's range function: integers exclude the upper bound, floats include both.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [min, max); returns min when max ≤ min.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [min, max], both bounds reachable.</summary>
    float Range(float minInclusive, float maxInclusive);
}

public sealed class SystemRandomSource : IRandomSource
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random;

#pragma warning disable RS0030 // The one maker of generators: everything else draws from a random source.
    public SystemRandomSource(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();
#pragma warning restore RS0030

    /// <summary>Draws from the given generator; tests pass one with known draws.</summary>
    public SystemRandomSource(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        this.random = random;
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        // FloatSteps + 1 outcomes so that both ends can come up.
        var unit = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return minInclusive + ((maxInclusive - minInclusive) * unit);
    }
}

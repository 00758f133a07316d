using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Tests.Guests;

/// <summary>A random source that answers from lists given by the test, then from a seeded generator.</summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly SystemRandomSource fallback = new(7);

    public Queue<int> Ints { get; } = new();

    public Queue<float> Floats { get; } = new();

    public int Range(int minInclusive, int maxExclusive) => Ints.Count > 0 ? Ints.Dequeue() : fallback.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => Floats.Count > 0 ? Floats.Dequeue() : fallback.Range(minInclusive, maxInclusive);
}

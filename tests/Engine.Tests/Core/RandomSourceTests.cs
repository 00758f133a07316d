/*
 * Checks that SystemRandomSource leaves the upper bound out of integer ranges, includes both
 * bounds in float ranges and repeats its draws for equal seeds. Seeded sources cover ordinary
 * draws, while ExtremeRandom takes the generator's place to force the edge values that chance
 * would seldom give.
 */
namespace WhiskerBistro.Engine.Tests.Core;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void Integer_ranges_never_reach_the_upper_bound(int min, int max)
    {
        var random = new SystemRandomSource(seed: 7);
        var seen = new HashSet<int>();

        // With four possible values at most, 2000 draws make a missed one practically impossible.
        // The range from -2 to 2 must give exactly -2, -1, 0 and 1.
        for (var i = 0; i < 2000; i++)
            seen.Add(random.Range(min, max));

        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    /// <summary>
    /// Covers equal and reversed bounds; Random.Next itself throws when the minimum is above the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 1)]
    public void An_empty_integer_range_returns_the_minimum(int min, int max)
    {
        Assert.Equal(min, new SystemRandomSource(seed: 1).Range(min, max));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new SystemRandomSource(seed: 42);
        var b = new SystemRandomSource(seed: 42);

        Assert.Equal(
            Enumerable.Range(0, 20).Select(_ => a.Range(0f, 1f)),
            Enumerable.Range(0, 20).Select(_ => b.Range(0f, 1f)));
    }

    [Theory]
    [InlineData(ExtremeRandom.Mode.Lowest, -0.5f)]
    [InlineData(ExtremeRandom.Mode.Highest, 0.5f)]
    public void Float_ranges_reach_both_bounds(ExtremeRandom.Mode mode, float expected)
    {
        // Only the integer draw is overridden, so the float range must be derived from it, and its
        // highest value must map to exactly 0.5.
        var random = new SystemRandomSource(new ExtremeRandom(mode));

        Assert.Equal(expected, random.Range(-0.5f, 0.5f));
    }

    [Fact]
    public void Integer_ranges_with_the_highest_draw_stay_below_the_bound()
    {
        var random = new SystemRandomSource(new ExtremeRandom(ExtremeRandom.Mode.Highest));

        Assert.Equal(9, random.Range(0, 10));
    }

    /// <summary>A generator that always draws the lowest or the highest value it may.</summary>
    public sealed class ExtremeRandom(ExtremeRandom.Mode mode) : Random
    {
        public enum Mode
        {
            Lowest,
            Highest,
        }

        /// <summary>
        /// The upper bound of Next is exclusive, so the highest value allowed is one below it.
        /// </summary>
        public override int Next(int minValue, int maxValue) => mode == Mode.Lowest ? minValue : maxValue - 1;
    }
}

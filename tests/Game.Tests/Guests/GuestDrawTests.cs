/*
 * Tests the weighted draw that picks a guest in two stages. AnalysisProbability turns candidate
 * weights into rates rounded to hundredths, and MakerProbabilityValue picks an index by walking
 * those rates with one random number. The runtime is built on a ScriptedRandom, so a test queues
 * the exact number to be drawn.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Guests;

public sealed class GuestDrawTests : IDisposable
{
    private readonly ScriptedRandom random = new();
    private readonly Runtime runtime;

    public GuestDrawTests() => runtime = new Runtime(random: random);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Ids run from 1001 by position, so a test can tell which candidate a key stands for.
    /// </summary>
    private static List<CustomerData> Candidates(params int[] weights) =>
        weights.Select((w, i) => new CustomerData(new CustomerConfigData { Id = 1001 + i, refreshWeight = w }, new CustomerStoreData())).ToList();

    /// <summary>
    /// Weights 100, 80 and 60 total 240, giving 0.4167, 0.3333 and 0.25 before rounding. Three
    /// equal weights round to 0.33 each and total 0.99, not 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, new[] { 0.33f, 0.33f, 0.33f })]
    [InlineData(new[] { 100, 80, 60 }, new[] { 0.42f, 0.33f, 0.25f })]
    [InlineData(new[] { 5 }, new[] { 1f })]
    public void Each_share_of_the_weights_is_rounded_to_a_hundredth(int[] weights, float[] rates)
    {
        var ids = GameManager.AnalysisProbability(Candidates(weights), out var rateList);

        Assert.Equal(rates, rateList);
        Assert.Equal(Enumerable.Range(0, weights.Length).Select(i => 1001 + i), ids.OrderBy(p => p.Key).Select(p => p.Value));
    }

    /// <summary>
    /// The running totals are 0.33, 0.66 and 0.99. A draw equal to a total passes to the next
    /// index, so 0.33 gives 1, except at 0.99, where the last index is kept.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.329f, 0)]
    [InlineData(0.33f, 1)]
    [InlineData(0.98f, 2)]
    [InlineData(0.99f, 2)]
    public void The_draw_walks_the_rates_and_a_draw_on_the_total_falls_to_the_last(float draw, int chosen)
    {
        random.Floats.Enqueue(draw);

        Assert.Equal(chosen, GameManager.MakerProbabilityValue([0.33f, 0.33f, 0.33f]));
    }

    [Fact]
    public void A_single_candidate_is_always_chosen()
    {
        // The float range includes its upper end, so a draw of exactly 1 can happen.
        random.Floats.Enqueue(1f);

        Assert.Equal(0, GameManager.MakerProbabilityValue([1f]));
    }
}

/*
 * Checks the texts of the order card and the order countdown, and the lanes given to barrage
 * lines. The text tests call static formatting methods and build the expected strings from
 * LanguageManager, so they hold whatever wording the language table has. The lane tests use a
 * UI_Barrage component and its queue of lanes in use.
 */
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Cells;

namespace WhiskerBistro.Game.Tests.Guests;

public sealed class OrderScreenTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    private static string T(int id) => LanguageManager.Get(id);

    /// <summary>
    /// Minutes become hours with at most one decimal: 90 / 60 = 1.5, and 45 / 60 = 0.75 is shown as
    /// 0.8.
    /// </summary>
    [Theory]
    [InlineData(90, "1.5")]
    [InlineData(60, "1")]
    [InlineData(45, "0.8")]
    public void An_offer_tells_the_hours_to_deliver(int minutes, string hours)
    {
        var line = UI_OrderTip.StateLine(new OrderConfigData { orderCompletionTime = minutes }, acceptMode: true);

        Assert.Equal("<sprite=3>" + hours + T(UI_OrderTip.HoursToDeliverText) + "!", line);
    }

    [Fact]
    public void A_done_order_says_so()
    {
        // No order is passed, so the line for a delivered order must not read one.
        Assert.Equal("<sprite=8>" + T(UI_OrderTip.DeliveredText) + "!", UI_OrderTip.StateLine(null, acceptMode: false));
    }

    /// <summary>
    /// From one hour up the seconds are dropped, so 1:05:00 reads 1 and 5; below it 59:59 reads 59
    /// and 59. Numbers are not padded with zeros.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, "1{h}5{m}")]
    [InlineData(0, 59, 59, "59{m}59{s}")]
    [InlineData(0, 0, 0, "0{m}0{s}")]
    public void The_countdown_shows_hours_and_minutes_from_one_hour_left_else_minutes_and_seconds(int h, int m, int s, string expected)
    {
        var text = expected.Replace("{h}", T(OrderPrfabCall.HoursText), StringComparison.Ordinal)
            .Replace("{m}", T(OrderPrfabCall.MinutesText), StringComparison.Ordinal)
            .Replace("{s}", T(OrderPrfabCall.SecondsText), StringComparison.Ordinal);

        Assert.Equal(text, OrderPrfabCall.CountdownText(new TimeSpan(h, m, s)));
    }
}

public sealed class BarrageLaneTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public void Thirteen_lines_take_thirteen_lanes_and_a_fourteenth_shares_the_oldest()
    {
        var barrage = new WhiskerBistro.Engine.GameObject(context.Runtime, "barrage").AddComponent<UI_Barrage>();
        var lanes = new List<int>();
        for (var i = 0; i < 13; i++)
        {
            var lane = barrage.GetOnlyRatio();
            // The test queues each lane itself, because the next pick must avoid the lanes already
            // in the queue.
            barrage.barrageQueue.Enqueue(lane);
            lanes.Add(lane);
        }

        // Sorted first, since lanes may be handed out in any order as long as none repeats.
        Assert.Equal(Enumerable.Range(1, 13), lanes.Order());
        // With all 13 taken, the lane at the front of the queue, held longest, is shared.
        Assert.Equal(lanes[0], barrage.GetOnlyRatio());
    }
}

/*
 * Compares two ways of painting the same shapes: UiPainter's default, limited to the area near
 * each shape, and PaintsWholeSquare, which tests every pixel. Both painters get identical draw
 * calls and must end with equal pixel buffers.
 */
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.UI;

/// <summary>The interface's painted stand-ins: painting only near each shape gives the pixels of testing the whole square.</summary>
public sealed class UiArtTests
{
    public static TheoryData<string> StandIns() => [.. UiArt.StandIns.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(StandIns))]
    public void A_stand_in_painted_near_its_shapes_matches_one_painted_over_the_whole_square(string name)
    {
        var (_, size, _, draw) = UiArt.StandIns.Single(s => s.Name == name);
        var near = new UiPainter(size);
        var whole = new UiPainter(size) { PaintsWholeSquare = true };

        draw(near);
        draw(whole);

        // Two blank buffers would also be equal, so the reference must contain some paint.
        Assert.Contains(whole.Pixels, b => b != 0);
        Assert.Equal(whole.Pixels, near.Pixels);
    }

    [Fact]
    public void Shapes_at_the_edges_are_clipped_to_the_square_the_same_way()
    {
        var near = new UiPainter(32);
        var whole = new UiPainter(32) { PaintsWholeSquare = true };
        foreach (var painter in new[] { near, whole })
        {
            // The circle spans x from -16 to 8 and y from 18 to 42, crossing two edges of the
            // 32-pixel square; the triangle's corners lie beyond the other edges too.
            painter.Circle(new System.Numerics.Vector2(-4, 30), 12, Engine.Color.White);
            painter.Triangle(new(20, -10), new(40, 10), new(28, 40), Engine.Color.White);
        }

        Assert.Contains(whole.Pixels, b => b != 0);
        Assert.Equal(whole.Pixels, near.Pixels);
    }
}

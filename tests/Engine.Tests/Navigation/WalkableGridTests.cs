/*
 * Checks how WalkableGrid maps world points to cells and back, which cells it blocks, and how it
 * finds the nearest open one. A cell includes its lower and left edges, and its index counts from
 * the grid's origin. Each test builds its own grid, either directly, from blocked rectangles or
 * from text rows, of which the last is y = 0.
 */
using System.Numerics;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Engine.Tests.Navigation;

public class WalkableGridTests
{
    /// <summary>
    /// Indices are rounded down, not towards zero: -0.01 / 0.5 = -0.02 gives cell -1. A point on an
    /// edge belongs to the higher cell, as 2.5 / 0.5 = 5 shows.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0.0f, 0, 0)]
    [InlineData(0.49f, 0.99f, 0, 1)]
    [InlineData(-0.01f, 0.2f, -1, 0)]
    [InlineData(2.5f, 1.0f, 5, 2)]
    public void WorldToCell_uses_origin_and_cell_size(float x, float y, int cx, int cy)
    {
        var grid = new WalkableGrid(new Vector2(0f, 0f), 0.5f, 10, 10);
        Assert.Equal(new GridCell(cx, cy), grid.WorldToCell(new Vector2(x, y)));
    }

    [Fact]
    public void CellToWorld_is_the_cell_centre_and_round_trips()
    {
        var grid = new WalkableGrid(new Vector2(-3f, 2f), 0.25f, 8, 4);
        var centre = grid.CellToWorld(new GridCell(2, 3));
        // The centre is the origin plus (index + 0.5) × size: 2.5 × 0.25 = 0.625 and 3.5 × 0.25 =
        // 0.875.
        Assert.Equal(new Vector2(-3f + 0.625f, 2f + 0.875f), centre);
        Assert.Equal(new GridCell(2, 3), grid.WorldToCell(centre));
    }

    [Fact]
    public void Blocked_rect_blocks_the_cells_it_overlaps_but_not_those_it_only_touches()
    {
        // The rectangle runs from (1, 1) to (3, 2.5). It covers only half of row 2 and still
        // blocks it, while cells that start at x = 3 or end at x = 1 or y = 1 stay open.
        var grid = WalkableGrid.FromBlockedRects(Vector2.Zero, 1f, 6, 6, [new WorldRect(new Vector2(1f, 1f), new Vector2(3f, 2.5f))]);
        Assert.False(grid.IsWalkable(new GridCell(1, 1)));
        Assert.False(grid.IsWalkable(new GridCell(2, 2)));
        Assert.True(grid.IsWalkable(new GridCell(3, 1)));
        Assert.True(grid.IsWalkable(new GridCell(0, 1)));
        Assert.True(grid.IsWalkable(new GridCell(1, 3)));
        Assert.True(grid.IsWalkable(new GridCell(1, 0)));
    }

    [Fact]
    public void Outside_cells_are_not_walkable_and_setting_them_is_ignored()
    {
        var grid = new WalkableGrid(Vector2.Zero, 1f, 2, 2);
        grid.SetWalkable(new GridCell(5, 5), true);
        Assert.False(grid.IsWalkable(new GridCell(-1, 0)));
        Assert.False(grid.IsWalkable(new GridCell(2, 0)));
        // An ignored write must not count as a change, so Version stays at 0.
        Assert.Equal(0, grid.Version);
    }

    [Theory]
    [InlineData(2, 2, 2, 2)] // walkable itself
    [InlineData(1, 1, 0, 1)] // (0,1) and (1,2) tie at distance 1: the lower row wins
    [InlineData(9, 9, 4, 4)] // outside the grid: nearest open cell to the far point
    public void NearestWalkable_finds_the_closest_open_cell(int x, int y, int ex, int ey)
    {
        var grid = GridFixtures.Parse(
            ".....",
            ".....",
            "..#..",
            ".##..",
            "..#..");
        grid.SetWalkable(new GridCell(2, 2), true);
        // With (1, 0) blocked, (1, 1) has just two open side neighbours, (0, 1) and (1, 2). Left
        // open, (1, 0) would win the tie as the lowest row.
        grid.SetWalkable(new GridCell(1, 0), false);
        grid.SetWalkable(new GridCell(0, 0), false);
        var found = grid.NearestWalkable(new GridCell(x, y));
        Assert.Equal(new GridCell(ex, ey), found);
    }

    [Fact]
    public void NearestWalkable_is_null_when_everything_is_blocked()
    {
        var grid = GridFixtures.Parse("##", "##");
        Assert.Null(grid.NearestWalkable(new GridCell(0, 0)));
    }
}

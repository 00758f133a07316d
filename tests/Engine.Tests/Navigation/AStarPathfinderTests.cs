/*
 * Checks the routes AStarPathfinder finds on small text grids, open floors and seeded random
 * floors, and the claim counting of NavPath. Most tests build a grid, ask FindPath for a route
 * between two world points and look at its Points or Error. In the text grids the last row is y =
 * 0 and a cell is one unit wide, so the centre of cell (1, 2) is (1.5, 2.5). Some tests turn
 * Smooth off to look at the route before it is straightened.
 */
using System.Numerics;
using WhiskerBistro.Engine.Navigation;

namespace WhiskerBistro.Engine.Tests.Navigation;

public class AStarPathfinderTests
{
    /// <summary>
    /// Column 5 is blocked from y = 0 to y = 7, which leaves rows 8 and 9 as the only way across.
    /// </summary>
    private static readonly string[] WallGrid =
    [
        "..........",
        "..........",
        ".....#....",
        ".....#....",
        ".....#....",
        ".....#....",
        ".....#....",
        ".....#....",
        ".....#....",
        ".....#....",
    ];

    [Fact]
    public void Path_goes_around_a_wall_from_the_exact_start_to_the_exact_end()
    {
        var grid = GridFixtures.Parse(WallGrid);
        var start = new Vector2(1.2f, 1.3f);
        var end = new Vector2(8.7f, 1.1f);

        var path = new AStarPathfinder().FindPath(grid, start, end);

        Assert.False(path.Error);
        Assert.Equal(start, path.Points[0]);
        Assert.Equal(end, path.Points[^1]);
        // Column 5 can be crossed only at y = 8 or above, and a line of straight segments is
        // highest at one of its points, so some point must lie there.
        Assert.Contains(path.Points, p => p.Y >= 8f);
        for (var i = 1; i < path.Count; i++)
            Assert.True(GridFixtures.SampledClear(grid, path.Points[i - 1], path.Points[i]), $"segment {i} crosses the wall");

        // Around the wall's top and back: far shorter than a zigzag along cell centres.
        Assert.InRange(path.Count, 3, 5);
        // A route pulled tight round the corners (5, 8) and (6, 8) measures about 7.7 + 1 + 7.4 =
        // 16.1 units, so the range leaves a little slack on both sides.
        Assert.InRange(path.Length, 15f, 18f);
    }

    [Fact]
    public void Diagonal_steps_never_cut_a_blocked_corner()
    {
        // The blocked cells are (1, 2) and (2, 1), the two that flank the diagonal from (1, 1) to
        // (2, 2), so the direct step has to be refused.
        var grid = GridFixtures.Parse(
            "....",
            ".#..",
            "..#.",
            "....");
        // Smoothing would merge steps into long segments, and the corner check below only makes
        // sense for steps between neighbouring cells.
        var finder = new AStarPathfinder { Smooth = false };

        var path = finder.FindPath(grid, GridFixtures.Centre(1, 1), GridFixtures.Centre(2, 2));

        Assert.False(path.Error);
        for (var i = 1; i < path.Count; i++)
        {
            var a = grid.WorldToCell(path.Points[i - 1]);
            var b = grid.WorldToCell(path.Points[i]);
            // When both coordinates change the step is diagonal, and (b.X, a.Y) and (a.X, b.Y) are
            // the two cells it squeezes between. Both must be open.
            if (a.X != b.X && a.Y != b.Y)
            {
                Assert.True(grid.IsWalkable(new GridCell(b.X, a.Y)));
                Assert.True(grid.IsWalkable(new GridCell(a.X, b.Y)));
            }
        }

        // Two points would mean the direct diagonal was taken after all.
        Assert.True(path.Count > 2);
    }

    [Fact]
    public void Cells_joined_only_through_a_corner_are_unreachable()
    {
        // The open cells (0, 1) and (1, 0) meet only at the point (1, 1), with a blocked cell on
        // either side of it.
        var grid = GridFixtures.Parse(
            ".#",
            "#.");
        var path = new AStarPathfinder().FindPath(grid, GridFixtures.Centre(0, 1), GridFixtures.Centre(1, 0));
        Assert.True(path.Error);
        Assert.Empty(path.Points);
        Assert.False(string.IsNullOrEmpty(path.ErrorMessage));
    }

    [Fact]
    public void Enclosed_target_gives_an_error_path()
    {
        // The target (4, 2) is itself open but ringed by eight blocked cells, so the error has to
        // come from the search and not from a blocked end.
        var grid = GridFixtures.Parse(
            ".......",
            "...###.",
            "...#.#.",
            "...###.",
            ".......");
        var path = new AStarPathfinder().FindPath(grid, GridFixtures.Centre(0, 0), GridFixtures.Centre(4, 2));
        Assert.True(path.Error);
    }

    [Fact]
    public void Blocked_start_steps_out_to_the_nearest_open_cell_first()
    {
        var grid = GridFixtures.Parse(
            "......",
            "......",
            "###...",
            "......");
        var start = new Vector2(0.4f, 1.6f); // inside the block, cell (0, 1)
        var end = new Vector2(5.5f, 3.5f);

        var path = new AStarPathfinder().FindPath(grid, start, end);

        Assert.False(path.Error);
        Assert.Equal(start, path.Points[0]);
        // The start at y = 1.6 is 0.9 below the centre of (0, 2) and 1.1 above that of (0, 0), so
        // the way out is upwards. The exact start still comes first in the path.
        Assert.Equal(GridFixtures.Centre(0, 2), path.Points[1]);
        Assert.Equal(end, path.Points[^1]);
    }

    [Fact]
    public void Blocked_end_stops_at_the_nearest_open_cell_centre()
    {
        var grid = GridFixtures.Parse(
            "......",
            "....##",
            "....##",
            "......");
        var path = new AStarPathfinder().FindPath(grid, GridFixtures.Centre(0, 0), new Vector2(5.9f, 1.9f));
        Assert.False(path.Error);
        // The requested end lies in blocked cell (5, 1). The open cell (5, 0) is one row below it,
        // while (5, 3) is two rows above.
        Assert.Equal(GridFixtures.Centre(5, 0), path.Points[^1]);
    }

    [Fact]
    public void Smoothing_leaves_a_straight_corridor_as_one_segment()
    {
        var grid = GridFixtures.Parse(
            "##########",
            "..........",
            "##########");
        var start = new Vector2(0.1f, 1.5f);
        var end = new Vector2(9.9f, 1.5f);
        var path = new AStarPathfinder().FindPath(grid, start, end);
        // Both ends are kept as given and no cell centre survives between them.
        Assert.Equal([start, end], path.Points);
    }

    [Fact]
    public void Open_floor_diagonal_walk_is_a_single_straight_line()
    {
        // The grid covers 10 by 10 units. The line climbs 6.2 over 8.8 units, which steps between
        // neighbouring cells could follow only with bends, so two points prove that the bends were
        // removed.
        var grid = new WalkableGrid(Vector2.Zero, 0.5f, 20, 20);
        var path = new AStarPathfinder().FindPath(grid, new Vector2(0.3f, 0.2f), new Vector2(9.1f, 6.4f));
        Assert.Equal(2, path.Count);
    }

    [Fact]
    public void Same_request_gives_the_same_path()
    {
        var grid = GridFixtures.Parse(WallGrid);
        var finder = new AStarPathfinder { Smooth = false };
        var first = finder.FindPath(grid, GridFixtures.Centre(0, 0), GridFixtures.Centre(9, 0));
        // Each finder is new and answers once, so ties between equally short routes must break the
        // same way in separate instances.
        var second = new AStarPathfinder { Smooth = false }.FindPath(grid, GridFixtures.Centre(0, 0), GridFixtures.Centre(9, 0));
        Assert.Equal(first.Points, second.Points);
    }

    [Fact]
    public void Start_and_end_in_one_cell_is_a_direct_step()
    {
        var grid = new WalkableGrid(Vector2.Zero, 1f, 3, 3);
        var path = new AStarPathfinder().FindPath(grid, new Vector2(1.1f, 1.1f), new Vector2(1.8f, 1.9f));
        // Both points lie in cell (1, 1), and the path must not detour through its centre at (1.5,
        // 1.5).
        Assert.Equal([new Vector2(1.1f, 1.1f), new Vector2(1.8f, 1.9f)], path.Points);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(1234)]
    public void Smoothed_paths_never_cross_a_blocked_cell_on_random_floors(int seed)
    {
        var random = new Random(seed);
        // A negative origin and 0.4 unit cells make sure the path maths does not depend on cells
        // and world units being the same.
        var grid = new WalkableGrid(new Vector2(-2f, -3f), 0.4f, 30, 30);
        // Draws may repeat, so at most 260 of the 900 cells, about 29 %, end up blocked.
        for (var i = 0; i < 260; i++)
            grid.SetWalkable(new GridCell(random.Next(30), random.Next(30)), false);
        var finder = new AStarPathfinder();
        var found = 0;
        for (var trial = 0; trial < 40; trial++)
        {
            var start = grid.CellToWorld(new GridCell(random.Next(30), random.Next(30)));
            var end = grid.CellToWorld(new GridCell(random.Next(30), random.Next(30)));
            // A path from or to a blocked cell may touch that cell, which would fail the sampling
            // below for no good reason.
            if (!grid.IsWalkable(start) || !grid.IsWalkable(end))
                continue;
            var path = finder.FindPath(grid, start, end);
            // Random walls can cut the floor into separate areas, so an error is a valid answer
            // here.
            if (path.Error)
                continue;
            found++;
            for (var i = 1; i < path.Count; i++)
                Assert.True(GridFixtures.SampledClear(grid, path.Points[i - 1], path.Points[i]), $"trial {trial}, segment {i}");
        }

        // Without this the test would pass even if every trial had been skipped.
        Assert.True(found > 10);
    }

    [Fact]
    public void Claims_are_counted_per_owner()
    {
        var path = NavPath.Succeeded(Vector2.Zero, Vector2.One, [Vector2.Zero, Vector2.One]);
        var a = new object();
        var b = new object();
        path.Claim(a);
        path.Claim(b);
        Assert.True(path.Release(a));
        Assert.True(path.IsClaimed);
        // The second release by the same owner returns false and leaves the claim of b in place.
        Assert.False(path.Release(a));
        Assert.True(path.Release(b));
        Assert.False(path.IsClaimed);
    }
}

/*
 * Ties the numbers in WorldLayout to the objects WorldBuilder creates and to what the main camera
 * sees of them. The first tests check the areas in world units; the view tests place the camera
 * and convert between screen and world, from screen corners to world for the size of the view and
 * from world to screen for places and area corners. Moving the camera is enough before converting,
 * with no tick between. The last two tests cover which camera the built world ends up with.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

public sealed class WorldGeometryTests
{
    [Theory]
    [InlineData("Garden", -7.45f, 4.23f)]
    [InlineData("Restaurant", 0.06f, 4.23f)]
    [InlineData("Kitchen", 7.53f, 4.23f)]
    [InlineData("Cafe", -7.45f, -8.9f)]
    [InlineData("Store", 0.06f, -8.9f)]
    [InlineData("Farm", 7.53f, -8.9f)]
    public void Each_area_is_centred_on_its_camera_view_with_a_collider_of_its_own_name(string area, float x, float y)
    {
        using var world = new BuiltWorld();
        var root = world.FindPath("PathMap/" + area)!;

        var collider = root.GetComponent<BoxCollider2D>();

        Assert.NotNull(collider);
        Assert.Equal(area, collider.Name);
        // Positions are compared exactly, while the sizes below allow rounding after the third
        // decimal, since they are derived from the collider's bounds.
        Assert.Equal(new Vector3(x, y, 0f), root.Transform.Position);
        Assert.Equal(new Vector3(x, y, 0f), collider.Bounds.Center);
        Assert.Equal(WorldLayout.AreaSize.X, collider.Bounds.Size.X, 3);
        Assert.Equal(WorldLayout.AreaSize.Y, collider.Bounds.Size.Y, 3);
    }

    [Fact]
    public void Areas_form_two_rows_of_three_that_do_not_overlap()
    {
        // Grouping is by exact coordinates, so areas of one row must share the very same centre
        // height. Two rows and three columns make six cells, and the overlap check below leaves
        // room for only one area in each.
        var rows = WorldLayout.Areas.GroupBy(a => a.Center.Y).ToList();
        var columns = WorldLayout.Areas.GroupBy(a => a.Center.X).ToList();

        Assert.Equal(2, rows.Count);
        Assert.All(rows, row => Assert.Equal(3, row.Count()));
        Assert.Equal(3, columns.Count);
        foreach (var a in WorldLayout.Areas)
        {
            foreach (var b in WorldLayout.Areas.Where(b => b != a))
            {
                var ra = WorldLayout.Bounds(a);
                var rb = WorldLayout.Bounds(b);
                // Two rectangles overlap only when they do so on both axes. The slack of 0.0001
                // lets neighbours share an edge: Garden and Restaurant have centres 7.51 apart, so
                // a width of 7.51 would touch without counting as overlap, even with rounding.
                var overlaps = ra.Min.X < rb.Max.X - 1e-4f && rb.Min.X < ra.Max.X - 1e-4f && ra.Min.Y < rb.Max.Y - 1e-4f && rb.Min.Y < ra.Max.Y - 1e-4f;
                Assert.False(overlaps, $"{a.Name} overlaps {b.Name}");
            }
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    public void An_area_view_sees_about_seven_by_twelve_and_a_half_units_all_inside_the_area(int width, int height)
    {
        // Both sizes have the same 9 to 16 shape, so the same world range must be seen in either.
        using var world = new BuiltWorld(width, height);
        var camera = Camera.MainOf(world.Runtime)!;
        foreach (var area in WorldLayout.Areas)
        {
            camera.Transform.Position = WorldLayout.CameraPosition(area);

            // Screen coordinates start at the bottom left with y going up, so zero is the lower
            // left corner of the view.
            var bottomLeft = camera.ScreenToWorldPoint(Vector2.Zero);
            var topRight = camera.ScreenToWorldPoint(new Vector2(width, height));
            var seen = topRight - bottomLeft;
            var bounds = WorldLayout.Bounds(area);

            // With a 60 degree field of view and the camera 10.8 from the floor, the height is 2 x
            // 10.8 x tan 30, about 12.47, and the width is 9/16 of that, about 7.01. Changing
            // either camera value moves both results.
            Assert.InRange(seen.X, 6.9f, 7.1f);
            Assert.InRange(seen.Y, 12.4f, 12.6f);
            Assert.True(bottomLeft.X >= bounds.Min.X && bottomLeft.Y >= bounds.Min.Y, $"{area.Name} view leaves the area at the bottom left");
            Assert.True(topRight.X <= bounds.Max.X && topRight.Y <= bounds.Max.Y, $"{area.Name} view leaves the area at the top right");
        }
    }

    [Fact]
    public void Every_spot_and_point_of_an_area_lands_on_screen_in_its_view()
    {
        using var world = new BuiltWorld();
        var camera = Camera.MainOf(world.Runtime)!;
        foreach (var area in WorldLayout.Areas)
        {
            camera.Transform.Position = WorldLayout.CameraPosition(area);
            var places = area.Spots.Select(s => (s.Name, s.Position)).Concat(area.Points.Select(p => (p.Name, p.Position)));
            foreach (var (name, local) in places)
            {
                var screen = camera.WorldToScreenPoint(new Vector3(area.ToWorld(local), 0f));
                // The limits are strict, so a place exactly on the screen edge counts as off
                // screen. The overview test accepts the edge.
                Assert.True(screen.X is > 0f and < 720f && screen.Y is > 0f and < 1280f, $"{area.Name}/{name} is off screen at {screen}");
            }
        }
    }

    [Fact]
    public void The_overview_shows_every_area_whole()
    {
        using var world = new BuiltWorld();
        var camera = Camera.MainOf(world.Runtime)!;
        camera.Transform.Position = WorldLayout.OverviewCameraPosition;

        foreach (var area in WorldLayout.Areas)
        {
            var bounds = WorldLayout.Bounds(area);
            // Areas are flat rectangles, so if the four corners are on screen the rest is too.
            foreach (var corner in new[] { bounds.Min, bounds.Max, new Vector2(bounds.Min.X, bounds.Max.Y), new Vector2(bounds.Max.X, bounds.Min.Y) })
            {
                var screen = camera.WorldToScreenPoint(new Vector3(corner, 0f));
                Assert.True(screen.X is >= 0f and <= 720f && screen.Y is >= 0f and <= 1280f, $"{area.Name} corner {corner} is off the overview at {screen}");
            }
        }
    }

    [Fact]
    public void The_camera_is_tagged_main_and_starts_on_the_restaurant()
    {
        using var world = new BuiltWorld();

        var camera = Camera.MainOf(world.Runtime);

        Assert.NotNull(camera);
        Assert.Equal(Camera.MainCameraTag, camera.Tag);
        Assert.Equal(new Vector3(0.06f, 4.23f, -10.8f), camera.Transform.Position);
        Assert.Equal(60f, camera.FieldOfView);
    }

    [Fact]
    public void Building_into_a_runtime_that_has_a_camera_keeps_that_camera()
    {
        // A bare runtime is used because BuiltWorld has already built its world by the time a test
        // gets it, too late to add a camera first.
        using var runtime = new Runtime(log: new MemoryLogSink());
        var own = new GameObject(runtime, "Own Camera") { Tag = Camera.MainCameraTag };
        var camera = own.AddComponent<Camera>();

        WorldBuilder.Build(runtime);

        Assert.Same(camera, Camera.MainOf(runtime));
        // Being returned by MainOf does not rule out a second camera beside it, so the scenes are
        // searched for all of them.
        Assert.Single(runtime.Scenes.FindAll<Camera>());
    }
}

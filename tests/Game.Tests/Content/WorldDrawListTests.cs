/*
 * Steps a headless host over a built world and inspects the draw list that step leaves behind.
 * Commands are read in drawing order, and their vertices are taken as screen pixels on a 720 by
 * 1280 screen. A change to the camera or to an object shows up only in the list of a later step,
 * so the tests change the world first, then call Step, then read.
 */
using System.Numerics;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

/// <summary>The world drawn headless: what the camera sees in an area view and in the overview.</summary>
public sealed class WorldDrawListTests
{
    [Fact]
    public void The_restaurant_view_draws_its_floor_and_walls_and_covers_the_screen()
    {
        using var world = new BuiltWorld();
        // Declared after the world, so it is disposed before the world whose runtime it steps.
        using var host = new HeadlessHost(world.Runtime);

        host.Step();

        var quads = host.LastDrawList.Commands;
        Assert.True(quads.Count >= 5, $"only {quads.Count} quads drawn");

        // The ground quad reaches past every screen edge, so no background shows through.
        var vertices = host.LastDrawList.Vertices;
        // One command has to span the screen alone: its smallest corner must be at or below 0 on
        // both axes and its largest at or beyond 720 and 1280. Two quads covering half the screen
        // each would not pass.
        var covers = quads.Any(q =>
        {
            var points = Enumerable.Range(q.FirstVertex, q.VertexCount).Select(i => vertices[i].Position).ToList();
            return points.Min(p => p.X) <= 0f && points.Max(p => p.X) >= 720f && points.Min(p => p.Y) <= 0f && points.Max(p => p.Y) >= 1280f;
        });
        Assert.True(covers, "no quad covers the whole screen");
    }

    [Fact]
    public void The_overview_draws_more_of_the_world_than_one_area()
    {
        using var world = new BuiltWorld();
        using var host = new HeadlessHost(world.Runtime);
        host.Step();
        // Kept as a number before the second step, because LastDrawList is read again after it.
        var areaView = host.LastDrawList.Commands.Count;

        Camera.MainOf(world.Runtime)!.Transform.Position = WorldLayout.OverviewCameraPosition;
        host.Step();

        Assert.True(host.LastDrawList.Commands.Count > areaView, $"overview {host.LastDrawList.Commands.Count} vs area {areaView}");
    }

    [Fact]
    public void A_built_facility_draws_in_the_objects_layer_in_front_of_the_floor()
    {
        using var world = new BuiltWorld();
        using var host = new HeadlessHost(world.Runtime);
        var spot = world.FindPath("PathMap/Restaurant/pos_10002")!;
        var table = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Facility, FacilityTemplateNames.Table, spot.Transform)!;
        var picture = table.GetComponent<SpriteRenderer>()!;
        // A placeholder sprite gives the table a texture of its own, which is how its command is
        // recognised below.
        picture.Sprite = Sprite.CreatePlaceholder("table_probe", 130);
        host.Step();

        // Single throws if the probe was drawn twice or not at all. The position in the list is
        // the drawing order, so a higher index is painted over a lower one.
        var probe = host.LastDrawList.Commands.Select((c, i) => (c, i)).Single(x => ReferenceEquals(x.c.Texture, picture.Sprite.Texture));
        var ground = world.FindPath("PathMap/Restaurant/Floor")!.GetComponent<SpriteRenderer>()!;
        var groundIndex = host.LastDrawList.Commands.Select((c, i) => (c, i)).First(x => ReferenceEquals(x.c.Texture, ground.Sprite!.Texture)).i;

        Assert.True(probe.i > groundIndex);
        var centre = Camera.MainOf(world.Runtime)!.WorldToScreenPoint(table.Transform.Position);
        Assert.InRange(centre.X, 0f, 720f);
        Assert.InRange(centre.Y, 0f, 1280f);
        // The table sits on its spot, which is (-1.25, 0.90) from the restaurant's centre at
        // (0.06, 4.23).
        Assert.Equal(new Vector3(-1.19f, 5.13f, 0f), table.Transform.Position, new ApproximateVector(0.001f));
    }

    /// <summary>
    /// Compares by distance, so a rounding difference from adding up parent positions does not fail
    /// the test.
    /// </summary>
    private sealed class ApproximateVector(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearby ones would hash differently by
        /// value; a constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}

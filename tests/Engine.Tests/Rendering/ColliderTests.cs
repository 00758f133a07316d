/*
 * Checks how BoxCollider2D gets its size, offset and world bounds, and which boxes the ray and
 * point queries of Physics2D return and in what order. Each test fills its own WorldFixture; the
 * queries take no runtime argument and still have to find the boxes made there. Fitting to a
 * sprite happens when a collider wakes, so the order of adding, sizing and activating matters.
 * AddBox makes the plain square boxes used by the query tests.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class ColliderTests
{
    [Fact]
    public void Added_to_an_object_with_a_sprite_it_fits_the_sprite_around_its_pivot()
    {
        using var world = new WorldFixture();
        var renderer = world.AddSprite("Table", Vector3.Zero, WorldFixture.MakeSprite(300, 100, new Vector2(0.5f, 0f)));

        var collider = renderer.GameObject.AddComponent<BoxCollider2D>();

        Assert.Equal(new Vector2(3f, 1f), collider.Size);
        // The sprite is 3 by 1 units and its pivot sits at the middle of the bottom edge, so the
        // box centre lies half a unit above the object's origin.
        Assert.Equal(new Vector2(0f, 0.5f), collider.Offset);
    }

    [Fact]
    public void An_offset_set_after_adding_replaces_the_fitted_one_and_a_size_set_before_waking_is_kept()
    {
        using var world = new WorldFixture();
        var renderer = world.AddSprite("Table", Vector3.Zero, WorldFixture.MakeSprite(300, 100));
        var fitted = renderer.GameObject.AddComponent<BoxCollider2D>();
        // The object is active, so the fit has already run and this replaces only the offset; the
        // fitted size of 3 by 1 stays.
        fitted.Offset = new Vector2(0f, 0.5f);

        var other = world.AddSprite("Shelf", Vector3.Zero, WorldFixture.MakeSprite(300, 100));
        // On an inactive object the collider does not wake yet, which leaves time to set a size
        // before the fit. Waking must then keep 1 by 1 and not put 3 by 1 over it.
        other.GameObject.SetActive(false);
        var sized = other.GameObject.AddComponent<BoxCollider2D>();
        sized.Size = new Vector2(1f, 1f);
        other.GameObject.SetActive(true);

        Assert.Equal(new Vector2(3f, 1f), fitted.Size);
        Assert.Equal(new Vector2(0f, 0.5f), fitted.Offset);
        Assert.Equal(new Vector2(1f, 1f), sized.Size);
    }

    [Fact]
    public void Without_a_sprite_the_box_is_one_unit_and_fitting_reports_failure()
    {
        using var world = new WorldFixture();
        var collider = new GameObject(world.Runtime, "Area").AddComponent<BoxCollider2D>();

        Assert.False(collider.FitToSprite());
        // The failed fit leaves the default size as it was.
        Assert.Equal(Vector2.One, collider.Size);
    }

    [Fact]
    public void World_bounds_apply_position_scale_and_offset_through_the_parent()
    {
        using var world = new WorldFixture();
        var parent = new GameObject(world.Runtime, "PathMap");
        parent.Transform.Position = new Vector3(5f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject(world.Runtime, "Kitchen", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        var collider = child.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(2f, 1f);
        collider.Offset = new Vector2(0f, 0.5f);

        var bounds = collider.Bounds;

        // The parent scales both the child's position and the offset: x = 5 + 2 × 1 = 7 and y = 2
        // × (1 + 0.5) = 3. The size doubles to 4 by 2, with no depth.
        Assert.Equal(new Vector3(7f, 3f, 0f), bounds.Center);
        Assert.Equal(new Vector3(4f, 2f, 0f), bounds.Size);
    }

    [Fact]
    public void A_ray_hits_every_enabled_active_box_it_crosses_nearest_first()
    {
        using var world = new WorldFixture();
        // The boxes are made out of depth order, so returning them in creation order would fail.
        var far = AddBox(world, "Far", new Vector3(0f, 0f, 2f));
        var near = AddBox(world, "Near", new Vector3(0f, 0f, -1f));
        // Shifted by 0.4 but half a unit wide to each side, so the ray at x = 0 still crosses it.
        var middle = AddBox(world, "Middle", new Vector3(0.4f, 0f, 0f));
        AddBox(world, "Beside", new Vector3(5f, 0f, 0f));
        // This box and the inactive one lie right on the ray, so only their state can keep them
        // out of the result.
        AddBox(world, "Disabled", new Vector3(0f, 0f, 0.5f)).Enabled = false;
        AddBox(world, "Inactive", new Vector3(0f, 0f, 0.5f)).GameObject.SetActive(false);

        var hits = Physics2D.RaycastAll(new Ray(new Vector3(0f, 0f, -38f), Vector3.UnitZ), 1000f);

        Assert.Equal([near, middle, far], hits.Select(h => h.Collider));
        // From z = -38 to the box at z = -1 is 37 units.
        Assert.Equal(37f, hits[0].Distance, 4);
        Assert.Equal(new Vector3(0f, 0f, -1f), hits[0].Point);
        Assert.Same(near.GameObject, hits[0].GameObject);
    }

    [Fact]
    public void Hits_past_the_distance_or_behind_the_origin_are_left_out()
    {
        using var world = new WorldFixture();
        AddBox(world, "Behind", new Vector3(0f, 0f, -50f));
        var reached = AddBox(world, "Reached", new Vector3(0f, 0f, 0f));
        AddBox(world, "TooFar", new Vector3(0f, 0f, 20f));

        // Starting at z = -38, a limit of 40 reaches z = 2: the box at 0 is 38 away and counts,
        // the one at 20 is 58 away and does not.
        var hits = Physics2D.GetRayIntersectionAll(new Ray(new Vector3(0f, 0f, -38f), Vector3.UnitZ), 40f);

        Assert.Equal([reached], hits.Select(h => h.Collider));
    }

    [Fact]
    public void Overlap_point_finds_the_boxes_containing_the_point()
    {
        using var world = new WorldFixture();
        var a = AddBox(world, "A", new Vector3(0f, 0f, 0f));
        var b = AddBox(world, "B", new Vector3(0.8f, 0f, 3f));
        AddBox(world, "C", new Vector3(3f, 0f, 0f));

        // At x = 0.45 the point is inside A, which spans -0.5 to 0.5, and B, which spans 0.3 to
        // 1.3. B's depth of 3 plays no part.
        Assert.Equal([a, b], Physics2D.OverlapPointAll(new Vector2(0.45f, 0.1f)));
        // This is the exact corner of A, so the edges of a box count as inside.
        Assert.Same(a, Physics2D.OverlapPoint(new Vector2(-0.5f, 0.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10f, 10f)));
    }

    [Fact]
    public void A_destroyed_collider_leaves_the_registry()
    {
        using var world = new WorldFixture();
        var box = AddBox(world, "Litter", Vector3.Zero);

        GameObject.DestroyImmediate(box.GameObject);

        Assert.Empty(Physics2D.OverlapPointAll(Vector2.Zero));
        // The empty query alone could come from skipping dead objects, so the registry itself is
        // checked too. No tick runs in between, so the removal must be immediate.
        Assert.Empty(world.Runtime.GetSystem<ColliderTapSystem>().Colliders.Colliders);
    }

    /// <summary>
    /// The object has no sprite, so the box wakes at one unit and the size is set afterwards. The
    /// box is centred on the position, so size 1 reaches 0.5 to each side.
    /// </summary>
    internal static BoxCollider2D AddBox(WorldFixture world, string name, Vector3 position, float size = 1f)
    {
        var go = new GameObject(world.Runtime, name);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        return box;
    }
}

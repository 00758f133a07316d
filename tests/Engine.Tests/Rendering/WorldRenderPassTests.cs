/*
 * Tests the path from SpriteRenderer components through WorldRenderPass to the commands and
 * vertices of a DrawList. Most cases put the camera at z = -38 and a sprite at the origin, then
 * compare screen corners and texture coordinates with values worked out from PixelsPerUnitAt38.
 * Others check which renderers are drawn and in what order, using textures as identities. Scene
 * changes must come before Render, since the list is a result of that call.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class WorldRenderPassTests
{
    // Pixels per world unit on the z = 0 plane seen from 38 units at fov 60 on a 1280 px tall screen.
    private static readonly float PixelsPerUnitAt38 = 640f / MathF.Tan(MathF.PI / 6f) / 38f;

    [Fact]
    public void The_first_renderer_registers_the_world_pass_at_order_zero()
    {
        using var world = new WorldFixture();
        // The pass is not there from the start; adding the first SpriteRenderer brings it in.
        Assert.Empty(world.Runtime.RenderPasses);

        world.AddSprite("Fish", Vector3.Zero);

        var pass = Assert.Single(world.Runtime.RenderPasses);
        Assert.IsType<WorldRenderPass>(pass);
        Assert.Equal(0, pass.Order);
    }

    [Fact]
    public void Without_a_camera_the_world_draws_nothing()
    {
        using var world = new WorldFixture();
        world.AddSprite("Fish", Vector3.Zero);

        Assert.Empty(world.Render().Commands);
    }

    [Fact]
    public void A_quad_is_placed_from_its_pivot_and_carries_uvs_colour_and_material()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        // With the pivot at the bottom left and 100 px at 100 px/unit, the quad is one unit square
        // and grows right and up from the screen centre.
        var renderer = world.AddSprite("Stove", Vector3.Zero, WorldFixture.MakeSprite(100, 100, Vector2.Zero));
        renderer.Color = new Color(1f, 0.5f, 0.25f, 0.8f);
        renderer.SetFloat("_ProgressValue", 0.3f);
        var s = PixelsPerUnitAt38;

        var list = world.Render();

        var command = Assert.Single(list.Commands);
        Assert.Same(renderer.Sprite!.Texture, command.Texture);
        Assert.Equal(renderer.Color, command.Color);
        // Only the progress value was set, so the open value stays 0 with its flag false.
        Assert.Equal(new MaterialParameters(0f, 0.3f, false, true), command.Material);
        // Screen y grows upwards here: the top corners are at 640 + s.
        AssertCorners(list, new Vector2(360f, 640f), new Vector2(360f, 640f + s), new Vector2(360f + s, 640f + s), new Vector2(360f + s, 640f));
        // V runs the other way, with 0 at the top of the image, so the bottom corners have v = 1.
        AssertUvs(list, new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f));
    }

    [Fact]
    public void Flip_x_mirrors_the_quad_about_the_pivot_and_swaps_u()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var renderer = world.AddSprite("Cat", Vector3.Zero, WorldFixture.MakeSprite(100, 100, Vector2.Zero));
        renderer.FlipX = true;
        var s = PixelsPerUnitAt38;

        var list = world.Render();

        // The pivot is on the left edge, so mirroring about it moves the quad from 360..360 + s to
        // 360 - s..360.
        AssertCorners(list, new Vector2(360f - s, 640f), new Vector2(360f - s, 640f + s), new Vector2(360f, 640f + s), new Vector2(360f, 640f));
        // The corners are still listed from the bottom left of the screen; only u is swapped, so
        // the left edge now shows the right side of the image.
        AssertUvs(list, new Vector2(1f, 1f), new Vector2(1f, 0f), new Vector2(0f, 0f), new Vector2(0f, 1f));
    }

    [Fact]
    public void Flip_y_mirrors_the_quad_about_the_pivot_and_swaps_v()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        // An off-centre pivot in y makes the flip visible in the position: the quad hangs below
        // 640 instead of standing on it. In x it is centred, hence s / 2 on both sides.
        var renderer = world.AddSprite("Cat", Vector3.Zero, WorldFixture.MakeSprite(100, 100, new Vector2(0.5f, 0f)));
        renderer.FlipY = true;
        var s = PixelsPerUnitAt38;

        var list = world.Render();

        AssertCorners(list, new Vector2(360f - (s / 2f), 640f - s), new Vector2(360f - (s / 2f), 640f), new Vector2(360f + (s / 2f), 640f), new Vector2(360f + (s / 2f), 640f - s));
        AssertUvs(list, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f));
    }

    [Fact]
    public void A_sprite_cut_from_an_atlas_uses_its_rect_with_v_from_the_top()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        // The rect is the top right quarter of a 200 × 100 texture, with its y counted from the
        // top.
        var sprite = WorldFixture.MakeSprite(100, 50, rect: new RectInt(100, 0, 100, 50), textureWidth: 200, textureHeight: 100);
        world.AddSprite("Dish", Vector3.Zero, sprite);

        var list = world.Render();

        // u runs from 100 / 200 = 0.5 to 200 / 200 = 1, and v from 0 at the top to 50 / 100 = 0.5
        // at the bottom.
        AssertUvs(list, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0.5f));
    }

    [Fact]
    public void Rotation_and_scale_of_the_transform_shape_the_quad()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var renderer = world.AddSprite("Bar", Vector3.Zero, WorldFixture.MakeSprite(200, 100));
        renderer.Transform.LocalRotationZ = 90f;
        // Scale must act before rotation. Turning first would give 1 × 2 units and then 2 × 2, not
        // the 1 × 4 expected below.
        renderer.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var s = PixelsPerUnitAt38;

        var list = world.Render();

        // 2 × 1 units scaled to 4 × 1, then turned upright: 1 wide, 4 tall around the centre.
        var xs = list.Vertices.Select(v => v.Position.X).ToArray();
        var ys = list.Vertices.Select(v => v.Position.Y).ToArray();
        // The extremes are compared instead of single corners, because the quarter turn changes
        // which vertex is leftmost or lowest.
        Assert.Equal(360f - (0.5f * s), xs.Min(), 2);
        Assert.Equal(360f + (0.5f * s), xs.Max(), 2);
        Assert.Equal(640f - (2f * s), ys.Min(), 2);
        Assert.Equal(640f + (2f * s), ys.Max(), 2);
    }

    [Fact]
    public void Sprites_sort_by_layer_then_order_then_farther_first_then_creation()
    {
        using var world = new WorldFixture();
        SortingLayers.Of(world.Runtime).Define("Background", "Default", "Actor");
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var actor = Add(world, "actor", "Actor", 0, 0f);
        var defaultHigh = Add(world, "defaultHigh", "Default", 5, 0f);
        // Same layer, order and depth as the next one, so only creation order separates the two,
        // and the one made first is drawn first.
        var tieSecond = Add(world, "tieFirst", "Default", 1, 0f);
        var tieThird = Add(world, "tieSecond", "Default", 1, 0f);
        // At z = -1 it is 37 units from the camera and the next one, at z = 1, is 39. The farther
        // one is drawn first although it was created later.
        var nearer = Add(world, "nearer", "Default", 1, -1f);
        var farther = Add(world, "farther", "Default", 1, 1f);
        // Its order of 100 is the highest here, yet it is drawn first because the layer is
        // compared before the order.
        var background = Add(world, "background", "Background", 100, 0f);
        // An undefined layer counts as Default, and order 0 puts it ahead of the Default sprites
        // with order 1 and 5.
        var unknownLayer = Add(world, "unknown", "NotALayer", 0, 0f);

        var list = world.Render();

        Assert.Equal(
            [background, unknownLayer, farther, tieSecond, tieThird, nearer, defaultHigh, actor],
            list.Commands.Select(c => c.Texture));
    }

    [Fact]
    public void Inactive_disabled_spriteless_off_screen_and_behind_camera_renderers_are_skipped()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var drawn = world.AddSprite("Drawn", Vector3.Zero);
        world.AddSprite("Inactive", Vector3.Zero).GameObject.SetActive(false);
        world.AddSprite("Disabled", Vector3.Zero).Enabled = false;
        world.AddSprite("NoSprite", Vector3.Zero).Sprite = null;
        // At this distance half the screen width, 360 px, covers about 12.3 units, so a one-unit
        // sprite centred at 20 is fully outside.
        world.AddSprite("OffRight", new Vector3(20f, 0f, 0f));
        // Two units behind the camera, which looks towards +z.
        world.AddSprite("Behind", new Vector3(0f, 0f, -40f));
        // Spans x = 12 to 13 across the screen edge at about 12.3, so it has to be kept: culling
        // must test the extent and not the centre.
        var edge = world.AddSprite("Straddling", new Vector3(12.5f, 0f, 0f));

        var list = world.Render();

        Assert.Equal([drawn.Sprite!.Texture, edge.Sprite!.Texture], list.Commands.Select(c => c.Texture));
        Assert.Equal(2, ((WorldRenderPass)world.Runtime.RenderPasses[0]).LastDrawnCount);
    }

    [Fact]
    public void The_camera_position_moves_the_world_on_screen()
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(0f, 0f, -38f));
        world.AddSprite("Fish", new Vector3(1f, 0f, 0f), WorldFixture.MakeSprite(100, 100, Vector2.Zero));

        // Moved after the sprite was added, to show that the view is taken from the camera at
        // render time. Camera and pivot are now both at x = 1, so the bottom left vertex falls on
        // the screen centre.
        camera.Transform.Position = new Vector3(1f, 0f, -38f);
        var list = world.Render();

        Assert.Equal(new Vector2(360f, 640f), list.Vertices[0].Position);
    }

    /// <summary>
    /// Returns the texture as the identity of the sprite, because the draw commands carry a texture
    /// and AddSprite makes a new one per call.
    /// </summary>
    private static Texture Add(WorldFixture world, string name, string layer, int order, float z)
    {
        var renderer = world.AddSprite(name, new Vector3(0f, 0f, z));
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer.Sprite!.Texture;
    }

    private static void AssertCorners(DrawList list, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br)
    {
        // A quad is two triangles, six vertices. Indices 0, 1, 2 and 5 hold the four distinct
        // corners; 3 and 4 are not compared. A list with more than one quad fails here.
        Assert.Equal(6, list.Vertices.Count);
        AssertNear(bl, list.Vertices[0].Position);
        AssertNear(tl, list.Vertices[1].Position);
        AssertNear(tr, list.Vertices[2].Position);
        AssertNear(br, list.Vertices[5].Position);
    }

    /// <summary>
    /// Reads the same indices as AssertCorners, so the two checks together tie a texture coordinate
    /// to its screen corner.
    /// </summary>
    private static void AssertUvs(DrawList list, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br)
    {
        AssertNear(bl, list.Vertices[0].Uv);
        AssertNear(tl, list.Vertices[1].Uv);
        AssertNear(tr, list.Vertices[2].Uv);
        AssertNear(br, list.Vertices[5].Uv);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // Two decimals leave room for float rounding in the projection.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}

/*
 * Checks Camera's mapping between world and screen, its rays and the choice of Camera.Main. The
 * expected numbers come from plain trigonometry on a 720 by 1280 screen with (0, 0) at the bottom
 * left. The cameras look along +Z, so one at z = -38 sees the plane z = 0 from 38 units away.
 * WorldFixture supplies the runtime, and the tests for the main camera depend on the order in
 * which cameras are created.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// Half of the 60 degree field of view is 30 degrees, so this is 38 × 0.577, about 21.94 units.
    /// </summary>
    private static readonly float HalfHeightAt38 = 38f * MathF.Tan(MathF.PI / 6f);

    [Fact]
    public void The_point_straight_ahead_lands_in_the_centre_of_the_screen_at_its_depth()
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(2f, 3f, -38f));

        var screen = camera.WorldToScreenPoint(new Vector3(2f, 3f, 0f));

        Assert.Equal(360f, screen.X, 3);
        Assert.Equal(640f, screen.Y, 3);
        // Z carries the distance along the view, 0 - (-38) = 38, and not a world coordinate.
        Assert.Equal(38f, screen.Z, 3);
    }

    [Fact]
    public void At_fov_60_from_38_units_the_screen_edges_are_where_the_view_cone_meets_the_plane()
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(0f, 0f, -38f));
        // The field of view is vertical, so the half width follows from the aspect ratio: 21.94 ×
        // 720 / 1280 is about 12.34 units.
        var halfWidth = HalfHeightAt38 * 720f / 1280f;

        var topRight = camera.WorldToScreenPoint(new Vector3(halfWidth, HalfHeightAt38, 0f));
        var bottomLeft = camera.WorldToScreenPoint(new Vector3(-halfWidth, -HalfHeightAt38, 0f));

        Assert.Equal(720f, topRight.X, 2);
        Assert.Equal(1280f, topRight.Y, 2);
        Assert.Equal(0f, bottomLeft.X, 2);
        Assert.Equal(0f, bottomLeft.Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(360f, 640f)]
    [InlineData(720f, 1280f)]
    [InlineData(100f, 1100f)]
    public void Screen_to_world_and_back_returns_the_same_screen_point(float x, float y)
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(0.06f, 4.23f, -10.8f));

        // A Vector2 carries no depth, so this overload picks the point on the plane z = 0.
        var onPlane = camera.ScreenToWorldPoint(new Vector2(x, y));
        var back = camera.WorldToScreenPoint(onPlane);

        Assert.Equal(0f, onPlane.Z);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
    }

    [Fact]
    public void A_narrower_field_of_view_magnifies_by_the_ratio_of_the_half_angle_tangents()
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var point = new Vector3(0f, 5f, 0f);

        // Magnification works outwards from the screen centre, so the offsets from y = 640 are
        // compared and not the raw pixels.
        var wide = camera.WorldToScreenPoint(point).Y - 640f;
        camera.FieldOfView = 30f;
        var narrow = camera.WorldToScreenPoint(point).Y - 640f;

        // tan 30° / tan 15° is 0.577 / 0.268, about 2.15. The new field of view must count from
        // the very next call.
        Assert.Equal(MathF.Tan(MathF.PI / 6f) / MathF.Tan(MathF.PI / 12f), narrow / wide, 3);
    }

    [Fact]
    public void A_screen_ray_starts_on_the_near_plane_and_passes_through_the_world_point_under_the_pixel()
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(1f, 1f, -38f));
        var pixel = new Vector2(600f, 200f);

        var ray = camera.ScreenPointToRay(pixel);
        var target = camera.ScreenToWorldPoint(pixel);
        // Solves origin.Z + t × direction.Z = 0 for t, the distance along the ray at which it
        // meets the plane z = 0.
        var hit = ray.GetPoint((0f - ray.Origin.Z) / ray.Direction.Z);

        // The ray starts Near units in front of the camera, so distances along it are not measured
        // from the camera itself.
        Assert.Equal(-38f + camera.Near, ray.Origin.Z, 4);
        Assert.Equal(1f, ray.Direction.Length(), 4);
        Assert.Equal(target.X, hit.X, 3);
        Assert.Equal(target.Y, hit.Y, 3);
    }

    [Fact]
    public void Screen_to_world_with_a_depth_uses_the_depth_as_distance_along_the_view()
    {
        using var world = new WorldFixture();
        var camera = world.AddMainCamera(new Vector3(0f, 0f, -10f));

        var point = camera.ScreenToWorldPoint(new Vector3(360f, 640f, 4f));

        // A depth of 4 in front of a camera at z = -10 is z = -6; the screen centre keeps x and y
        // at 0.
        Assert.Equal(new Vector3(0f, 0f, -6f), point);
    }

    [Fact]
    public void The_main_camera_is_the_first_active_enabled_one_tagged_MainCamera()
    {
        using var world = new WorldFixture();
        var untagged = new GameObject(world.Runtime, "Untagged").AddComponent<Camera>();
        var disabled = world.AddMainCamera(Vector3.Zero);
        disabled.Enabled = false;
        var inactive = world.AddMainCamera(Vector3.Zero);
        inactive.GameObject.SetActive(false);
        var main = world.AddMainCamera(Vector3.Zero);
        // A second valid camera, made later, shows that the earlier one wins.
        world.AddMainCamera(Vector3.Zero);

        Assert.Same(main, Camera.Main);
        Assert.NotSame(untagged, Camera.Main);

        disabled.Enabled = true;
        // The disabled camera was created first and keeps its place, so Camera.Main must be worked
        // out again and not remember its earlier answer.
        Assert.Same(disabled, Camera.Main);
    }

    [Fact]
    public void Without_a_tagged_camera_there_is_no_main_camera()
    {
        using var world = new WorldFixture();
        new GameObject(world.Runtime, "Cam").AddComponent<Camera>();

        Assert.Null(Camera.Main);
    }
}

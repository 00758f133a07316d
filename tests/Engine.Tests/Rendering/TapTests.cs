/*
 * Checks how a simulated pointer reaches handlers on box colliders through the main camera. Each
 * test builds a fresh world, places boxes and usually a camera at z -38, then presses, releases or
 * taps at a screen point. Recorder components list the callbacks they hear in order, so an
 * assertion on the list checks delivery and sequence together, and an empty list shows that
 * nothing arrived.
 */
using System.Numerics;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class TapTests
{
    /// <summary>
    /// Screen point that should land on world x 0, y 0 for the cameras added here, so a box at the
    /// origin lies under it.
    /// </summary>
    private static readonly Vector2 Centre = new(360f, 640f);

    [Fact]
    public void A_tap_on_two_overlapping_colliders_goes_to_the_nearer_one_only()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var back = AddTappable(world, "Floor", new Vector3(0f, 0f, 0f), 4f);
        // Both boxes lie under the tap, so depth decides: the litter is 37.5 units from the camera
        // and the floor 38.
        var front = AddTappable(world, "Litter", new Vector3(0f, 0f, -0.5f), 1f);

        new InputSimulator(world.Runtime).Tap(Centre);

        Assert.Equal(["down", "up", "tap"], front.Calls);
        Assert.Empty(back.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plain_box_at_the_same_depth_does_not_swallow_the_tap_on_what_lies_inside_it(bool areaAnswersTaps)
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        // The area's box comes first, as the world is built before what is dropped into it.
        var area = ColliderTests.AddBox(world, "Restaurant", Vector3.Zero, 8f);
        // Stays null when the area has no handler, so the two runs cover a bare collider and one
        // that could answer the tap itself.
        var areaCalls = areaAnswersTaps ? area.GameObject.AddComponent<Recorder>() : null;
        var litter = AddTappable(world, "Litter", Vector3.Zero, 0.6f);

        new InputSimulator(world.Runtime).Tap(Centre);

        Assert.Equal(["down", "up", "tap"], litter.Calls);
        Assert.Empty(areaCalls?.Calls ?? []);
    }

    [Fact]
    public void Released_over_something_else_it_is_an_up_but_not_a_click()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var pressed = AddTappable(world, "Table", new Vector3(0f, 0f, 0f), 1f);
        var other = AddTappable(world, "Stove", new Vector3(5f, 0f, 0f), 1f);
        var input = new InputSimulator(world.Runtime);
        var camera = Camera.Main!;

        input.Press(Centre);
        input.Frames(3);
        // The x comes from projecting the stove's world position, so the release lands on the
        // stove whatever the camera's scale; the camera must therefore exist before this point.
        input.Release(new Vector2(camera.WorldToScreenPoint(new Vector3(5f, 0f, 0f)).X, 640f));

        // The up goes to the object that took the press, not to the one under the release, and the
        // tap is withheld because the two differ.
        Assert.Equal(["down", "up"], pressed.Calls);
        Assert.Empty(other.Calls);
    }

    [Fact]
    public void Every_handler_on_the_hit_object_hears_it_but_not_disabled_ones()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var first = AddTappable(world, "Bed", Vector3.Zero, 1f);
        var second = first.GameObject.AddComponent<Recorder>();
        var disabled = first.GameObject.AddComponent<Recorder>();
        disabled.Enabled = false;

        new InputSimulator(world.Runtime).Tap(Centre);

        Assert.Equal(["down", "up", "tap"], first.Calls);
        Assert.Equal(["down", "up", "tap"], second.Calls);
        Assert.Empty(disabled.Calls);
    }

    [Fact]
    public void Without_a_main_camera_or_a_hit_nothing_is_delivered()
    {
        using var world = new WorldFixture();
        var target = AddTappable(world, "Table", Vector3.Zero, 1f);
        var input = new InputSimulator(world.Runtime);

        // Aimed at the table but with no camera to map the point. The second tap has a camera but
        // misses the box, so each half of the condition is tried alone; adding the camera earlier
        // would lose the first case.
        input.Tap(Centre);
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        input.Tap(new Vector2(10f, 10f));

        Assert.Empty(target.Calls);
    }

    [Fact]
    public void A_handler_that_only_cares_for_clicks_needs_only_that_method()
    {
        using var world = new WorldFixture();
        world.AddMainCamera(new Vector3(0f, 0f, -38f));
        var go = new GameObject(world.Runtime, "Cashier");
        go.AddComponent<BoxCollider2D>();
        var clicks = go.AddComponent<ClickCounter>();

        new InputSimulator(world.Runtime).Tap(Centre);

        Assert.Equal(1, clicks.Count);
    }

    /// <summary>
    /// Puts the recorder on the same object as the box, since handlers are looked for on the object
    /// that was hit.
    /// </summary>
    private static Recorder AddTappable(WorldFixture world, string name, Vector3 position, float size)
    {
        var box = ColliderTests.AddBox(world, name, position, size);
        return box.GameObject.AddComponent<Recorder>();
    }

    private sealed class Recorder : Behaviour, IColliderPointerHandler
    {
        public List<string> Calls { get; } = [];

        public void OnColliderPointerDown() => Calls.Add("down");

        public void OnColliderPointerUp() => Calls.Add("up");

        public void OnColliderTap() => Calls.Add("tap");
    }

    private sealed class ClickCounter : Behaviour, IColliderPointerHandler
    {
        public int Count { get; private set; }

        /// <summary>
        /// Compiles without the down and up methods because the interface supplies default bodies
        /// for them.
        /// </summary>
        void IColliderPointerHandler.OnColliderTap() => Count++;
    }
}

/*
 * Checks how a Transform combines its local position, Z rotation and scale with those of its
 * parents, how reparenting and sibling order work, and how objects are found by name or path. Each
 * test builds a small tree in its own Runtime and reads the results straight after a change,
 * without a Tick. Positions that come out of a calculation go through AssertNear, which allows for
 * float error.
 */
using System.Numerics;

namespace WhiskerBistro.Engine.Tests.Core;

public class TransformTests
{
    private readonly Runtime runtime = new();

    [Fact]
    public void World_position_scale_and_rotation_compose_through_parents()
    {
        var parent = new GameObject(runtime, "Parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        parent.Transform.LocalRotationZ = 90f;
        var child = new GameObject(runtime, "Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        child.Transform.LocalRotationZ = 30f;
        child.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        // The local (1, 0) is scaled by (2, 3) to (2, 0), turned by 90 degrees to (0, 2) and moved
        // to (10, 2). Turning before scaling would give (10, 3).
        AssertNear(new Vector3(10f, 2f, 0f), child.Transform.Position);
        // The scales are multiplied axis by axis, 2 * 0.5 and 3 * 0.5, without regard to the
        // parent's rotation.
        Assert.Equal(new Vector3(1f, 1.5f, 1f), child.Transform.LossyScale);
        Assert.Equal(120f, child.Transform.RotationZ);

        // The child's world position has been read once already, so a value cached from that read
        // must not outlive the parent's move.
        parent.Transform.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(0f, 2f, 0f), child.Transform.Position);
    }

    [Fact]
    public void Setting_the_world_position_of_a_child_solves_its_local_position()
    {
        var parent = new GameObject(runtime, "Parent");
        parent.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject(runtime, "Child", parent.Transform);

        // The setter undoes the parent's offset and then its scale: (5 - 1) / 2 = 2 and (3 - 1) /
        // 2 = 1.
        child.Transform.Position = new Vector3(5f, 3f, 0f);

        AssertNear(new Vector3(2f, 1f, 0f), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_placement_or_the_local_values(bool worldPositionStays)
    {
        var parent = new GameObject(runtime, "Parent");
        parent.Transform.LocalPosition = new Vector3(4f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var item = new GameObject(runtime, "Item");
        item.Transform.LocalPosition = new Vector3(6f, 2f, 0f);

        item.Transform.SetParent(parent.Transform, worldPositionStays);

        // Keeping the world placement changes the local values: (6 - 4) / 2 = 1, 2 / 2 = 1, and
        // the scale halves to offset the parent's 2. Keeping the local values moves the item
        // instead, to 4 + 6 * 2 = 16 and 2 * 2 = 4.
        if (worldPositionStays)
        {
            AssertNear(new Vector3(6f, 2f, 0f), item.Transform.Position);
            AssertNear(new Vector3(1f, 1f, 0f), item.Transform.LocalPosition);
            Assert.Equal(new Vector3(0.5f, 0.5f, 1f), item.Transform.LocalScale);
        }
        else
        {
            Assert.Equal(new Vector3(6f, 2f, 0f), item.Transform.LocalPosition);
            AssertNear(new Vector3(16f, 4f, 0f), item.Transform.Position);
        }

        Assert.Same(parent.Transform, item.Transform.Parent);
        // The item began as a scene root, so gaining a parent must take it off the scene's root
        // list.
        Assert.DoesNotContain(item, runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_read()
    {
        var parent = new GameObject(runtime, "Parent");
        var a = new GameObject(runtime, "A", parent.Transform);
        var b = new GameObject(runtime, "B", parent.Transform);
        var c = new GameObject(runtime, "C", parent.Transform);

        // The order goes from A, B, C to C, A, B, then to C, B, A. Index 99 is past the end and
        // counts as the last place, which gives C, A, B.
        c.Transform.SetAsFirstSibling();
        a.Transform.SetAsLastSibling();
        b.Transform.SetSiblingIndex(99);

        Assert.Equal(["C", "A", "B"], parent.Transform.Children.Select(t => t.Name));
        Assert.Equal(1, a.Transform.GetSiblingIndex());
        Assert.Same(c.Transform, parent.Transform.GetChild(0));
    }

    [Fact]
    public void Find_takes_a_child_name_or_a_child_path_and_GameObject_Find_a_root_path()
    {
        var pathMap = new GameObject(runtime, "PathMap");
        var restaurant = new GameObject(runtime, "Restaurant", pathMap.Transform);
        var open = new GameObject(runtime, "Open", restaurant.Transform);
        var doorWall = new GameObject(runtime, "DoorWall", open.Transform);

        Assert.Same(restaurant.Transform, pathMap.Transform.Find("Restaurant"));
        Assert.Same(doorWall.Transform, pathMap.Transform.Find("Restaurant/Open/DoorWall"));
        // Open is a grandchild, and a plain name matches direct children only; FindDeep searches
        // further down.
        Assert.Null(pathMap.Transform.Find("Open"));
        Assert.Same(doorWall.Transform, pathMap.Transform.FindDeep("DoorWall"));
        Assert.Same(doorWall, GameObject.Find("PathMap/Restaurant/Open/DoorWall"));
        // A bare name is found at any depth here, but in a path every segment must match, so the
        // wrong middle name below gives null.
        Assert.Same(doorWall, GameObject.Find("DoorWall"));
        Assert.Null(GameObject.Find("PathMap/Kitchen/Open/DoorWall"));
    }

    [Fact]
    public void GameObject_Find_skips_inactive_objects_and_their_children()
    {
        var ui = new GameObject(runtime, "UI_Money");
        var hidden = new GameObject(runtime, "Hidden");
        new GameObject(runtime, "Inside", hidden.Transform);
        hidden.SetActive(false);

        Assert.Same(ui, GameObject.Find("UI_Money"));
        Assert.Null(GameObject.Find("Hidden"));
        // Inside was never switched off itself; its inactive parent is enough to hide it, both by
        // name and by path.
        Assert.Null(GameObject.Find("Inside"));
        Assert.Null(GameObject.Find("Hidden/Inside"));
    }

    [Fact]
    public void Parenting_to_a_descendant_or_itself_is_refused()
    {
        var root = new GameObject(runtime, "Root");
        var child = new GameObject(runtime, "Child", root.Transform);

        // Accepting either call would close a loop in the parent chain, and a walk up to the root
        // would never end. The later checks show that a refused call leaves the tree as it was.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(child.Transform));
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(root.Transform));
        Assert.Same(root.Transform, child.Transform.Parent);
        Assert.Null(root.Transform.Parent);
    }

    /// <summary>
    /// Compares each axis to four decimals, because a turn of 90 degrees in floats leaves a tiny
    /// remainder where exact arithmetic gives zero.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}

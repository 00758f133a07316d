/*
 * Pins the object names and hierarchy paths that the built world must offer. FindActive sees only
 * active objects, while FindPath also reaches hidden ones, so the choice between them decides what
 * a test proves. Names and paths are mostly written out as text, so renaming an object in the
 * world, or a constant behind it, fails here. Later tests check which parts of an area start
 * visible and where its wall pictures are held.
 */
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

public sealed class WorldObjectNamesTests
{
    /// <summary>Objects the game looks up by name alone; they must be active to be found.</summary>
    public static TheoryData<string> NamesFoundByName()
    {
        // With the two loops this makes 40 names. The loops spell out the prefixes instead of
        // calling WorldNames, so a changed prefix there is noticed.
        var names = new TheoryData<string>
        {
            "pos_10011", "queueDinner", "queueCoffee", "queueDessert", "queueWine", "SpecialPoint",
            "pos_10002", "pos_10003", "pos_10004", "pos_10007", "pos_10008", "pos_10009",
            "pos_10006", "pos_10013", "pos_10014",
            "Restaurant", "Kitchen", "Garden", "Store", "Farm", "Cafe",
            "TipsContainer", "ActorSliders",
        };
        for (var i = 1; i <= 13; i++)
            names.Add("randomPoint_" + i);
        for (var i = 1; i <= 4; i++)
            names.Add("notion_store_randomPoint_" + i);
        return names;
    }

    /// <summary>Objects found by their path from the scene roots (some start hidden).</summary>
    public static TheoryData<string> PathsFromRoots() =>
    [
        "PathMap/Restaurant/Open/DoorWall",
        "PathMap/Restaurant/Open/FloorWall",
        "PathMap/Store/Open/DoorWall",
        "PathMap/Store/Open/FloorWall",
        "PathMap/Kitchen/Open/BgWall",
        "PathMap/Restaurant/drumTeam",
        "PathMap/Restaurant/pos_10001",
        "PathMap/Kitchen/pos_10015",
        "PathMap/Store/pos_10047/DefaultFacility",
        "PathMap/Garden/Lock/Brand",
        "PathMap/Garden/Lock/UnlockSign/Brand",
        "PathMap/Garden/Lock/UnlockSign/UnlockBtn/Price",
        "PathMap/Garden/Lock/UnlockSign/Condition",
        "PathMap/Garden/Lock/UnlockSign/BrandText",
        "PathMap/Garden/Lock/UnlockSign/TimerImg/TimeRemaining",
        "PathMap/Garden/Lock/UnlockSign/TimerImg/bar",
        "PathMap/Store/Lock/UnlockSign",
        "PathMap/Farm/Lock/UnlockSign",
        "PathMap/Cafe/Lock/UnlockSign",
    ];

    [Theory]
    [MemberData(nameof(NamesFoundByName))]
    public void Named_objects_are_found_by_name(string name)
    {
        using var world = new BuiltWorld();

        var found = world.Runtime.Scenes.FindActive(name);

        // Null means either that the object is missing or that it, or a parent, starts inactive.
        Assert.NotNull(found);
        Assert.Equal(name, found.Name);
    }

    [Theory]
    [MemberData(nameof(PathsFromRoots))]
    public void Objects_exist_at_their_paths(string path)
    {
        using var world = new BuiltWorld();

        // FindPath rather than FindActive, because the list includes objects that start hidden,
        // such as the store's DefaultFacility.
        Assert.NotNull(world.FindPath(path));
    }

    [Fact]
    public void Restaurant_walls_and_drum_team_are_found_by_path_while_active()
    {
        using var world = new BuiltWorld();

        // FindActive takes a path as well as a plain name. The last lookup also shows that
        // PlacementPath builds a path that really leads to an object.
        Assert.NotNull(world.Runtime.Scenes.FindActive("PathMap/Restaurant/Open/DoorWall"));
        Assert.NotNull(world.Runtime.Scenes.FindActive("PathMap/Restaurant/drumTeam"));
        Assert.NotNull(world.Runtime.Scenes.FindActive(WorldNames.PlacementPath("Restaurant", "pos_10002")));
    }

    [Fact]
    public void A_locked_area_shows_its_sign_and_hides_its_open_look_and_the_store_stand()
    {
        using var world = new BuiltWorld();

        // ActiveInHierarchy is true only if the parents are active too, so it proves the sign can
        // be seen. ActiveSelf is false only when the object itself is switched off, so the checks
        // for hidden objects cannot pass merely because a parent is hidden.
        Assert.True(world.FindPath("PathMap/Garden/Lock/UnlockSign")!.ActiveInHierarchy);
        Assert.False(world.FindPath("PathMap/Garden/Open")!.ActiveSelf);
        Assert.False(world.FindPath("PathMap/Store/pos_10047/DefaultFacility")!.ActiveSelf);
        Assert.True(world.FindPath("PathMap/Restaurant/Open")!.ActiveInHierarchy);
        // The restaurant has no Lock object at all, unlike the garden, so code that looks for one
        // must accept null.
        Assert.Null(world.FindPath("PathMap/Restaurant/Lock"));
    }

    [Theory]
    [InlineData("Restaurant", 8)]
    [InlineData("Store", 8)]
    [InlineData("Kitchen", 4)]
    public void Wall_variants_are_held_above_the_walls(string area, int count)
    {
        using var world = new BuiltWorld();
        // The kitchen's wall object is called BgWall, the other two areas use DoorWall; for the
        // store this gives PathMap/Store/Open/DoorWall.
        var wall = world.FindPath($"PathMap/{area}/Open/{(area == "Kitchen" ? "BgWall" : "DoorWall")}")!;

        // The search goes upward from the wall, so the list may move to another ancestor without
        // failing this test, but not to a sibling.
        var list = wall.GetComponentInParent<SpriteList>();

        Assert.NotNull(list);
        Assert.Equal(count, list.Sprites.Count);
    }
}

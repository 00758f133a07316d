/*
 * Probes the walking grid that WalkableFloor.Create makes from the areas and cell size in
 * WorldLayout. Two tests build the whole world and go through NavigationSystem, one asking it for
 * paths and one reading the grid it was handed; the others create the grid directly and ask
 * IsWalkable about single points. Positions given by name or in area coordinates are turned into
 * world positions first, because the grid and the path finder work in world units.
 */
using System.Numerics;
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

public sealed class WalkableFloorTests
{
    /// <summary>How far from a target a path may stop: furniture is blocked, so a guest stands beside it.</summary>
    private const float ReachTolerance = 0.9f;

    public static TheoryData<string> PlacesGuestsWalkTo()
    {
        // Twenty names written out, thirteen random points and four store points give 37 cases.
        // Some, such as pos_10002, lie on blocked cells, so a path can only be asked to end near
        // them.
        var names = new TheoryData<string>
        {
            "pos_10002", "pos_10003", "pos_10004", "pos_10007", "pos_10008", "pos_10009",
            "pos_10006", "pos_10013", "pos_10014", "pos_10001",
            "queueDinner", "queueCoffee", "queueDessert", "queueWine", "SpecialPoint",
            "pos_10032", "pos_10037", "pos_10030", "pos_10048", "pos_10053",
        };
        for (var i = 1; i <= 13; i++)
            names.Add(WorldNames.RandomPoint(i));
        for (var i = 1; i <= 4; i++)
            names.Add(WorldNames.StoreRandomPoint(i));
        return names;
    }

    [Theory]
    [MemberData(nameof(PlacesGuestsWalkTo))]
    public void A_guest_at_the_door_can_walk_to_the_place(string name)
    {
        using var world = new BuiltWorld();
        var navigation = world.Runtime.GetSystem<NavigationSystem>();
        // A name the layout does not know comes back as null, so Value throws here and the case
        // fails before any path is sought.
        var door = WorldLayout.FindPointWorld(WorldNames.Door)!.Value;
        var target = WorldLayout.FindPointWorld(name)!.Value;

        var path = navigation.FindPath(door, target);

        // Checked before the distance so that a failed search reports its own message instead of
        // failing on the last point.
        Assert.False(path.Error, path.ErrorMessage);
        Assert.InRange(Vector2.Distance(path.Points[^1], target), 0f, ReachTolerance);
    }

    [Fact]
    public void The_door_walking_points_and_queue_heads_stand_on_open_floor()
    {
        var grid = WalkableFloor.Create(WorldLayout.Areas, WorldLayout.GridCellSize);
        var open = new[] { WorldNames.Door, WorldNames.QueueDinner, WorldNames.QueueCoffee, WorldNames.QueueDessert, WorldNames.QueueWine, WorldNames.SpecialPoint }
            .Concat(Enumerable.Range(1, 13).Select(WorldNames.RandomPoint))
            .Concat(Enumerable.Range(1, 4).Select(WorldNames.StoreRandomPoint));

        foreach (var name in open)
            Assert.True(grid.IsWalkable(WorldLayout.FindPointWorld(name)!.Value), $"{name} stands on a blocked cell");
    }

    [Fact]
    public void A_full_dinner_queue_stands_on_open_floor()
    {
        var grid = WalkableFloor.Create(WorldLayout.Areas, WorldLayout.GridCellSize);
        // Place 0 is at the head plus (0.03, 0) and place 14 at the head plus (0.45, 4.2), so the
        // line needs a strip of open floor a little over four units long.
        var head = WorldLayout.FindPointWorld(WorldNames.QueueDinner)!.Value;

        // Fifteen guests: the most the main screen lets queue, spaced as the dinner queue spaces them.
        for (var i = 0; i < 15; i++)
            Assert.True(grid.IsWalkable(head + new Vector2((i + 1) * 0.03f, i * 0.3f)), $"queue place {i} is blocked");
    }

    [Theory]
    [InlineData("pos_10002")]
    [InlineData("pos_10009")]
    [InlineData("pos_10001")]
    [InlineData("pos_10050")]
    public void Tables_counters_and_shelves_block_the_floor(string spot)
    {
        var grid = WalkableFloor.Create(WorldLayout.Areas, WorldLayout.GridCellSize);

        Assert.False(grid.IsWalkable(WorldLayout.FindPointWorld(spot)!.Value));
    }

    [Fact]
    public void The_kitchen_and_the_walls_between_areas_are_not_walked_on()
    {
        var grid = WalkableFloor.Create(WorldLayout.Areas, WorldLayout.GridCellSize);
        var restaurant = WorldLayout.Area("Restaurant")!;

        Assert.False(grid.IsWalkable(WorldLayout.Area("Kitchen")!.Center));
        var store = WorldLayout.Area("Store")!;

        // The probes below come in pairs at one height: at y -6.4 the restaurant is blocked at x
        // -2.5 but open at x 0, and at y 4.5 the store is blocked at x 2 but open at x 0. A pair
        // shows a gap in a wall, which one open point alone would not.
        Assert.False(grid.IsWalkable(restaurant.ToWorld(new Vector2(0f, 5.0f))), "the back wall");
        Assert.False(grid.IsWalkable(restaurant.ToWorld(new Vector2(-2.5f, -6.4f))), "the front edge beside the way down");
        Assert.True(grid.IsWalkable(restaurant.ToWorld(new Vector2(0f, -6.4f))), "the way down to the store");
        Assert.False(grid.IsWalkable(store.ToWorld(new Vector2(2f, 4.5f))), "the store's back wall beside its door");
        Assert.True(grid.IsWalkable(store.ToWorld(new Vector2(0f, 4.5f))), "the store's back door");
    }

    [Fact]
    public void Building_the_world_hands_the_grid_to_navigation()
    {
        using var world = new BuiltWorld();

        var grid = world.Runtime.GetSystem<NavigationSystem>().Grid;

        Assert.NotNull(grid);
        Assert.Equal(WorldLayout.GridCellSize, grid.CellSize);
    }
}

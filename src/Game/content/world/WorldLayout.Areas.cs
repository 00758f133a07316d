using System.Numerics;

namespace WhiskerBistro.Game.Content;

/// <summary>The six areas, one method each. Coordinates are local to the area's centre.</summary>
public static partial class WorldLayout
{
    /// <summary>Levels an area's wall art is drawn for.</summary>
    private const int DecorationLevels = 4;

    private static AreaLayout Restaurant() => new(
        Type: 1,
        Name: "Restaurant",
        Center: new Vector2(0.06f, 4.23f),
        Walls:
        [
            Ground("restaurant_ground"),
            BackWall("restaurant_bgwall"),
            FloorPattern("restaurant_floor_0", -0.85f, 9.7f),
            EntranceWall("restaurant_doorwall_0", -6.1f),
            new(WorldNames.DrumTeam, new Vector2(-1.9f, -4.9f), new Vector2(1.6f, 1.0f), WorldSortingLayers.Objects, "drum_team"),
        ],
        Spots:
        [
            Spot(10001, FacilityTemplateNames.Cashier, 1.9f, -4.3f, 1.4f, 0.7f),
            Spot(10002, FacilityTemplateNames.Table, -1.9f, 2.6f, TableSize),
            Spot(10003, FacilityTemplateNames.Table, -1.9f, 0.6f, TableSize),
            Spot(10004, FacilityTemplateNames.Table, -1.9f, -1.4f, TableSize),
            Spot(10007, FacilityTemplateNames.Table, 0.9f, 2.6f, TableSize),
            Spot(10008, FacilityTemplateNames.Table, 0.9f, 0.6f, TableSize),
            Spot(10009, FacilityTemplateNames.Table, 0.9f, -1.4f, TableSize),
            Spot(10005, FacilityTemplateNames.Decoration, -2.9f, -4.8f, 0.6f, 0.5f),
            Spot(10006, FacilityTemplateNames.DessertTable, -2.85f, -3.1f, 0.9f, 0.7f),
            Spot(10010, FacilityTemplateNames.Decoration, 0f, -3.3f, NoFootprint),
            Spot(10011, FacilityTemplateNames.Decoration, 0f, -5.9f, NoFootprint),
            Spot(10012, FacilityTemplateNames.Decoration, -0.45f, 3.3f, NoFootprint),
            Spot(10013, FacilityTemplateNames.CoffeeMaker, 3.0f, 0.8f, 0.8f, 0.6f),
            Spot(10014, FacilityTemplateNames.WineCabinet, 3.0f, 3.0f, 0.8f, 0.8f),
        ],
        Points:
        [
            Point(WorldNames.QueueDinner, -0.5f, -4.6f),
            Point(WorldNames.QueueCoffee, 2.2f, 0.3f),
            Point(WorldNames.QueueDessert, -2.3f, -3.9f),
            Point(WorldNames.QueueWine, 2.2f, 2.9f),
            Point(WorldNames.RandomPoint(1), -0.5f, 3.5f),
            Point(WorldNames.RandomPoint(2), 2.2f, -2.6f),
            Point(WorldNames.RandomPoint(3), -2.9f, 1.6f),
            Point(WorldNames.RandomPoint(4), -0.5f, 1.6f),
            Point(WorldNames.RandomPoint(5), 2.1f, 1.8f),
            Point(WorldNames.RandomPoint(6), -2.9f, -0.4f),
            Point(WorldNames.RandomPoint(7), -0.6f, -0.3f),
            Point(WorldNames.RandomPoint(8), 1.0f, -3.0f),
            Point(WorldNames.SpecialPoint, 0.3f, -2.5f),
        ],
        Floors: [RoomFloor],
        Passages:
        [
            // The front door, down into the store.
            LocalRect.FromEdges(-0.7f, -6.8f, 0.7f, -5.5f),

            // The side opening into the garden.
            LocalRect.FromEdges(-3.9f, -0.3f, -3.2f, 1.1f),
        ],
        DecorationSprites: FloorAndDoorWallVariants("restaurant", DecorationLevels),
        Sign: null);

    private static AreaLayout Kitchen() => new(
        Type: 2,
        Name: "Kitchen",
        Center: new Vector2(7.53f, 4.23f),
        Walls:
        [
            Ground("kitchen_ground"),
            BackWall("kitchen_bgwall_0"),
            FloorPattern("kitchen_floor", -0.85f, 9.7f),
        ],
        Spots:
        [
            Spot(10015, FacilityTemplateNames.Stove, -2.3f, 2.6f, StoveSize),
            Spot(10016, FacilityTemplateNames.Stove, 0f, 2.6f, StoveSize),
            Spot(10017, FacilityTemplateNames.Stove, 2.3f, 2.6f, StoveSize),
            Spot(10018, FacilityTemplateNames.Stove, -2.3f, -0.2f, StoveSize),
            Spot(10019, FacilityTemplateNames.Stove, 0f, -0.2f, StoveSize),
            Spot(10020, FacilityTemplateNames.Stove, 2.3f, -0.2f, StoveSize),
            Spot(10021, FacilityTemplateNames.Decoration, 2.9f, 4.1f, 0.9f, 0.6f),
            Spot(10022, FacilityTemplateNames.Decoration, -1.2f, 4.1f, 1.2f, 0.6f),
            Spot(10023, FacilityTemplateNames.Decoration, 0.9f, 4.8f, NoFootprint),
            Spot(10024, FacilityTemplateNames.Decoration, -2.2f, -2.8f, 1.6f, 0.7f),
            Spot(10025, FacilityTemplateNames.Decoration, 0.2f, -2.8f, 1.4f, 0.7f),
            Spot(10026, FacilityTemplateNames.ExtraIncome, 2.4f, -2.8f, 1.0f, 0.8f),
            Spot(10027, FacilityTemplateNames.Decoration, -2.8f, -4.6f, 0.6f, 0.6f),
            Spot(10028, FacilityTemplateNames.Decoration, 2.8f, -4.6f, 0.6f, 0.6f),
        ],
        Points: [],
        Floors: [],
        Passages: [],
        DecorationSprites: Enumerable.Range(1, DecorationLevels).Select(level => $"kitchen_bgwall_{level}").ToArray(),
        Sign: null);

    private static AreaLayout Garden() => new(
        Type: 3,
        Name: "Garden",
        Center: new Vector2(-7.45f, 4.23f),
        Walls:
        [
            Ground("garden_ground"),
            BackWall("garden_hedge"),
            FloorPattern("garden_lawn", -0.85f, 9.7f),
        ],
        Spots:
        [
            Spot(10029, FacilityTemplateNames.Decoration, 2.9f, 1.9f, 0.6f, 0.4f),
            Spot(10030, FacilityTemplateNames.WishingPool, 0.9f, 2.5f, 1.8f, 1.1f),
            Spot(10031, FacilityTemplateNames.Parterre, -2.1f, -0.6f, BedSize),
            Spot(10032, FacilityTemplateNames.Parterre, 0.1f, -0.6f, BedSize),
            Spot(10033, FacilityTemplateNames.Parterre, -2.1f, -2.5f, BedSize),
            Spot(10034, FacilityTemplateNames.Parterre, 0.1f, -2.5f, BedSize),
            Spot(10035, FacilityTemplateNames.Parterre, -2.1f, -4.4f, BedSize),
            Spot(10036, FacilityTemplateNames.Parterre, 0.1f, -4.4f, BedSize),
            Spot(10037, FacilityTemplateNames.Decoration, 2.6f, -2.2f, 0.5f, 1.0f),
            Spot(10038, FacilityTemplateNames.Decoration, 1.6f, -1.5f, NoFootprint),
            Spot(10039, FacilityTemplateNames.Decoration, 2.7f, -4.6f, 0.3f, 0.3f),
            Spot(10040, FacilityTemplateNames.Decoration, -2.7f, 3.0f, 0.8f, 0.5f),
            Spot(10041, FacilityTemplateNames.Decoration, -1.3f, 2.6f, 0.8f, 0.4f),
            Spot(10042, FacilityTemplateNames.Decoration, 2.9f, 3.4f, 0.3f, 0.3f),
            Spot(10043, FacilityTemplateNames.Decoration, -3.0f, 1.2f, 0.4f, 0.4f),
            Spot(10044, FacilityTemplateNames.Decoration, 2.7f, -3.4f, 0.5f, 0.5f),
            Spot(10045, FacilityTemplateNames.Decoration, 0f, 4.5f, NoFootprint),
        ],
        Points:
        [
            Point(WorldNames.RandomPoint(9), -1.0f, 1.2f),
            Point(WorldNames.RandomPoint(10), 1.6f, 0.8f),
            Point(WorldNames.RandomPoint(11), -1.0f, -1.6f),
            Point(WorldNames.RandomPoint(12), 1.6f, -3.4f),
            Point(WorldNames.RandomPoint(13), -1.0f, -5.3f),
        ],
        Floors: [RoomFloor],
        Passages: [LocalRect.FromEdges(3.2f, -0.3f, 3.9f, 1.1f)],
        DecorationSprites: [],
        Sign: new UnlockSign(new Vector2(0f, 0.5f)));

    private static AreaLayout Store() => new(
        Type: 4,
        Name: "Store",
        Center: new Vector2(0.06f, -8.9f),
        Walls:
        [
            Ground("store_ground"),
            FloorPattern("store_floor_0", 0.35f, 10.5f),
            EntranceWall("store_doorwall_0", 6.1f),
        ],
        Spots:
        [
            Spot(10046, FacilityTemplateNames.Decoration, 0f, 4.9f, NoFootprint),
            Spot(10047, FacilityTemplateNames.Decoration, -2.2f, 5.0f, NoFootprint),
            Spot(10048, FacilityTemplateNames.Shelf, -1.9f, 2.6f, ShelfSize),
            Spot(10049, FacilityTemplateNames.Shelf, 1.9f, 2.6f, ShelfSize),
            Spot(10050, FacilityTemplateNames.Shelf, -1.9f, 0.2f, ShelfSize),
            Spot(10051, FacilityTemplateNames.Shelf, 1.9f, 0.2f, ShelfSize),
            Spot(10052, FacilityTemplateNames.Shelf, -1.9f, -2.2f, ShelfSize),
            Spot(10053, FacilityTemplateNames.Shelf, 1.9f, -2.2f, ShelfSize),
        ],
        Points:
        [
            Point(WorldNames.StoreRandomPoint(1), 0f, 3.4f),
            Point(WorldNames.StoreRandomPoint(2), 0f, 0.9f),
            Point(WorldNames.StoreRandomPoint(3), 0f, -1.2f),
            Point(WorldNames.StoreRandomPoint(4), 0f, -3.8f),
        ],
        Floors: [LocalRect.FromEdges(-3.3f, -5.9f, 3.3f, 5.6f)],
        Passages: [LocalRect.FromEdges(-0.7f, 5.4f, 0.7f, 6.8f)],
        DecorationSprites: FloorAndDoorWallVariants("store", DecorationLevels),
        Sign: new UnlockSign(new Vector2(0f, 1.0f)));

    private static AreaLayout Farm() => new(
        Type: 5,
        Name: "Farm",
        Center: new Vector2(7.53f, -8.9f),
        Walls:
        [
            Ground("farm_ground"),
            BackWall("farm_fence"),
        ],
        Spots:
        [
            Spot(10054, FacilityTemplateNames.Land, -1.8f, 2.4f, LandSize),
            Spot(10055, FacilityTemplateNames.Land, 1.8f, 2.4f, LandSize),
            Spot(10056, FacilityTemplateNames.Land, -1.8f, -0.4f, LandSize),
            Spot(10057, FacilityTemplateNames.Land, 1.8f, -0.4f, LandSize),
            Spot(10058, FacilityTemplateNames.Land, -1.8f, -3.2f, LandSize),
            Spot(10059, FacilityTemplateNames.Land, 1.8f, -3.2f, LandSize),
        ],
        Points: [],
        Floors: [],
        Passages: [],
        DecorationSprites: [],
        Sign: new UnlockSign(new Vector2(0f, 0.5f)));

    /// <summary>The cafe is there to be seen, closed behind its sign; it has no spots yet.</summary>
    private static AreaLayout Cafe() => new(
        Type: 6,
        Name: "Cafe",
        Center: new Vector2(-7.45f, -8.9f),
        Walls:
        [
            Ground("cafe_ground"),
            BackWall("cafe_bgwall"),
        ],
        Spots: [],
        Points: [],
        Floors: [],
        Passages: [],
        DecorationSprites: [],
        Sign: new UnlockSign(new Vector2(0f, 0.5f)));
}

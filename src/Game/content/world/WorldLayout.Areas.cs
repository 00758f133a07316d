/*
 * Supplies the layout data for the six areas, which the Areas property in the other half of this
 * class collects once, during static initialization. WorldBuilder turns each layout into scene
 * objects, and WalkableFloor turns the floors, passages and blocking spots into the walking grid.
 * Type has to equal the area's place in that list plus one, because Area(int) indexes by it. The
 * shared sizes and RoomFloor are static fields that must be initialized before Areas, so a new one
 * belongs above that property; a constant such as DecorationLevels has no such constraint.
 */
using System.Numerics;
using static WhiskerBistro.Game.Content.FacilityTemplateNames;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The six areas, one method each. Coordinates are local to the area's centre; a spot's position is
/// the foot of the facility's picture. Each room's back wall fills its top 3.2 units.
/// </summary>
public static partial class WorldLayout
{
    /// <summary>Levels an area's wall art is drawn for.</summary>
    private const int DecorationLevels = 4;

    /// <summary>
    /// Tables 1.3 wide at x ±1.25 leave an aisle from -0.6 to 0.6, the same width as the passage to
    /// the store. That passage must overlap both floors: it ends at world y 4.23 - 9.9 = -5.67,
    /// below the store floor's top at -8.9 + 3.6 = -5.3. The garden opening ends at world x -3.84
    /// and meets the garden's own passage, which reaches -3.55. Moving either centre means checking
    /// these overlaps again, or the rooms lose their connection. The drum's path has no "Open"
    /// part, so it hangs directly under the area root, unlike the wall and door.
    /// </summary>
    private static AreaLayout Restaurant() => new(
        Type: 1,
        Name: "Restaurant",
        Center: new Vector2(0.06f, 4.23f),
        Walls:
        [
            Ground("floor_restaurant"),
            FloorPattern("bg_restaurant"),
            EntranceWall("wall_restaurant_1"),
            Door(),
            new(WorldNames.DrumTeam, new Vector2(1.9f, -5.3f), new Vector2(0.9f, 0.9f), WorldSortingLayers.Objects, "drum", TemplateKinds.Icon),
        ],
        Spots:
        [
            // The door and, beside it, the counter where guests pay.
            Spot(10011, Decoration, 0f, DoorY, NoFootprint),
            Spot(10001, Cashier, 2.2f, 2.5f, 1.4f, 0.6f),

            // Six tables in two columns either side of the middle aisle.
            Spot(10002, Table, -1.25f, 0.9f, TableSize),
            Spot(10003, Table, -1.25f, -1.3f, TableSize),
            Spot(10004, Table, -1.25f, -3.5f, TableSize),
            Spot(10007, Table, 1.25f, 0.9f, TableSize),
            Spot(10008, Table, 1.25f, -1.3f, TableSize),
            Spot(10009, Table, 1.25f, -3.5f, TableSize),

            // After-dinner treats along the walls.
            Spot(10014, Consume, -2.85f, 3.2f, 1.0f, 0.5f),
            Spot(10013, Consume, -3.05f, 0.6f, 0.8f, 0.5f),
            Spot(10006, Consume, 3.0f, 0.4f, 1.0f, 0.5f),

            Spot(10005, ExtraIncome, -3.0f, -5.4f, 0.9f, 0.5f),
            Spot(10010, Decoration, 0f, 1.9f, NoFootprint),
            Spot(10012, Decoration, -1.4f, 4.3f, NoFootprint),
        ],
        Points:
        [
            Point(WorldNames.QueueDinner, 0f, -5.0f),
            Point(WorldNames.QueueCoffee, -2.3f, 0.2f),
            Point(WorldNames.QueueDessert, 2.3f, 0f),
            Point(WorldNames.QueueWine, -2.1f, 2.7f),
            Point(WorldNames.RandomPoint(1), -0.9f, 2.7f),
            Point(WorldNames.RandomPoint(2), 2.4f, -1.3f),
            Point(WorldNames.RandomPoint(3), -2.4f, -1.0f),
            Point(WorldNames.RandomPoint(4), 0.9f, 2.2f),
            Point(WorldNames.RandomPoint(5), 2.4f, -3.6f),
            Point(WorldNames.RandomPoint(6), -2.4f, -3.2f),
            Point(WorldNames.RandomPoint(7), -1.2f, -5.3f),
            Point(WorldNames.RandomPoint(8), 0.9f, -5.4f),
            Point(WorldNames.SpecialPoint, 0f, -2.4f),
        ],
        Floors: [RoomFloor],
        Passages:
        [
            // Down past the front edge and in through the store's back door.
            LocalRect.FromEdges(-0.6f, -9.9f, 0.6f, -5.5f),

            // The side opening into the garden.
            LocalRect.FromEdges(-3.9f, -0.3f, -3.2f, 1.1f),
        ],
        DecorationSprites: FloorAndDoorWallVariants("restaurant", DecorationLevels),
        Sign: null);

    /// <summary>
    /// With no floors or passages, every kitchen cell stays blocked in the walking grid, so the
    /// footprints here change nothing until a floor is added. The centre lies one area width right
    /// of the restaurant's, 0.06 + 7.47 = 7.53, which makes the two edges meet. DecorationSprites
    /// holds one wall per level, so level 3 is at index 2; the restaurant and store lists hold a
    /// floor and a wall per level, which puts their level 3 wall at index 5.
    /// </summary>
    private static AreaLayout Kitchen() => new(
        Type: 2,
        Name: "Kitchen",
        Center: new Vector2(7.53f, 4.23f),
        Walls:
        [
            Ground("bg_kitchen"),
            BackWall("wall_kitchen_1"),
        ],
        Spots:
        [
            // Two rows of three stoves, the cooks' line.
            Spot(10015, Stove, -2.2f, 0.8f, StoveSize),
            Spot(10016, Stove, 0f, 0.8f, StoveSize),
            Spot(10017, Stove, 2.2f, 0.8f, StoveSize),
            Spot(10018, Stove, -2.2f, -2.6f, StoveSize),
            Spot(10019, Stove, 0f, -2.6f, StoveSize),
            Spot(10020, Stove, 2.2f, -2.6f, StoveSize),

            // The sink and the fridge stand against the back wall; the rest hang on it.
            Spot(10023, Decoration, -2.6f, DoorY, 1.2f, 0.5f),
            Spot(10021, ExtraIncome, 2.8f, DoorY, 1.0f, 0.5f),
            Spot(10025, Decoration, -1.2f, 4.2f, NoFootprint),
            Spot(10024, Decoration, 1.6f, 4.4f, NoFootprint),
            Spot(10022, Decoration, 0.2f, 4.5f, NoFootprint),
        ],
        Points: [],
        Floors: [],
        Passages: [],
        DecorationSprites: Enumerable.Range(1, DecorationLevels).Select(level => $"wall_kitchen_{level}").ToArray(),
        Sign: null);

    /// <summary>
    /// The beds' inner edges lie at x -0.8 and 0.5, so the path between them is centred on -0.15,
    /// where random points 11 and 13 stand; shifting a column means shifting those points too.
    /// Numbering continues from the restaurant's 1 to 8 because FindPointWorld returns the first
    /// match in area order, and a repeated number would resolve to the restaurant. Having a Sign
    /// makes WorldBuilder switch off "Open", which hides the back wall, while the ground and the
    /// spots hang under the area root and stay active. WalkableFloor opens the floor without
    /// looking at Sign.
    /// </summary>
    private static AreaLayout Garden() => new(
        Type: 3,
        Name: "Garden",
        Center: new Vector2(-7.45f, 4.23f),
        Walls:
        [
            Ground("bg_garden"),
            BackWall("wall_garden_1"),
        ],
        Spots:
        [
            Spot(10030, WishingPool, -0.3f, 1.4f, 2.0f, 0.8f),

            // Six flower beds, two columns of three.
            Spot(10032, Parterre, -1.5f, -0.9f, BedSize),
            Spot(10033, Parterre, 1.2f, -0.9f, BedSize),
            Spot(10034, Parterre, -1.5f, -2.7f, BedSize),
            Spot(10035, Parterre, 1.2f, -2.7f, BedSize),
            Spot(10036, Parterre, -1.5f, -4.5f, BedSize),
            Spot(10037, Parterre, 1.2f, -4.5f, BedSize),

            Spot(10028, Decoration, -2.3f, DoorY, 2.0f, 0.3f),
            Spot(10026, Decoration, 2.0f, DoorY, 0.4f, 0.3f),
            Spot(10027, Decoration, -3.1f, 1.2f, 0.6f, 0.4f),
            Spot(10029, ExtraIncome, 3.0f, 2.3f, 0.9f, 0.4f),
            Spot(10031, Decoration, -3.0f, -5.6f, 1.2f, 0.4f),
            Spot(10038, Decoration, 2.7f, 0.1f, NoFootprint),
        ],
        Points:
        [
            Point(WorldNames.RandomPoint(9), -1.8f, 2.7f),
            Point(WorldNames.RandomPoint(10), 1.8f, 1.0f),
            Point(WorldNames.RandomPoint(11), -0.15f, -1.8f),
            Point(WorldNames.RandomPoint(12), 2.8f, -3.6f),
            Point(WorldNames.RandomPoint(13), -0.15f, -5.4f),
        ],
        Floors: [RoomFloor],
        Passages: [LocalRect.FromEdges(3.2f, -0.3f, 3.9f, 1.1f)],
        DecorationSprites: [],
        Sign: new UnlockSign(new Vector2(0f, -0.2f)));

    /// <summary>
    /// Passages is empty because the restaurant's passage already reaches in, arriving at local x
    /// -0.6 to 0.6 and down to local y 3.23. The pieces at DoorY keep clear of that strip: 10042
    /// ends at x -0.8 and 10041 begins at 0.85. Furniture is blocked after passages are opened, so
    /// a footprint placed across the strip would close the way in. Spot 10047 also receives the
    /// default stand, placed 1.0 below it, so its y of 4.4 puts the stand at 3.4, level with DoorY.
    /// </summary>
    private static AreaLayout Store() => new(
        Type: 4,
        Name: "Store",
        Center: new Vector2(0.06f, -8.9f),
        Walls:
        [
            Ground("floor_store"),
            FloorPattern("bg_store"),
            EntranceWall("wall_store_1"),
            Door(),
        ],
        Spots:
        [
            // Shelves down both side walls.
            Spot(10048, Shelf, -2.75f, 1.6f, ShelfSize),
            Spot(10049, Shelf, 2.75f, 1.6f, ShelfSize),
            Spot(10050, Shelf, -2.75f, -0.9f, ShelfSize),
            Spot(10051, Shelf, 2.75f, -0.9f, ShelfSize),
            Spot(10052, Shelf, -2.75f, -3.4f, ShelfSize),
            Spot(10053, Shelf, 2.75f, -3.4f, ShelfSize),

            // The awning over the door, the sign and a poster on the wall.
            Spot(10046, Decoration, 0f, 4.9f, NoFootprint),
            Spot(10047, Decoration, -2.0f, 4.4f, NoFootprint),
            Spot(10044, Decoration, 2.1f, 4.3f, NoFootprint),
            Spot(10039, Decoration, -3.3f, DoorY, 0.6f, 0.4f),
            Spot(10040, ExtraIncome, 3.0f, DoorY, 0.9f, 0.4f),
            Spot(10041, Decoration, 1.2f, DoorY, 0.7f, 0.4f),
            Spot(10042, Decoration, -1.0f, DoorY, 0.4f, 0.3f),
            Spot(10043, Decoration, -3.1f, -5.5f, 0.4f, 0.3f),
            Spot(10045, Decoration, 2.3f, -5.6f, 1.3f, 0.5f),
        ],
        Points:
        [
            Point(WorldNames.StoreRandomPoint(1), 0f, 2.2f),
            Point(WorldNames.StoreRandomPoint(2), -1.1f, 0f),
            Point(WorldNames.StoreRandomPoint(3), 1.1f, -2.2f),
            Point(WorldNames.StoreRandomPoint(4), 0f, -4.4f),
        ],
        Floors: [RoomFloor],
        Passages: [],
        DecorationSprites: FloorAndDoorWallVariants("store", DecorationLevels),
        Sign: new UnlockSign(new Vector2(0f, -0.2f)));

    /// <summary>
    /// Plots of 1.8 by 1.0 repeat every 2.8 units both ways, leaving gaps of 1.0 between columns
    /// and 1.8 between rows. No floor is opened, so the whole area stays blocked for walking. The
    /// empty DecorationSprites still yields a SpriteList on "Open", just one without entries.
    /// </summary>
    private static AreaLayout Farm() => new(
        Type: 5,
        Name: "Farm",
        Center: new Vector2(7.53f, -8.9f),
        Walls:
        [
            Ground("bg_farm"),
            BackWall("wall_farm_1"),
        ],
        Spots:
        [
            Spot(10054, Land, -1.4f, 1.4f, LandSize),
            Spot(10055, Land, 1.4f, 1.4f, LandSize),
            Spot(10056, Land, -1.4f, -1.4f, LandSize),
            Spot(10057, Land, 1.4f, -1.4f, LandSize),
            Spot(10058, Land, -1.4f, -4.2f, LandSize),
            Spot(10059, Land, 1.4f, -4.2f, LandSize),
        ],
        Points: [],
        Floors: [],
        Passages: [],
        DecorationSprites: [],
        Sign: new UnlockSign(new Vector2(0f, -0.2f)));

    /// <summary>The cafe is there to be seen, closed behind its sign: a counter and a sofa.</summary>
    private static AreaLayout Cafe() => new(
        Type: 6,
        Name: "Cafe",
        Center: new Vector2(-7.45f, -8.9f),
        Walls:
        [
            Ground("bg_cafe"),
            BackWall("wall_cafe_1"),
        ],
        Spots:
        [
            Spot(10060, Decoration, -1.5f, 2.4f, 1.8f, 0.6f),
            Spot(10061, Decoration, 1.4f, -1.6f, 1.8f, 0.6f),
        ],
        Points: [],
        Floors: [],
        Passages: [],
        DecorationSprites: [],
        Sign: new UnlockSign(new Vector2(0f, -0.2f)));
}

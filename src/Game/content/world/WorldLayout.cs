using System.Numerics;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The whole world in one place: six areas in two rows of three, each centred where the camera
/// looks at it. Positions of an area's contents are local to its centre; 1 unit is 100 sprite pixels.
/// </summary>
public static partial class WorldLayout
{
    /// <summary>The floor of one area; neighbouring areas touch edge to edge.</summary>
    public static readonly Vector2 AreaSize = new(7.47f, 13.13f);

    /// <summary>The camera's distance for an area view; at 60° on 9:16 it sees about 7.0 × 12.5 units.</summary>
    public const float AreaCameraZ = -10.8f;

    public const float CameraFieldOfView = 60f;

    /// <summary>Where the camera shows the whole complex.</summary>
    public static readonly Vector3 OverviewCameraPosition = new(0f, 0f, -38f);

    /// <summary>Side of a walking-grid cell in world units.</summary>
    public const float GridCellSize = 0.25f;

    private static readonly Vector2 TableSize = new(1.3f, 0.6f);
    private static readonly Vector2 BedSize = new(1.4f, 0.6f);
    private static readonly Vector2 ShelfSize = new(1.3f, 0.5f);
    private static readonly Vector2 StoveSize = new(1.1f, 0.6f);
    private static readonly Vector2 LandSize = new(1.8f, 1.0f);
    private static readonly Vector2 NoFootprint = Vector2.Zero;

    /// <summary>How much of an area's top the back wall fills.</summary>
    private const float BackWallHeight = 3.2f;

    /// <summary>Where things that stand against the back wall have their feet (just below its skirting).</summary>
    private const float DoorY = 3.4f;

    private static readonly Vector2 DoorSize = new(1.1f, 1.5f);

    /// <summary>The walking floor inside an area's walls, for the areas guests visit.</summary>
    private static readonly LocalRect RoomFloor = LocalRect.FromEdges(-3.3f, -5.6f, 3.3f, 3.6f);

    /// <summary>All six areas in area-number order.</summary>
    public static IReadOnlyList<AreaLayout> Areas { get; } =
        [Restaurant(), Kitchen(), Garden(), Store(), Farm(), Cafe()];

    /// <summary>The area of that number (1 Restaurant … 6 Cafe), or null.</summary>
    public static AreaLayout? Area(int areaType) =>
        areaType is >= 1 and <= 6 ? Areas[areaType - 1] : null;

    public static AreaLayout? Area(string name) =>
        Areas.FirstOrDefault(a => string.Equals(a.Name, name, StringComparison.Ordinal));

    /// <summary>Where the camera stands to show an area.</summary>
    public static Vector3 CameraPosition(AreaLayout area)
    {
        ArgumentNullException.ThrowIfNull(area);
        return new Vector3(area.Center, AreaCameraZ);
    }

    /// <summary>The area and spot of a placement object name such as "pos_10002", or null.</summary>
    public static (AreaLayout Area, PlacementSpot Spot)? FindSpot(string placementName)
    {
        foreach (var area in Areas)
        {
            foreach (var spot in area.Spots)
            {
                if (spot.Name == placementName)
                    return (area, spot);
            }
        }

        return null;
    }

    /// <summary>A named point anywhere in the world, in world units, or null.</summary>
    public static Vector2? FindPointWorld(string name)
    {
        foreach (var area in Areas)
        {
            foreach (var point in area.Points)
            {
                if (point.Name == name)
                    return area.ToWorld(point.Position);
            }

            foreach (var spot in area.Spots)
            {
                if (spot.Name == name)
                    return area.ToWorld(spot.Position);
            }
        }

        return null;
    }

    /// <summary>The world rectangle an area covers (its tap-to-focus box).</summary>
    public static LocalRect Bounds(AreaLayout area)
    {
        ArgumentNullException.ThrowIfNull(area);
        return new LocalRect(area.Center, AreaSize);
    }

    private static PlacementSpot Spot(int id, string role, float x, float y, Vector2 footprint) =>
        new(id, role, new Vector2(x, y), footprint);

    private static PlacementSpot Spot(int id, string role, float x, float y, float width, float depth) =>
        new(id, role, new Vector2(x, y), new Vector2(width, depth));

    private static WorldPoint Point(string name, float x, float y) => new(name, new Vector2(x, y));

    /// <summary>The ground under everything, as large as the area.</summary>
    private static WallPiece Ground(string sprite) =>
        new(WorldNames.Floor, Vector2.Zero, AreaSize, WorldSortingLayers.Background, sprite);

    private static float BackWallCentreY => (AreaSize.Y - BackWallHeight) / 2f;

    /// <summary>The back wall of a room without a door wall of its own.</summary>
    private static WallPiece BackWall(string sprite) =>
        new($"{WorldNames.OpenArea}/{WorldNames.BgWall}", new Vector2(0f, BackWallCentreY), new Vector2(AreaSize.X, BackWallHeight), WorldSortingLayers.Floor, sprite);

    /// <summary>The room's floor picture over the ground; it changes with the area's level.</summary>
    private static WallPiece FloorPattern(string sprite) =>
        new($"{WorldNames.OpenArea}/{WorldNames.FloorWall}", Vector2.Zero, AreaSize, WorldSortingLayers.Floor, sprite);

    /// <summary>
    /// The back wall with the entrance; it shares the objects' layer (and sits behind everything
    /// on it) so the door decoration can draw just over it.
    /// </summary>
    private static WallPiece EntranceWall(string sprite) =>
        new($"{WorldNames.OpenArea}/{WorldNames.DoorWall}", new Vector2(0f, BackWallCentreY), new Vector2(AreaSize.X, BackWallHeight), WorldSortingLayers.Objects, sprite);

    /// <summary>The door in the entrance wall, a sibling of the wall so the wall's stretch does not squash it.</summary>
    private static WallPiece Door() =>
        new($"{WorldNames.OpenArea}/{WorldNames.DoorPicture}", new Vector2(0f, DoorY + (DoorSize.Y / 2f)), DoorSize, WorldSortingLayers.Objects, "door");

    /// <summary>
    /// Level variants of the floor and the entrance wall, interleaved: floor 1, door wall 1, floor 2, …
    /// The floor picture stays the same; the wallpaper gets finer.
    /// </summary>
    private static string[] FloorAndDoorWallVariants(string area, int levels) =>
        Enumerable.Range(1, levels).SelectMany(level => new[] { $"bg_{area}", $"wall_{area}_{level}" }).ToArray();
}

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

    private static readonly Vector2 TableSize = new(1.3f, 0.8f);
    private static readonly Vector2 BedSize = new(1.3f, 0.7f);
    private static readonly Vector2 ShelfSize = new(1.5f, 0.6f);
    private static readonly Vector2 StoveSize = new(1.2f, 0.8f);
    private static readonly Vector2 LandSize = new(2.6f, 1.8f);
    private static readonly Vector2 NoFootprint = Vector2.Zero;

    /// <summary>The walking floor inside an area's walls, for the areas guests visit.</summary>
    private static readonly LocalRect RoomFloor = LocalRect.FromEdges(-3.3f, -5.6f, 3.3f, 3.9f);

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

    private static WallPiece Ground(string sprite) =>
        new(WorldNames.Floor, Vector2.Zero, AreaSize, WorldSortingLayers.Background, sprite);

    private static WallPiece BackWall(string sprite) =>
        new($"{WorldNames.OpenArea}/{WorldNames.BgWall}", new Vector2(0f, 5.25f), new Vector2(AreaSize.X, 2.63f), WorldSortingLayers.Floor, sprite);

    private static WallPiece FloorPattern(string sprite, float centreY, float height) =>
        new($"{WorldNames.OpenArea}/{WorldNames.FloorWall}", new Vector2(0f, centreY), new Vector2(7f, height), WorldSortingLayers.Floor, sprite);

    /// <summary>The wall with the entrance; it shares the objects' layer so guests pass in front of and behind it.</summary>
    private static WallPiece EntranceWall(string sprite, float centreY) =>
        new($"{WorldNames.OpenArea}/{WorldNames.DoorWall}", new Vector2(0f, centreY), new Vector2(AreaSize.X, 0.93f), WorldSortingLayers.Objects, sprite);

    /// <summary>Level variants of the entrance wall and floor, interleaved: floor 1, door wall 1, floor 2, …</summary>
    private static string[] FloorAndDoorWallVariants(string area, int levels) =>
        Enumerable.Range(1, levels).SelectMany(level => new[] { $"{area}_floor_{level}", $"{area}_doorwall_{level}" }).ToArray();
}

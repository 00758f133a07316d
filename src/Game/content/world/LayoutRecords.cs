using System.Numerics;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// A placement object: the named spot a facility is built under. <see cref="Footprint"/> is the
/// floor the furniture covers (blocked for walking); zero for wall hangings, rugs and the door.
/// </summary>
public sealed record PlacementSpot(int FacilityId, string Role, Vector2 Position, Vector2 Footprint)
{
    /// <summary>The placement object's name, as the facility table's build position names it.</summary>
    public string Name => WorldNames.PlacementName(FacilityId);

    public bool BlocksFloor => Footprint.X > 0f && Footprint.Y > 0f;
}

/// <summary>A named empty object at a place (walking points, queue heads, stage points).</summary>
public sealed record WorldPoint(string Name, Vector2 Position);

/// <summary>
/// A sprite-drawn piece of an area (floor, walls, the door, the drum team). <see cref="Path"/> is
/// relative to the area root, e.g. "Open/DoorWall"; <see cref="Size"/> is the art's size in world
/// units; <see cref="SpriteKind"/> is the manifest folder the picture comes from.
/// </summary>
public sealed record WallPiece(string Path, Vector2 Position, Vector2 Size, string SortingLayer, string SpriteName, string SpriteKind = TemplateKinds.World);

/// <summary>The sign on a locked area and where it stands.</summary>
public sealed record UnlockSign(Vector2 Position);

/// <summary>
/// One area of the complex. Positions inside it are local to its centre; <see cref="Floors"/> and
/// <see cref="Passages"/> are local rectangles where guests may walk (passages may reach into the
/// neighbouring area to join the floors). <see cref="DecorationSprites"/> are the wall variants an
/// area shows as it levels up, held on its "Open" object.
/// </summary>
public sealed record AreaLayout(
    int Type,
    string Name,
    Vector2 Center,
    IReadOnlyList<WallPiece> Walls,
    IReadOnlyList<PlacementSpot> Spots,
    IReadOnlyList<WorldPoint> Points,
    IReadOnlyList<LocalRect> Floors,
    IReadOnlyList<LocalRect> Passages,
    IReadOnlyList<string> DecorationSprites,
    UnlockSign? Sign)
{
    public bool LockedAtStart => Sign is not null;

    public Vector2 ToWorld(Vector2 local) => Center + local;
}

/// <summary>An axis-aligned rectangle given by its centre and size.</summary>
public readonly record struct LocalRect(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - (Size / 2f);

    public Vector2 Max => Center + (Size / 2f);

    public static LocalRect FromEdges(float left, float bottom, float right, float top) =>
        new(new Vector2((left + right) / 2f, (bottom + top) / 2f), new Vector2(right - left, top - bottom));

    public LocalRect Offset(Vector2 by) => this with { Center = Center + by };
}

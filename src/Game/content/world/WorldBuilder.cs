using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Content;

/// <summary>Creates the world's objects from <see cref="WorldLayout"/> and hands its floor to navigation.</summary>
public static class WorldBuilder
{
    /// <summary>Sprite kind of the world's floors, walls and signs.</summary>
    public const string SpriteKind = TemplateKinds.World;

    /// <summary>Draw order of the bubble holder: over the world, under every screen.</summary>
    public const int ActorSlidersSortingOrder = -100;

    /// <summary>
    /// Builds "PathMap" with the six areas, "TipsContainer", "ActorSliders" and, when there is none,
    /// a main camera on the restaurant. Leave <paramref name="parent"/> null in the game: paths such
    /// as "PathMap/Restaurant/pos_10002" are found from the scene's roots.
    /// </summary>
    public static GameObject Build(Runtime runtime, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        WorldSortingLayers.Define(runtime);

        var root = new GameObject(runtime, WorldNames.WorldRoot, parent);
        foreach (var area in WorldLayout.Areas)
            BuildArea(runtime, area, root.Transform);

        _ = new GameObject(runtime, WorldNames.TipsContainer, parent);
        BuildActorSliders(runtime, parent);
        EnsureCamera(runtime, parent);

        runtime.GetSystem<NavigationSystem>().Grid = WalkableFloor.Create(WorldLayout.Areas, WorldLayout.GridCellSize);
        return root;
    }

    private static void BuildArea(Runtime runtime, AreaLayout area, Transform parent)
    {
        var areaObject = new GameObject(runtime, area.Name, parent);
        areaObject.Transform.LocalPosition = new Vector3(area.Center, 0f);
        var collider = areaObject.AddComponent<BoxCollider2D>();
        collider.Size = WorldLayout.AreaSize;
        collider.Offset = Vector2.Zero;

        var open = new GameObject(runtime, WorldNames.OpenArea, areaObject.Transform);
        var decorations = open.AddComponent<SpriteList>();
        foreach (var name in area.DecorationSprites)
            decorations.Add(runtime.Resources.Sprites.GetSprite(SpriteKind, name));

        foreach (var wall in area.Walls)
        {
            var holder = EnsurePath(runtime, areaObject.Transform, wall.Path);
            holder.Transform.LocalPosition = new Vector3(wall.Position, 0f);
            AddSprite(runtime, holder, wall.SpriteName, wall.SortingLayer, wall.Size, wall.SpriteKind);
        }

        foreach (var spot in area.Spots)
            BuildSpot(runtime, spot, areaObject.Transform);

        foreach (var point in area.Points)
        {
            var pointObject = new GameObject(runtime, point.Name, areaObject.Transform);
            pointObject.Transform.LocalPosition = new Vector3(point.Position, 0f);
        }

        if (area.Sign is { } sign)
        {
            UnlockSignBuilder.Build(runtime, areaObject.Transform, area.Type, sign.Position);
            open.SetActive(false);
        }
    }

    private static void BuildSpot(Runtime runtime, PlacementSpot spot, Transform areaRoot)
    {
        var spotObject = new GameObject(runtime, spot.Name, areaRoot);
        spotObject.Transform.LocalPosition = new Vector3(spot.Position, 0f);
        if (spot.FacilityId != StoreSignFacilityId)
            return;

        // The store's own stand, shown the moment the store is unlocked.
        var stand = new GameObject(runtime, WorldNames.DefaultFacility, spotObject.Transform);

        // A board standing on the floor below the wall sign.
        stand.Transform.LocalPosition = new Vector3(0f, -1.0f, 0f);
        AddSprite(runtime, stand, "sign_store", WorldSortingLayers.Objects, new Vector2(1.4f, 0.76f));
        stand.SetActive(false);
    }

    /// <summary>The facility whose placement object carries the store's default stand.</summary>
    private const int StoreSignFacilityId = 10047;

    private static void BuildActorSliders(Runtime runtime, Transform? parent)
    {
        var holder = new GameObject(runtime, WorldNames.ActorSliders, parent, rectTransform: true);
        holder.AddComponent<Canvas>().SortingOrder = ActorSlidersSortingOrder;
    }

    private static void EnsureCamera(Runtime runtime, Transform? parent)
    {
        if (Camera.MainOf(runtime) is not null)
            return;
        var cameraObject = new GameObject(runtime, "Main Camera", parent) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.LocalPosition = WorldLayout.CameraPosition(WorldLayout.Areas[0]);
        cameraObject.AddComponent<Camera>().FieldOfView = WorldLayout.CameraFieldOfView;
    }

    /// <summary>The object at a child path under <paramref name="root"/>, creating the missing links.</summary>
    internal static GameObject EnsurePath(Runtime runtime, Transform root, string path)
    {
        var current = root;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            current = current.Find(part) ?? new GameObject(runtime, part, current).Transform;
        return current.GameObject;
    }

    /// <summary>
    /// Gives the object a sprite of <paramref name="kind"/>, scaled to the size the art is meant to
    /// have in the world (a zero size keeps the art's own size). A missing picture shows as a
    /// placeholder of that size, so the layout still reads.
    /// </summary>
    internal static SpriteRenderer AddSprite(Runtime runtime, GameObject target, string spriteName, string sortingLayer, Vector2 size, string kind = SpriteKind)
    {
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.Sprite = runtime.Resources.Sprites.GetSprite(kind, spriteName);
        renderer.SortingLayerName = sortingLayer;
        if (size.X > 0f && size.Y > 0f)
        {
            var native = renderer.Sprite.WorldSize;
            target.Transform.LocalScale = new Vector3(size.X / native.X, size.Y / native.Y, 1f);
        }

        return renderer;
    }
}

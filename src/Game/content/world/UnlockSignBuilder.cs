using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The locked look of an area: "Lock" (a shade over the floor, the animated board "Brand" and the
/// sign "UnlockSign" with its board, button, price, condition, name and timer). The sign's parent
/// is "Lock" and its parent's sibling is "Open", which the unlock shows.
/// </summary>
internal static class UnlockSignBuilder
{
    private static readonly Vector2 BoardSize = new(2.6f, 1.42f);

    /// <summary>The shade that dims a locked area's floor.</summary>
    private static readonly Color CoverShade = new(0.16f, 0.1f, 0.08f, 0.35f);

    public static GameObject Build(Runtime runtime, Transform areaRoot, int areaType, Vector2 position)
    {
        var area = WorldNames.AreaName(areaType)!.ToLowerInvariant();
        var locked = new GameObject(runtime, WorldNames.LockedArea, areaRoot);
        var cover = new GameObject(runtime, "Cover", locked.Transform);
        WorldBuilder.AddSprite(runtime, cover, "white", WorldSortingLayers.Floor, WorldLayout.AreaSize, TemplateKinds.UI).Color = CoverShade;

        // Where the board's skeletal animation attaches; it plays once the area can be bought.
        var animatedBoard = new GameObject(runtime, WorldNames.SignBrand, locked.Transform);
        animatedBoard.Transform.LocalPosition = new Vector3(position, 0f);
        Picture(runtime, animatedBoard, $"sign_{area}", TemplateKinds.World, new Vector2(0f, -BoardSize.Y / 2f), BoardSize);
        animatedBoard.SetActive(false);

        var sign = new GameObject(runtime, WorldNames.UnlockSign, locked.Transform);
        sign.Transform.LocalPosition = new Vector3(position, 0f);
        sign.AddComponent<World.SystemUnlockCell>().systemType = areaType;
        var board = SignPart(sign, WorldNames.SignBrand, Vector2.Zero);
        Picture(runtime, board, $"sign_{area}_locked", TemplateKinds.World, new Vector2(0f, -BoardSize.Y / 2f), BoardSize);
        SignPart(sign, WorldNames.SignBrandText, new Vector2(0f, 0.3f));
        SignPart(sign, WorldNames.SignCondition, new Vector2(0f, -0.1f));
        var button = SignPart(sign, WorldNames.SignUnlockButton, new Vector2(0f, -1.15f));
        Picture(runtime, button, "button_green", TemplateKinds.UI, Vector2.Zero, new Vector2(1.5f, 0.6f));
        _ = new GameObject(runtime, WorldNames.SignPrice, button.Transform);

        var timer = SignPart(sign, WorldNames.SignTimer, new Vector2(0f, -1.75f));
        Picture(runtime, timer, "bar_bg", TemplateKinds.UI, Vector2.Zero, new Vector2(2.0f, 0.32f));
        var bar = SignPart(timer, WorldNames.SignTimerBar, Vector2.Zero);
        Picture(runtime, bar, "bar_fill", TemplateKinds.UI, Vector2.Zero, new Vector2(1.9f, 0.24f), sortingOrder: 0);
        SignPart(timer, WorldNames.SignTimeRemaining, Vector2.Zero);

        // Only the garden opens by waiting; the other signs hide the timer.
        timer.SetActive(areaType == GardenAreaType);
        return locked;
    }

    private const int GardenAreaType = 3;

    private static GameObject SignPart(GameObject parent, string name, Vector2 position)
    {
        var part = new GameObject(parent.Runtime, name, parent.Transform);
        part.Transform.LocalPosition = new Vector3(position, 0f);
        return part;
    }

    /// <summary>The picture sits on its own child so stretching it never scales the texts.</summary>
    private static void Picture(Runtime runtime, GameObject part, string sprite, string kind, Vector2 offset, Vector2 size, int sortingOrder = -1)
    {
        var picture = new GameObject(runtime, "Image", part.Transform);
        picture.Transform.LocalPosition = new Vector3(offset, 0f);
        WorldBuilder.AddSprite(runtime, picture, sprite, WorldSortingLayers.Effect, size, kind).SortingOrder = sortingOrder;
    }
}

using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The locked look of an area: "Lock" (a cover over the floor, the animated board "Brand" and the
/// sign "UnlockSign" with its board, button, price, condition, name and timer). The sign's parent
/// is "Lock" and its parent's sibling is "Open", which the unlock shows.
/// </summary>
internal static class UnlockSignBuilder
{
    public static GameObject Build(Runtime runtime, Transform areaRoot, int areaType, Vector2 position)
    {
        var locked = new GameObject(runtime, WorldNames.LockedArea, areaRoot);
        var cover = new GameObject(runtime, "Cover", locked.Transform);
        cover.Transform.LocalPosition = new Vector3(0f, -0.85f, 0f);
        WorldBuilder.AddSprite(runtime, cover, "area_locked_cover", WorldSortingLayers.Floor, new Vector2(7f, 9.7f));

        // Where the board's skeletal animation attaches; it plays once the area can be bought.
        var animatedBoard = new GameObject(runtime, WorldNames.SignBrand, locked.Transform);
        animatedBoard.Transform.LocalPosition = new Vector3(position, 0f);
        animatedBoard.SetActive(false);

        var sign = new GameObject(runtime, WorldNames.UnlockSign, locked.Transform);
        sign.Transform.LocalPosition = new Vector3(position, 0f);
        SignPart(runtime, sign, WorldNames.SignBrand, "unlock_board", Vector2.Zero, new Vector2(3.0f, 2.2f));
        SignPart(runtime, sign, WorldNames.SignBrandText, null, new Vector2(0f, 0.55f), Vector2.Zero);
        SignPart(runtime, sign, WorldNames.SignCondition, null, new Vector2(0f, 0f), Vector2.Zero);
        var button = SignPart(runtime, sign, WorldNames.SignUnlockButton, "unlock_button", new Vector2(0f, -0.75f), new Vector2(1.6f, 0.6f));
        _ = new GameObject(runtime, WorldNames.SignPrice, button.Transform);

        var timer = SignPart(runtime, sign, WorldNames.SignTimer, null, new Vector2(0f, -1.4f), Vector2.Zero);
        SignPart(runtime, timer, WorldNames.SignTimerBar, "unlock_timer_bar", Vector2.Zero, new Vector2(2.0f, 0.3f));
        SignPart(runtime, timer, WorldNames.SignTimeRemaining, null, Vector2.Zero, Vector2.Zero);

        // Only the garden opens by waiting; the other signs hide the timer.
        timer.SetActive(areaType == GardenAreaType);
        return locked;
    }

    private const int GardenAreaType = 3;

    private static GameObject SignPart(Runtime runtime, GameObject parent, string name, string? sprite, Vector2 position, Vector2 size)
    {
        var part = new GameObject(runtime, name, parent.Transform);
        part.Transform.LocalPosition = new Vector3(position, 0f);
        if (sprite is not null)
        {
            // The picture sits on its own child so stretching a placeholder never scales the texts.
            var picture = new GameObject(runtime, "Image", part.Transform);
            var renderer = WorldBuilder.AddSprite(runtime, picture, sprite, WorldSortingLayers.Effect, size);
            renderer.SortingOrder = -1;
        }

        return part;
    }
}

using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The start screen: the restaurant softly behind, the chef cat on its plate, a fresh fish, two
/// guests waiting, the bistro's name on a caramel plate and a big mint play button.
/// </summary>
internal static class StartInterfaceLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(ScreenLayouts.StartInterface, parent, ScreenOrder.Start);
        Backdrop(root.Transform);

        UiBuilder.ArtDecor("Plate", root.Transform, new Vector2(0f, 250f), new Vector2(520f, 540f), UiStyle.StartPlate);
        UiBuilder.ArtDecor("Sparkle", root.Transform, new Vector2(255f, 470f), new Vector2(70f, 70f), UiStyle.Sparkle);
        UiBuilder.Decor("Fish", root.Transform, new Vector2(-150f, 40f), new Vector2(130f, 130f), Color.White, UiStyle.FishIcon);
        UiBuilder.ArtDecor("Guest", root.Transform, new Vector2(215f, 40f), new Vector2(190f, 190f), UiStyle.Cat(1003));

        var ribbon = UiBuilder.ArtDecor("TitleRibbon", root.Transform, new Vector2(0f, -150f), new Vector2(620f, 140f), UiStyle.CaramelPlate, sliced: true);
        UiBuilder.LocalLabel("Title", ribbon.Transform, new Vector2(0f, 4f), new Vector2(560f, 110f), ScreenTexts.GameTitle, 76f, UiStyle.Cream);

        UiBuilder.ArtDecor("Waiter", root.Transform, new Vector2(-200f, -530f), new Vector2(150f, 150f), UiStyle.Cat(1001));
        UiBuilder.ArtDecor("Sparkle2", root.Transform, new Vector2(-270f, 330f), new Vector2(50f, 50f), UiStyle.Sparkle);
        UiBuilder.CaptionButton(UI_StartInterface.Controls.PlayBtn, root.Transform, new Vector2(0f, -380f), new Vector2(420f, 128f), UiStyle.MintButton, ScreenTexts.Play, UiStyle.Brown, 48f);
        root.AddComponent<UI_StartInterface>();
        return root;
    }

    // The restaurant's room, washed with cream so the title reads over it.
    private static void Backdrop(Transform root)
    {
        var room = UiBuilder.Fill("Background", root);
        room.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Art(room, UiStyle.RestaurantBack, sliced: true).RaycastTarget = false;
        var wash = UiBuilder.Fill("Wash", root);
        wash.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Image(wash, UiStyle.Cream with { A = 0.55f }).RaycastTarget = false;
    }
}

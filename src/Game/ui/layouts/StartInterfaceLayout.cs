using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The start screen: the bistro's name over a warm backdrop and a big play button.</summary>
internal static class StartInterfaceLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(ScreenLayouts.StartInterface, parent, ScreenOrder.Start);
        var back = UiBuilder.Fill("Background", root.Transform);
        back.RectTransform!.SizeDelta = new Vector2(200f, 200f);
        UiBuilder.Image(back, UiStyle.Cream).RaycastTarget = false;
        UiBuilder.Decor("Sun", root.Transform, new Vector2(0f, 200f), new Vector2(620f, 620f), UiStyle.Peach, UiStyle.CircleSprite);
        UiBuilder.Decor("Plate", root.Transform, new Vector2(0f, 160f), new Vector2(440f, 440f), UiStyle.CreamDeep, UiStyle.CircleSprite);
        UiBuilder.Decor("Paw", root.Transform, new Vector2(0f, 190f), new Vector2(220f, 220f), UiStyle.Caramel, UiStyle.PawIcon);
        UiBuilder.Decor("Fish", root.Transform, new Vector2(-150f, 40f), new Vector2(130f, 130f), Color.White, UiStyle.FishIcon);
        UiBuilder.Decor("Star", root.Transform, new Vector2(160f, 330f), new Vector2(110f, 110f), Color.White, UiStyle.StarIcon);
        var ribbon = UiBuilder.Decor("TitleRibbon", root.Transform, new Vector2(0f, -150f), new Vector2(600f, 130f), UiStyle.Caramel, UiStyle.PillSprite, sliced: true);
        UiBuilder.LocalLabel("Title", ribbon.Transform, new Vector2(0f, 4f), new Vector2(560f, 110f), ScreenTexts.GameTitle, 76f, UiStyle.Cream);
        UiBuilder.CaptionButton("playBtn", root.Transform, new Vector2(0f, -380f), new Vector2(380f, 110f), UiStyle.Mint, ScreenTexts.Play, UiStyle.Brown);
        root.AddComponent<UI_StartInterface>();
        return root;
    }
}

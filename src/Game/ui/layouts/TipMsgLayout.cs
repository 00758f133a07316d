using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The message screen (a bare canvas over everything) and its message pill.</summary>
internal static class TipMsgLayout
{
    private static readonly Vector2 PillSize = new(560f, 76f);

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_TipMsg), parent, ScreenOrder.WarningTip);
        root.AddComponent<UI_TipMsg>();
        return root;
    }

    public static void RegisterItem(Runtime runtime) =>
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, TipManager.MsgItemTemplate, parent =>
        {
            // A cream pill a little above the middle, so it does not cover the money bar or the buttons.
            var item = UiBuilder.Node(TipManager.MsgItemTemplate, parent!, new Vector2(0f, 120f), PillSize);
            UiBuilder.Art(item, UiStyle.PanelLight, sliced: true).RaycastTarget = false;
            UiBuilder.Label("TxtMsg", item.Transform, new Vector2(0f, 2f), PillSize - new Vector2(40f, 16f), string.Empty, UiStyle.BodySize, UiStyle.Brown);
            return item;
        });
}

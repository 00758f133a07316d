/*
 * Builds the goods screen: a backdrop that goes back when clicked, a tall panel with a title and a
 * close button, and a clipped, scrolling list of rows. Build sets up the list and hands it Cell as
 * the delegate for the UI_Goods.CellPool pool, so the list can make rows as it needs them. Finish
 * attaches the UI_Goods component only after the tree, the list and its pool are in place.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The goods screen: a tall card with a scrolling list of goods rows.</summary>
internal static class GoodsLayout
{
    private const float Width = 640f;
    private const float Height = 1000f;
    private const float CellHeight = 150f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Goods), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop("Mask", root.Transform).OnClick.AddListener(() => UIManager.Instance.BackUI(LayerMenue.UI));
        var panel = UiBuilder.Panel("Scale", root.Transform, new Vector2(0f, -20f), new Vector2(Width, Height));
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(panel.Transform, Height, 11862);
        var close = UiBuilder.Node("ExitBtn", panel.Transform, new Vector2((Width / 2f) - 34f, (Height / 2f) - 34f), new Vector2(84f, 84f));
        var closeImage = UiBuilder.Art(close, UiStyle.CloseButton);
        close.AddComponent<MyButton>().TargetGraphic = closeImage;

        // The view is 580 by 840, and its centre at -30 leaves 110 free at the panel's top for the
        // title and 50 at the bottom.
        var view = UiBuilder.Node("GoodsPan", panel.Transform, new Vector2(0f, -30f), new Vector2(Width - 60f, Height - 160f));
        // The image is fully transparent: it paints nothing but gives the view a graphic of its
        // own for drags that begin between rows.
        view.AddComponent<Image>().Color = UiStyle.CreamDeep with { A = 0f };
        view.AddComponent<RectMask2D>();
        var content = UiBuilder.Node("Content", view.Transform, Vector2.Zero, Vector2.Zero).RectTransform!;
        // Anchored along the top edge with a top pivot, the content takes the view's width and
        // grows downwards, so the first row stays at the top when the height changes.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        var list = view.AddComponent<RecyclingList>();
        list.CellHeight = CellHeight;
        list.Spacing = 12f;
        list.PaddingTop = 6f;
        list.AddPool(UI_Goods.CellPool, Cell);
        return Finish(root);
    }

    private static GameObject Finish(GameObject root)
    {
        root.AddComponent<UI_Goods>();
        return root;
    }

    /// <summary>
    /// Rows are 560 wide in a view of 580, which leaves 10 at each side. Their height is the
    /// CellHeight the list also uses, so rows do not overlap.
    /// </summary>
    private static GameObject Cell(Transform parent)
    {
        var cell = UiBuilder.Node(UI_Goods.CellPool, parent, Vector2.Zero, new Vector2(Width - 80f, CellHeight));
        var back = UiBuilder.Art(cell, UiStyle.PanelRow, sliced: true);
        var button = cell.AddComponent<MyButton>();
        button.TargetGraphic = back;
        UiBuilder.ArtDecor("IconDisc", cell.Transform, new Vector2(-205f, 0f), new Vector2(120f, 120f), UiStyle.IconDisc);
        UiBuilder.ArtDecor("GoodsIcon", cell.Transform, new Vector2(-205f, 0f), new Vector2(100f, 100f), CardLayout.Icon("shop"));
        UiBuilder.Label("GoodsName", cell.Transform, new Vector2(20f, 34f), new Vector2(300f, 50f), string.Empty, UiStyle.BodySize + 2f, UiStyle.Brown, TextAnchor.MiddleLeft);
        UiBuilder.Label("GoodsDes", cell.Transform, new Vector2(20f, -22f), new Vector2(300f, 56f), string.Empty, UiStyle.BodySize - 8f, UiStyle.BrownSoft, TextAnchor.MiddleLeft);
        TextSprites.Apply(UiBuilder.Label("Price", cell.Transform, new Vector2(215f, 20f), new Vector2(130f, 46f), string.Empty, UiStyle.BodySize, UiStyle.Brown));
        TextSprites.Apply(UiBuilder.Label("Stars", cell.Transform, new Vector2(215f, -26f), new Vector2(130f, 40f), string.Empty, UiStyle.BodySize - 6f, UiStyle.BrownSoft));
        return cell;
    }
}

/*
 * Builds the guest book screen as a tree of named controls and attaches UI_Customer to its root at
 * the end. Build stacks a title, tabs, a count plate and two list bodies down the panel, measuring
 * their places from the panel's top edge at PanelHeight / 2. List sets up one recycling list per
 * body and receives a delegate that dresses a bare cell, which is how Cell gives the two pools
 * different components and control names. Both bodies share one place, and only the ordinary one
 * starts active.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui.Cells;
using C = WhiskerBistro.Game.Ui.UI_Customer.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The guest book: two tabs over a scrolling list of portraits, and the count of kinds met.</summary>
internal static class CustomerLayout
{
    private const float PanelWidth = 640f;
    private const float PanelHeight = 1040f;
    private const float ListWidth = 580f;
    private const float CellHeight = 116f;
    /// <summary>
    /// The list starts 230 below the panel's top and so ends at 1010 of 1040, which leaves a margin
    /// of 30 at the bottom.
    /// </summary>
    private const float ListHeight = 780f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Customer), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop(C.Background, root.Transform);
        var panel = UiBuilder.Panel(C.Scale, root.Transform, new Vector2(0f, -40f), new Vector2(PanelWidth, PanelHeight));
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(panel.Transform, PanelHeight, ScreenTexts.GuestBook);
        CloseButton(panel.Transform);
        Tabs(panel.Transform, (PanelHeight / 2f) - 110f);

        var count = UiBuilder.ArtDecor("CountPlate", panel.Transform, new Vector2(0f, (PanelHeight / 2f) - 188f), new Vector2(ListWidth, 56f), UiStyle.PanelRow, sliced: true);
        UiBuilder.LocalLabel("CountLabel", count.Transform, new Vector2(-40f, 0f), new Vector2(280f, 44f), ScreenTexts.GuestsMet, 26f, UiStyle.BrownSoft, TextAnchor.MiddleRight);
        UiBuilder.Label(C.Count, count.Transform, new Vector2(180f, 0f), new Vector2(140f, 44f), "0/0", 30f, UiStyle.Brown, TextAnchor.MiddleLeft);

        // With the panel's centre as zero this is 520 - 230 - 390 = -100, so the list spans 290
        // down to -490 and its top stays 14 below the count plate.
        var listY = (PanelHeight / 2f) - 230f - (ListHeight / 2f);
        var ordinary = UiBuilder.Node(C.OrdinaryPanel, panel.Transform, new Vector2(0f, listY), new Vector2(ListWidth, ListHeight));
        List(C.OrdinaryList, ordinary.Transform, UI_Customer.OrdinaryCell, cell => Cell<CustomerCallback>(cell, "CustomerName", "CustomerIcon"));
        var special = UiBuilder.Node(C.SpecialPanel, panel.Transform, new Vector2(0f, listY), new Vector2(ListWidth, ListHeight));
        List(C.SpecialList, special.Transform, UI_Customer.SpecialCell, cell => Cell<StaffPrefCall>(cell, "StaffName", "StaffIcon"));
        special.SetActive(false);

        root.AddComponent<UI_Customer>();
        return root;
    }

    /// <summary>
    /// The centre lies 34 inside the corner and the face is 84 wide, so the button reaches 8 past
    /// the panel's top and right edges. Its pressed sprite is its normal face, so the sprite swap
    /// leaves the picture as it is.
    /// </summary>
    private static void CloseButton(Transform panel)
    {
        var close = UiBuilder.Node(C.Exit, panel, new Vector2((PanelWidth / 2f) - 34f, (PanelHeight / 2f) - 34f), new Vector2(84f, 84f));
        var closeImage = UiBuilder.Art(close, UiStyle.CloseButton);
        var closeButton = close.AddComponent<MyButton>();
        closeButton.TargetGraphic = closeImage;
        closeButton.Transition = Transition.SpriteSwap;
        closeButton.PressedSprite = closeImage.Sprite;
    }

    /// <summary>
    /// Both toggles join one group, so choosing one releases the other. At x -140 and 140 with a
    /// width of 260 they leave a gap of 20.
    /// </summary>
    private static void Tabs(Transform panel, float y)
    {
        var group = UiBuilder.Node("Tabs", panel, new Vector2(0f, y), new Vector2(ListWidth, 80f)).AddComponent<ToggleGroup>();
        (string Name, int Text, float X)[] tabs = [(C.OrdinaryTab, ScreenTexts.Regulars, -140f), (C.SpecialTab, ScreenTexts.SpecialGuests, 140f)];
        foreach (var (name, text, x) in tabs)
        {
            var go = UiBuilder.Node(name, group.Transform, new Vector2(x, 0f), new Vector2(260f, 78f));
            var back = UiBuilder.Art(go, UiStyle.CreamButton.Face, sliced: true);
            var on = UiBuilder.ArtDecor("Checked", go.Transform, Vector2.Zero, new Vector2(260f, 78f), UiStyle.OrangeButton.Face, sliced: true);
            UiBuilder.LocalLabel("Text", go.Transform, new Vector2(0f, 4f), new Vector2(230f, 50f), text, 30f, UiStyle.Brown);
            var toggle = go.AddComponent<Toggle>();
            toggle.TargetGraphic = back;
            toggle.Graphic = on;
            toggle.Group = group;
        }
    }

    /// <summary>
    /// The list makes its rows through the pool delegate, and both take their height from
    /// CellHeight so that rows and spacing agree. After a top padding of 4, rows of 116 with 10
    /// between them fit six times into 780, the sixth ending at 750.
    /// </summary>
    private static void List(string name, Transform body, string pool, Action<GameObject> dress)
    {
        var view = UiBuilder.Node(name, body, Vector2.Zero, new Vector2(ListWidth, ListHeight));
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = UiBuilder.Node("Content", view.Transform, Vector2.Zero, new Vector2(ListWidth, 0f)).RectTransform;
        var list = view.AddComponent<RecyclingList>();
        list.CellHeight = CellHeight;
        list.Spacing = 10f;
        list.PaddingTop = 4f;
        list.AddPool(pool, parent =>
        {
            var cell = UiBuilder.Node(pool, parent, Vector2.Zero, new Vector2(ListWidth, CellHeight));
            dress(cell);
            return cell;
        });
    }

    // One kind: a round portrait on the left, the name beside it, a question mark while not met.
    private static void Cell<T>(GameObject cell, string nameControl, string iconControl) where T : CellBase, new()
    {
        var face = UiBuilder.Art(cell, UiStyle.PanelLight, sliced: true);
        UiBuilder.ArtDecor("Disc", cell.Transform, new Vector2(-220f, 0f), new Vector2(96f, 96f), UiStyle.IconDisc, tint: UiStyle.CreamDeep);
        var icon = UiBuilder.Image(iconControl, cell.Transform, new Vector2(-220f, 0f), new Vector2(88f, 88f), Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        UiBuilder.Label(nameControl, cell.Transform, new Vector2(40f, 0f), new Vector2(380f, 56f), string.Empty, UiStyle.BodySize, UiStyle.Brown, TextAnchor.MiddleLeft);
        var what = UiBuilder.Label(CustomerCell.WhatMarker, cell.Transform, new Vector2(40f, 0f), new Vector2(380f, 56f), "???", UiStyle.BodySize, UiStyle.BrownSoft, TextAnchor.MiddleLeft);
        // The marker and the name occupy the same rectangle, so only one of them should be visible
        // at a time.
        what.GameObject.SetActive(false);
        var button = cell.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Transition = Transition.ColorTint;
        cell.AddComponent<T>();
    }
}

/*
 * Builds the menu screen and the cells its lists show. Build makes the card, two rows of tabs and
 * two list pages, then attaches UI_Menu, which works with them through its control names.
 * BuildColumn and BuildDish each make one list row under a given parent, while RegisterItemCell
 * stores a recipe from which the item cells inside a column are made. The cells are built blank,
 * with their marks hidden, and their parts are named by the classes that fill them. Register the
 * item cell before any column asks for one.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using C = WhiskerBistro.Game.Ui.UI_Menu.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>
/// The menu: a tall card with the furniture and cookbook tabs, the area tabs under them and a
/// scrolling list below; the list cells (a facility's column, an item, a dish) are built here too.
/// </summary>
internal static class MenuLayout
{
    public const string PanelName = "MenuPanel";
    /// <summary>
    /// Wide enough for two item cells abreast: 276 + 14 + 276 = 566, which leaves 17 at each side.
    /// Change the cell size or the gap with that sum in mind.
    /// </summary>
    public const float ColumnWidth = 600f;
    public const float ItemGap = 14f;
    public static readonly Vector2 ItemCellSize = new(276f, 128f);

    /// <summary>
    /// The list bottom and the close button follow from the panel's size, but the tab rows and list
    /// tops are fixed numbers and have to be moved by hand.
    /// </summary>
    private const float PanelWidth = 660f;
    private const float PanelHeight = 1080f;
    private const float ListWidth = 624f;

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Menu), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop(C.Background, root.Transform);
        var panel = UiBuilder.Panel(PanelName, root.Transform, new Vector2(0f, -40f), new Vector2(PanelWidth, PanelHeight));
        // The card starts at 0.6 on all three axes; the sizes and positions given to its children
        // are in units before that scale.
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(panel.Transform, PanelHeight, ScreenTexts.MenuTitle);
        CloseButton(panel.Transform);

        var pages = UiBuilder.Node("Tabs", panel.Transform, new Vector2(0f, 420f), new Vector2(560f, 84f)).AddComponent<ToggleGroup>();
        // The tab that starts on has to agree with the pages below: the facilities page is left
        // active and the cookbook page is switched off.
        Tab(C.FacilitiesTab, pages, new Vector2(-140f, 0f), new Vector2(264f, 80f), ScreenTexts.FacilitiesTab, isOn: true);
        Tab(C.CookbookTab, pages, new Vector2(140f, 0f), new Vector2(264f, 80f), ScreenTexts.CookbookTab, isOn: false);

        var areas = UiBuilder.Node(C.AreaTabs, panel.Transform, new Vector2(0f, 328f), new Vector2(600f, 70f)).AddComponent<ToggleGroup>();
        (string Name, int Text)[] areaTabs =
        [
            (C.RestaurantTab, ScreenTexts.RestaurantTab), (C.KitchenTab, ScreenTexts.KitchenTab),
            (C.GardenTab, ScreenTexts.GardenTab), (C.StoreTab, ScreenTexts.StoreTab),
        ];
        // The centres run -225, -75, 75 and 225, so tabs 142 wide have 8 between them and span 592
        // of the row's 600. A fifth would need narrower tabs. Only the first starts on.
        for (var i = 0; i < areaTabs.Length; i++)
            Tab(areaTabs[i].Name, areas, new Vector2(-225f + (i * 150f), 0f), new Vector2(142f, 64f), areaTabs[i].Text, isOn: i == 0, fontSize: 28f);

        // The area tabs end at 328 - 35 = 293, so a top of 284 leaves 9 between them and the list.
        List(C.FacilitiesPage, C.FacilitiesList, panel.Transform, top: 284f);
        // This page reaches up to 370, across the strip of the area tabs (293 to 363), so the two
        // cannot show together without overlapping. List returns the component on the inner view;
        // its parent is the page, and that is what gets hidden.
        List(C.CookbookPage, C.CookbookList, panel.Transform, top: 370f).Transform.Parent!.GameObject.SetActive(false);
        root.AddComponent<UI_Menu>();
        return root;
    }

    /// <summary>
    /// The centre lands at (296, 506), so the 84-wide button juts 8 past the card's top and right
    /// edges.
    /// </summary>
    private static void CloseButton(Transform panel)
    {
        var close = UiBuilder.Node(C.Exit, panel, new Vector2((PanelWidth / 2f) - 34f, (PanelHeight / 2f) - 34f), new Vector2(84f, 84f));
        var image = UiBuilder.Art(close, UiStyle.CloseButton);
        var button = close.AddComponent<MyButton>();
        button.TargetGraphic = image;
        button.Transition = Transition.SpriteSwap;
        // The pressed picture is the face itself, so a press does not change the look.
        button.PressedSprite = image.Sprite;
    }

    /// <summary>
    /// Two faces lie on top of each other: the cream one stays, and the orange one, as the toggle's
    /// Graphic, shows while the tab is on.
    /// </summary>
    private static void Tab(string name, ToggleGroup group, Vector2 position, Vector2 size, int textId, bool isOn, float fontSize = UiStyle.ButtonSize)
    {
        var go = UiBuilder.Node(name, group.Transform, position, size);
        var back = UiBuilder.Art(go, UiStyle.CreamButton.Face, sliced: true);
        var check = UiBuilder.ArtDecor("Checked", go.Transform, Vector2.Zero, size, UiStyle.OrangeButton.Face, sliced: true);
        UiBuilder.LocalLabel("Text", go.Transform, new Vector2(0f, 4f), size - new Vector2(24f, 20f), textId, fontSize, UiStyle.Brown);
        var toggle = go.AddComponent<Toggle>();
        toggle.TargetGraphic = back;
        toggle.Graphic = check;
        toggle.Group = group;
        // Sets the first state without raising the change event, so building the menu does not
        // count as the player choosing a tab.
        toggle.SetIsOnWithoutNotify(isOn);
    }

    // A page holding a scrolling list from `top` down to the panel's bottom edge.
    private static RecyclingList List(string pageName, string listName, Transform panel, float top)
    {
        // With a panel 1080 high this is -504. A top of 284 then gives a page 788 high centred on
        // -110, and a top of 370 one 874 high centred on -67.
        var bottom = (-PanelHeight / 2f) + 36f;
        var height = top - bottom;
        var page = UiBuilder.Node(pageName, panel, new Vector2(0f, (top + bottom) / 2f), new Vector2(ListWidth, height));
        UiBuilder.Art(page, UiStyle.PanelRow, sliced: true).RaycastTarget = false;
        var view = UiBuilder.Node(listName, page.Transform, Vector2.Zero, new Vector2(ListWidth - 12f, height - 16f));
        view.AddComponent<RectMask2D>();
        // Transparent but left in raycasting, while the page's own picture is taken out, so a drag
        // that starts between rows still has something to land on.
        UiBuilder.Image(view, new Color(1f, 1f, 1f, 0f));
        var content = UiBuilder.Node("Content", view.Transform, Vector2.Zero, new Vector2(ListWidth - 12f, 0f));
        var rect = content.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        // Once the anchors stretch across the view, the size delta is added to the view's width;
        // keeping the 612 given above would make the content twice as wide.
        rect.SizeDelta = Vector2.Zero;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = rect;
        var list = view.AddComponent<RecyclingList>();
        list.Spacing = 12f;
        list.PaddingTop = 10f;
        list.PaddingBottom = 10f;
        return list;
    }

    /// <summary>A facility's column: its title plate over its item cells.</summary>
    public static GameObject BuildColumn(Transform parent)
    {
        // TallHeight is only the starting height. The title and the content are pinned to the top
        // edge, so they keep their places if the column is given another height.
        var column = UiBuilder.Node(UI_Menu.ColumnPool, parent, Vector2.Zero, new Vector2(ColumnWidth, FacilitiesColumnCall.TallHeight));
        UiBuilder.Art(column, UiStyle.PanelLight, sliced: true).RaycastTarget = false;
        var title = UiBuilder.Node(FacilitiesColumnCall.NameImage, column.Transform, Vector2.Zero, new Vector2(300f, 50f));
        UiBuilder.Image(title, Color.White).RaycastTarget = false;
        TopPin(title, -36f);
        var content = UiBuilder.Node(FacilitiesColumnCall.ContentName, column.Transform, Vector2.Zero, new Vector2(ColumnWidth, 10f));
        // This comes to -(78 + 64) = -142. A cell centred on the content then has its top edge 78
        // below the column's top, clear of the title, which ends at 61.
        TopPin(content, -(78f + (ItemCellSize.Y / 2f)));
        return column;
    }

    /// <summary>One item of a facility: picture, price and marks; the lock covers it in a closed area.</summary>
    public static void RegisterItemCell(Runtime runtime) =>
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, FacilitiesColumnCall.ItemTemplate, parent =>
        {
            // The recipe's parent may be null by its type, but a cell must be given one.
            var cell = UiBuilder.Node(FacilitiesColumnCall.ItemTemplate, parent!, Vector2.Zero, ItemCellSize);
            var back = UiBuilder.Art(cell, UiStyle.CreamButton.Face, sliced: true);
            var button = cell.AddComponent<MyButton>();
            button.TargetGraphic = back;
            var icon = UiBuilder.Node(FacilitiesItemCell.IconName, cell.Transform, Vector2.Zero, new Vector2(104f, 104f));
            UiBuilder.Image(icon, Color.White).RaycastTarget = false;
            // The icon spans 10 to 114 from the left, and the price, centred 84 in from the right,
            // starts at 117, so neither can grow much.
            SidePin(icon, 0f, 62f);
            var price = UiBuilder.Label(FacilitiesItemCell.PriceName, cell.Transform, Vector2.Zero, new Vector2(150f, 50f), string.Empty, 28f, UiStyle.Brown);
            price.SpriteAsset = TextSprites.Create();
            price.BestFitMinSize = 18f;
            SidePin(price.GameObject, 1f, -84f);
            var use = UiBuilder.Node(FacilitiesItemCell.UseName, cell.Transform, Vector2.Zero, new Vector2(110f, 36f));
            UiBuilder.Art(use, UiStyle.PeachPlate, sliced: true).RaycastTarget = false;
            UiBuilder.LocalLabel("Text", use.Transform, new Vector2(0f, 1f), new Vector2(100f, 30f), ScreenTexts.InUse, 22f, UiStyle.Cream);
            var useRect = use.RectTransform!;
            // Anchored to the top right corner, where the offset below leaves the 110 by 36 plate
            // 7 from the right edge and 4 from the top.
            useRect.AnchorMin = useRect.AnchorMax = new Vector2(1f, 1f);
            useRect.AnchoredPosition = new Vector2(-62f, -22f);
            use.SetActive(false);
            var locked = UiBuilder.Fill(FacilitiesItemCell.LockName, cell.Transform);
            // Dims the cell without taking touches, so a tap on a locked item still lands on the
            // cell's button.
            UiBuilder.Image(locked, new Color(0.29f, 0.21f, 0.14f, 0.55f), UiStyle.PanelSprite, sliced: true).RaycastTarget = false;
            UiBuilder.ArtDecor("LockIcon", locked.Transform, Vector2.Zero, new Vector2(56f, 56f), new KitArt("Icon", "lock", UiStyle.CircleSprite, UiStyle.Brown));
            locked.SetActive(false);
            return cell;
        });

    /// <summary>One dish of the cookbook: picture, name and price; the whole row is the button.</summary>
    public static GameObject BuildDish(Transform parent)
    {
        var row = UiBuilder.Node(UI_Menu.DishPool, parent, Vector2.Zero, new Vector2(ColumnWidth, FoodItemCall.Height));
        var back = UiBuilder.Art(row, UiStyle.PanelLight, sliced: true);
        var button = row.AddComponent<MyButton>();
        button.TargetGraphic = back;
        var icon = UiBuilder.Node(FoodItemCall.IconName, row.Transform, Vector2.Zero, new Vector2(120f, 120f));
        UiBuilder.Image(icon, Color.White).RaycastTarget = false;
        // The picture spans 20 to 140 from the left edge, and the name begins at 160.
        SidePin(icon, 0f, 80f);
        var name = UiBuilder.Label(FoodItemCall.NameName, row.Transform, Vector2.Zero, new Vector2(260f, 60f), string.Empty, 32f, UiStyle.Brown, TextAnchor.MiddleLeft);
        SidePin(name.GameObject, 0f, 290f);
        var plate = UiBuilder.Node("PricePlate", row.Transform, Vector2.Zero, new Vector2(170f, 64f));
        UiBuilder.Art(plate, UiStyle.BarBack, sliced: true).RaycastTarget = false;
        SidePin(plate, 1f, -105f);
        var price = UiBuilder.Label(FoodItemCall.PriceName, plate.Transform, new Vector2(0f, 1f), new Vector2(150f, 50f), string.Empty, 28f, UiStyle.Brown);
        // Gives the price label the sprites for tags inside its text.
        price.SpriteAsset = TextSprites.Create();
        price.BestFitMinSize = 18f;
        return row;
    }

    /// <summary>
    /// Fixes the object to the middle of its parent's top edge; a negative y goes down. The anchors
    /// come first because the position is measured from them.
    /// </summary>
    private static void TopPin(GameObject go, float y)
    {
        var rect = go.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, y);
    }

    // Pinned to the left (0) or right (1) edge, centred vertically, `x` from that edge.
    private static void SidePin(GameObject go, float side, float x)
    {
        // The sign of the offset has to suit the side: positive goes inward from the left edge,
        // negative from the right, as with 62 and -84 in the item cell.
        var rect = go.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0.5f);
        rect.AnchoredPosition = new Vector2(x, 0f);
    }
}

/*
 * Builds the task card: close button, tab row and three pages, each holding a recycling list. Body
 * makes a hidden page, FromTop converts distances from its top edge into centre-based positions,
 * and List sets up the scroll view with a function that makes cells on demand. Achievement and
 * daily rows share Cell, while order rows are dressed by OrderCellLayout. The all-tasks row reuses
 * the same progress bar, claim button and done mark. UI_Task is attached to the root last, when
 * the named children exist.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui.Cells;
using Names = WhiskerBistro.Game.Ui.UI_Task.Controls;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The task card: three tabs over a scrolling list each, the daily tab headed by the all-tasks row.</summary>
internal static class TaskLayout
{
    /// <summary>
    /// Text ids kept apart from ScreenTexts; the two sets must not clash, as both are read from the
    /// same table.
    /// </summary>
    public const int TitleText = 11841;
    public const int AchievementsText = 11842;
    public const int DailyText = 11843;
    public const int OrdersText = 11844;
    public const int ClaimText = 11845;
    public const int AllTasksText = 11846;
    public const int DoneText = 11847;

    /// <summary>
    /// The heights depend on each other: pages start at 530 - 160 = 370 and run 880 down to -510,
    /// which leaves 20 above the panel's lower edge at -530. Changing one means checking the
    /// others.
    /// </summary>
    private const float PanelWidth = 660f;
    private const float PanelHeight = 1060f;
    private const float ListWidth = 600f;
    private const float CellHeight = 132f;
    private const float BodyHeight = 880f;

    private static readonly KitArt BarFill = new(UiStyle.SpriteKind, "bar_fill", UiStyle.PillSprite, UiStyle.Leaf);
    private static readonly KitArt Check = new("Icon", "check", UiStyle.PawIcon, UiStyle.Leaf);
    private static readonly KitArt Trophy = new("Icon", "trophy", UiStyle.StarIcon, UiStyle.Gold);

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(UI_Task), parent, ScreenOrder.FullScreen);
        UiBuilder.Backdrop(Names.Background, root.Transform);
        var panel = UiBuilder.Panel(Names.Scale, root.Transform, new Vector2(0f, -40f), new Vector2(PanelWidth, PanelHeight));
        panel.Transform.LocalScale = new Vector3(0.6f);
        UiBuilder.Ribbon(panel.Transform, PanelHeight, TitleText);
        CloseButton(panel.Transform);
        // Gives y = 420. The tabs are 80 high and end at 380, 10 above the top of the pages.
        Tabs(panel.Transform, (PanelHeight / 2f) - 110f);

        const float bodyTop = (PanelHeight / 2f) - 160f;
        var achievements = Body(Names.AchievementPanel, panel.Transform, bodyTop);
        List(Names.AchievementList, achievements.Transform, 0f, 860f, UI_Task.AchievementCell, cell => Cell<TaskPrefbCall>(cell));

        var daily = Body(Names.DayTaskPanel, panel.Transform, bodyTop);
        // FromTop(-42) is 440 - 42 = 398 from the page's centre, so this label covers 4 to 80
        // below the top edge.
        UiBuilder.Label(Names.Info, daily.Transform, new Vector2(0f, FromTop(-42f)), new Vector2(ListWidth, 76f), string.Empty, 26f, UiStyle.BrownSoft);
        UiBuilder.Label(Names.Time, daily.Transform, new Vector2(0f, FromTop(-100f)), new Vector2(ListWidth, 36f), string.Empty, 26f, UiStyle.Caramel);
        AllTasksRow(daily.Transform, FromTop(-186f));
        // The list must start below the fixed rows: the all-tasks row is centred 186 down and 120
        // high, so it ends at 246, and the list begins at 258 and ends at 858.
        List(Names.DayTaskList, daily.Transform, 258f, 600f, UI_Task.DayTaskCell, cell => Cell<DayTaskPrefCall>(cell));

        var orders = Body(Names.OrderPanel, panel.Transform, bodyTop);
        UiBuilder.Label(Names.Warning, orders.Transform, new Vector2(0f, FromTop(-30f)), new Vector2(ListWidth, 44f), string.Empty, 26f, UiStyle.BrownSoft);
        List(Names.OrderList, orders.Transform, 64f, 796f, UI_Task.OrderCell, OrderCellLayout.Dress);
        // Lies over the order list and is built active, so an empty-list message and rows would
        // overlap if both were shown.
        var empty = UiBuilder.Node(Names.OrdersEmpty, orders.Transform, new Vector2(0f, FromTop(-380f)), new Vector2(ListWidth, 300f));
        UiBuilder.ArtDecor("Icon", empty.Transform, new Vector2(0f, 60f), new Vector2(130f, 130f), new KitArt("Icon", "delivery", UiStyle.PawIcon, UiStyle.Caramel));
        UiBuilder.Label(Names.EmptyText, empty.Transform, new Vector2(0f, -70f), new Vector2(ListWidth - 40f, 90f), string.Empty, 28f, UiStyle.BrownSoft);

        root.AddComponent<UI_Task>();
        return root;
    }

    /// <summary>
    /// The button overhangs the panel's corner by 8 units: 330 - 34 + 42 = 338 across, against a
    /// half width of 330.
    /// </summary>
    private static void CloseButton(Transform panel)
    {
        var close = UiBuilder.Node(Names.Exit, panel, new Vector2((PanelWidth / 2f) - 34f, (PanelHeight / 2f) - 34f), new Vector2(84f, 84f));
        var closeImage = UiBuilder.Art(close, UiStyle.CloseButton);
        var closeButton = close.AddComponent<MyButton>();
        closeButton.TargetGraphic = closeImage;
        closeButton.Transition = Transition.SpriteSwap;
        closeButton.PressedSprite = closeImage.Sprite;
    }

    private static void Tabs(Transform panel, float y)
    {
        // The group makes the tabs exclusive. No tab is switched on here. Tabs 190 wide at 200
        // apart leave gaps of 10 and stay within ListWidth, from -295 to 295.
        var group = UiBuilder.Node("Tabs", panel, new Vector2(0f, y), new Vector2(ListWidth, 80f)).AddComponent<ToggleGroup>();
        (string Name, int Text, float X)[] tabs = [(Names.AchievementTab, AchievementsText, -200f), (Names.DayTaskTab, DailyText, 0f), (Names.OrderTab, OrdersText, 200f)];
        foreach (var (name, text, x) in tabs)
        {
            var go = UiBuilder.Node(name, group.Transform, new Vector2(x, 0f), new Vector2(190f, 78f));
            var back = UiBuilder.Art(go, UiStyle.CreamButton.Face, sliced: true);
            // Added before the caption so that the orange face, shown while the tab is on, covers
            // the cream one but not the text.
            var on = UiBuilder.ArtDecor("Checked", go.Transform, Vector2.Zero, new Vector2(190f, 78f), UiStyle.OrangeButton.Face, sliced: true);
            UiBuilder.LocalLabel("Text", go.Transform, new Vector2(0f, 4f), new Vector2(170f, 50f), text, 30f, UiStyle.Brown);
            var toggle = go.AddComponent<Toggle>();
            toggle.TargetGraphic = back;
            toggle.Graphic = on;
            toggle.Group = group;
        }
    }

    // A tab's page: the area under the tabs, laid out from its top edge.
    private static GameObject Body(string name, Transform panel, float top)
    {
        var body = UiBuilder.Node(name, panel, Vector2.Zero, new Vector2(ListWidth, BodyHeight));
        var rect = body.RectTransform!;
        // With the pivot on the top edge, the position set next places that edge and not the
        // centre, so the page hangs down from top.
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, top);
        // Every page starts hidden, since all three fill the same area; showing one is left to
        // other code.
        body.SetActive(false);
        return body;
    }

    // Children sit relative to the page's centre; the page is laid out from its top edge.
    private static float FromTop(float y) => (BodyHeight / 2f) + y;

    /// <summary>
    /// Both top and height are positive distances measured downwards from the page's top edge. The
    /// view is placed by its centre, so top 258 and height 600 give 440 - 258 - 300 = -118.
    /// </summary>
    private static void List(string name, Transform body, float top, float height, string pool, Action<GameObject> dress)
    {
        var view = UiBuilder.Node(name, body, new Vector2(0f, FromTop(-top - (height / 2f))), new Vector2(ListWidth, height));
        // Clips rows that scroll past the view's edges; without it they would draw over the rest
        // of the card.
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        // The list stretches its content across the view: no extra width of its own.
        scroll.Content = UiBuilder.Node("Content", view.Transform, Vector2.Zero, Vector2.Zero).RectTransform;
        var list = view.AddComponent<RecyclingList>();
        // A row takes 132 + 10 = 142 units. After the padding of 4, a view 600 high shows four
        // whole rows, ending at 572 with their spacing, and the top of a fifth.
        list.CellHeight = CellHeight;
        list.Spacing = 10f;
        list.PaddingTop = 4f;
        // The function is only stored here and makes a cell when the list asks for one. It fixes
        // the size, lets dress add the contents and returns the cell. The pool's name is also the
        // name of each cell.
        list.AddPool(pool, parent =>
        {
            var cell = UiBuilder.Node(pool, parent, Vector2.Zero, new Vector2(ListWidth, CellHeight));
            dress(cell);
            return cell;
        });
    }

    // One task: its text and progress on the left, the reward in the middle, the claim button or the done mark on the right.
    private static void Cell<T>(GameObject cell) where T : CellBase, new()
    {
        // T only decides which component is attached at the end, so the two kinds of task row look
        // alike and a change here affects both.
        UiBuilder.Art(cell, UiStyle.PanelLight, sliced: true).RaycastTarget = false;
        UiBuilder.Label("TaskInfo", cell.Transform, new Vector2(-110f, 26f), new Vector2(330f, 50f), string.Empty, 28f, UiStyle.Brown, TextAnchor.MiddleLeft);
        ProgressBar(cell.Transform, new Vector2(-110f, -28f), 330f);
        Reward(cell.Transform, new Vector2(110f, 0f));
        ClaimButton(cell.Transform, "TaskBtn", "taskBtnImg", new Vector2(215f, 0f));
        DoneMark(cell.Transform, "CompleteTask", new Vector2(215f, 0f));
        cell.AddComponent<T>();
    }

    private static void AllTasksRow(Transform body, float y)
    {
        // Built once as a fixed row outside the list, so it does not scroll. Its button image and
        // done mark have other names than those in Cell, which is why the helpers take names as
        // parameters.
        var row = UiBuilder.Node("AllDayTask", body, new Vector2(0f, y), new Vector2(ListWidth, 120f));
        UiBuilder.Art(row, UiStyle.PanelRow, sliced: true).RaycastTarget = false;
        UiBuilder.ArtDecor("Trophy", row.Transform, new Vector2(-250f, 0f), new Vector2(72f, 72f), Trophy);
        UiBuilder.LocalLabel("Label", row.Transform, new Vector2(-60f, 24f), new Vector2(300f, 44f), AllTasksText, 24f, UiStyle.Brown, TextAnchor.MiddleLeft);
        ProgressBar(row.Transform, new Vector2(-60f, -26f), 300f);
        var reward = UiBuilder.Node("Reward", row.Transform, new Vector2(130f, 0f), new Vector2(80f, 100f));
        UiBuilder.ArtDecor("RewardIcon", reward.Transform, new Vector2(0f, 14f), new Vector2(56f, 56f), UiStyle.Star);
        UiBuilder.Label("RewardNum", reward.Transform, new Vector2(0f, -32f), new Vector2(80f, 32f), "25", 26f, UiStyle.Brown);
        ClaimButton(row.Transform, "TaskBtn", "Image", new Vector2(228f, 0f));
        DoneMark(row.Transform, "AllTaskComplete", new Vector2(228f, 0f));
        row.AddComponent<AllDayTaskCall>();
    }

    private static void ProgressBar(Transform parent, Vector2 position, float width)
    {
        // The fill is 10 smaller than the back both ways, a rim of 5 on each side: width 330 gives
        // a fill of 320. Progress is shown through FillAmount, which starts at 0. The label is
        // added after the fill to stay readable over it.
        var back = UiBuilder.ArtDecor("BarBack", parent, position, new Vector2(width, 34f), UiStyle.BarBack, sliced: true);
        var fill = UiBuilder.ArtDecor("Bar", back.Transform, Vector2.Zero, new Vector2(width - 10f, 24f), BarFill, sliced: true);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        UiBuilder.Label("ProgressInfo", back.Transform, new Vector2(0f, 1f), new Vector2(width - 20f, 30f), "0/0", 22f, UiStyle.Brown);
    }

    private static void Reward(Transform parent, Vector2 position)
    {
        // Icon and number are stacked without touching: the icon ends at 14 - 30 = -16 and the
        // number starts at -34 + 17 = -17.
        var reward = UiBuilder.Node("Reward", parent, position, new Vector2(90f, 110f));
        UiBuilder.ArtDecor("RewardIcon", reward.Transform, new Vector2(0f, 14f), new Vector2(60f, 60f), UiStyle.Star);
        UiBuilder.Label("RewardNum", reward.Transform, new Vector2(0f, -34f), new Vector2(90f, 34f), "0", 26f, UiStyle.Brown);
    }

    private static void ClaimButton(Transform parent, string name, string imageName, Vector2 position)
    {
        var go = UiBuilder.Node(name, parent, position, new Vector2(132f, 72f));
        // The picture sits on a child named by imageName, so the button is given it explicitly as
        // the graphic to tint.
        var face = UiBuilder.Art(UiBuilder.Node(imageName, go.Transform, Vector2.Zero, new Vector2(132f, 72f)), new KitArt("Button", CellBase.WaitSprite, UiStyle.ButtonSprite, UiStyle.Mint), sliced: true);
        UiBuilder.LocalLabel("Text", go.Transform, new Vector2(0f, 3f), new Vector2(112f, 44f), ClaimText, 28f, UiStyle.Brown);
        var button = go.AddComponent<MyButton>();
        button.TargetGraphic = face;
        button.Transition = Transition.ColorTint;
    }

    private static void DoneMark(Transform parent, string name, Vector2 position)
    {
        var done = UiBuilder.Node(name, parent, position, new Vector2(132f, 100f));
        UiBuilder.ArtDecor("Check", done.Transform, new Vector2(0f, 14f), new Vector2(56f, 56f), Check);
        UiBuilder.LocalLabel("Text", done.Transform, new Vector2(0f, -30f), new Vector2(132f, 32f), DoneText, 24f, UiStyle.Leaf);
        // Callers put this mark on the claim button's position, so it stays hidden until the task
        // is shown as done.
        done.SetActive(false);
    }
}

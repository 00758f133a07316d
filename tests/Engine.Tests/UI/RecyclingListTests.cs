/*
 * Checks a scrolling list that keeps cells for the rows near the visible window and reuses them as
 * it scrolls. ListScene sets up a 400-high view with two cell pools, and its callbacks record
 * which cells are built and which index each is filled with. Tests refill the list, move the
 * scroll offset and compare the active indices with the window worked out by hand.
 */
using System.Numerics;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

public class RecyclingListTests
{
    private sealed class ListScene : IDisposable
    {
        /// <summary>
        /// The pools and both callbacks have to be in place before a test calls Refill, since the
        /// list gets its cells and their content through them.
        /// </summary>
        public ListScene()
        {
            Ui = new UIFixture();
            var canvas = Ui.AddCanvas();
            var view = UIFixture.AddImage(canvas.Transform, "TaskPan", Vector2.Zero, new Vector2(400f, 400f));
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = UIFixture.AddRect(view.Transform, "Content", Vector2.Zero, new Vector2(0f, 0f));
            Scroll.Inertia = false;
            List = view.GameObject.AddComponent<RecyclingList>();
            List.CellHeight = 100f;
            List.Margin = 100f;
            foreach (var pool in new[] { "Even", "Odd" })
            {
                // The builder runs when a pool has no free cell to give, so the length of Built is
                // the number of cells created. The cell is named after its pool, which lets tests
                // tell where it came from.
                List.AddPool(pool, parent =>
                {
                    Built.Add(pool);
                    var cell = new GameObject(parent.GameObject.Runtime, pool, parent, rectTransform: true);
                    cell.AddComponent<Image>();
                    return cell;
                });
            }

            // Even and odd rows draw from different pools, so a cell handed to the wrong kind of
            // row shows up by its name.
            List.PoolFor = i => i % 2 == 0 ? "Even" : "Odd";
            List.FillCell = (i, cell) => Filled.Add((i, cell));
        }

        public UIFixture Ui { get; }

        public ScrollRect Scroll { get; }

        public RecyclingList List { get; }

        public List<string> Built { get; } = [];

        /// <summary>
        /// Keeps fills in call order; tests clear it to look at the fills of a single step.
        /// </summary>
        public List<(int Index, GameObject Cell)> Filled { get; } = [];

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void KeepsOnlyVisibleCellsPlusMargin()
    {
        using var scene = new ListScene();
        scene.List.Refill(50);
        Assert.Equal(5000f, scene.Scroll.ContentHeight);

        // 400 visible + 100 margin below: items 0–4.
        Assert.Equal([0, 1, 2, 3, 4], scene.List.ActiveIndices);
        Assert.Equal([0, 1, 2, 3, 4], scene.Filled.Select(f => f.Index));

        // Setting the offset is enough to update the cells; no frame is run before the checks.
        scene.Scroll.ScrollOffset = 1000f;

        // 900 to 1500: items 9–14.
        Assert.Equal([9, 10, 11, 12, 13, 14], scene.List.ActiveIndices);
        // Rows 0 to 4 needed three even and two odd cells. Rows 9 to 14 need three of each, so one
        // more odd cell is built, 6 in total.
        Assert.True(scene.Built.Count <= 6, $"built {scene.Built.Count} cells");
        Assert.Equal(6, scene.Scroll.Content!.Children.Count(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void ScrolledOutCellsAreReusedFromTheirOwnPoolAndFilledWithTheirIndex()
    {
        using var scene = new ListScene();
        scene.List.Refill(50);
        // Taken before scrolling, so that later fills can be matched against these very objects.
        var firstCells = scene.List.ActiveIndices.Select(i => scene.List.CellAt(i)!).ToHashSet();
        scene.Filled.Clear();

        scene.Scroll.ScrollOffset = 1000f;
        foreach (var (index, cell) in scene.Filled)
        {
            Assert.Equal(index % 2 == 0 ? "Even" : "Odd", cell.Name);
            Assert.Same(cell, scene.List.CellAt(index));
            // Rows hang down from the content's top, so row 9 sits at y = -900.
            Assert.Equal(-index * 100f, cell.RectTransform!.AnchoredPosition.Y, 3);
        }

        // Sorted because the order in which the new rows are filled is not part of the check.
        Assert.Equal([9, 10, 11, 12, 13, 14], scene.Filled.Select(f => f.Index).Order());
        // The five first cells are used again and the sixth fill goes to the newly built odd cell.
        Assert.Equal(5, scene.Filled.Count(f => firstCells.Contains(f.Cell)));
        Assert.All(firstCells.Where(c => !scene.List.ActiveIndices.Any(i => scene.List.CellAt(i) == c)), c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void ScrollToIndexRefreshAndClear()
    {
        using var scene = new ListScene();
        scene.List.Refill(50);
        scene.List.ScrollToIndex(46);

        // Clamped at the end: offset 4600 of at most 4600.
        Assert.Equal(4600f, scene.Scroll.ScrollOffset, 2);
        // The window with its margin runs from 4500 to 5100, but the rows end at 49, so five cells
        // remain instead of six.
        Assert.Equal([45, 46, 47, 48, 49], scene.List.ActiveIndices);

        scene.Filled.Clear();
        // Refresh fills the rows on show again without moving the list.
        scene.List.Refresh();
        Assert.Equal([45, 46, 47, 48, 49], scene.Filled.Select(f => f.Index).Order());

        scene.List.Clear();
        Assert.Empty(scene.List.ActiveIndices);
        Assert.Equal(0f, scene.Scroll.ContentHeight);
    }

    [Fact]
    public void VariableHeightsAndDestroyedPools()
    {
        using var scene = new ListScene();
        // Takes the place of the fixed height of 100 and is set before Refill, which lays the rows
        // out: 351 + 9 * 191 = 2070, with row 1 starting where row 0 ends.
        scene.List.CellHeightFor = i => i == 0 ? 351f : 191f;
        scene.List.Refill(10);
        Assert.Equal(351f + (9 * 191f), scene.Scroll.ContentHeight, 2);
        Assert.Equal(-351f, scene.List.CellAt(1)!.RectTransform!.AnchoredPosition.Y, 2);

        // Row 1 is odd and loses its cell with the pool, while row 0 from the even pool keeps its
        // own.
        scene.List.DestroyPool("Odd");
        scene.Ui.Frame(Vector2.Zero, false);
        Assert.Null(scene.List.CellAt(1));
        Assert.NotNull(scene.List.CellAt(0));
        Assert.False(scene.List.Pools.ContainsKey("Odd"));
    }
}

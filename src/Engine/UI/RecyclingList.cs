using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// A vertical list over a <see cref="ScrollRect"/> that keeps cells only for the visible items
/// plus a margin. Cells come from named pools; each item says which pool it uses, and a cell
/// scrolled out goes back to its pool for the next item of the same kind.
/// </summary>
public sealed class RecyclingList : Behaviour
{
    private readonly Dictionary<string, CellPool> pools = new(StringComparer.Ordinal);
    private readonly Dictionary<int, (GameObject Cell, CellPool Pool)> active = [];
    private readonly List<int> scratch = [];
    private readonly List<float> tops = [];
    private ScrollRect? scroll;
    private string? firstPool;
    private float lastOffset = float.NaN;
    private bool dirty = true;

    /// <summary>The scroll view this list fills (the one on the same object unless set).</summary>
    public ScrollRect ScrollRect
    {
        get => scroll ??= GetComponent<ScrollRect>() ?? throw new InvalidOperationException($"Recycling list '{Name}' needs a scroll view.");
        set
        {
            scroll?.OnValueChanged.RemoveListener(OnScrolled);
            scroll = value;
            scroll?.OnValueChanged.AddListener(OnScrolled);
        }
    }

    public int ItemCount { get; private set; }

    /// <summary>Height of every cell when <see cref="CellHeightFor"/> is not set.</summary>
    public float CellHeight { get; set; } = 100f;

    public Func<int, float>? CellHeightFor { get; set; }

    /// <summary>Which pool an item's cell comes from; defaults to the first pool added.</summary>
    public Func<int, string>? PoolFor { get; set; }

    /// <summary>Fills a cell for an item (index, cell object).</summary>
    public Action<int, GameObject>? FillCell { get; set; }

    public float Spacing { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    /// <summary>Canvas units above and below the viewport whose cells are kept.</summary>
    public float Margin { get; set; } = 100f;

    public IReadOnlyDictionary<string, CellPool> Pools => pools;

    /// <summary>Indices that have a cell now, ascending.</summary>
    public IEnumerable<int> ActiveIndices => active.Keys.Order();

    public GameObject? CellAt(int index) => active.TryGetValue(index, out var entry) ? entry.Cell : null;

    public void AddPool(string name, Func<Transform, GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (pools.ContainsKey(name))
            throw new InvalidOperationException($"Recycling list '{Name}' already has a pool '{name}'.");
        pools[name] = new CellPool(name, build);
        firstPool ??= name;
    }

    /// <summary>Destroys a pool and all its cells; items that used it get no cell until it is added again.</summary>
    public void DestroyPool(string name)
    {
        if (!pools.Remove(name, out var pool))
            return;
        scratch.Clear();
        foreach (var (index, entry) in active)
        {
            if (ReferenceEquals(entry.Pool, pool))
                scratch.Add(index);
        }

        foreach (var index in scratch)
            active.Remove(index);
        pool.DestroyAll();
        if (firstPool == name)
            firstPool = pools.Keys.FirstOrDefault();
    }

    /// <summary>Sets the item count and shows the list from <paramref name="startIndex"/>, refilling every cell.</summary>
    public void Refill(int itemCount, int startIndex = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(itemCount);
        ItemCount = itemCount;
        RecycleAll();
        Relayout();
        ScrollRect.StopMovement();
        ScrollToIndex(startIndex);
        UpdateCells();
    }

    /// <summary>Fills the current cells again (item data changed) and re-measures the items.</summary>
    public void Refresh()
    {
        RecycleAll();
        Relayout();
        UpdateCells();
    }

    /// <summary>Empties the list; cells go back to their pools.</summary>
    public void Clear() => Refill(0);

    public void ScrollToIndex(int index)
    {
        if (ItemCount == 0)
        {
            ScrollRect.ScrollOffset = 0f;
            return;
        }

        ScrollRect.ScrollOffset = tops[Math.Clamp(index, 0, ItemCount - 1)];
        UpdateCells();
    }

    /// <summary>Top of an item below the content's top edge.</summary>
    public float ItemTop(int index) => tops[index];

    protected override void Awake()
    {
        if (scroll is null && GetComponent<ScrollRect>() is { } own)
            ScrollRect = own;
    }

    protected internal override void LateUpdate()
    {
        if (dirty || ScrollRect.ScrollOffset != lastOffset)
            UpdateCells();
    }

    private void OnScrolled(float normalized) => UpdateCells();

    private float HeightOf(int index) => CellHeightFor?.Invoke(index) ?? CellHeight;

    private void Relayout()
    {
        tops.Clear();
        var y = PaddingTop;
        for (var i = 0; i < ItemCount; i++)
        {
            tops.Add(y);
            y += HeightOf(i) + (i < ItemCount - 1 ? Spacing : 0f);
        }

        tops.Add(y);
        var content = ScrollRect.Content ?? throw new InvalidOperationException($"Scroll view of '{Name}' has no content rect.");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(content.SizeDelta.X, y + PaddingBottom);
        dirty = true;
    }

    private void RecycleAll()
    {
        foreach (var (_, entry) in active)
            entry.Pool.Return(entry.Cell);
        active.Clear();
    }

    private void UpdateCells()
    {
        var view = ScrollRect;
        if (view.Content is not { } content || tops.Count != ItemCount + 1)
            return;
        var offset = view.ScrollOffset;
        lastOffset = offset;
        dirty = false;
        var from = offset - Margin;
        var to = offset + view.ViewportHeight + Margin;
        var first = FirstEndingAfter(from);
        var last = first;
        while (last < ItemCount && tops[last] < to)
            last++;

        // [first, last) is the wanted range.
        scratch.Clear();
        foreach (var index in active.Keys)
        {
            if (index < first || index >= last)
                scratch.Add(index);
        }

        foreach (var index in scratch)
        {
            var entry = active[index];
            active.Remove(index);
            entry.Pool.Return(entry.Cell);
        }

        for (var i = first; i < last; i++)
        {
            if (active.ContainsKey(i))
                continue;
            var poolName = PoolFor?.Invoke(i) ?? firstPool;
            if (poolName is null || !pools.TryGetValue(poolName, out var pool))
                continue;
            var cell = pool.Take(content);
            Place(cell.RectTransform!, i);
            active[i] = (cell, pool);
            FillCell?.Invoke(i, cell);
        }
    }

    private void Place(RectTransform rect, int index)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, HeightOf(index));
        rect.AnchoredPosition = new Vector2(0f, -tops[index]);
    }

    // The first item whose bottom lies below the given distance from the content's top.
    private int FirstEndingAfter(float y)
    {
        int low = 0, high = ItemCount;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (tops[mid] + HeightOf(mid) <= y)
                low = mid + 1;
            else
                high = mid;
        }

        return low;
    }
}

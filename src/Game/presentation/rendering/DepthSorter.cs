namespace WhiskerBistro.Game.Presentation;

/// <summary>
/// Keeps world objects depth-sorted: every 0.4 s the lowest on screen is drawn on top. The game
/// manager owns one and ticks it every frame of the main scene.
/// </summary>
public sealed class DepthSorter
{
    /// <summary>Seconds between two sorts.</summary>
    public const float SortWaitInterval = 0.4f;

    private readonly List<SortLayerCom> sortList = [];

    public float SortCurrenTime { get; private set; }

    public IReadOnlyList<SortLayerCom> Items => sortList;

    public void Add(SortLayerCom item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!sortList.Contains(item))
            sortList.Add(item);
    }

    public bool Remove(SortLayerCom item) => sortList.Remove(item);

    /// <summary>Advances the sort clock; when it is due, orders by world y and hands out the draw orders.</summary>
    public void Tick(float deltaTime)
    {
        SortCurrenTime += deltaTime;
        if (SortCurrenTime < SortWaitInterval)
            return;
        SortCurrenTime = 0f;
        SortNow();
    }

    /// <summary>Sorts by world y ascending; the object at place i gets order Count − i.</summary>
    public void SortNow()
    {
        // Objects destroyed since the last sort leave the list.
        sortList.RemoveAll(static item => item.IsDestroyed);
        SortByHeight();
        var count = sortList.Count;
        for (var i = 0; i < count; i++)
            sortList[i].SetSortLayer(count - i, LayerSetType.EQUAL);
    }

    // Stable and in place: objects at the same height keep their order, and the list is nearly sorted from last time.
    private void SortByHeight()
    {
        for (var i = 1; i < sortList.Count; i++)
        {
            var item = sortList[i];
            var y = item.Transform.Position.Y;
            var j = i - 1;
            while (j >= 0 && sortList[j].Transform.Position.Y > y)
            {
                sortList[j + 1] = sortList[j];
                j--;
            }

            sortList[j + 1] = item;
        }
    }
}

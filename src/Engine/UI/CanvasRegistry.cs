namespace WhiskerBistro.Engine.UI;

/// <summary>The live canvases; hands out the ones drawn as their own unit in drawing order.</summary>
public sealed class CanvasRegistry
{
    private static readonly DrawOrderComparer Comparer = new();
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> ordered = [];

    public IReadOnlyList<Canvas> All => canvases;

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
            canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Active sorting-root canvases, bottom first: by sorting order, then creation order.</summary>
    public IReadOnlyList<Canvas> InDrawOrder()
    {
        ordered.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsSortingRoot)
            {
                canvas.FollowScreen();
                ordered.Add(canvas);
            }
        }

        ordered.Sort(Comparer);
        return ordered;
    }

    private sealed class DrawOrderComparer : IComparer<Canvas>
    {
        public int Compare(Canvas? x, Canvas? y)
        {
            var byOrder = x!.SortingOrder.CompareTo(y!.SortingOrder);
            return byOrder != 0 ? byOrder : x.CreationIndex.CompareTo(y.CreationIndex);
        }
    }
}

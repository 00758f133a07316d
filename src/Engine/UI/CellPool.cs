/*
 * Lends out cells for reuse and builds a new one only when no usable free cell is left. Take
 * activates a cell and Return deactivates it and makes it available again, while a separate list
 * of built cells lets DestroyAll reach those still in use.
 */
namespace WhiskerBistro.Engine.UI;

/// <summary>Cells of one template for a recycling list: free cells wait inactive until reused.</summary>
public sealed class CellPool(string name, Func<Transform, GameObject> build)
{
    private readonly Stack<GameObject> free = new();
    private readonly List<GameObject> created = [];

    public string Name { get; } = name;

    public int CreatedCount => created.Count;

    public int FreeCount => free.Count;

    internal GameObject Take(Transform parent)
    {
        // Cells destroyed while waiting are discarded here, so the loop goes on until it finds a
        // live one or runs out.
        while (free.Count > 0)
        {
            var cell = free.Pop();
            if (cell.IsDestroyed)
                continue;
            cell.SetActive(true);
            return cell;
        }

        var made = build(parent) ?? throw new InvalidOperationException($"Cell pool '{Name}' built no object.");
        if (made.RectTransform is null)
            throw new InvalidOperationException($"Cell pool '{Name}' must build objects with a rect transform.");
        if (!ReferenceEquals(made.Transform.Parent, parent))
            made.Transform.SetParent(parent, false);
        made.SetActive(true);
        created.Add(made);
        return made;
    }

    internal void Return(GameObject cell)
    {
        if (cell.IsDestroyed)
            return;
        cell.SetActive(false);
        // A cell must be returned once per Take, since a second push would lend it to two users.
        free.Push(cell);
    }

    /// <summary>Destroys every cell this pool made.</summary>
    internal void DestroyAll()
    {
        foreach (var cell in created)
            GameObject.Destroy(cell);
        created.Clear();
        free.Clear();
    }
}

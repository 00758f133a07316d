namespace WhiskerBistro.Game.World;

/// <summary>The beds and shelves the guests and screens look for among the built facilities.</summary>
public static class GardenStoreQueries
{
    /// <summary>Every bed whose flowers are on show.</summary>
    public static List<ParterreEntity> GetShowParterres(this FacilitiesManager manager) =>
        [.. Built<ParterreEntity>(manager).Where(p => p.Status == ParterreStatus.Show)];

    /// <summary>The first bed that can be sown, or null.</summary>
    public static ParterreEntity? GetFreeParterre(this FacilitiesManager manager) =>
        Built<ParterreEntity>(manager).FirstOrDefault(p => p.Status == ParterreStatus.Idle);

    /// <summary>Every shelf guests can buy from.</summary>
    public static List<ShelfEntity> GetSellShelves(this FacilitiesManager manager) =>
        [.. Built<ShelfEntity>(manager).Where(s => s.Status == ShelfStatus.Sell)];

    /// <summary>The first empty shelf, or null.</summary>
    public static ShelfEntity? GetFreeShelf(this FacilitiesManager manager) =>
        Built<ShelfEntity>(manager).FirstOrDefault(s => s.Status == ShelfStatus.Idle);

    // In facility order, so "the first" is stable.
    private static IEnumerable<T> Built<T>(FacilitiesManager manager) where T : FacilityEntity
    {
        ArgumentNullException.ThrowIfNull(manager);
        return manager.FacilitiesBuidingDic.OrderBy(p => p.Key)
            .Select(p => p.Value.sceneObject?.GetComponent<T>())
            .Where(e => e is not null && !e.IsDestroyed)
            .Select(e => e!);
    }
}

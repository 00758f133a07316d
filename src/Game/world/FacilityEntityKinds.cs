/*
 * Picks the behaviour component for a facility's scene object from its template name.
 * FacilitiesManager calls Attach right after instantiating a template, then passes the record to
 * the returned entity through SetData.
 */
using System.Collections.Frozen;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.World;

/// <summary>Which facility entity a facility template's object carries.</summary>
public static class FacilityEntityKinds
{
    /// <summary>
    /// Keys match by exact case, so a name that differs only in case gets the plain base. A new
    /// entity type needs an entry here unless its template already carries the component.
    /// </summary>
    private static readonly FrozenDictionary<string, Func<GameObject, FacilityEntity>> Kinds = new Dictionary<string, Func<GameObject, FacilityEntity>>
    {
        [FacilityTemplateNames.Cashier] = static go => go.AddComponent<CashierEntity>(),
        [FacilityTemplateNames.Table] = static go => go.AddComponent<TableEntity>(),
        [FacilityTemplateNames.Stove] = static go => go.AddComponent<StoveEntity>(),
        [FacilityTemplateNames.Consume] = static go => go.AddComponent<ConsumeEntity>(),
        [FacilityTemplateNames.ExtraIncome] = static go => go.AddComponent<ExtraIncomeEntity>(),
        [FacilityTemplateNames.Land] = static go => go.AddComponent<LandEntity>(),
        [FacilityTemplateNames.Parterre] = static go => go.AddComponent<ParterreEntity>(),
        [FacilityTemplateNames.WishingPool] = static go => go.AddComponent<WishingPoolEntity>(),
        [FacilityTemplateNames.Shelf] = static go => go.AddComponent<ShelfEntity>(),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The object's facility entity, added when the template did not bring one; decorations get the plain base.</summary>
    public static FacilityEntity Attach(GameObject instance, string templateName)
    {
        ArgumentNullException.ThrowIfNull(instance);
        // Checked before the table, so a component the template brought wins over the entry for
        // its name and no second entity is added.
        if (instance.GetComponent<FacilityEntity>() is { } existing)
            return existing;
        return Kinds.TryGetValue(templateName, out var add) ? add(instance) : instance.AddComponent<FacilityEntity>();
    }
}

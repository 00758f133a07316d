using System.Collections.Frozen;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>The effect codes of the item table and the effect each one makes.</summary>
public static class FacilityEffects
{
    public const int StarCode = 1;

    private static readonly FrozenDictionary<int, Func<int, IFacilities>> Effects = new Dictionary<int, Func<int, IFacilities>>
    {
        [1] = static id => new FacIncreaseStar(id),
        [2] = static id => new FacIncreaseIncomePerminute(id),
        [3] = static id => new FacIncreaseToplimit(id),
        [4] = static id => new FacIncomeAfterConsume(id),
        [5] = static id => new FacIncreaseCookRatio(id),
        [6] = static id => new FacIncreaseIncomeFixedtime(id),
        [7] = static id => new FacFreeWish(id),
        [8] = static id => new FacRewardDrop(id),
        [10] = static id => new FacVisitIncome(id),
        [11] = static id => new FacIncreaseFlowerGrowth(id),
        [12] = static id => new FacIncreaseLoadRate(id),
        [13] = static id => new FacIncreaseDoublePurchaseChance(id),
        [14] = static id => new FacIncreaseGoodsSoldTimes(id),
    }.ToFrozenDictionary();

    /// <summary>The effect of a code for a facility, or null when the code has none.</summary>
    public static IFacilities? Create(int code, int facilityId) =>
        Effects.TryGetValue(code, out var create) ? create(facilityId) : null;

    /// <summary>Applies every effect code of the record's item with its parameter list; gifts get no stars.</summary>
    public static void Apply(FacilitiesItemData record, int facilityId, bool defaultFacility)
    {
        ArgumentNullException.ThrowIfNull(record);
        var item = record.itemConfigData;
        float[][] lists = [item.funParam_1, item.funParam_2, item.funParam_3];
        // An item has at most three codes, one per parameter column.
        var count = Math.Min(item.funType.Length, lists.Length);
        for (var i = 0; i < count; i++)
        {
            var code = item.funType[i];
            if (code == StarCode && defaultFacility)
                continue;
            Create(code, facilityId)?.PutIntoUse(record, lists[i]);
        }
    }
}

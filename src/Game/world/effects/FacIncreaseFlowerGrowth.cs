/*
 * Adds argument 0 to the garden module's shared growth bonus after the base call, so repeated uses
 * add up.
 */
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 11: flowers sprout and bud faster.</summary>
public sealed class FacIncreaseFlowerGrowth(int facilityId) : GardenStoreEffect(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        GardenModule.GrowthRateBonus += Arg(0);
    }
}

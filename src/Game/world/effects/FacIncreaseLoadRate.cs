/*
 * Adds argument 0 to the store module's shared load rate after the base call, so repeated uses
 * accumulate.
 */
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 12: shelves load faster.</summary>
public sealed class FacIncreaseLoadRate(int facilityId) : GardenStoreEffect(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        StoreModule.LoadRate += Arg(0);
    }
}

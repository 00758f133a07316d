using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 10: more guests admire each bloom of the bed.</summary>
public sealed class FacVisitIncome(int facilityId) : GardenStoreEffect(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        GardenModule.AddVisitCount(facilityId, Whole(0));
    }
}

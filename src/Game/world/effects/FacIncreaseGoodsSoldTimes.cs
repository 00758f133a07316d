using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 14: the facility's added value grows: extra sales per stocking of this shelf.</summary>
public sealed class FacIncreaseGoodsSoldTimes(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        FacModule.AddFacilityIncomeValue(facilityId, Arg(0));
    }
}

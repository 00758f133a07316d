using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 6: the facility's added value grows: fish a timed-income facility drops per period (its period is the first number of the item's second list).</summary>
public sealed class FacIncreaseIncomeFixedtime(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        FacModule.AddFacilityIncomeValue(facilityId, Arg(1));
    }
}

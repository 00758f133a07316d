using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 4: the facility's added value grows: fish dropped per finished visit of a consumption facility.</summary>
public sealed class FacIncomeAfterConsume(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        FacModule.AddFacilityIncomeValue(facilityId, Arg(0));
    }
}
